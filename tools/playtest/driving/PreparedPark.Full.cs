namespace Tarnwick.Playtesting;

// The park of a player who owns everything, for pictures, random play and the benchmarks.
public sealed partial class PreparedPark
{
    private const decimal FullParkMoney = 20_000;

    /// <summary>
    /// Starts over from the park that the campaign built, keeping only the time of day: every area and licence, every
    /// kind of furniture, a stocked shop and all the staff.
    /// </summary>
    public PreparedPark WithEverything()
    {
        var time = Save.TotalMinutes;
        Finished();
        Save.TotalMinutes = time;
        return WithMoney(FullParkMoney);
    }

    /// <summary>
    /// The park that the campaign built, as it saved it after its last day: closed, its summary read, and waiting
    /// for the player to start the next day.
    /// </summary>
    public PreparedPark Finished()
    {
        Save = NrbfReader.Read<GameData>(
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "parks", "full.dat"))
        );
        return this;
    }
}
