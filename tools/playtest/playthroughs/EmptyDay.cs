/*
 * Plays a fresh park from the title screen into its second day without buying or selling anything,
 * checking the state at each stage. The stages share one running game and must go in order:
 * walking in leaves the player in the park, passing the day takes the day count from 0 to 2, and
 * saving and loading must bring back that second day.
 */
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>A new park with nothing in it lives through a day, gets its bills, and survives saving and loading.</summary>
public sealed class EmptyDay : Playthrough
{
    private const int Slot = 2;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenTitle(options);
        game.Shot("title");
        game.EnterSlot(Slot);
        // Fails if the slot holds a park that has already been played, since the later checks
        // count days from 0.
        game.Check(game.Data.TotalDays == 0 && game.Data.PlayerMoney == GameConfig.Instance.StartingMoney);
        game.Shot("arrival");

        WalkIn(game);
        PassTheFirstDay(game);
        SaveAndLoad(game);
    }

    private static void WalkIn(Playtest game)
    {
        // The door has to be shut at first, or finding it open after the walk would prove nothing.
        game.Check(!game.Find<EntranceDoor>().IsOpen);
        game.Player.WalkTo(ParkLayout.TicketHall.Center);
        game.Check(game.Find<EntranceDoor>().IsOpen && game.Store.IsWithinStore(game.Player.Position));
        game.Shot("hall");
        game.Player.WalkTo(ParkLayout.Lawn.Center).AimAt(ParkLayout.RoofTitle.Position with { Y = 2 });
    }

    private static void PassTheFirstDay(Playtest game)
    {
        game.StartNextDay();
        game.Check(game.Data.TotalDays == 1 && !game.Clock.IsNightTime());
        game.Shot("morning");

        game.UntilDayIsOver();
        game.Check(game.Clock.IsNightTime() && !game.Store.IsOpen && game.Data.CurrentSummary.TotalCustomers == 0);
        game.Run(1);
        game.Shot("closed");

        game.Player.Click(game.Ui.SkipDialog.SkipButton);
        game.Until(() => game.Ui.SummaryScreen.IsOpen);
        game.Run(1);
        game.Check(Time.Scale == 0 && App.Ui.ShowsText($"${game.Data.PlayerMoney:N2}"));
        game.Shot("summary");

        game.Player.Click("Continue");
        game.Check(game.Data.TotalDays == 2 && game.Store.IsOpen && game.Player.State == PlayerState.Free);
        game.Check(game.Data.Bills.Exists(bill => bill is { Type: BillType.Rent, IssueDay: 2 }));
    }

    private static void SaveAndLoad(Playtest game)
    {
        game.Run(20);
        game.Pause();
        // Noted under the pause, so that the clock does not move on between this and the save.
        var (money, minutes, owed) = (game.Data.PlayerMoney, game.Clock.TotalMinutes, Owed());
        game.Player.Click("Save");
        game.Run(0.7f);
        game.Check(SaveSlot.Read(Slot).Data?.TotalMinutes == minutes);
        game.Shot("saved");

        game.LeaveToTitle();
        game.EnterSlot(Slot);
        game.Check(game.Data.TotalDays == 2 && game.Store.IsOpen);
        game.Check(game.Data.PlayerMoney == money && Owed() == owed);
        // The clock runs while the scene fades in.
        game.Check(game.Clock.TotalMinutes - minutes is 0 or 1);
    }

    /// <summary>
    /// Asks for the instance on each call, so after loading it reads the manager then in place, not
    /// one kept from before.
    /// </summary>
    private static decimal Owed() => FinanceManager.Instance.GetTotalOutstandingAmount();
}
