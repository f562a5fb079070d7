/*
 * Builds the saves command from three trials: kill, disk and mutate. Each reads its options when
 * it is invoked, runs its trial and turns the outcome into an exit code, 0 for success and 1 for
 * failure. Kill and disk go through Report, which treats a PlaytestFailure as the failed outcome,
 * while mutate judges by the number of failures in its result.
 */
using System.CommandLine;

namespace Tarnwick.Playtesting;

/// <summary>The commands that try to make the game lose a save.</summary>
internal static class SavesCommand
{
    public static Command Create() => new("saves", "Try to make the game lose a save.") { Kill(), Disk(), Mutate() };

    private static Command Kill()
    {
        var times = Number("--times", "How often.", 200);
        var seed = Number("--seed", "Decides the moments.", 1);
        var command = new Command("kill", "Kill the real program while it saves. Needs a display.") { times, seed };
        // The trial is created inside the lambda, so a PlaytestFailure from its constructor is
        // reported too.
        command.SetAction(line => Report(() => new KillTrial(line.GetValue(seed)).Run(line.GetValue(times))));
        return command;
    }

    private static Command Disk()
    {
        var command = new Command("disk", "Save to a full disk and to an unwritable folder.");
        command.SetAction(_ =>
            Report(() =>
            {
                // Thrown inside Report, so other systems get a FAILED line and exit code 1 before
                // any trial starts.
                if (!OperatingSystem.IsLinux())
                    throw new PlaytestFailure("This needs Linux.");
                // A failure here skips the second trial, and neither passed line is printed,
                // because the text is returned only after both.
                DiskTrial.FullDisk();
                DiskTrial.UnwritableFolder();
                return "full_disk=passed\nunwritable_folder=passed";
            })
        );
        return command;
    }

    private static Command Mutate()
    {
        var first = Number("--first", "The number of the first copy.", 1);
        var count = Number("--count", "How many copies.", 100_000);
        var playEvery = Number("--play-every", "Play one in so many of those that load.", 4);
        var command = new Command("mutate", "Load spoilt copies of a save.") { first, count, playEvery };
        command.SetAction(line =>
        {
            // The trial writes its messages to standard error, which leaves standard output to the
            // final result.
            var trial = new MutationTrial(Console.Error.WriteLine).Run(
                line.GetValue(first),
                line.GetValue(count),
                line.GetValue(playEvery)
            );
            Console.WriteLine(trial);
            return trial.Failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Every number here is a count, a seed or a position that starts at 1, so 0 and negative
    /// values are refused while parsing and no trial sees them.
    /// </summary>
    private static Option<int> Number(string name, string description, int usual) =>
        new(name)
        {
            Description = description,
            DefaultValueFactory = _ => usual,
            Validators =
            {
                result =>
                {
                    if (result.GetValueOrDefault<int>() < 1)
                        result.AddError($"{name} must be 1 or more.");
                },
            },
        };

    /// <summary>
    /// Prints the trial's result through its ToString. Exceptions other than PlaytestFailure pass
    /// through.
    /// </summary>
    private static int Report(Func<object> trial)
    {
        try
        {
            Console.WriteLine(trial());
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"FAILED. {failure.Message}");
            return 1;
        }
    }
}
