namespace Tarnwick.Playtesting;

/// <summary>The heads-up display, the drowning popups as a first drowning brings them, and the rewarded videos.</summary>
public sealed class Hud : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using (var game = Playtest.OpenPark(options, park => park.DropBox("crisps", 3, -8)))
            game.Shot("hud-quiet");

        // A player on a new device, who has never seen anyone drown, on the finished park's next day.
        using (var game = Playtest.OpenPark(options, park => park.Finished().DrowningTutorial.HasSeenTutorial = false))
        {
            game.StartNextDay();
            var ui = game.Ui;
            // Whether anyone gets into trouble on a given day is down to chance: a day without does happen.
            UntilOnSomeDay(game, () => ui.DrowningTutorialPopup.IsOpen, "a first drowning");
            game.Run(0.5f);
            game.Shot("first-drowning");
            game.Player.Click("Continue");
            // One who gets into trouble just before closing time goes home with everybody else: then it is another
            // day's swimmer whose time runs out.
            UntilOnSomeDay(game, () => ui.DrownedPopup.IsOpen, "a swimmer's time running out");
            game.Run(0.5f);
            game.Shot("drowned");

            game.Player.Click(ui.DrownedPopup.SaveCustomersButton);
            Video(game, 1);
            foreach (
                var (loan, video) in DataManager.Instance.LoanTemplateDB.Take(2).Select((loan, i) => (loan, i + 2))
            )
            {
                game.OpenApp("Loans");
                game.Player.Click("Take Loan", inside: game.Row(loan.DisplayName));
                Video(game, video);
                game.CloseComputer();
            }
        }
    }

    /// <summary>Plays day after day, for a few at most, until what is awaited comes about before closing time.</summary>
    private static void UntilOnSomeDay(Playtest game, Func<bool> condition, string what)
    {
        const int MostDays = 4;
        for (var day = 1; ; day++)
        {
            game.Until(() => condition() || !game.Store.IsOpen, TimeRange.MinutesPerDay, $"{what}, or closing time");
            if (condition())
                return;
            if (day == MostDays)
                throw game.Failure($"No {what} in {MostDays} days.");
            game.UntilDayIsOver();
            game.StartNextDay();
        }
    }

    private static void Video(Playtest game, int number)
    {
        game.Until(() => App.Ads.IsShowingVideo);
        game.Run(1);
        game.Shot($"video-{number}");
        game.Until(() => !App.Ads.IsShowingVideo);
    }
}
