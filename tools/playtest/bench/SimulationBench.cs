using static Tarnwick.Playtesting.BenchSteps;

namespace Tarnwick.Playtesting;

/// <summary>What the game costs in time, without a window.</summary>
internal static class SimulationBench
{
    /// <summary>The median frame of the hour round midday, after a morning's business and topped up to capacity.</summary>
    public static double FrameMilliseconds()
    {
        using var game = OpenFullPark(hour: 8);
        game.Run(170);
        game.FillTo(game.Store.MaxCustomers);
        return Milliseconds(60 * game.Options.Fps, () => game.Step()).Median();
    }

    /// <summary>What each of 200 visitors adds to the empty park's cost, over what each of 25 adds.</summary>
    public static double CrowdRatio()
    {
        // Small differences are divided here, so each park is played several times and its quietest run counts.
        var rounds = Enumerable.Range(0, 4).Select(_ => new[] { CostWith(200), CostWith(25), CostWith(0) }).ToList();
        var (many, few, empty) = (Quietest(0), Quietest(1), Quietest(2));
        return CostOfEach(many) / CostOfEach(few);

        (double Cost, double Visitors) Quietest(int park) => rounds.Min(round => round[park]);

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
