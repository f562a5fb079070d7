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
        Save = NrbfReader.Read<GameData>(
            File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "parks", "full.dat"))
        );
        Save.TotalMinutes = time;
        return WithMoney(FullParkMoney);
    }
}
