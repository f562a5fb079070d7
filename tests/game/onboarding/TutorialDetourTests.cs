/*
 * Plays the tutorial with detours: steps taken early or undone, full hands, missed throws, long
 * waits and days that end too soon. A test usually follows the guide to a chosen hint, stage or
 * lifted control, does something unexpected, and checks where the guide goes next. Many then
 * follow it to the end, which shows that the detour left no dead end. Stage is the tutorial's
 * recorded progress, while Guide.Hint is what the player is being asked to do at the moment.
 */
using Orvalle;
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

/// <summary>Players who do not do as they are told, and must be led to the end all the same.</summary>
public sealed class TutorialDetourTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's park, and
    /// Dispose closes the game even when an assertion fails.
    /// </summary>
    private readonly Playtest game = Playtest.Launch(new() { Fps = 30 }, slot: 1);

    private TutorialGuide Guide => game.Tutorial().Guide;
    private TutorialStage Stage => game.Tutorial().CurrentTutorialStage;
    private Furniture Lido => game.FurnitureKind("lido-pool");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_lifted_control_shows_its_key_and_no_other_key_slips_past_the_dimmer()
    {
        game.FollowTutorial(until: () => Guide.Canvas.Lifted == game.Ui.ClaimRewardButton);
        game.Player.Press(Key.Tab).Press(Key.B);
        Assert.Equal(PlayerState.Free, game.Player.State);
        Assert.Contains(Guide.Canvas.Frame.FindVisible<Label>(), label => label.PlainText == "M");

        game.FollowTutorial(until: () => Guide.Canvas.Lifted == game.Ui.LicenseButton);
        // Two keys and a click on the close button all aim past the lifted control, and the
        // licence button must still be reachable five seconds later.
        game.Player.Press(Key.Tab).Press(Key.B).ClickAt(game.Ui.CloseManageButton.ScreenCenter);
        game.Run(5);
        Assert.True(game.Ui.LicenseButton.IsReachable);
        Assert.True(App.Ui.ShowsText("Click on License"));
    }

    [Fact]
    public void A_computer_that_covers_the_next_control_can_be_put_away()
    {
        game.FollowTutorial(until: () => Stage == TutorialStage.StartNewDay);
        // Opening an app now puts the computer in front of the control the guide wants next, so
        // following on works only if the guide first gets it closed.
        game.OpenApp("Bills");
        game.Run(3);
        game.FollowTutorial(until: () => game.Store.IsOpen);
        Assert.Equal(1, game.Data.TotalDays);
    }

    [Fact]
    public void A_computer_left_on_another_app_still_leads_to_the_pool()
    {
        FollowTo(TutorialHint.Clean);
        game.OpenApp("Bills");
        game.Player.Act(ActionType.Return);
        game.FollowTutorial(until: () => Stage == TutorialStage.StartNewDay);
    }

    [Fact]
    public void A_pool_bought_and_placed_ahead_of_time_is_not_asked_for_again()
    {
        FollowTo(TutorialHint.Clean);
        game.BuyLicense(DataManager.Instance.GetLicenseById(1)!);
        game.Order(Lido);
        game.SetUp(Lido, 0, 22);

        game.FollowTutorial(until: () => Stage == TutorialStage.StartNewDay);

        // The licence and the order were dealt with before the guide asked for them, so only the
        // step that ends the purchase is reported.
        Assert.Equal(["tutorial_step_poolspawned"], game.Log.AnalyticsEvents.Where(name => name.Contains("_step_")));
    }

    [Fact]
    public void A_cart_beyond_the_purse_and_a_filtered_market_are_put_right()
    {
        game.BuyLicense(DataManager.Instance.GetLicenseById(1)!);
        game.OpenApp("Market");
        game.Player.Click("More").Click("More").Click("Add to Cart").Click("Products");
        // The filter is left set when the computer closes, so the guide meets a changed market as
        // well as a cart that costs too much.
        game.Find<FurniturePage>().Filter.Value = 2;
        game.CloseComputer();

        FollowTo(TutorialHint.AwaitDelivery);

        // The exact balance shows that the surplus in the cart was never paid for.
        Assert.Equal(1100, game.Data.PlayerMoney);
    }

    [Fact]
    public void A_binned_pool_is_ordered_again_even_when_the_money_has_run_out()
    {
        for (var binned = 0; binned < 2; binned++)
        {
            FollowTo(TutorialHint.OpenBox);
            game.BinBox();
            game.Step(2);
            // With the box gone the guide goes back to the computer, ready for a new order.
            Assert.Same(game.Ui.PCButton, Guide.Canvas.Lifted);
        }
        // Makes sure the case is the one meant: after two lost pools the price can no longer be
        // met, yet the tutorial must still end with a pool.
        Assert.True(game.Data.PlayerMoney < Lido.Price);
        game.FollowTutorial();
        Assert.True(game.Store.HasPools());
    }

    [Fact]
    public void Full_hands_a_box_on_the_head_and_a_pool_packed_up_again_are_all_got_over()
    {
        game.FollowTutorial(until: () => Guide.Canvas.Lifted == game.Ui.PCButton);
        // The ring fills the player's hands before the computer is used, so the guide must ask for
        // empty hands and take its dimmer away.
        game.FetchRing(near: game.Player.Position);
        game.Step();
        Assert.Equal((TutorialHint.EmptyHands, false), (Guide.Hint, Guide.Canvas.Dimmer.Visible));

        FollowTo(TutorialHint.AwaitDelivery);
        // The player waits on the very spot the guide marks for the delivery, so the box comes
        // down on them.
        game.Player.WalkTo(Guide.Target!.Position.Flatten());
        game.UntilDelivered();

        FollowTo(TutorialHint.GoToCounter);
        game.Player.Use(game.Find<Pool>()).Act(ActionType.Pack);
        game.Step(2);
        // Packing turns the placed pool back into a box, and the guide returns from the counter to
        // the step of opening it.
        Assert.Equal(TutorialHint.OpenBox, Guide.Hint);
        game.FollowTutorial();
    }

    [Fact]
    public void A_box_that_lands_while_the_computer_is_open_is_still_announced()
    {
        game.FollowTutorial(until: () => Guide.Canvas.Lifted == game.Ui.CloseMarketButton);
        // The delivery lands while the market is still open, so its message has to wait until the
        // player can see it.
        game.UntilDelivered();
        FollowTo(TutorialHint.FetchBox);
        game.Until(() => App.Ui.ShowsText("Your pool has arrived!"), within: 2);
    }

    [Fact]
    public void A_box_left_lying_does_not_hold_up_the_first_day_for_ever_but_a_slow_order_is_waited_for()
    {
        game.FollowTutorial(until: () => Guide.Canvas.Lifted == game.Ui.CheckoutButton);
        // Time spent before the box has landed must not count towards giving up: if these 310
        // seconds did, the 295 below would already bring a warning.
        game.Run(310);
        FollowTo(TutorialHint.FetchBox);
        game.Run(295);
        Assert.Empty(game.Log.Warnings);

        // Counted from the hint to fetch the box, the stage still holds at 295 + 120 = 415 seconds
        // and has moved on by 421, with two warnings logged on the way.
        game.Run(120);
        Assert.Equal(TutorialStage.BuyPool, Stage);
        game.Run(6);
        Assert.Equal((TutorialStage.StartNewDay, 2), (Stage, game.Log.Warnings.Count()));

        game.FollowTutorial();
        Assert.Single(game.Store.GetAllPools());
    }

    [Fact]
    public void A_wrong_ticket_and_a_day_slept_through_only_delay_the_first_sale()
    {
        FollowTo(TutorialHint.MakeTicket);
        var wish = game.Find<CheckoutCounter>().CurrentCustomer!.Requirements;
        // Flipping one wish makes a ticket that is sure to be wrong, whatever the visitor asked
        // for.
        game.IssueTicket(wish with { WantsSlidePass = !wish.WantsSlidePass });
        game.LeaveCounter();
        game.UntilDayIsOver();
        game.Step();
        Assert.Equal((TutorialStage.PointToCheckout, TutorialHint.None), (Stage, Guide.Hint));

        game.FollowTutorial();
        Assert.Equal(2, game.Data.TotalDays);
    }

    [Fact]
    public void After_a_miss_any_other_ring_saves_the_swimmer_who_waits_for_ever()
    {
        FollowTo(TutorialHint.ThrowRing);
        var minutes = game.Clock.TotalMinutes;
        game.ThrowRingAt(ParkLayout.BinYard.Center);
        game.Run(60);
        // The minute has not moved in 60 seconds of play, so the swimmer can wait for as long as
        // the player needs.
        Assert.Equal((TutorialHint.FetchRing, minutes), (Guide.Hint, game.Clock.TotalMinutes));

        var shown = Guide.Target!.Owner.Get<LifeRing>();
        // Takes a ring other than the one the guide points at, since any ring must do for the
        // rescue.
        game.Player.Use(App.Scenes.FindAll<LifeRing>().Last(ring => ring != shown));
        game.FollowTutorial();
        Assert.True(game.Clock.AllowTimeUpdate);
    }

    [Fact]
    public void A_lost_swimmer_releases_the_clock_and_another_takes_the_part()
    {
        FollowTo(TutorialHint.FetchRing);
        game.DrowningVisitor()!.AskToLeave();
        game.Step(3);
        // Without a swimmer the rescue cannot go on, so the stage steps back to waiting for
        // visitors and the clock must run again for them to come.
        Assert.Equal((TutorialStage.WaitForPoolVisitors, true), (Stage, game.Clock.AllowTimeUpdate));
        game.FollowTutorial();
    }

    [Fact]
    public void A_park_that_closes_during_the_rescue_keeps_its_clock_stopped()
    {
        FollowTo(TutorialHint.FetchRing);
        game.Store.EndDay();
        game.Run(1);
        // Ending the day must not release the clock that the rescue has stopped.
        Assert.False(game.Clock.AllowTimeUpdate);
    }

    private void FollowTo(TutorialHint hint)
    {
        game.FollowTutorial(until: () => Guide.Hint == hint);
        // Following may return for another reason than the hint, and this stops the test here
        // instead of in a later, less telling check.
        Assert.Equal(hint, Guide.Hint);
    }
}
