using static Tarnwick.Playtesting.BenchSteps;

namespace Tarnwick.Playtesting;

/// <summary>What the game costs in time, without a window.</summary>
internal static class SimulationBench
{
    public sealed record Frames(double Median, double Slowest99th);

    /// <summary>
    /// The hour after midday, timed frame by frame. The park opens at eight and fills as in play: visitors come
    /// through the gate and buy their tickets from the cashier.
    /// </summary>
    public static Frames MiddayFrames()
    {
        using var game = OpenFullPark(hour: 8);
        game.Until(() => TimeManager.Instance.TotalMinutes >= TimeRange.ToMinutes(12, 0), within: 5 * 60);
        var times = Milliseconds(60 * game.Options.Fps, () => game.Step());
        return new(times.Median(), times[(int)(0.99 * times.Length)]);
    }

    /// <summary>What each of 200 visitors adds to the empty park's cost, over what each of 25 adds.</summary>
    public static double CrowdRatio()
    {
        // Small differences are divided here, so each park is played several times and its median run counts.
        var rounds = Enumerable.Range(0, 5).Select(_ => new[] { CostWith(200), CostWith(25), CostWith(0) }).ToList();
        var (many, few, empty) = (Middle(0), Middle(1), Middle(2));
        return CostOfEach(many) / CostOfEach(few);

        (double Cost, double Visitors) Middle(int park) =>
            rounds.Select(round => round[park]).OrderBy(run => run.Cost).ElementAt(rounds.Count / 2);

        double CostOfEach((double Cost, double Visitors) park) =>
            (park.Cost - empty.Cost) / (park.Visitors - empty.Visitors);
    }

    public static double RebuildMilliseconds()
    {
        using var game = OpenFullPark(hour: 12);
        game.FillTo(game.Store.MaxCustomers);
        return Milliseconds(21, () => App.Navigation.Rebuild()).Median();
    }

    /// <summary>Gathering, encoding, and flushing to the disk.</summary>
    public static double SaveMilliseconds()
    {
        using var game = OpenFullPark(hour: 12);
        game.FillTo(game.Store.MaxCustomers);
        return Milliseconds(21, () => game.Check(DataManager.Instance.SaveGameData())).Median();
    }

    /// <summary>Times quarters of a second, so that what a visitor does only now and then is counted too.</summary>
    private static (double Cost, double Visitors) CostWith(int visitors)
    {
        using var game = OpenFullPark(hour: 12);
        game.FillTo(visitors);
        var before = game.Store.GetAllCustomers().Count;
        var cost = Milliseconds(80, () => game.Run(0.25f)).Median();
        return (cost, (before + game.Store.GetAllCustomers().Count) / 2.0);
    }
}
