/*
 * Plays each seed through `Monkey.Play` and adds up what was done in a `Tally`, which decides the
 * exit code. With one job the seeds run here in turn. With more, batches go to child processes
 * running this same command, and the parent reads their printed counts back into its own tally.
 * The printed rows are therefore a format that both ends must agree on.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Tarnwick.Playtesting;

/// <summary>Random play over a range of seeds, in this process or shared out among several.</summary>
internal static class MonkeyCommand
{
    /// <summary>Few enough to keep all processes busy to the end, enough that warming up hardly counts.</summary>
    private const int SeedsPerProcess = 4;
    /// <summary>
    /// Kept in the tally beside the acts, so that a child's passes reach the parent in the same way
    /// as its other counts.
    /// </summary>
    private const string Passed = "seeds passed";

    /// <summary>So many seeds, between them, do every kind of act.</summary>
    private const int SeedsThatDoAll = 8;

    /// <summary>A seed that runs less than this many times as fast as real play has hung.</summary>
    private const int SlowestPace = 2;

    private static readonly Option<int[]> Seeds = new("--seeds")
    {
        Description = "One seed, or a range such as 1..200.",
        Required = true,
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            // A lone "7" leaves one part, which is both first and last, while "3..5" gives 3, 4
            // and 5. The seeds are always consecutive, which lets a batch be handed on as a range.
            var ends = result.Tokens[0].Value.Split("..", 2);
            if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
                return [.. Enumerable.Range(first, last - first + 1)];
            result.AddError("--seeds takes a number, or a range such as 1..200.");
            return [];
        },
    };
    private static readonly Option<int> Minutes = new("--minutes")
    {
        Description = "Minutes of play for each seed.",
        DefaultValueFactory = _ => 30,
    };
    private static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "Processes to run at once.",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<bool> Bodies = new("--bodies")
    {
        Description = "Also check in every frame that nobody is in anybody or anything, on air or penned in.",
    };
    private static readonly Option<bool> Trace = new("--trace") { Description = "Print every act (with one job)." };
    private static readonly Option<string> Shots = new("--shots")
    {
        Description = "Save a picture of each failure in this folder (with one job).",
    };

    public static Command Create()
    {
        var command = new Command("monkey", "Play at random, and check that nothing gets stuck.")
        {
            Seeds,
            Minutes,
            Jobs,
            Bodies,
            Trace,
            Shots,
        };
        command.SetAction(line =>
        {
            var (seeds, minutes, jobs, tally) = (
                line.GetValue(Seeds)!,
                line.GetValue(Minutes),
                line.GetValue(Jobs),
                new Tally()
            );
            var bodies = line.GetValue(Bodies);
            // Tracing and pictures reach only the branch that plays in this process.
            if (jobs > 1)
                ShareOut(seeds, minutes, jobs, bodies, tally);
            else
                Array.ForEach(
                    seeds,
                    seed => Play(seed, minutes, bodies, tally, line.GetValue(Trace), line.GetValue(Shots))
                );
            // `PlayInOwnProcess` parses these rows, so the count, the single tab and the name must
            // stay as they are. The lines printed below hold no tab and are passed over there.
            foreach (var (name, count) in tally.Counts)
                Console.WriteLine($"{count, 8}\t{name}");
            // Counting passes instead of failures means that seeds whose process died without
            // reporting count as failed.
            var failed = seeds.Length - tally.Counts.GetValueOrDefault(Passed);
            Console.WriteLine($"{failed} of {seeds.Length} seeds failed in {minutes} minutes of play each.");
            // A child gets at most four seeds and so skips this check; the parent makes it on the
            // merged counts.
            var neverDone = seeds.Length >= SeedsThatDoAll ? Monkey.NeverDone(tally).ToList() : [];
            if (neverDone.Count > 0)
                Console.WriteLine($"Never done: {string.Join(", ", neverDone)}.");
            return failed == 0 && neverDone.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static void Play(int seed, int minutes, bool bodies, Tally tally, bool isTraced, string? shotFolder)
    {
        var replay = $"FAILED: playtest monkey --seeds {seed} --minutes {minutes}{(bodies ? " --bodies" : "")}";
        // Ends the whole process, since a hung seed never returns to be stopped. The division is
        // in whole minutes: 30 minutes of play allow 1 + 15 = 16. It fires once at most, and
        // disposal calls it off before the next seed.
        using var watchdog = new Timer(
            _ => Environment.FailFast($"{replay}\nIt hangs."),
            null,
            TimeSpan.FromMinutes(1 + minutes / SlowestPace),
            Timeout.InfiniteTimeSpan
        );
        try
        {
            Monkey.Play(seed, minutes, tally, isTraced ? Console.WriteLine : null, shotFolder, bodies);
            // Reached only if the play threw nothing.
            tally.Add(Passed);
        }
        catch (Exception failure) when (failure is BrokenRule or PlaytestFailure)
        {
            // A broken rule or failed check ends this seed alone, and the next one still runs.
            // Other exceptions are not caught here.
            Console.Error.WriteLine($"{replay}\n{failure.Message}\n");
        }
    }

    private static void ShareOut(int[] seeds, int minutes, int jobs, bool bodies, Tally tally)
    {
        // 200 seeds for 8 jobs would be 25 each, cut to 4, which makes 50 batches. 3 seeds for 8
        // jobs divide to 0, raised to 1 because `Chunk` refuses a size of 0.
        var batches = new ConcurrentQueue<int[]>(seeds.Chunk(Math.Clamp(seeds.Length / jobs, 1, SeedsPerProcess)));
        Parallel.For(
            0,
            jobs,
            _ =>
            {
                // Each loop takes a new batch as soon as its last is done, so a slow batch does
                // not hold up the others. `Parallel.For` returns once the queue is empty and the
                // last child has finished.
                while (batches.TryDequeue(out var batch))
                    PlayInOwnProcess(batch, minutes, bodies, tally);
            }
        );
    }

    /// <summary>Its failures go straight to the console; its counts are added to these.</summary>
    private static void PlayInOwnProcess(int[] seeds, int minutes, bool bodies, Tally tally)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "playtest.exe" : "playtest");
        // `--jobs` is left out, so the child falls back to one job and plays the seeds itself
        // instead of sharing them out again.
        string[] arguments =
        [
            "monkey",
            "--seeds",
            $"{seeds[0]}..{seeds[^1]}",
            "--minutes",
            $"{minutes}",
            .. bodies ? ["--bodies"] : Array.Empty<string>(),
        ];
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        while (process.StandardOutput.ReadLine() is { } row)
        {
            // Only rows of exactly two fields are counts. The padding before the number does no
            // harm, as `int.Parse` accepts leading spaces.
            if (row.Split('\t') is not [var count, var name])
                continue;
            // Several loops add to this one tally at once, so each addition takes the lock, while
            // the wait for a child's output stays outside it.
            lock (tally)
                tally.Add(name, int.Parse(count));
        }
    }
}
