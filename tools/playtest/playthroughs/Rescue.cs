/*
 * Plays the drowning feature through in one running park, each step starting from the state the
 * last one left. SellUntilSomeoneDrowns supplies a swimmer in trouble, directly or through
 * LetTheTimerRunOut, and the step then answers with a ring, a video or the closing of the park.
 * The advice comes first because its tutorial is set to unseen at the start, and closing comes
 * last because it ends the day. Checks on game state follow each answer.
 */
namespace Tarnwick.Playtesting;

/// <summary>Swimmers get into trouble by themselves: a miss, a catch, and the timer run out with both answers.</summary>
public sealed class Rescue : Playthrough
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
            {
                park.Place("lido-pool", -5, 14).Place("lido-pool", 5, 14).Place("lido-pool", 0, 21);
                park.Save.TotalDays = 2;
                park.DrowningTutorial.HasSeenTutorial = false;
            }
        );
        ReadTheAdvice(game);
        MissThenCatch(game);
        WatchTheVideo(game);
        CloseThePark(game);
    }

    /// <summary>Sells tickets, day after day if need be, until someone drowns with time left to deal with it.</summary>
    private static Customer SellUntilSomeoneDrowns(Playtest game)
    {
        const int LastDay = 12;
        const float HoursNeeded = 1;
        var counter = game.Find<CheckoutCounter>();
        while (game.Data.TotalDays < LastDay)
        {
            // This comes before the look at the clock: the popup stops time, so the caller gets
            // the swimmer however few hours are left.
            if (game.Ui.DrowningTutorialPopup.IsOpen)
                return game.DrowningVisitor()!;
            // With an hour or less to go, the swimmer is not handed out but rescued below, and
            // selling goes on. At half an hour, for example, the caller could run into closing
            // time.
            if (game.DrowningVisitor() is { } visitor && game.Store.GetRemainingOpenHours() > HoursNeeded)
                return visitor;
            if (game.DrowningVisitor() is not null)
                game.RescueSwimmer();
            if (!game.Store.IsOpen)
            {
                game.LeaveCounter();
                game.UntilDayIsOver();
                game.StartNextDay();
            }
            game.WorkAt(counter);
            // ServeUntil's condition already holds while nobody stands at the counter, so this
            // step keeps time moving until a customer can arrive.
            game.Step();
            game.ServeUntil(counter, () => counter.CurrentCustomer is null || game.DrowningVisitor() is not null);
        }
        throw game.Failure("Nobody drowns.");
    }

    private static void ReadTheAdvice(Playtest game)
    {
        SellUntilSomeoneDrowns(game);
        game.Run(0.5f);
        game.Check(game.Ui.DrowningTutorialPopup.IsOpen && Time.Scale == 0 && game.Ui.DrowningMonitor.IsActive);
        game.Shot("drowning-advice");
        game.Player.Click("Continue");
        // Read back through SaveSystem and not from the running game, so the click must have
        // stored the flag.
        game.Check(SaveSystem.LoadOrNew<DrowningTutorialSave>(DrowningTutorialSave.FileName).HasSeenTutorial);
    }

    private static void MissThenCatch(Playtest game)
    {
        // The swimmer from the advice may still be drowning, and is then returned without another
        // sale.
        var visitor = SellUntilSomeoneDrowns(game);
        game.LeaveCounter();
        var stray = game.FetchRing(visitor.Transform.Position);
        // Noted before the throw, because the holder is needed twice later: it must stand empty
        // after the miss and get this same ring back in the end.
        var holder = stray.ParentHolder!;
        game.ThrowRingAt(game.Player.Position + new Vector3(0, 1, -5));
        game.Check(visitor.IsCustomerDrowning && !holder.HasAvailableRing);

        var ring = game.FetchRing(visitor.Transform.Position);
        game.WalkToPoolside(visitor);
        game.Player.AimAt(visitor.HipTransform.Position);
        game.Check(!PlayerController.Instance.IsInWater);
        game.Shot("drowning");
        game.ThrowRingAt(visitor.HipTransform.Position);
        game.Until(() => !visitor.IsCustomerDrowning, within: 2);
        game.Check(ring.IsAttachedToCustomer && visitor.IsImmuneFromDrowning);
        game.Check(visitor.Water?.CustomersInPool.Contains(visitor) == true);
        game.Run(0.8f);
        game.Shot("caught");

        game.Until(() => holder.CurrentRing == stray);
        // Clears the pools of swimmers in trouble, so that the next step begins with a new one and
        // a full timer.
        while (game.RescueSwimmer()) { }
    }

    private static Customer LetTheTimerRunOut(Playtest game)
    {
        SellUntilSomeoneDrowns(game);
        game.LeaveCounter();
        // Nothing is done for the swimmer meanwhile. The popup ends the wait, and 31 only limits
        // it.
        game.Until(() => game.Ui.DrownedPopup.IsOpen, within: 31);
        game.Check(Time.Scale == 0 && game.Data.DayEndedDueToDrowning);
        return game.DrowningVisitor()!;
    }

    private static void WatchTheVideo(Playtest game)
    {
        var visitor = LetTheTimerRunOut(game);
        game.Run(0.5f);
        game.Shot("too-late");
        // The first video is broken off, so it must earn nothing: the popup stays and the swimmer
        // still drowns. Only the second, left to finish, saves them.
        game.Player.Click("Save Visitors").Click("Close without reward");
        game.Run(Advertising.VideoSeconds);
        game.Check(game.Ui.DrownedPopup.IsOpen && visitor.IsCustomerDrowning);

        game.Player.Click("Save Visitors");
        game.Until(() => !visitor.IsCustomerDrowning);
        game.Check(game.Store.IsOpen && !game.Data.DayEndedDueToDrowning && game.Player.State == PlayerState.Free);
        game.Check(visitor.Water?.CustomersInPool.Contains(visitor) == true && !game.Ui.DrowningMonitor.IsActive);
    }

    private static void CloseThePark(Playtest game)
    {
        var visitor = LetTheTimerRunOut(game);
        game.Player.Click("Close Park");
        game.Check(!game.Store.IsOpen && visitor.StateMachine.CurrentState is DeadState);
        game.WalkToPoolside(visitor);
        game.Run(2);
        game.Player.AimAt(visitor.HipTransform.Position);
        game.Shot("park-closed");

        game.Until(() => App.Scenes.Find<Customer>() is null, within: 60);
        // Looked at once no customer is left, so a pool that still counts the dead swimmer as a
        // guest fails here.
        game.Check(App.Scenes.FindAll<Pool>().All(pool => !pool.IsOccupied));
        game.StartNextDay();
        game.Check(!game.Data.DayEndedDueToDrowning && !game.Log.Warnings.Any());
    }
}
