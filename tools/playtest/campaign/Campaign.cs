namespace Tarnwick.Playtesting;

/// <summary>
/// A whole game, from the title to owning everything, as a sensible player would play it. It prints a row a day, and
/// fails if the catalogue makes the game too short, too long or dull for days on end.
/// </summary>
public sealed class Campaign : Playthrough
{
    private const int Slot = 1;
    private const int EarliestEnd = 15;
    private const int LatestEnd = 25;
    private const int MostDullDays = 2;

    /// <summary>Every so many days the program is ended at noon, and on the day after, the park is left at night.</summary>
    private const int DaysBetweenBreaks = 4;

    private const int Noon = 12 * TimeRange.MinutesPerHour;

    public override bool RunsWithTests => false;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.Launch(options);
        BodyWatch.Keep(game);
        var diary = new Diary(game);
        var shopkeeper = new Shopkeeper(game, diary);
        var buyer = new Buyer(game, diary, shopkeeper);
        var chores = new Chores(game, diary);

        game.EnterSlot(Slot);
        game.FollowTutorial();
        game.Player.PassPopups();
        buyer.Spend();
        while (true)
        {
            var day = game.Data.TotalDays;
            chores.Work(until: () => game.Clock.TotalMinutes >= Noon);
            if (day % DaysBetweenBreaks == 2)
                TakeABreak(game, () => game.Restart());
            chores.Work(until: () => game.Ui.SkipDialog.IsOpen);
            chores.CloseUp();
            buyer.Spend();
            if (day % DaysBetweenBreaks == 3)
                TakeABreak(game, game.LeaveToTitle);
            diary.CloseDay();

            game.Check(diary.Profit > 0, $"day {day} pays for its bills and goods");
            game.Check(diary.DullDays <= MostDullDays, $"something new within {MostDullDays + 1} days");
            game.Check(day >= EarliestEnd || !HasReachedEveryGoal(game), $"the goals last until day {EarliestEnd}");
            if (HasReachedEveryGoal(game) && buyer.NextWish is null)
                break;
            game.Check(day < LatestEnd, $"done by day {LatestEnd}; the next wish is {buyer.NextWish?.Name}");
            game.StartNextDay();
        }
        if (options.ParkFile is { } file)
            KeepPark(game, shopkeeper, file);
    }

    private static bool HasReachedEveryGoal(Playtest game) =>
        game.Data.CurrentMission is null
        && game.Data.ExpansionLevel == Catalogue.Instance.Expansions.Count
        && DataManager.Instance.LicenseDB.All(license => license.IsPurchased);

    /// <summary>Leaves the game from the pause menu and loads it again, to find everything as it was.</summary>
    private static void TakeABreak(Playtest game, Action leave)
    {
        object Progress() =>
            (
                game.Data.TotalDays,
                game.Data.CurrentLevel,
                game.Data.CurrentMission?.MissionID,
                game.Data.OwnedLicenses.Count,
                game.Data.HiredEmployees.Count,
                game.Store.MaxCustomers,
                App.Scenes.FindAll<Furniture>().Count()
            );

        game.LeaveCounter();
        game.Pause();
        var (progress, money) = (Progress(), game.Data.PlayerMoney);
        leave();
        game.EnterSlot(Slot);
        // Goods in shoppers' hands are paid back, so the money may have grown.
        game.Check(Progress().Equals(progress) && game.Data.PlayerMoney >= money, $"{progress} and {money} are kept");
    }

    /// <summary>Fills the shelves, sweeps up, and copies the file that the game saves.</summary>
    private static void KeepPark(Playtest game, Shopkeeper shopkeeper, string file)
    {
        shopkeeper.FillUp();
        while (game.CleanNearest()) { }
        game.Pause();
        game.Player.Click(game.Ui.PauseMenu.SaveButton);
        File.Copy(Path.Combine(game.Folder, SaveSlot.FileName(Slot) + ".dat"), file, overwrite: true);
    }
}
