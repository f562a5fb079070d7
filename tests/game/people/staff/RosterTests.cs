/*
 * Tests how staff are hired, fired and paid, through the staff screen and through EmployeeManager
 * directly. Screen tests reach an employee's row with OpenRow and click its button; others prepare
 * the saved park before it opens and look at what the roster makes of it. Hired entries in the
 * save data and agents in the scene are counted separately, because an entry can exist without an
 * agent.
 */
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class RosterTests
{
    private static EmployeeManager Roster => EmployeeManager.Instance;

    [Fact]
    public void The_screen_hires_once_for_a_watched_video_and_fires_for_nothing()
    {
        using var game = Playtest.OpenPark(park => park.Save.CurrentLevel = 5);
        var row = OpenRow(game, "Janitor");

        game.Player.Click("Hire", row).Click("Close without reward");
        // One second longer than the whole video, so a reward that came in spite of the early
        // close would show up.
        game.Run(Advertising.VideoSeconds + 1);
        Assert.Empty(game.Data.HiredEmployees);

        game.Player.Click("Hire", row);
        game.Until(() => !App.Ads.IsShowingVideo);
        // What a second answer to the same video would do.
        Roster.HireEmployee(StaffYard.Slot(EmployeeType.Janitor));
        Assert.Equal((1, 1), (game.Data.HiredEmployees.Count, App.Scenes.FindAll<Janitor>().Count));
        Assert.Single(game.Log.AnalyticsEvents, "employee_hired_0_janitor");

        game.Player.Click("Fire", row);
        Assert.Equal((0, 0), (game.Data.HiredEmployees.Count, App.Scenes.FindAll<Janitor>().Count));
        Assert.Equal(GameConfig.Instance.StartingMoney, game.Data.PlayerMoney);
    }

    [Theory]
    [InlineData("Shop Cashier", 20, "Unlock the food court first!")]
    [InlineData("Sorter", 20, "Unlock the warehouse first!")]
    [InlineData("Stocker", 20, "Unlock the warehouse first!")]
    [InlineData("Ticket Cashier", 3, "Unlock at Level 4")]
    public void A_slot_that_is_not_open_yet_says_why_and_shows_no_video(string name, int level, string reason)
    {
        using var game = Playtest.OpenPark(park => park.Save.CurrentLevel = level);
        var button = OpenRow(game, name).Children.OfType<Button>().Single();
        // The click goes to a point on the screen, so the button has to be scrolled into view, and
        // a step played, before its centre is read.
        App.Ui.FindVisible<ScrollView>().Single().Reveal(button);
        game.Step();

        game.Player.ClickAt(button.ScreenCenter);

        game.Until(() => App.Ui.ShowsText(reason));
        Assert.False(App.Ads.IsShowingVideo);
    }

    [Fact]
    public void At_dawn_whoever_costs_more_than_there_is_goes_and_the_others_are_billed()
    {
        // The cashier is hired between the two janitors, so its removal must not make the round
        // miss the one after it. Each janitor's 30 is within the 40 at hand although both together
        // are not, and both stay.
        using var game = Playtest.OpenPark(park =>
            park.WithMoney(40).Hire(EmployeeType.Janitor).Hire(EmployeeType.Cashier).Hire(EmployeeType.Janitor, 1)
        );

        SavedPark.SkipToDay(2);
        game.Step();

        Assert.Equal(
            [30m, 30m],
            game.Data.Bills.Where(bill => bill.Type == BillType.Salary).Select(bill => bill.Amount)
        );
        // The money is still 40: the salaries are issued as bills and not taken at once.
        Assert.Equal((40m, 2), (game.Data.PlayerMoney, game.Data.HiredEmployees.Count));
        Assert.Empty(App.Scenes.FindAll<Cashier>());
        Assert.Equal("Hire", OpenRow(game, "Ticket Cashier").Children.OfType<CaptionButton>().Single().Caption.Text);
    }

    [Theory]
    [InlineData(7, new[] { 7, 14 })]
    [InlineData(0, new int[0])]
    public void A_salary_falls_due_by_its_frequency_and_never_without_one(int frequency, int[] days)
    {
        var salary = new BillTemplate { Type = BillType.Salary, FrequencyInDays = frequency };

        // Days 1 to 20 hold two multiples of 7, as 21 is out of range; a frequency of 0 must give
        // no day at all and not fail.
        Assert.Equal(days, Enumerable.Range(1, 20).Where(salary.IsIssuedOn));
    }

    [Fact]
    public void Staff_saved_under_another_level_requirement_are_still_hired()
    {
        // Raises the level in the saved entry by one, so that entry and slot differ in this field;
        // IsHired has to match them without it.
        using var game = Playtest.OpenPark(park =>
            park.Hire(EmployeeType.Janitor).Save.HiredEmployees[0].ReqiredLevel++
        );

        Assert.True(Roster.IsHired(StaffYard.Slot(EmployeeType.Janitor)));
    }

    [Fact]
    public void Firing_a_slot_whose_agent_never_came_just_frees_it()
    {
        var withoutPost = new EmployeeData { Type = EmployeeType.Janitor, PointIndex = 2 };
        using var game = Playtest.OpenPark(park =>
            park.Hire(EmployeeType.Cashier, 1).Save.HiredEmployees.Add(withoutPost)
        );
        // Both entries are in the save but neither has an agent, so the firings below have nobody
        // to remove from the scene.
        Assert.Equal((2, 0), (game.Data.HiredEmployees.Count, App.Scenes.FindAll<Employee>().Count));

        Roster.FireEmployee(withoutPost);
        Roster.FireEmployee(StaffYard.Slot(EmployeeType.Cashier, 1));

        Assert.Empty(game.Data.HiredEmployees);
    }

    private static Widget OpenRow(Playtest game, string name)
    {
        game.OpenApp("Manage");
        game.Player.Click("Staff");
        return game.Row(name);
    }
}
