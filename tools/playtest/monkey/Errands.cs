/*
 * Builds the weighted list of deliberate acts that the monkey draws from, and carries out those to
 * do with tickets, swimmers, rings, litter and menus. An act answers false if there was no
 * occasion for it, and Monkey then draws another. Otherwise it drives the game through Player or
 * Playtest and mostly verifies the outcome with game.Check. Where staff, visitors or a drowning
 * can spoil an errand midway, it throws Forestalled, which Monkey tallies instead of failing the
 * seed. Choices come from the shared Luck, so adding or reordering a draw changes what a seed
 * plays.
 */
using Orvalle;
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>What the monkey does on purpose. Each errand starts with the player walking freely.</summary>
internal sealed partial class Errands(Playtest game, Luck luck)
{
    /// <summary>
    /// Built once and kept. Weights are shares of their sum, not percentages, and an act without an
    /// occasion is drawn again: the 80 of the rescue counts for nothing until somebody is drowning.
    /// </summary>
    public Act[] All =>
        field ??= [
            new("follow the tutorial", 35, FollowTutorial),
            new("walk somewhere", 3, () => Player.WalkTo(AnySpot())),
            new("start the next day", 50, StartNextDay),
            new("sell tickets", 14, () => Sell(game.Find<CheckoutCounter>(), game.ServeTicketVisitor)),
            new("sell a wrong ticket", 2, SellWrongTicket),
            new("scan and sell goods", 14, () => Sell(App.Scenes.Find<GroceryCheckoutCounter>(), game.ServeShopper)),
            new("rescue", 80, Rescue),
            new("throw a ring anywhere", 3, ThrowRing),
            new("hang a ring up", 1, HangRingUp),
            new("clean", 5, Clean),
            new("rename the park", 1, Rename),
            new("look from above", 1, LookFromAbove),
            new("claim a reward", 3, ClaimReward),
            .. WithFurniture,
            .. WithGoods,
            .. OnTheComputer,
        ];

    private ScriptedPlayer Player => game.Player;

    /// <summary>
    /// Without a test, fits?.Invoke gives null, which differs from false, so each active component
    /// passes. Null if none is left.
    /// </summary>
    private T? Any<T>(Func<T, bool>? fits = null)
        where T : Component =>
        luck.Any(App.Scenes.FindAll<T>().Where(thing => thing.Owner.IsActiveInScene && fits?.Invoke(thing) != false));

    /// <summary>
    /// True means only that there was a thing to act on; an act that goes wrong says so by
    /// throwing.
    /// </summary>
    private static bool With<T>(T? thing, Action<T> act)
        where T : class
    {
        if (thing is not null)
            act(thing);
        return thing is not null;
    }

    /// <summary>
    /// The plot is drawn before the point, so a small plot is visited as often as a large one.
    /// Needs at least one plot.
    /// </summary>
    private Vector3 AnySpot() => SpotIn(luck.Pick(Territory.Plots(game.Data)));

    private Vector3 SpotIn(Plot plot) =>
        new(luck.Between(plot.West, plot.East), 0, luck.Between(plot.South, plot.North));

    /// <summary>
    /// The player must already be holding something. Callers check afterwards that it has left the
    /// hands.
    /// </summary>
    private void ThrowAnywhere()
    {
        if (luck.Of(0.6f))
            Player.WalkTo(AnySpot());
        // Often far enough to stand against a wall.
        Player.Wander(luck.Between(-180, 180), luck.Moment(3), luck.Between(-90, 45)).Act(ActionType.Throw);
    }

    private bool FollowTutorial()
    {
        if (game.Tutorial().CurrentTutorialStage == TutorialStage.Done || game.TutorialPrompt() is null)
            return false;
        // One to four steps, fewer if the prompt goes away first.
        for (var stepsLeft = 1 + luck.Below(4); stepsLeft > 0 && game.TutorialPrompt() is not null; stepsLeft--)
        {
            game.DoAsShown();
            game.Step();
        }
        return true;
    }

    private bool StartNextDay()
    {
        if (!game.Ui.SkipDialog.IsOpen)
            return false;
        // The skip button can be out of reach while its panel's toggle is not, so the toggle is
        // clicked first.
        if (!game.Ui.SkipDialog.SkipButton.IsReachable && game.Ui.SkipDialog.PanelToggle.View.IsReachable)
            Player.Click(game.Ui.SkipDialog.PanelToggle.View);
        // Read before the skip, since exactly one day must pass: none or two fails the check.
        var day = game.Data.TotalDays;
        game.StartNextDay();
        game.Check(game.Data.TotalDays == day + 1);
        return true;
    }

    private bool Sell(ServiceCounter? counter, Func<float, bool> serve)
    {
        // Also turns down a null counter, so callers may pass on whatever they found.
        if (counter is not { HasCashier: false, LiningCustomers.Count: > 0 })
            return false;
        var takings = game.Data.CurrentSummary.TotalRevenues;
        // Kept from before serving, because the line may be empty by the time NoSale has to
        // explain the failure.
        var head = counter.LiningCustomers[0];
        if (!serve(15))
            throw NoSale(counter, head);
        game.Check(game.Data.CurrentSummary.TotalRevenues > takings);
        // Up to four more visitors, each with a shorter limit. One who is not served just ends the
        // errand, as the sale that had to succeed is already checked.
        for (var more = luck.Below(5); more > 0 && serve(3); more--) { }
        return true;
    }

    /// <summary>Why nobody was served, unless the counter turned the player down. The first in line was there at the start.</summary>
    private Exception NoSale(ServiceCounter counter, Customer head) =>
        !game.Store.IsOpen ? new Forestalled("the park closed")
        : game.Ui.DrowningMonitor.IsActive ? new Forestalled("called away to a drowning")
        : head.IsLeaving ? new Forestalled("the visitor's hours ran out at the counter")
        : counter.LiningCustomers.Count == 0 ? new Forestalled("the line went away")
        : game.Failure(
            $"Nobody was served at {counter}, with {counter.LiningCustomers.Count} in the line: {Line(counter)}."
        );

    /// <summary>Who is at the head of the line, where they stand and where they ought to.</summary>
    private static string Line(ServiceCounter counter) =>
        string.Join(
            ", ",
            counter
                .LiningCustomers.Take(3)
                .Select(visitor =>
                    $"{visitor.Owner.Name} in {visitor.StateMachine.CurrentState?.GetType().Name} at "
                    + $"{visitor.Transform.Position:F2} for {counter.GetQueuePosition(visitor, out _):F2}"
                )
        );

    private bool SellWrongTicket()
    {
        if (
            game.Find<CheckoutCounter>()
            is not { HasCashier: false, CurrentCustomer: { Requirements: var wish } } counter
        )
            return false;
        game.WorkAt(counter);
        var visitor = counter.CurrentCustomer;
        // Three ways out: the terminal opens, another visitor or none is at the counter, or a
        // drowning calls the player away. The lines below tell them apart.
        game.ServeUntil(
            counter,
            () => game.Ui.TicketTerminal.IsOpen || counter.CurrentCustomer != visitor || game.IsCalledAway(counter)
        );
        // Asked before the visitor's leaving, or a drowning would be reported as a visitor who
        // went away.
        if (!game.Ui.TicketTerminal.IsOpen && game.IsCalledAway(counter))
            throw new Forestalled("called away to a drowning");
        if (!game.Ui.TicketTerminal.IsOpen)
            throw new Forestalled("the visitor went before asking for a ticket");
        // The ticket copies the wish with one flag turned over, so it differs from the wish
        // whatever the visitor wanted.
        game.IssueTicket(wish with { WantsSlidePass = !wish.WantsSlidePass });
        game.Check(visitor is { HasValidTicket: false });
        return true;
    }

    private bool Rescue()
    {
        if (game.DrowningVisitor() is not { } visitor)
            return false;
        // The visitor is held from before the rescue, so the check is about this swimmer and not
        // another who gets into trouble meanwhile.
        game.RescueSwimmer();
        game.Check(!visitor.IsCustomerDrowning);
        return true;
    }

    private bool Clean()
    {
        if (game.Store.GetNearestCleanable(game.Player.Position) is not { } litter)
            return false;
        game.Clean(litter);
        return true;
    }

    private bool ThrowRing() =>
        With(
            LooseRing(),
            ring =>
            {
                // Use must put the ring in the player's hands, as ThrowAnywhere throws what is
                // held.
                Player.Use(ring);
                ThrowAnywhere();
                game.Check(ring.Carry.Player is null);
            }
        );

    /// <summary>On a holder that has none: on any other the game turns it down in words.</summary>
    private bool HangRingUp()
    {
        // Both are found before anything is touched, so a false answer leaves the park as it was.
        // The ring may come off another holder.
        if (Any<ToolHolder>(holder => !holder.HasAvailableRing) is not { } holder || LooseRing() is not { } ring)
            return false;
        Player.Use(ring).WalkTo(holder).Act(ActionType.Place);
        game.Check(holder.HasAvailableRing);
        return true;
    }

    /// <summary>One on a holder or lying within reach: a ring on its way back is none of the player's business.</summary>
    private LifeRing? LooseRing() =>
        Any<LifeRing>(ring =>
            !ring.IsAttachedToCustomer
            && !ring.IsCheckingCollision
            && ring.Get<Collider>().Bounds.Center.Y < ReachRule.Highest
        );

    /// <summary>
    /// Leaves the player in building mode; getting back to walking is left to the way back that
    /// ends each round.
    /// </summary>
    private void LookFromAbove()
    {
        Player.Click(game.Ui.BuildingModeButton);
        game.Check(game.Player.State == PlayerState.Building);
    }

    private void Rename()
    {
        Player.WalkTo(0, -4).AimAt(game.Find<StoreTitle>().Transform.Position).Interact();
        var keyboard = game.Ui.VirtualKeyboard;
        game.Check(keyboard.IsOpen);
        // Only touch play taps a key of the on-screen keyboard; the typing below is for both.
        if (game.Options.Touch)
            Player.Click(luck.Pick(keyboard.Keys));
        // That key was the one that finishes the name.
        if (!keyboard.IsOpen)
            return;
        // The name carries a space and a markup tag, and the keyboard is not closed here.
        Player.Type("Splash <b>").Slide(keyboard.RedSlider, luck.Between(0, 1));
    }

    private bool ClaimReward()
    {
        if (game.Ui.ClaimRewardButton is not { IsReachable: true } button)
            return false;
        // Compared after the click: the proof of a claim is that another mission is current, not
        // that a reward was paid.
        var mission = MissionManager.Instance.GetCurrentMission();
        Player.Click(button);
        game.Check(MissionManager.Instance.GetCurrentMission() != mission);
        return true;
    }
}
