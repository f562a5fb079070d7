/*
 * Follows the park's day from opening to closing time, through a reload and into the next day.
 * Tests load a save at a chosen day and minute, let the game run, and then compare the day count,
 * the open state, the clock and the bills. GoOnToTheNextDay drives the same key and button as a
 * player, so it needs a day that has already ended or not yet begun. A last test checks the minute
 * arithmetic of TimeRange.
 */
using static Quelbrook.Tarnwick.Tests.SavedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class DayCycleTests
{
    private static StoreManager Park => StoreManager.Instance;
    private static TimeManager Clock => TimeManager.Instance;

    [Fact]
    public void A_day_runs_into_the_night_closes_and_gives_way_to_the_next()
    {
        // Starting at 18:30 leaves 30 game minutes to nightfall at 19:00 and 90 to closing time at
        // 20:00, so the run of 95 below passes both.
        using var game = Load(save => save.TotalMinutes = 18 * 60 + 30);
        List<string> events = [];
        Clock.OnNightTimeChanged += isNight => events.Add($"night {isNight} at {Clock.GetFormattedTime()}");
        Park.OnDayEnded += day => events.Add($"ended {day} at {Clock.GetFormattedTime()}");
        Park.OnDayStarted += day => events.Add($"started {day}");

        game.Run(95);
        Assert.False(Park.IsOpen);
        Assert.Equal(0, Park.GetRemainingOpenHours());
        // Set after the day has ended and before the next begins, so that the new summary must
        // take 1234 as its previous balance.
        DataManager.Instance.PlayerMoney = 1234;
        GoOnToTheNextDay(game);
        // Day 2 has already started here. The single "started 2" in the expected events shows that
        // this second call has to be ignored.
        Park.StartNewDay();
        game.Step();

        Assert.Equal(["night True at 07:00 PM", "ended 1 at 08:00 PM", "started 2", "night False at 08:00 AM"], events);
        Assert.Equal((1234m, 0m), (Data.CurrentSummary.PreviousBalance, Data.CurrentSummary.TotalSpending));
        Assert.Equal(12, Park.GetRemainingOpenHours());
    }

    [Fact]
    public void A_day_whose_gates_were_shut_early_still_ends_at_closing_time()
    {
        using var game = Load(save => save.TotalMinutes = 19 * 60 + 55);
        // The gates are shut by hand five minutes before closing time. Neither that nor the
        // StartNewDay call during the day may stop the clock from ending day 1.
        Park.ToggleOpenState(false);
        Park.StartNewDay();

        game.Until(() => game.Ui.SkipDialog.IsOpen, within: 6);
        Assert.Equal(1, Data.TotalDays);
    }

    /// <summary>
    /// Of these cases only day 3 at noon without a drowning resumes open. Day 0 has not begun,
    /// 20:00 is closing time, and a drowning keeps the park closed at either hour.
    /// </summary>
    [Theory]
    [InlineData(0, 8, false, false)]
    [InlineData(3, 12, false, true)]
    [InlineData(3, 20, false, false)]
    [InlineData(3, 12, true, false)]
    [InlineData(3, 20, true, false)]
    public void A_loaded_day_goes_on_where_it_was_without_new_bills(int day, int hour, bool drowned, bool isOpen)
    {
        using var game = Load(save =>
            (save.TotalDays, save.TotalMinutes, save.DayEndedDueToDrowning) = (day, hour * 60, drowned)
        );
        game.Run(2);

        // The flag isOpen is expected twice because the clock may move past the loaded minute only
        // while the park is open.
        Assert.Equal((day, isOpen, isOpen), (Data.TotalDays, Park.IsOpen, Clock.TotalMinutes > hour * 60));
        Assert.Empty(Data.Bills);
        if (isOpen)
            return;
        GoOnToTheNextDay(game);
        Assert.Equal((day + 1, true, false), (Data.TotalDays, Park.IsOpen, Data.DayEndedDueToDrowning));
        // Loading added no bill, so the one rent bill must come from the start of the new day.
        Assert.Single(Data.Bills, bill => bill.Type == BillType.Rent);
    }

    [Fact]
    public void A_day_that_a_drowning_ended_comes_back_closed_with_the_tune_still_playing()
    {
        using var game = Load(save =>
            (save.TotalDays, save.TotalMinutes, save.DayEndedDueToDrowning) = (3, 12 * 60, true)
        );
        game.Restart(pullThePlug: true);
        var music = AudioManager.Instance.BGMPlayer;
        // Taken before the slot is entered, so that the comparison below shows the same clip
        // carrying on instead of another one replacing it.
        var tune = music.Clip;
        Assert.True(music.IsPlaying);
        game.EnterSlot(PreparedPark.Slot);
        game.Run(3);

        Assert.Equal((false, false, true), (Park.IsOpen, Clock.AllowTimeUpdate, game.Ui.SkipDialog.IsOpen));
        Assert.Equal((true, tune), (music.IsPlaying, music.Clip));
        GoOnToTheNextDay(game);
        Assert.Equal((4, true), (Data.TotalDays, Park.IsOpen));
    }

    /// <summary>
    /// Minutes count from midnight. For 22 to 6, 23:30 and 5:59 are inside while 6:00 and 21:59 are
    /// outside. A range from 8 to 8 is empty, not a whole day.
    /// </summary>
    [Theory]
    [InlineData(22, 6, 23 * 60 + 30, true)]
    [InlineData(22, 6, 6 * 60 - 1, true)]
    [InlineData(22, 6, 6 * 60, false)]
    [InlineData(22, 6, 22 * 60 - 1, false)]
    [InlineData(8, 8, 8 * 60, false)]
    public void A_range_holds_its_start_but_not_its_end_and_may_pass_midnight(
        int from,
        int to,
        int minute,
        bool holds
    ) => Assert.Equal(holds, new TimeRange(from, 0, to, 0).IsWithinRange(minute));

    private static void GoOnToTheNextDay(Playtest game)
    {
        // Read before the key press, since the day count grows when the next day starts. On day 0
        // no day has been played, so there is no summary to click away.
        var hasSummary = Data.TotalDays > 0;
        game.Player.Press(Key.Z);
        if (hasSummary)
            game.Player.Click("Continue");
        game.Until(() => Park.IsOpen);
    }
}
