using Orvalle;
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>What the monkey does on purpose. Each errand starts with the player walking freely.</summary>
internal sealed partial class Errands(Playtest game, Luck luck)
{
    public Act[] All =>
        field ??= [
            new("follow the tutorial", 35, FollowTutorial),
            new("walk somewhere", 3, () => Player.WalkTo(AnySpot())),
            new("start the next day", 50, StartNextDay),
            new("sell tickets", 14, () => Sell(game.Find<CheckoutCounter>(), game.ServeTicketVisitor)),
            new("sell a wrong ticket", 2, SellWrongTicket),
            new("scan and sell goods", 14, () => Sell(App.Scenes.Find<GroceryCheckoutCounter>(), game.ServeShopper)),
            new("rescue", 80, () => game.RescueSwimmer()),
            new("throw a ring anywhere", 3, ThrowRing),
            new("hang a ring up", 1, HangRingUp),
            new("clean", 5, () => game.CleanNearest()),
            new("rename the park", 1, Rename),
            new("look from above", 1, () => Player.Click(game.Ui.BuildingModeButton)),
            new("claim a reward", 3, ClaimReward),
            .. WithFurniture,
            .. WithGoods,
            .. OnTheComputer,
        ];

    private ScriptedPlayer Player => game.Player;

    private T? Any<T>(Func<T, bool>? fits = null)
        where T : Component =>
        luck.Any(App.Scenes.FindAll<T>().Where(thing => thing.Owner.IsActiveInScene && fits?.Invoke(thing) != false));

    private static bool With<T>(T? thing, Action<T> act)
        where T : class
    {
        if (thing is not null)
            act(thing);
        return thing is not null;
    }

    private Vector3 AnySpot() => SpotIn(luck.Pick(Territory.Plots(game.Data)));

    private Vector3 SpotIn(Plot plot) =>
        new(luck.Between(plot.West, plot.East), 0, luck.Between(plot.South, plot.North));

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
        if (!game.Ui.SkipDialog.SkipButton.IsReachable && game.Ui.SkipDialog.PanelToggle.View.IsReachable)
            Player.Click(game.Ui.SkipDialog.PanelToggle.View);
        game.StartNextDay();
        return true;
    }

    private bool Sell(ServiceCounter? counter, Func<float, bool> serve)
    {
        if (counter is not { HasCashier: false, LiningCustomers.Count: > 0 })
            return false;
        game.Check(serve(15));
        for (var more = luck.Below(5); more > 0 && serve(3); more--) { }
        return true;
    }

    private bool SellWrongTicket()
    {
        if (
            game.Find<CheckoutCounter>()
            is not { HasCashier: false, CurrentCustomer: { Requirements: var wish } } counter
        )
            return false;
        game.WorkAt(counter);
        game.IssueTicket(wish with { WantsSlidePass = !wish.WantsSlidePass });
        return true;
    }

    private bool ThrowRing() =>
        With(
            Any<LifeRing>(ring => !ring.IsAttachedToCustomer),
            ring =>
            {
                Player.Use(ring);
                ThrowAnywhere();
            }
        );

    private bool HangRingUp() =>
        With(
            Any<LifeRing>(ring => !ring.IsAttachedToCustomer),
            ring =>
                Player
                    .Use(ring)
                    .WalkTo(Any<ToolHolder>(holder => !holder.HasAvailableRing) ?? game.Find<ToolHolder>())
                    .Act(ActionType.Place)
        );

    private void Rename()
    {
        Player.WalkTo(0, -4).AimAt(game.Find<StoreTitle>().Transform.Position).Interact();
        var keyboard = game.Ui.VirtualKeyboard;
        game.Check(keyboard.IsOpen);
        if (game.Options.Touch)
            Player.Click(luck.Pick(keyboard.Keys));
        Player.Type("Splash <b>").Slide(keyboard.RedSlider, luck.Between(0, 1));
    }

    private bool ClaimReward() =>
        With(game.Ui.ClaimRewardButton is { IsReachable: true } button ? button : null, claim => Player.Click(claim));
}
