namespace Tarnwick.Playtesting;

/// <summary>The park, the controls and the machine that a seed begins with. Any eight seeds in a row have every park with both controls.</summary>
internal sealed class MonkeyStart(int seed, Luck luck)
{
    public static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 576), new(1024, 768), new(2560, 1080)];

    private static readonly int[] FrameRates = [20, 20, 20, 30, 30, 30, 30, 60, 60, 144];

    public enum Kind
    {
        /// <summary>As on a new machine, with the tutorial.</summary>
        New,
        Full,

        /// <summary>One pool, litter about, and money and level enough to buy everything else.</summary>
        Growing,

        /// <summary>Full, but with no cashiers, so that the counters are the player's.</summary>
        ShortHanded,
    }

    public Kind Park { get; } = (Kind)(seed / 2 & 3);

    public Playtest Launch(string? shotFolder, bool watchBodies)
    {
        var options = new PlaytestOptions
        {
            Seed = seed,
            WatchBodies = watchBodies,
            ShotFolder = shotFolder,
            Touch = seed % 2 != 0,
            Fps = luck.Pick(FrameRates),
            Size = luck.Pick(WindowSizes),
        };
        return Park == Kind.New ? Playtest.Launch(options, PreparedPark.Slot) : Playtest.OpenPark(options, Prepare);
    }

    private void Prepare(PreparedPark park)
    {
        park.At(8 + luck.Below(12));
        park.DrowningTutorial.HasSeenTutorial = park.RateUs.HasRatedOrDismissed = false;
        if (Park == Kind.Growing)
        {
            park.WithMoney(60_000).WithLicenses(1).Place("lido-pool", 0, 20);
            park.Save.CurrentLevel = 20;
            return;
        }
        park.WithEverything();
        if (Park == Kind.ShortHanded)
            park.Save.HiredEmployees.RemoveAll(slot => slot.Type == EmployeeType.Cashier);
    }
}
