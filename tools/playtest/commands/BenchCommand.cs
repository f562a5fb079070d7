using System.CommandLine;
using Tarnwick.Desktop;

namespace Tarnwick.Playtesting;

/// <summary>Measures how fast and how light the game is, and prints each figure as <c>name=value</c>.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var pictures = new Lazy<PictureBench>(PictureBench.Run);
        Figure[] figures =
        [
            new("frame_ms", SimulationBench.FrameMilliseconds, Most: 0.3),
            new("crowd_ratio", SimulationBench.CrowdRatio, Most: 1.3),
            new("alloc_bytes", MemoryBench.BytesPerFrame, Most: 1024),
            new("navmesh_ms", SimulationBench.RebuildMilliseconds, Most: 16),
            new("save_ms", SimulationBench.SaveMilliseconds, Most: 20),
            new("heap_growth_mb", MemoryBench.HeapGrowthMegabytes, Most: 5),
            new("draw_calls", () => pictures.Value.DrawCalls, Most: 300),
            new("software_fps", () => pictures.Value.SoftwareFps, Least: 20),
            new("start_s", ProgramBench.StartSeconds, Most: 2),
            new("rss_mb", ProgramBench.ResidentMegabytes, Most: 400),
        ];
        var only = new Option<string[]>("--only") { Description = "Measure only this figure.", HelpName = "NAME" };
        only.AcceptOnlyFromAmong([.. figures.Select(figure => figure.Name)]);
        var command = new Command("bench", "Measure the game against its goals. Fails if one is missed.") { only };
        command.SetAction(line =>
        {
            var wanted = line.GetValue(only) ?? [];
            var chosen = figures.Where(figure => wanted.Length == 0 || wanted.Contains(figure.Name));
            return chosen.Count(Misses) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Misses(Figure figure)
    {
        try
        {
            var value = figure.Measure();
            Console.WriteLine($"{figure.Name}={value:0.###}");
            if (value >= figure.Least && value <= figure.Most)
                return false;
            Console.Error.WriteLine($"{figure.Name} misses its goal of {Math.Clamp(value, figure.Least, figure.Most)}");
            return true;
        }
        catch (Exception reason) when (reason is StartupException or PlatformNotSupportedException)
        {
            Console.Error.WriteLine($"{figure.Name} is skipped: {reason.Message}");
            return false;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"{figure.Name}: FAILED. {failure.Message}");
            return true;
        }
    }

    private sealed record Figure(
        string Name,
        Func<double> Measure,
        double Least = double.NegativeInfinity,
        double Most = double.PositiveInfinity
    );
}
