using System.Diagnostics;
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>The park that the benchmarks measure, and their stopwatch.</summary>
internal static class BenchSteps
{
    public const double BytesPerMegabyte = 1024 * 1024;

    private const float SecondsToSpreadOut = 40;

    /// <summary>The park that has everything, left to its staff. The player only answers popups.</summary>
    public static Playtest OpenFullPark(int hour, int fps = 60)
    {
        var game = Playtest.OpenPark(park => park.WithEverything().At(hour), fps: fps);
        game.Player.PassPopups();
        return game;
    }

    /// <summary>Lets visitors in until there are this many, and gives them time to find something to do.</summary>
    public static void FillTo(this Playtest game, int visitors)
    {
        var lawn = ParkLayout.Lawn;
        for (var count = game.Store.GetAllCustomers().Count; count < visitors; count++)
            game.AddGuest(
                float.Lerp(lawn.West + 1, lawn.East - 1, count % 20 / 19f),
                lawn.South + 2,
                new WanderState()
            );
        game.Run(SecondsToSpreadOut);
    }

    /// <summary>How long each of so many runs took, from the quickest to the slowest.</summary>
    public static double[] Milliseconds(int runs, Action action)
    {
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return times;
    }

    public static double Median(this double[] sorted) => sorted[sorted.Length / 2];
}
