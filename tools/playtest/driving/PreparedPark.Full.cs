namespace Tarnwick.Playtesting;

// The park of a player who owns everything, for random play and the benchmarks.
public sealed partial class PreparedPark
{
    private const int FullParkDay = 20;
    private const int FullParkLevel = 20;
    private const decimal FullParkMoney = 20_000;

    /// <summary>Every area and licence, every kind of furniture, a stocked shop and all the staff, on day 20.</summary>
    public PreparedPark WithEverything()
    {
        Save.TotalDays = FullParkDay;
        Save.CurrentLevel = FullParkLevel;
        foreach (var job in Catalogue.Staff.GroupBy(entry => entry.Type))
        {
            for (var index = 0; index < job.Count(); index++)
                Hire(job.Key, index);
        }
        return WithMoney(FullParkMoney)
            .WithLicenses()
            .WithExpansions(Catalogue.Expansions.Count)
            .WithFullShop()
            .WithFullLawn()
            .WithFullBackAreas();
    }

    private PreparedPark WithFullLawn() =>
        Place("lido-pool", 0, 20)
            .Place("straight-slide", -6.6f, 20, 90)
            .Place("diving-board", 0, 23.8f, 180)
            .Place("paddling-pool", -7, 13.5f)
            .Place("deck-chair", 4, 13.5f, 180)
            .Place("sun-lounger", 5.6f, 13.5f, 180)
            .Place("parasol", 4.8f, 14.8f)
            .Place("potted-palm", 2.6f, 14.8f)
            .Place("flamingo", 7.2f, 14.6f, 180)
            .Place("fountain", 10, 13, 180);

    private PreparedPark WithFullBackAreas()
    {
        for (var i = 0; i < 4; i++)
            Place(i % 2 == 0 ? "sun-lounger" : "deck-chair", 2 * i - 3, 41, 180);
        return Place("lido-pool", 0, 35)
            .Place("lido-pool", -23, 37)
            .Place("spiral-slide", -16.8f, 37, -90)
            .Place("lagoon-pool", 20.5f, 36)
            .Place("diving-board", 20.5f, 40.8f, 180);
    }
}
