/*
 * Plays whole park simulations to check when swimmers start to drown, and how a rescue, closing
 * time, death or removal ends it for the visitor, the pool, the alarm and the popup. Most tests
 * open a park with one lido, put a guest in the water through Swim or Drown, advance the game and
 * then assert on visitor, UI and save data. Those two helpers hand back a visitor already in
 * PoolSwimState, which the casts in the tests rely on. Each test opens its own game, so the only
 * thing shared is the constant Poolside.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class DrowningTests
{
    /// <summary>
    /// Lies 4.5 short of the centre of a lido placed at 0, 15, so guests start on land and have to
    /// walk in.
    /// </summary>
    private static readonly Vector3 Poolside = new(0, 0, 10.5f);

    [Theory]
    [InlineData(1, "lido-pool", false)]
    [InlineData(2, "paddling-pool", false)]
    [InlineData(2, "lido-pool", true)]
    public void Visitors_drown_from_the_second_day_and_only_in_deep_water(int day, string pool, bool drowns)
    {
        // Place returns the park being prepared, so this one assignment both puts the pool down
        // and writes the day into the save.
        using var game = Playtest.OpenPark(park => park.Place(pool, 0, 15).Save.TotalDays = day, fps: 20);
        // Twice as many as the lido lets in, for long enough that one of them all but surely gets into trouble there.
        for (var i = 0; i < 12; i++)
            game.AddGuest(Poolside.X, Poolside.Z, new PoolSwimState());
        // RunUntil tells whether the alarm came on, so the true case can stop at the first alarm
        // while the two false cases have to last the full 600 without one.
        Assert.Equal(drowns, game.RunUntil(() => game.Ui.DrowningMonitor.IsActive, 600));
    }

    [Fact]
    public void One_without_a_timer_stays_put_past_its_paid_hours_and_swims_on_once_caught()
    {
        using var game = OpenPool();
        var visitor = Drown(game, hasTimer: false);
        var place = visitor.Transform.Position;
        game.Clock.SetTime(17, 0);
        game.Run(60);
        // A drowning without a timer must not lead to the popup however long it goes on; with a
        // timer the popup is expected within 31.
        Assert.True(visitor.IsCustomerDrowning && !game.Ui.DrownedPopup.IsOpen);
        // Compared without tolerance, so even a slight drift during the 60 fails.
        Assert.Equal(place, visitor.Transform.Position);

        Assert.True(game.RescueSwimmer());
        Assert.Equal(1, game.Data.CurrentExperience);
        // After the rescue the visitor has to finish the visit and leave unaided; the log is read
        // last so that it covers the way out too.
        game.Until(() => !visitor.IsAlive, within: 60);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void Nobody_decides_to_get_out_while_drowning()
    {
        using var game = OpenPool();
        // As many as the lido takes.
        List<Customer> swimmers = [.. Enumerable.Range(0, 6).Select(_ => game.AddGuest(0, 15, new PoolSwimState()))];
        // By now most are in their first pause, after which three in ten would get out.
        game.Run(2.5f);
        // Starts the drowning while the decision to get out is still pending. If all six were
        // pausing and the decision still counted, the chance that none left would be 0.7^6, about
        // 12 percent, so a broken rule would usually show.
        foreach (var swimmer in swimmers)
            swimmer.StartRoutine(((PoolSwimState)swimmer.StateMachine.CurrentState!).StartDrowning(false));
        game.Run(10);
        Assert.All(swimmers, swimmer => Assert.True(swimmer.IsCustomerDrowning));
    }

    [Fact]
    public void The_alarm_lasts_until_the_last_one_is_saved_and_a_held_ring_saves_nobody()
    {
        using var game = OpenPool();
        var visitor = Drown(game, hasTimer: false);
        // Comes from the far side, 4.5 beyond the centre where Poolside is 4.5 before it, so that
        // the two swimmers enter from opposite ends.
        Drown(game, hasTimer: false, from: new(0, 0, 19.5f));
        game.FetchRing(Poolside);
        // Walks up to the swimmer with the ring still in hand; being near must not count as a
        // rescue.
        game.Player.WalkTo(visitor.Transform.Position.Flatten());
        game.Run(1);
        Assert.True(visitor.IsCustomerDrowning);
        // Aims at about z 7.5, away from the water, so this throw saves nobody and both swimmers
        // are left for the two rescues below.
        game.ThrowRingAt(game.Player.WalkTo(Poolside).Position - Vector3.UnitZ * 3);

        Assert.True(game.RescueSwimmer());
        Assert.True(game.Ui.DrowningMonitor.IsActive);
        Assert.True(game.RescueSwimmer());
        Assert.False(game.Ui.DrowningMonitor.IsActive);
    }

    [Fact]
    public void Closing_time_ends_a_drowning_and_a_removed_swimmer_frees_the_pool()
    {
        using var game = OpenPool();
        var pool = game.Find<Pool>();
        var removed = Swim(game, Poolside);
        // The leave event is raised while the visitor still exists, and only then is its owner
        // destroyed; the pool has to be free without anyone having climbed out.
        removed.RaiseOnLeave();
        removed.Owner.Destroy();
        game.Step(3);
        Assert.False(pool.IsOccupied);

        // The timer matters here: left running, it would end in the drowned popup well inside the
        // 60 allowed below, so closing time has to stop it.
        var visitor = Drown(game, hasTimer: true);
        game.Clock.SetTime(20, 1);
        game.Until(() => !visitor.IsAlive, within: 60);
        Assert.False(pool.IsOccupied || game.Ui.DrowningMonitor.IsActive || game.Data.DayEndedDueToDrowning);
        Assert.Empty(game.Log.Warnings);
    }

    /// <summary>
    /// The lido at 0, 15 has its water's edge at x 3 and z 17. One who gets into trouble a metre from the edge, facing it
    /// or along it, dies there: the body lies back in the water clear of the wall and the coping until it is taken away.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 90)]
    [InlineData(-2, 15, -90)]
    [InlineData(0, 16, 0)]
    [InlineData(2, 16, 45)]
    public void One_who_dies_by_the_wall_lies_in_the_water_clear_of_it(float x, float z, float yaw)
    {
        using var game = Playtest.OpenPark(
            new PlaytestOptions { WatchBodies = true },
            park => park.Place("lido-pool", 0, 15)
        );
        // No assertion below looks at where the body lies, so the watch has to be in place before
        // the swimmer is moved.
        BodyWatch.Keep(game);
        var visitor = Swim(game, Poolside);
        // Placed before the drowning starts, because a drowning visitor stays where it is. At 2,
        // 16 with yaw 45 it looks into the corner, a metre from the edges at x 3 and z 17.
        visitor.Transform.Position = new(x, 0, z);
        visitor.Transform.Rotation = Rotation.Yaw(yaw);
        visitor.StartRoutine(((PoolSwimState)visitor.StateMachine.CurrentState!).StartDrowning(false));
        game.Run(1);

        ((PoolSwimState)visitor.StateMachine.CurrentState!).KillDrowningCustomer();

        game.Until(() => !visitor.IsAlive, within: 16);
    }

    [Fact]
    public void A_pool_that_goes_lets_go_of_the_body_in_it()
    {
        using var game = OpenPool();
        var visitor = Drown(game, hasTimer: false);
        ((PoolSwimState)visitor.StateMachine.CurrentState!).KillDrowningCustomer();
        // Lets the death take effect first, so that there is a body in the pool when the pool is
        // destroyed.
        game.Step(3);
        game.Find<Pool>().Owner.Destroy();
        game.Step(3);
        Assert.Null(visitor.Water);
    }

    [Fact]
    public void The_next_ticket_sale_waits_so_that_the_player_can_leave_for_a_rescue()
    {
        using var game = OpenPool();
        var counter = game.Find<CheckoutCounter>();
        game.WorkAt(counter);
        Drown(game, hasTimer: false);
        game.Store.SpawnFirstTutorialCustomer();
        game.Until(() => counter.CurrentCustomer is not null, within: 60);
        // Gives the sale time to begin if it were going to; Return still being on offer afterwards
        // shows that it held off.
        game.Run(5);
        Assert.True(game.Player.IsOffered(ActionType.Return));

        game.LeaveCounter();
        Assert.True(game.RescueSwimmer());
        // The sale was only put off: once the swimmer is saved, a ticket visitor must be servable
        // again.
        Assert.True(game.ServeTicketVisitor());
    }

    [Fact]
    public void A_video_that_ends_after_the_park_was_closed_changes_nothing()
    {
        using var game = OpenPool();
        var counter = game.Find<CheckoutCounter>();
        game.WorkAt(counter);
        var visitor = Drown(game, hasTimer: true);
        var popup = game.Ui.DrownedPopup;
        game.Until(() => popup.IsOpen, within: 31);

        // The order is the case under test: the video is started first, and the park is closed
        // while it is still playing.
        popup.SaveCustomersButton.OnClick!();
        popup.CloseParkButton.OnClick!();
        // Runs one second past the video's length, so that its end falls after the closing and has
        // had its chance to revive the visitor or reopen the park.
        game.Run(Advertising.VideoSeconds + 1);
        Assert.IsType<DeadState>(visitor.StateMachine.CurrentState);
        Assert.True(game.Data.DayEndedDueToDrowning && !game.Store.IsOpen);
        Assert.Equal(PlayerState.Working, game.Player.State);
    }

    [Fact]
    public void The_scripted_player_gets_through_days_of_sales_rescues_and_popups()
    {
        using var game = Playtest.OpenPark(
            park =>
            {
                // Starts on day 2 because nobody drowns on the first, and leaves the tutorial and
                // the rating request unseen so that the scripted player meets them as well.
                park.WithExpansions(2)
                    .WithLicenses()
                    .WithFullShop()
                    .Place("lido-pool", 5, 13)
                    .Place("lido-pool", 0, 20)
                    .Place("straight-slide", -6.6f, 20, 90);
                (park.Save.TotalDays, park.DrowningTutorial.HasSeenTutorial, park.RateUs.HasRatedOrDismissed) = (
                    2,
                    false,
                    false
                );
            },
            fps: 20
        );
        game.Player.PassPopups();
        var shop = game.Find<GroceryCheckoutCounter>();
        var (tickets, baskets, rescues) = (0, 0, 0);
        // Plays days 2 and 3. The branches are in order of urgency: a closed park, then a
        // drowning, then a shopper at the till, then tickets. An attempt that fails adds nothing
        // to the counts, and the loop simply looks again.
        while (game.Data.TotalDays < 4)
        {
            if (!game.Store.IsOpen)
            {
                game.LeaveCounter();
                game.UntilDayIsOver();
                game.StartNextDay();
            }
            else if (game.DrowningVisitor() is not null)
                rescues += game.RescueSwimmer() ? 1 : 0;
            else if (shop.CurrentCustomer is not null)
                baskets += game.ServeShopper(waitFor: 1) ? 1 : 0;
            else
                tickets += game.ServeTicketVisitor(waitFor: 1) ? 1 : 0;
        }
        Assert.True(
            tickets > 20 && baskets > 5 && rescues > 0,
            $"{tickets} tickets, {baskets} baskets, {rescues} rescues"
        );
        Assert.True(game.Ui.RateUsManager.HasRatedOrDismissed());
        // A customer leaving mid-transaction is tolerated, since a rescue comes before serving;
        // any other warning fails.
        Assert.All(game.Log.Warnings, warning => Assert.Contains("left mid-transaction", warning));
    }

    private static Playtest OpenPool() => Playtest.OpenPark(park => park.Place("lido-pool", 0, 15));

    private static Customer Swim(Playtest game, Vector3 from)
    {
        var visitor = game.AddGuest(from.X, from.Z, new PoolSwimState());
        // Waits for both the water and the state, because callers cast CurrentState to
        // PoolSwimState straight away.
        game.Until(() => visitor is { Water: not null, StateMachine.CurrentState: PoolSwimState });
        return visitor;
    }

    /// <summary>Begins the drowning from outside, in the middle of a swim, as the tutorial does.</summary>
    private static Customer Drown(Playtest game, bool hasTimer, Vector3? from = null)
    {
        // The parameter is nullable because a static readonly field such as Poolside cannot be a
        // default value.
        var visitor = Swim(game, from ?? Poolside);
        visitor.StartRoutine(((PoolSwimState)visitor.StateMachine.CurrentState!).StartDrowning(hasTimer));
        return visitor;
    }
}
