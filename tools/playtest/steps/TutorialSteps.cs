/*
 * Plays the tutorial by reading the screen and doing what it asks. FollowTutorial loops: it asks
 * TutorialPrompt what is wanted now, waits while that is null, and otherwise lets DoAsShown act.
 * DoAsShown deals with popups and lifted controls itself and passes hints about the park to
 * FollowHint, which calls on the cleaning, shelf, rescue and counter steps. The state is read
 * afresh in each round, so an act that achieves nothing is tried again until the time limit.
 */
using Orvalle;

namespace Tarnwick.Playtesting;

/// <summary>A newcomer, who does what the tutorial shows on the screen and nothing else.</summary>
public static class TutorialSteps
{
    /// <summary>
    /// Measured on Time.RealNow over one whole call of FollowTutorial, not per step; a caller that
    /// calls it again gets the full time again.
    /// </summary>
    private const float LongestTutorial = 600;

    /// <summary>Only between two steps, or while a tool or a lid is at work, may the screen ask for nothing.</summary>
    private const float LongestSilence = 6;

    public static TutorialController Tutorial(this Playtest game) => TutorialController.Instance;

    /// <summary>A name for what the screen asks for now; null while it asks for nothing.</summary>
    public static string? TutorialPrompt(this Playtest game) =>
        game.Tutorial().Guide switch
        {
            _ when game.Ui.DrowningTutorialPopup.IsOpen => "Popup",
            { Canvas.Lifted: not null } => game.Ui.Message.Instruction,
            { Hint: not TutorialHint.None and var hint } => $"{hint}",
            _ => game.Ui.SkipDialog.IsOpen ? "Next day" : null,
        };

    /// <summary>Plays the tutorial to its end, or until something holds between two acts.</summary>
    public static void FollowTutorial(this Playtest game, Func<bool>? until = null)
    {
        // Without a condition, until?.Invoke() is null, which does not equal true, so play goes on
        // to the Done stage.
        bool IsOver() => game.Tutorial().CurrentTutorialStage == TutorialStage.Done || until?.Invoke() == true;

        var giveUpAt = Time.RealNow + LongestTutorial;
        while (!IsOver())
        {
            if (Time.RealNow > giveUpAt)
                throw game.Failure($"The tutorial makes no headway at: {game.TutorialPrompt()}");
            // IsOver ends the wait too, since the last stage may leave nothing to ask for and the
            // wait would otherwise run out its 6 seconds.
            if (game.TutorialPrompt() is null)
                game.Until(() => game.TutorialPrompt() is not null || IsOver(), LongestSilence, "something to do");
            else
                game.DoAsShown();
            // Moves the game on even after an act that did nothing, as when no case in FollowHint
            // applied; otherwise the next round would read the same state again.
            game.Step();
        }
    }

    /// <summary>Does the one thing that the screen asks for.</summary>
    public static void DoAsShown(this Playtest game)
    {
        var (guide, player) = (game.Tutorial().Guide, game.Player);
        // The order matters: popups come before the guide, as a click on a control beneath them
        // would not answer them. With no popup, no lifted control and no hint, a prompt can only
        // have come from the skip dialog, hence StartNextDay further down. So call this only while
        // TutorialPrompt is not null.
        if (game.Ui.DrowningTutorialPopup.IsOpen)
            player.Click(game.Ui.DrowningTutorialPopup.ContinueButton);
        else if (game.Ui.RateUsManager.IsOpen)
            player.Click(game.Ui.RateUsManager.ContinueButton);
        // A letter would go into the name being typed.
        else if (
            guide.Canvas.Lifted is { Hotkeys: [var key, ..] }
            && !game.Options.Touch
            && App.Input.TextField is null
        )
            player.Press(key);
        else if (guide.Canvas.Lifted is { } control)
            player.Click(control);
        else if (guide.Hint == TutorialHint.None)
            game.StartNextDay();
        else
            game.FollowHint(guide.Hint, guide.Target?.Owner);
    }

    /// <summary>
    /// The target is null when the guide points at nothing, so the cases that use it with "!" rely
    /// on the hint bringing one. A hint whose guard fails falls through the switch without an act,
    /// and FollowTutorial comes back to it after a step.
    /// </summary>
    private static void FollowHint(this Playtest game, TutorialHint hint, SceneObject? target)
    {
        var player = game.Player;
        switch (hint)
        {
            case TutorialHint.Enter:
                player.WalkTo(target!.Transform.Position);
                break;
            case TutorialHint.Clean:
                game.Clean(target!.Get<Cleanable>());
                break;
            case TutorialHint.FetchBox:
                game.PickUp(target!.Get<FurnitureBox>());
                break;
            case TutorialHint.OpenBox:
                game.Unpack();
                break;
            case TutorialHint.PlacePool:
                // Single throws unless exactly one pool is being moved.
                var carried = App.Scenes.FindAll<Pool>().Single(pool => pool.IsMoving);
                player.Carry(carried, target!.Transform.Position);
                // Where the pool does not fit yet, nothing is placed, and the next round carries
                // it to the target again.
                if (carried.CanBePlaced)
                    player.Act(ActionType.Place);
                break;
            case TutorialHint.GoToCounter:
                game.WorkAt(target!.Get<CheckoutCounter>());
                break;
            case TutorialHint.MakeTicket
            or TutorialHint.TakePayment
            or TutorialHint.GiveChange
            or TutorialHint.EnterTotal:
                var prompt = game.TutorialPrompt();
                // Serves just until the prompt differs, say from MakeTicket to TakePayment, so
                // that FollowTutorial can check its condition between the stages of one sale.
                game.ServeUntil(game.Find<CheckoutCounter>(), () => game.TutorialPrompt() != prompt);
                break;
            case TutorialHint.FetchRing when target is not null:
                player.Use(target.Get<LifeRing>());
                break;
            // The hint may show before the ring is in the hands; the guard then lets the round
            // pass without a throw.
            case TutorialHint.ThrowRing when player.State == PlayerState.Holding:
                var swimmer = target!.Get<Customer>();
                game.WalkToPoolside(swimmer);
                game.ThrowRingAt(swimmer.HipTransform.Position);
                break;
            case TutorialHint.EmptyHands:
                game.PutDown();
                break;
            case TutorialHint.PlaceFurniture:
                player.Act(ActionType.Place);
                break;
            case TutorialHint.Return when player.IsOffered(ActionType.Return):
                player.Act(ActionType.Return);
                // After the overview the computer may come back by itself.
                game.Run(1);
                break;
        }
    }
}
