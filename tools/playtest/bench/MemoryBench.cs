using static Tarnwick.Playtesting.BenchSteps;

namespace Tarnwick.Playtesting;

/// <summary>What the game allocates and what it keeps, without a window.</summary>
internal static class MemoryBench
{
    /// <summary>
    /// From opening until the last visitor has left, on every thread. What the scripted player allocates is counted
    /// too.
    /// </summary>
    public static double BytesPerFrame()
    {
        using var game = OpenFullPark(hour: 8);
        var frames = 0;
        game.OnFrame += () => frames++;
        var before = GC.GetTotalAllocatedBytes(precise: true);
        game.UntilDayIsOver();
        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / frames;
    }

    /// <summary>Each day ends with a visit to the title and a reload, in one run of the application.</summary>
    public static double HeapGrowthMegabytes()
    {
        using var game = OpenFullPark(hour: 8, fps: 20);
        var afterSecond = HeapAfter(days: 2);
        return (HeapAfter(days: 8) - afterSecond) / BytesPerMegabyte;

        long HeapAfter(int days)
        {
            for (var day = 0; day < days; day++)
            {
                game.UntilDayIsOver();
                game.StartNextDay();
                game.Pause();
                game.LeaveToTitle();
                game.EnterSlot(PreparedPark.Slot);
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
