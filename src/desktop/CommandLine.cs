/*
 * Turns the argument array into a Launch and passes it to the play callback, whose result becomes
 * the exit code. Run declares the options, binds them together in one action, then parses and
 * invokes. The custom parsers report a bad value as a parse error, and play is then not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Desktop;

/// <summary>Reads the program's options. A bad one prints the usage and answers a non-zero exit code.</summary>
public static class CommandLine
{
    /// <summary>
    /// Inclusive limit on both width and height: 16384 passes and 16385 is refused.
    /// </summary>
    private const int LargestSide = 16384;

    internal static int Run(string[] args, Func<Launch, int> play)
    {
        var touch = new Option<bool>("--touch") { Description = "Use the touch controls." };
        var slot = new Option<int?>("--slot") { Description = "Go straight into this save slot." };
        // The check compares the text typed, so 01 is refused although it reads as the number 1.
        // Without the option the slot is null.
        slot.AcceptOnlyFromAmong("1", "2", "3");
        var folder = new Option<string>("--data-dir")
        {
            Description = "Keep saves and settings in this folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
            CustomParser = ParseFolder,
        };
        var size = SizeOption();
        var seed = new Option<int?>("--seed") { Description = "Seed the game's luck.", HelpName = "N" };
        var debug = new Option<bool>("--debug") { Description = "Show the debug console and print the whole log." };

        var command = new RootCommand("Tarnwick: run your own seaside waterpark.")
        {
            touch,
            slot,
            folder,
            size,
            seed,
            debug,
        };
        command.SetAction(line =>
        {
            var game = new LaunchOptions
            {
                Touch = line.GetValue(touch),
                Slot = line.GetValue(slot),
                Debug = line.GetValue(debug),
            };
            // Runs only when the whole line parsed, so the null that ParseFolder answers with its
            // error does not get here. A seed of 0 counts as given; only a missing one is replaced
            // by a random number.
            return play(
                new Launch(
                    game,
                    line.GetValue(folder)!,
                    line.GetValue(size),
                    line.GetValue(seed) ?? Random.Shared.Next()
                )
            );
        });
        return command.Parse(args).Invoke();
    }

    public static Option<(int Width, int Height)?> SizeOption() =>
        new("--size")
        {
            Description = "The size of the window, such as 1280x720.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

    /// <summary>
    /// Without DoNotVerify, a system folder that does not exist yet would come back as an empty
    /// string, and the combined path would be relative to the current folder.
    /// </summary>
    private static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tarnwick"
        );

    private static string? ParseFolder(ArgumentResult result)
    {
        var path = result.Tokens[0].Value;
        // A folder that does not exist yet is accepted; only blank text or the path of an existing
        // file is refused. A relative path is fixed here against the current folder.
        if (!string.IsNullOrWhiteSpace(path) && !File.Exists(path))
            return Path.GetFullPath(path);
        result.AddError("--data-dir must name a folder.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // The pattern wants exactly two pieces: 1280x720 gives 1280 and 720, while 1280 or
        // 1280x720x2 fails before any number is read.
        if (
            result.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width)
            && int.TryParse(down, out var height)
            && width is >= GameWindow.MinimumWidth and <= LargestSide
            && height is >= GameWindow.MinimumHeight and <= LargestSide
        )
            return (width, height);
        result.AddError($"--size must be WIDTHxHEIGHT, at least {GameWindow.MinimumWidth}x{GameWindow.MinimumHeight}.");
        return null;
    }
}
