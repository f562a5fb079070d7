using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Quelbrook.Tarnwick.Content;
using Tarnwick.Desktop;
using static Tarnwick.Playtesting.BenchSteps;

namespace Tarnwick.Playtesting;

/// <summary>Measures the real program, started in a process of its own, with its window.</summary>
internal static class ProgramBench
{
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan TimeInPark = TimeSpan.FromSeconds(60);

    /// <summary>The median of five starts. The very first on a machine is slower, as the driver has cached no shaders.</summary>
    public static double StartSeconds()
    {
        using var files = OpenFullPark(hour: 12);
        var starts = Enumerable.Range(0, 5).Select(_ => TimeToTitle(files.Folder));
        return starts.Order().ElementAt(2).TotalSeconds;
    }

    /// <summary>
    /// The most that the program held over its whole life: its start, the title, loading the full park at midday from
    /// the title's menu, and a minute of walking about while visitors arrive. The mouse and keyboard are real X events.
    /// </summary>
    public static double ResidentMegabytes()
    {
        using var files = Playtest.OpenPark(park => park.WithEverything().At(12));
        var (play, load) = MenuButtons(files);
        using var program = new Program(files.Folder);
        program.UntilSceneIsShown(SceneIndex.Title);
        var window = program.Window();
        program.UntilSceneIsShown(
            SceneIndex.Park,
            () =>
            {
                Xdo($"mousemove --window {window} {Place(play)} click 1");
                Thread.Sleep(500);
                Xdo($"mousemove --window {window} {Place(load)} click 1");
                Thread.Sleep(3000);
            }
        );
        // Into the park and back out, looking from side to side.
        for (var walk = Stopwatch.StartNew(); walk.Elapsed < TimeInPark; )
        {
            program.CheckIsRunning();
            var key = walk.Elapsed.TotalSeconds % 12 < 6 ? "w" : "s";
            var look = walk.Elapsed.TotalSeconds % 4 < 2 ? 60 : -60;
            Xdo($"keydown {key} mousemove_relative -- {look} 0 sleep 1 keyup {key}");
        }
        return program.PeakBytes() / BytesPerMegabyte;
    }

    private static TimeSpan TimeToTitle(string dataFolder)
    {
        using var program = new Program(dataFolder);
        program.UntilSceneIsShown(SceneIndex.Title);
        return program.Age;
    }

    /// <summary>Where the title's Play button and the full park's Load button show in a window of the same size.</summary>
    private static (Vector2 Play, Vector2 Load) MenuButtons(Playtest game)
    {
        game.Pause();
        game.LeaveToTitle();
        var play = App.Ui.FindControl("Play")!.ScreenCenter;
        game.Player.Click("Play");
        var card = App.Ui.FindVisible<Widget>().Single(widget => widget.Name == $"Slot {PreparedPark.Slot}");
        game.Run(1);
        var load = card.FindVisible<Control>()
            .Single(control => control.FindVisible<Label>().Any(label => label.PlainText == "Load"))
            .ScreenCenter;
        return (play, load);
    }

    private static string Place(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)point.X} {(int)point.Y}");

    private static string Xdo(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        using var tool =
            Process.Start(start) ?? throw new PlatformNotSupportedException("xdotool is needed to work the window.");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new PlaytestFailure($"xdotool {command} failed.");
    }

    /// <summary>The game's own executable, with its log read as it comes.</summary>
    private sealed class Program : IDisposable
    {
        private readonly Process process;
        private readonly ConcurrentQueue<string> lines = new();
        private readonly Stopwatch age = new();

        public Program(string dataFolder)
        {
            // Throws if there is no display, with the reason.
            new Photographer().Dispose();
            var executable = Path.ChangeExtension(
                typeof(Photographer).Assembly.Location,
                OperatingSystem.IsWindows() ? "exe" : null
            );
            var start = new ProcessStartInfo(
                executable,
                ["--debug", "--size", $"{Width}x{Height}", "--data-dir", dataFolder]
            )
            {
                RedirectStandardOutput = true,
            };
            // Without a sound device the game would not make its sounds, which take both time and memory.
            start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
            // Timed from here: the check for a display above is the bench's, not the program's.
            age.Start();
            process = Process.Start(start)!;
            process.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
            process.BeginOutputReadLine();
        }

        /// <summary>Waits until the log says that a scene is on screen, doing something now and then until it does.</summary>
        public void UntilSceneIsShown(int scene, Action? meanwhile = null)
        {
            var watch = Stopwatch.StartNew();
            while (!lines.Any(line => line.Contains($"Scene {scene} is on screen")))
            {
                CheckIsRunning();
                if (watch.Elapsed > Patience)
                    throw new PlaytestFailure($"The program never showed scene {scene}.");
                meanwhile?.Invoke();
                Thread.Sleep(10);
            }
        }

        /// <summary>Since the process was started.</summary>
        public TimeSpan Age => age.Elapsed;

        public string Window() => Xdo($"search --sync --onlyvisible --pid {process.Id}").Split('\n')[0];

        public void CheckIsRunning()
        {
            if (process.HasExited)
                throw new PlaytestFailure("The program ended by itself.");
        }

        /// <summary>The most that was ever resident at once, which the system keeps count of.</summary>
        public long PeakBytes()
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
