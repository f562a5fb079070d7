/*
 * Checks the displays that accompany play: the bill warning, the balance and the mission panel
 * with its reward. Tests put bills or money into the save before the park opens, or advance
 * missions through MissionManager, and then compare what is shown with the game data.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class StatusTests
{
    /// <summary>
    /// The warning starts the day before a bill is due. With two days of grace it changes colour
    /// after the due day, still shows at -2 and is gone at -3; a paid bill never raises it.
    /// </summary>
    [Theory]
    [InlineData(2, BillStatus.Unpaid, "hidden")]
    [InlineData(1, BillStatus.Unpaid, "due")]
    [InlineData(0, BillStatus.Paid, "hidden")]
    [InlineData(-2, BillStatus.Unpaid, "grace")]
    [InlineData(-3, BillStatus.Unpaid, "hidden")]
    public void The_bill_warning_follows_the_due_day(int dueInDays, BillStatus status, string expected)
    {
        using var game = Playtest.OpenPark(park =>
            park.Save.Bills.Add(
                new Bill
                {
                    DueDay = park.Save.TotalDays + dueInDays,
                    GracePeriodDays = 2,
                    Status = status,
                }
            )
        );
        var warning = game.Find<BillNotification>();
        // The colour means something only while the warning is visible, so visibility decides
        // first.
        var shown = warning.WarningImage.Color == warning.GracePeriodColor ? "grace" : "due";
        Assert.Equal(expected, warning.View.Visible ? shown : "hidden");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_is_claimed_once_and_only_when_earned(bool touch)
    {
        using var game = Playtest.OpenPark(park => park.WithMoney(-0.01m), touch: touch);
        var money = game.Find<StatsDisplay>().MoneyDisplay;
        var mission = MissionManager.Instance.GetCurrentMission()!;
        // The mission is not complete yet, so this press must pay nothing; the balance stays at
        // -0.01.
        game.Player.Press(Key.M);
        Assert.Equal(("-0.01", Color.Red), (money.Text, money.Color));

        MissionManager.Instance.UpdateMission(mission.GoalType, mission.GoalAmount);
        if (touch)
            game.Player.Click("Claim reward");
        // With touch the reward is already claimed and both presses are surplus; otherwise the
        // first claims and the second is. A double payment would show in the balance below.
        game.Player.Press(Key.M).Press(Key.M);

        Assert.Equal(($"{mission.Reward - 0.01m:N2}", Color.White), (money.Text, money.Color));
        Assert.True(App.Ui.ShowsText("Mission #002"));
    }

    [Fact]
    public void The_key_claims_from_behind_a_dimmer_but_not_while_the_game_is_paused()
    {
        using var game = Playtest.OpenPark();
        MissionManager.Instance.UpdateMission(Mission.Goal.Cleanup, 5);
        game.Player.Press(Key.Escape).Press(Key.M);
        Assert.Equal((true, 1), (game.Ui.PauseMenu.IsOpen, game.Data.CurrentMission!.MissionID));

        game.Player.Press(Key.Escape);
        // Covers the whole screen, so the button cannot be clicked, but the game is not paused and
        // the key must still work.
        App.Ui.Top.Add(new Panel { Anchor = Anchor.Fill, Color = new(0, 0, 0, 0.5f) });
        Assert.False(game.Ui.ClaimRewardButton.IsReachable);
        game.Player.Press(Key.M);
        Assert.Equal(2, game.Data.CurrentMission!.MissionID);
    }

    [Fact]
    public void Every_mission_fits_its_panel_and_the_tracker_goes_after_the_last()
    {
        using var game = Playtest.OpenPark();
        var tracker = MissionTracker.Instance;
        // Ends when there is no current mission left, that is, after the last one was advanced.
        while (MissionManager.Instance.GetCurrentMission() is { } mission)
        {
            Assert.Empty(ScreenInspector.Faults());
            // Revenue goals are counted in cents: an amount of 50000 reads $500.00.
            if (mission.GoalType == Mission.Goal.Revenue)
                Assert.Equal($"$0.00 / ${mission.GoalAmount / 100:N0}.00", tracker.ProgressText.Text);
            // Marked complete by hand, so no goal has to be played through.
            game.Data.CurrentMission!.IsComplete = true;
            MissionManager.Instance.AdvanceMission();
        }
        Assert.False(tracker.View.IsShown);
    }

    [Fact]
    public void Quick_clicks_leave_the_mission_panel_in_one_of_its_two_places()
    {
        using var game = Playtest.OpenPark(touch: true);
        var toggle = MissionTracker.Instance.PanelToggle;
        // The second round starts where the first ended. Four clicks lead back to the start, and
        // three more leave the panel folded away by its offset.
        foreach (var (clicks, place) in new[] { (4, Vector2.Zero), (3, -toggle.SlideOffset) })
        {
            for (var click = 0; click < clicks; click++)
            {
                toggle.View.OnClick!();
                // Too short a pause to count on a finished slide, so an end point worked out from
                // the current position would drift; the full second below lets the panel settle.
                game.Run(0.2f);
            }
            game.Run(1);
            Assert.Equal(place, toggle.Panel.Position);
        }
        // Folded away, the panel must leave its switch in reach, or it could not be brought back.
        Assert.True(toggle.View.IsReachable);
    }
}
