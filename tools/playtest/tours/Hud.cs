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
            game.Until(() => ui.DrowningTutorialPopup.IsOpen, TimeRange.MinutesPerDay, "a first drowning");
            game.Run(0.5f);
            game.Shot("first-drowning");
            game.Player.Click("Continue");
            // One who gets into trouble just before closing time goes home with everybody else: then it is another
            // day's swimmer whose time runs out.
            const int MostDays = 3;
            for (var day = 1; !ui.DrownedPopup.IsOpen; day++)
            {
                game.Until(
                    () => ui.DrownedPopup.IsOpen || !game.Store.IsOpen,
                    TimeRange.MinutesPerDay,
                    "a swimmer's time running out, or closing time"
                );
                if (ui.DrownedPopup.IsOpen)
                    break;
                if (day == MostDays)
                    throw game.Failure($"Nobody's time ran out in {MostDays} days.");
                game.UntilDayIsOver();
                game.StartNextDay();
            }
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

    private static void Video(Playtest game, int number)
    {
        game.Until(() => App.Ads.IsShowingVideo);
        game.Run(1);
        game.Shot($"video-{number}");
        game.Until(() => !App.Ads.IsShowingVideo);
    }
}
