using System.Diagnostics;
using Tarnwick.Desktop;
using static Tarnwick.Playtesting.BenchSteps;

namespace Tarnwick.Playtesting;

/// <summary>Measures the real program, started in a process of its own, with its window.</summary>
internal static class ProgramBench
{
    private static readonly TimeSpan TimeInPark = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan SampleInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>The median of five starts. The very first on a machine is slower, as the driver has cached no shaders.</summary>
    public static double StartSeconds()
    {
        using var files = OpenFullPark(hour: 12);
        var starts = Enumerable.Range(0, 5).Select(_ => Run(files.Folder, SceneIndex.Title, TimeSpan.Zero).Start);
        return starts.Order().ElementAt(2).TotalSeconds;
    }

    /// <summary>The most that it holds from its first frame in the park until after dark.</summary>
    public static double ResidentMegabytes()
    {
        using var files = Playtest.OpenPark(park => park.WithEverything().At(18, 30));
        return Run(files.Folder, SceneIndex.Park, TimeInPark).PeakBytes / BytesPerMegabyte;
    }

    private static (TimeSpan Start, long PeakBytes) Run(string dataFolder, int scene, TimeSpan stay)
    {
        // Throws if there is no display, with the reason.
        new Photographer().Dispose();

        var program = Path.ChangeExtension(
            typeof(Photographer).Assembly.Location,
            OperatingSystem.IsWindows() ? "exe" : null
        );
        string[] slot = scene == SceneIndex.Park ? ["--slot", $"{PreparedPark.Slot}"] : [];
        var start = new ProcessStartInfo(program, ["--debug", "--size", "1280x720", "--data-dir", dataFolder, .. slot])
        {
            RedirectStandardOutput = true,
        };
        // Without a sound device the game would not make its sounds, which take both time and memory.
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            process.UntilSceneIsShown(scene);
            var untilShown = watch.Elapsed;
            process.StandardOutput.ReadToEndAsync();
            var peak = 0L;
            while (watch.Elapsed < untilShown + stay)
            {
                if (process.WaitForExit(SampleInterval))
                    throw new PlaytestFailure("The program ended by itself.");
                process.Refresh();
                peak = Math.Max(peak, process.WorkingSet64);
            }
            return (untilShown, peak);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}
