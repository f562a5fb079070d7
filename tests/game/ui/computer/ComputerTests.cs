/*
 * Plays the park's computer: opening and leaving it, and buying licences, expansions and loans or
 * paying bills on its screens. Tests enter with Tab or the computer button, find their way by
 * captions, and check both the visible rows and the game data. Skipping to another day puts the
 * computer away, so tests open it again before they read its rows. Row and TextOf find a row by
 * its name and join its labels for comparison.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class ComputerTests
{
    private static UIManager Ui => UIManager.Instance;
    private static PlayerState State => PlayerController.Instance.StateManager.CurrentState;

    [Fact]
    public void Tab_opens_and_closes_it_and_the_building_view_in_between_leaks_nothing()
    {
        using var game = Playtest.OpenPark();
        // Shown beforehand, so that the computer has an action to hide and to bring back.
        Ui.ToggleActionUI(ActionType.Rotate, true, () => { });

        game.Player.Press(Key.Tab);
        Assert.Equal((true, false, false), (Ui.PCMonitor.IsOpen, App.Input.CursorLocked, IsRotateShown()));
        game.Player.Press(Key.B).Press(Key.B);
        // Two presses in a row must still end in the building view, with the computer put away.
        Assert.Equal((PlayerState.Building, false), (State, Ui.PCMonitor.IsOpen));
        // Back at once: a computer that came up a moment later would catch the player walking off.
        game.Player.Press(Key.Tab);
        Assert.Equal((PlayerState.Busy, true), (State, Ui.PCMonitor.IsOpen));
        game.Player.Press(Key.Tab);

        Assert.Equal((PlayerState.Free, true, true), (State, App.Input.CursorLocked, IsRotateShown()));
        // Once switched off, the action must not return from the remembered state.
        Ui.ToggleActionUI(ActionType.Rotate, false);
        Ui.RestoreUIState();
        Assert.False(IsRotateShown());

        static bool IsRotateShown() => Ui.GetActionUI(ActionType.Rotate).View.Visible;
    }

    [Fact]
    public void It_comes_back_on_the_screen_and_tab_that_it_was_left_on()
    {
        using var game = Playtest.OpenPark();
        // Leaves from the cart tab of the market, which is where the next opening has to lead.
        game.Player.Click(Ui.PCButton).Click("Market").Click(Ui.CartButton).Act(ActionType.Return);
        game.Player.Click(Ui.PCButton);
        Assert.Equal(
            (false, true, true),
            (Ui.PCMonitor.Home.Visible, Ui.PCMonitor.Market.View.Visible, Ui.CartButton.IsOn)
        );

        game.Player.Click(Ui.CloseMarketButton).Click("Manage").Click(Ui.LicenseButton).Press(Key.B).Press(Key.Tab);
        // Coming from the building view, the computer may take a moment, but no more than a
        // second.
        game.Until(() => Ui.PCMonitor.IsOpen, within: 1);
        Assert.Equal((true, true), (Ui.PCMonitor.Manage.View.Visible, Ui.LicenseButton.IsOn));
    }

    [Fact]
    public void The_mission_behind_it_takes_no_clicks_unless_lifted_but_its_key_still_claims()
    {
        using var game = Playtest.OpenPark();
        MissionManager.Instance.UpdateMission(Mission.Goal.Cleanup, 5);

        game.Player.Press(Key.Tab);
        Assert.False(Ui.ClaimRewardButton.IsReachable);
        // A spotlight lifts its target above what covers it, which makes the button clickable with
        // the computer still open.
        var lift = App.Ui.Top.Add(new Spotlight { Anchor = Anchor.Fill, Target = Ui.ClaimRewardButton });
        Assert.True(Ui.ClaimRewardButton.IsReachable);
        // Removed again, so the key has to claim while the button is out of reach.
        lift.Destroy();

        game.Player.Press(Key.M);
        Assert.Equal(2, game.Data.CurrentMission!.MissionID);
        game.Player.Press(Key.Tab);
        // What lies behind the computer is faded while it is open and must be fully visible again
        // afterwards.
        Assert.All(Ui.PCMonitor.Covers, covered => Assert.Equal(1, covered.Alpha));
    }

    [Fact]
    public void Closing_time_puts_it_away_with_its_open_dropdown()
    {
        // Five minutes before eight, so closing time comes while the computer is in use.
        using var game = Playtest.OpenPark(park => park.At(19, 55));
        game.Player.Press(Key.Tab).Click("Market").Click("All Sections");

        game.Until(() => !game.Store.IsOpen);
        game.Step(2);

        Assert.Equal((PlayerState.Free, false), (State, Ui.PCMonitor.IsOpen));
        // Fruit Rack is an entry of the dropdown and would still show if the list had outlived the
        // computer.
        Assert.False(App.Ui.ShowsText("Fruit Rack") || Ui.ReturnButton.View.Visible);
    }

    [Fact]
    public void A_licence_goes_on_sale_once_its_level_and_the_one_before_it_are_there()
    {
        using var game = Playtest.OpenPark();
        var second = DataManager.Instance.GetLicenseById(2)!;
        var button = Ui.GetPurchaseLicenseButton(2)!;

        game.Player.Press(Key.Tab).Click("Manage").Click("License").Click(Ui.GetPurchaseLicenseButton(1)!);
        // The first button is hidden because its licence is owned, the second because the level is
        // still too low.
        Assert.False(button.Visible || Ui.GetPurchaseLicenseButton(1)!.Visible);
        Assert.True(game.Data.PlayerMoney < 2000 && App.Ui.ShowsText("You already own this license."));
        // One point at a time, so the level stops at the one required and does not overshoot.
        while (game.Data.CurrentLevel < second.Level)
            DataManager.Instance.AddExperience(1);

        // One cent short must buy nothing; the exact price below is enough and leaves 0.
        DataManager.Instance.PlayerMoney = second.Price - 0.01m;
        game.Player.Click(button);
        Assert.False(second.IsPurchased);
        DataManager.Instance.PlayerMoney = second.Price;
        game.Player.Click(button);
        Assert.Equal((true, 0m), (second.IsPurchased, game.Data.PlayerMoney));
        Assert.False(Ui.GetPurchaseLicenseButton(6)!.Visible);
    }

    [Fact]
    public void Only_the_next_expansion_can_be_bought_and_only_at_its_level()
    {
        // The level already suffices for the second area, so only the order of purchase can hold
        // it back.
        using var game = Playtest.OpenPark(park =>
            park.WithMoney(50_000).Save.CurrentLevel = Catalogue.Instance.Expansions[1].RequiredLevel
        );
        game.Player.Press(Key.Tab).Click("Manage");
        Assert.Equal(["Food Court"], ForSale());

        game.Player.Click("Purchase", inside: Row("Food Court"));
        Assert.Equal(["Warehouse"], ForSale());
        game.Player.Click("Purchase", inside: Row("Warehouse"));

        Assert.Empty(ForSale());
        Assert.Equal(2, game.Data.ExpansionLevel);

        // Every area needs a visible row, since Row throws without one; its button tells whether
        // it is for sale.
        static IEnumerable<string> ForSale() =>
            Catalogue
                .Instance.Expansions.Select(area => area.Name)
                .Where(name => Row(name).FindVisible<Button>().Any(button => button.Interactable));
    }

    [Fact]
    public void Bills_are_paid_singly_or_together_and_their_rows_follow_the_days()
    {
        using var game = Playtest.OpenPark();
        SavedPark.SkipToDay(4);
        game.Player.Press(Key.Tab).Click("Bills");
        // Not overdue yet, so the row announces the charge of $30 that waiting will bring.
        Assert.Contains("Pay now or + $30", TextOf(Row("Rent 2")));

        game.Player.Click("Pay", inside: Row("Rent 3"));
        // A paid bill keeps its row for the rest of the day and loses it the day after.
        Assert.Contains("Paid", TextOf(Row("Rent 3")));
        SavedPark.SkipToDay(5);
        game.Player.Press(Key.Tab);
        // The rent of 60 has grown by the charge of 30 to 90.
        Assert.Contains("Overdue|+ $30 = $90", TextOf(Row("Rent 2")));
        Assert.DoesNotContain(App.Ui.FindVisible<Panel>(), row => row.Name == "Rent 3");
        game.Player.Click("Pay All");

        // Three rents at 60, the overdue one at 90 and two other bills at 50 come to 370, which
        // leaves 1630.
        Assert.Equal(2000 - 3 * 60 - 90 - 2 * 50, game.Data.PlayerMoney);
        Assert.True(App.Ui.ShowsText("Bills: 0 | Total Amount: $0.00"));
    }

    [Fact]
    public void A_loan_is_covered_until_its_level_and_listed_until_its_last_bill()
    {
        using var game = Playtest.OpenPark();
        game.Player.Press(Key.Tab).Click("Loans");
        // Kept in a variable, so the click below goes to the same loan that was covered here.
        var take = App.Ui.FindVisible<Button>().First(button => TextOf(button) == "Take Loan");
        Assert.False(take.IsReachable);

        // Adds exactly what the next level takes, which uncovers the loan.
        DataManager.Instance.AddExperience(DataManager.Instance.CalculateExperienceForNextLevel());
        game.Player.Click(take);
        game.Until(() => App.Ui.ShowsText("Progress: 0 of 5 Bills"));
        // Five days on from the first, one for each of the five bills, so the loan has run out.
        SavedPark.SkipToDay(6);

        game.Player.Press(Key.Tab);
        Assert.True(App.Ui.ShowsText("You have no active loans."));
    }

    /// <summary>
    /// Single also fails on a second row of that name, so a doubled row is noticed.
    /// </summary>
    private static Widget Row(string name) => App.Ui.FindVisible<Panel>().Single(row => row.Name == name);

    /// <summary>
    /// The bar marks where one label ends, so a test can match neighbouring labels in their order.
    /// </summary>
    private static string TextOf(Widget widget) =>
        string.Join('|', widget.FindVisible<Label>().Select(label => label.PlainText));
}
