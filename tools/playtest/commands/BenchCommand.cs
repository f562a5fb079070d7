/*
 * Holds a table of figures with their limits, and runs it in two roles. The tool as first started
 * groups the chosen figures and starts itself again with `--here` for each group, one after
 * another. That child measures, prints to the shared console and answers through its exit code,
 * from which the parent counts the failed groups.
 */
using System.CommandLine;
using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtesting;

/// <summary>
/// Measures how fast and how light the game is, and prints each figure as <c>name=value</c>. Each measurement runs in
/// a process of its own that has measured nothing before, so that no figure profits from a warmed-up runtime.
/// </summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        // Nothing runs until a figure asks for it, and both frame figures then share one run. That
        // sharing ends with the process, which is why such figures must also be grouped by `With`.
        var frames = new Lazy<SimulationBench.Frames>(SimulationBench.MiddayFrames);
        var pictures = new Lazy<PictureBench>(() => PictureBench.Run(fullQuality: false));
        // Limits are inclusive. `With` must name a figure that has no `With` itself, since the
        // grouping follows only one step.
        Figure[] figures =
        [
            new("frame_ms", () => frames.Value.Median, Most: 0.3),
            new("frame_p99_ms", () => frames.Value.Slowest99th, Most: 2, With: "frame_ms"),
            new("crowd_ratio", SimulationBench.CrowdRatio, Most: 1.3),
            new("alloc_bytes", MemoryBench.BytesPerFrame, Most: 1024),
            new("navmesh_ms", SimulationBench.RebuildMilliseconds, Most: 16),
            new("save_ms", SimulationBench.SaveMilliseconds, Most: 20),
            new("heap_growth_mb", MemoryBench.HeapGrowthMegabytes, Most: 5),
            new("draw_calls", () => pictures.Value.DrawCalls, Most: 300),
            new("software_fps", () => pictures.Value.SoftwareFps, Least: 24, With: "draw_calls"),
            new("full_quality_draw_calls", () => PictureBench.Run(fullQuality: true).DrawCalls, Most: 300),
            new("start_s", ProgramBench.StartSeconds, Most: 2),
            new("rss_mb", ProgramBench.ResidentMegabytes, Most: 400),
        ];
        var only = new Option<string[]>("--only") { Description = "Measure only this figure.", HelpName = "NAME" };
        only.AcceptOnlyFromAmong([.. figures.Select(figure => figure.Name)]);
        var here = new Option<bool>("--here") { Description = "Measure in this process.", Hidden = true };
        var command = new Command("bench", "Measure the game against its goals. Fails if one is missed.")
        {
            only,
            here,
        };
        command.SetAction(line =>
        {
            var wanted = line.GetValue(only) ?? [];
            // No names means all figures. The table's order is kept, whatever the order of the
            // request.
            var chosen = figures.Where(figure => wanted.Length == 0 || wanted.Contains(figure.Name)).ToList();
            // `Count` goes through the whole list, so one miss does not keep the rest from being
            // measured.
            if (line.GetValue(here))
                return chosen.Count(Misses) == 0 ? 0 : 1;
            // `frame_p99_ms` falls under the key `frame_ms`, so the two go to one child; the
            // twelve figures make ten groups.
            var failed = chosen.GroupBy(figure => figure.With ?? figure.Name).Count(group => !MeasureAlone(group));
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Starts this tool again to take figures that are measured together, and tells whether they held.</summary>
    private static bool MeasureAlone(IEnumerable<Figure> figures)
    {
        // Under the `dotnet` host this path is the host's own, so the assembly has to come first
        // among the arguments.
        var tool = Environment.ProcessPath!;
        string[] assembly =
            Path.GetFileNameWithoutExtension(tool) == "dotnet" ? [typeof(Program).Assembly.Location] : [];
        string[] asked = [.. figures.SelectMany(figure => new[] { "--only", figure.Name })];
        using var child = Process.Start(new ProcessStartInfo(tool, [.. assembly, "bench", "--here", .. asked]))!;
        child.WaitForExit();
        // A child that crashes ends with another code than 0, and so counts as failed too.
        return child.ExitCode == 0;
    }

    private static bool Misses(Figure figure)
    {
        try
        {
            var value = figure.Measure();
            Console.WriteLine($"{figure.Name}={value:0.###}");
            if (value >= figure.Least && value <= figure.Most)
                return false;
            // Clamping yields the limit that was crossed: 350 draw calls against at most 300 gives
            // 300, and 20 frames a second against at least 24 gives 24.
            Console.Error.WriteLine($"{figure.Name} misses its goal of {Math.Clamp(value, figure.Least, figure.Most)}");
            return true;
        }
        catch (Exception reason) when (reason is StartupException or PlatformNotSupportedException)
        {
            // A figure that cannot be taken on this machine counts as held, so it does not fail
            // the command.
            Console.Error.WriteLine($"{figure.Name} is skipped: {reason.Message}");
            return false;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"{figure.Name}: FAILED. {failure.Message}");
            return true;
        }
    }

    /// <param name="With">The figure whose measurement gives this one too.</param>
    private sealed record Figure(
        string Name,
        Func<double> Measure,
        double Least = double.NegativeInfinity,
        double Most = double.PositiveInfinity,
        string? With = null
    );
}
