/*
 * Builds the play and shots commands, which run scripts of the real game. Play picks one
 * playthrough by name, and shots runs all tours or a chosen one. Both hand their scripts to Run,
 * which turns the command line into PlaytestOptions and counts the scripts that Passes reports as
 * failed. The option objects are static and shared, because Run looks up values by the same
 * objects that the commands were given.
 */
using System.CommandLine;
using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtesting;

/// <summary>The commands that run playthroughs and tours.</summary>
internal static class ScriptCommands
{
    private static readonly Option<bool> Touch = new("--touch") { Description = "Play with the touch controls." };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The random seed.",
        DefaultValueFactory = _ => 1,
    };
    /// <summary>
    /// A frame lasts 1 / fps seconds in the playtest, so 60 gives about 0.017 s and the minimum of
    /// 10 gives 0.1 s. The limit also keeps out 0, which would make that length infinite.
    /// </summary>
    private static readonly Option<int> Fps = new("--fps")
    {
        Description = "Frames to a second of play.",
        DefaultValueFactory = _ => 60,
        Validators =
        {
            result =>
            {
                if (result.GetValueOrDefault<int>() < 10)
                    result.AddError("--fps must be 10 or more.");
            },
        },
    };

    /// <summary>
    /// Null when no size is given, and Run then leaves the default of PlaytestOptions in place.
    /// </summary>
    private static readonly Option<(int Width, int Height)?> Size = CommandLine.SizeOption();

    private static readonly Option<bool> AsPlayed = new("--as-played")
    {
        Description = "Draw at the quality that the game chooses for this machine.",
    };

    private static readonly Option<bool> Bodies = new("--bodies")
    {
        Description = "Also check in every frame that nobody is in anybody or anything, on air or penned in.",
    };

    private static readonly Option<string> KeepPark = new("--keep-park")
    {
        Description = "Copy the save of the campaign's finished park to this file.",
    };

    public static Command Play()
    {
        var all = Script.All<Playthrough>();
        var name = new Argument<string>("name") { Description = "The playthrough." };
        // Other names are refused while parsing, so the filter in the action finds a script.
        name.AcceptOnlyFromAmong([.. all.Select(script => script.Name)]);
        // Optional here: without it the folder is null, and the playtest saves no pictures.
        var folder = new Option<string>("--shots") { Description = "Save its pictures in this folder." };
        var command = new Command("play", "Play a stretch of the game.")
        {
            name,
            Touch,
            Size,
            Seed,
            Fps,
            folder,
            KeepPark,
            Bodies,
        };

        command.SetAction(line =>
            Run(all.Where(script => script.Name == line.GetValue(name)), line, line.GetValue(folder))
        );
        return command;
    }

    public static Command Shots()
    {
        var all = Script.All<Tour>();
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Take only this tour." };
        only.AcceptOnlyFromAmong([.. all.Select(script => script.Name)]);
        var command = new Command("shots", "Take a picture of every place and screen.")
        {
            folder,
            only,
            AsPlayed,
            Touch,
            Size,
            Seed,
            Fps,
        };
        // Without --only, each name is compared with itself, so every tour is kept.
        command.SetAction(line =>
            Run(all.Where(script => script.Name == (line.GetValue(only) ?? script.Name)), line, line.GetValue(folder))
        );
        return command;
    }

    /// <summary>
    /// Serves both commands, although each has options that the other lacks. An option that was not
    /// added to the command reads as its type's default: AsPlayed is false under play, and KeepPark
    /// is null and Bodies false under shots.
    /// </summary>
    private static int Run(IEnumerable<Script> scripts, ParseResult line, string? shotFolder)
    {
        var options = new PlaytestOptions
        {
            Touch = line.GetValue(Touch),
            Seed = line.GetValue(Seed),
            Fps = line.GetValue(Fps),
            ShotFolder = shotFolder,
            AsPlayed = line.GetValue(AsPlayed),
            ParkFile = line.GetValue(KeepPark),
            WatchBodies = line.GetValue(Bodies),
        };
        // The pattern does not match null, so this runs only when a size was given.
        if (line.GetValue(Size) is var (width, height))
            options = options with { Size = new(width, height) };
        try
        {
            // The scripts run here, one after another, as Count goes through them. A failed script
            // does not stop those after it, but one failure is enough for exit code 1.
            var failures = scripts.Count(script => !Passes(script, options));
            return failures == 0 ? 0 : 1;
        }
        catch (StartupException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>
    /// Only a PlaytestFailure counts as a failed script; any other exception leaves this method.
    /// The stack trace is printed because it shows which step of the script failed. The time
    /// includes starting the game, as the watch starts before Play.
    /// </summary>
    private static bool Passes(Script script, PlaytestOptions options)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            script.Play(options);
            Console.WriteLine($"{script.Name}: passed in {watch.Elapsed.TotalSeconds:F1} s");
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"{script.Name}: FAILED. {failure.Message}\n{failure.StackTrace}");
            return false;
        }
    }
}
