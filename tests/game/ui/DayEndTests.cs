/*
 * Plays the end of a park day from the skip dialog through the summary screen to the next morning.
 * EndADay sets up each test with known figures and returns once the dialog is open; the test then
 * presses or clicks its way on and compares screen and saved data. The two properties look their
 * windows up at every use, so they stay valid after a restart has built new ones.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class DayEndTests
{
    private static SkipDialog Dialog => UIManager.Instance.SkipDialog;
    private static SummaryScreen Summary => UIManager.Instance.SummaryScreen;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_or_else_the_button_leads_to_the_figures_and_on_to_the_next_day(bool touch)
    {
        using var game = EndADay(touch);
        game.Player.Press(Key.Z);
        // Z closes the dialog only without touch; with touch it must stay open until its button is
        // clicked.
        Assert.Equal(touch, Dialog.IsOpen);
        if (touch)
            game.Player.Click("Start New Day");
        game.Until(() => Summary.IsOpen);

        // 200 + 150.50 - 20 = 330.50, and the 12 is the customer count that EndADay put in.
        Assert.Equal("12\n$200.00\n+$150.50\n-$20.00\n$330.50", Summary.ValuesText.PlainText);
        game.Player.Press(Key.Escape);
        // Time stands at 0 under the summary, and Escape must not lay the pause menu over it.
        Assert.Equal((0, false), (Time.Scale, UIManager.Instance.PauseMenu.IsOpen));
        game.Player.Click("Continue");
        Assert.Equal((2, true, 1), (game.Data.TotalDays, game.Store.IsOpen, Time.Scale));
    }

    [Fact]
    public void On_touch_the_dialog_folds_off_the_screen_and_its_switch_stays_to_bring_it_back()
    {
        using var game = EndADay(touch: true);
        game.Player.Click("Fold away");
        game.Run(1);
        // Screen Y grows downwards, so a centre beyond the height lies below the bottom edge.
        Assert.True(Dialog.SkipButton.ScreenCenter.Y > App.Current.ScreenSize.Y);

        game.Player.Click("Fold away");
        game.Run(1);
        game.Player.Click("Start New Day");
        game.Until(() => Summary.IsOpen);
    }

    [Fact]
    public void The_key_does_nothing_until_the_last_of_two_pausing_windows_has_closed()
    {
        using var game = EndADay();
        game.Player.Press(Key.Escape).Press(Key.Z);
        UIManager.Instance.RateUsManager.Show();
        game.Player.Click("Resume").Press(Key.Z);
        // Resume closes just one of the two windows, so time must stay at 0 and Z must stay dead.
        Assert.Equal((0, true), (Time.Scale, Dialog.IsOpen));

        game.Player.Click("Continue");
        Assert.Equal((1, PlayerState.Free), (Time.Scale, game.Player.State));
        game.Player.Press(Key.Z);
        game.Until(() => Summary.IsOpen);
    }

    [Fact]
    public void A_video_closed_early_can_be_tried_again_and_a_watched_one_doubles_the_revenue_once()
    {
        using var game = EndADay();
        // Taken before the video, because the next day gets a new summary and this one keeps the
        // old day's figures.
        var figures = game.Data.CurrentSummary;
        game.Player.Press(Key.Z).Click("Double Revenue");
        App.Ads.CloseVideo();
        game.Run(4);
        Assert.True(Summary.IsOpen);

        game.Player.Click("Double Revenue");
        game.Until(() => App.Ui.ShowsText("Revenue doubled!"));
        // Revenue doubles from 150.50 to 301, so the next day starts from 200 + 301 - 20 = 481.
        Assert.Equal(
            (301m, 481m, 2),
            (figures.TotalRevenues, game.Data.CurrentSummary.PreviousBalance, game.Data.TotalDays)
        );
    }

    [Fact]
    public void A_video_that_answers_after_the_day_has_begun_pays_nothing_and_starts_no_other_day()
    {
        using var game = EndADay();
        game.Player.Press(Key.Z).Click("Double Revenue");
        // Calls the handler directly to begin the next day while the video is still showing.
        Summary.ContinueButton.OnClick!();
        var money = game.Data.PlayerMoney;
        game.Until(() => !App.Ads.IsShowingVideo);

        Assert.Equal((money, 2), (game.Data.PlayerMoney, game.Data.TotalDays));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_reload_doubles_a_days_revenue_twice(bool pullThePlug)
    {
        using var game = EndADay();
        game.Player.Press(Key.Z).Click("Double Revenue");
        game.Restart(PreparedPark.Slot);
        // A restart during the video keeps the undoubled balance of 330.50.
        Assert.Equal(330.5m, game.Data.PlayerMoney);

        DoubleRevenue();
        game.Restart(PreparedPark.Slot, pullThePlug);
        // An orderly restart resumes in day two, while a pulled plug falls back to the dialog of
        // day one, where doubling is due again. Both ways end at 330.50 + 150.50 = 481.
        Assert.Equal(pullThePlug, Dialog.IsOpen);
        if (pullThePlug)
            DoubleRevenue();

        Assert.Equal((481m, 2), (game.Data.PlayerMoney, game.Data.TotalDays));

        void DoubleRevenue()
        {
            game.Player.Press(Key.Z).Click("Double Revenue");
            game.Until(() => game.Store.IsOpen);
        }
    }

    private static Playtest EndADay(bool touch = false)
    {
        var game = Playtest.OpenPark(
            park => park.At(19, 57).WithMoney(200).RateUs.HasRatedOrDismissed = false,
            touch: touch
        );
        // Must come before the money changes, which are booked in the current summary as revenue
        // and spending.
        game.Data.CurrentSummary = new SummaryData(200) { TotalCustomers = 12 };
        DataManager.Instance.PlayerMoney += 150.5m;
        DataManager.Instance.PlayerMoney -= 20;
        game.Until(() => Dialog.IsOpen);
        return game;
    }
}
