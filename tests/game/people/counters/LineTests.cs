using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class LineTests
{
    /// <summary>A little less than a place, for people still settling onto theirs.</summary>
    private const float Apart = 0.6f;

    [Theory]
    [InlineData(nameof(CheckoutCounter))]
    [InlineData(nameof(GroceryCheckoutCounter))]
    public void Every_place_of_a_full_line_and_of_the_row_behind_it_is_open_floor_in_its_hall_and_a_place_apart(
        string kind
    )
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(1));
        ServiceCounter counter =
            kind == nameof(CheckoutCounter) ? game.Find<CheckoutCounter>() : game.Find<GroceryCheckoutCounter>();
        var hall = (kind == nameof(CheckoutCounter) ? ParkLayout.TicketHall : ParkLayout.ShopHall).Grown(-0.6f);
        var places = Enumerable.Range(0, counter.Course.FurthestBack).Select(n => counter.GetPlace(n, out _)).ToList();
        var head = places[0];

        Assert.True(counter.Course.Places >= 30);
        Assert.All(
            places,
            (place, n) =>
            {
                Assert.True(hall.Contains(place), $"place {n} at {place} is not in the hall");
                Assert.NotNull(App.Navigation.NearestPoint(place, 0.01f));
                Assert.Equal(PathStatus.Complete, App.Navigation.FindPath(head, place, []));
                var passage = counter.Course.Passage;
                if (n > 0 && n != passage.From)
                    Assert.Equal(counter.PlaceSpacing, Vector3.Distance(place, places[n - 1]), 0.001f);
                Assert.All(
                    places.Take(n),
                    other => Assert.True(Vector3.Distance(place, other) > counter.PlaceSpacing - 0.001f)
                );
            }
        );
    }

    [Fact]
    public void A_full_ticket_line_leaves_the_way_from_the_street_doors_to_the_lawn_open()
    {
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();

        // The street doorway and the one to the lawn both stand at x = 0. Room beside it for the one in line and for
        // one walking by: two bodies and a little between.
        const float Clear = 0.75f;
        Assert.All(
            Enumerable.Range(0, counter.Course.Places),
            n =>
            {
                var place = counter.GetPlace(n, out _);
                Assert.True(MathF.Abs(place.X) > Clear, $"place {n} at {place} stands in the way through the hall");
            }
        );
    }

    [Fact]
    public void A_line_too_long_for_one_row_stands_on_its_places_facing_the_one_ahead()
    {
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        for (var arrivals = 0; arrivals < 24; arrivals++)
        {
            game.Arrive();
            game.Run(0.8f);
        }
        game.Until(() => counter.LiningCustomers.Count == 24, within: 60);
        game.Run(8);

        var line = counter.LiningCustomers;
        Assert.All(
            line,
            (visitor, n) =>
            {
                var place = counter.GetPlace(n, out var look);
                Assert.True(visitor.Transform.Position.FlatDistanceTo(place) < 0.1f, $"{n} is off its place");
                Assert.True(Vector3.Dot(visitor.Transform.Forward.Flatten().Normalized(), look) > 0.9f);
                Assert.All(
                    line.Take(n),
                    ahead => Assert.True(visitor.Transform.Position.FlatDistanceTo(ahead.Transform.Position) > Apart)
                );
            }
        );
    }

    [Fact]
    public void One_held_up_by_the_player_on_the_way_to_its_next_place_gets_there_once_the_player_goes()
    {
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        for (var arrivals = 0; arrivals < 6; arrivals++)
        {
            game.Arrive();
            game.Run(0.8f);
        }
        game.Until(() => counter.LiningCustomers.Count == 6, within: 60);
        game.Run(8);

        // The player stands in the gap the first row leaves for the way through the hall, just short of the place that
        // comes free. The one behind, who must cross the gap to move up, stops short of the player and gives up the walk.
        var (free, behind) = (counter.GetPlace(2, out _), counter.GetPlace(3, out _));
        var crossing = counter.LiningCustomers[3];
        game.Player.WalkTo(free + Vector3.Normalize(behind - free) * 0.6f);
        counter.LiningCustomers[2].ChangeState(new LeavingState());
        game.Run(6);
        Assert.True(
            crossing.Transform.Position.FlatDistanceTo(counter.GetPlace(2, out _)) > 0.3f,
            "nothing held it up"
        );
        game.Player.WalkTo(ParkLayout.TicketHall.Center with { Z = 1 });
        game.Run(6);

        AssertOnTheirPlaces(counter);
        Assert.Equal(counter.LiningCustomers.Count, counter.BackPlace);
    }

    [Fact]
    public void Whoever_comes_to_the_back_first_is_next_and_nobody_passes_anybody_to_move_up()
    {
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        var first = game.Arrive();
        game.Until(() => counter.CurrentCustomer == first, within: 30);

        // From the far end of the pavement, and a little later from near the doors: the later one is at the line first.
        var far = game.Store.SpawnCustomerAt(game.Store.SpawnPoints[0]);
        game.Run(3);
        var near = game.Arrive();
        var closest = float.MaxValue;
        bool IsKeptApart() =>
            (closest = MathF.Min(closest, far.Transform.Position.FlatDistanceTo(near.Transform.Position))) > 0;
        game.Until(() => IsKeptApart() && counter.LiningCustomers.Count == 3, within: 40);
        Assert.Equal([first, near, far], counter.LiningCustomers);

        game.WorkAt(counter);
        game.ServeUntil(counter, () => IsKeptApart() && counter.CurrentCustomer == near);
        game.Until(
            () => IsKeptApart() && far.Transform.Position.FlatDistanceTo(counter.GetPlace(1, out _)) < 0.1f,
            within: 10
        );
        Assert.True(closest > Apart, $"they came {closest:F2} m apart");
    }

    [Fact]
    public void A_line_that_moves_up_while_more_come_keeps_everyone_a_body_apart()
    {
        using var game = Playtest.OpenPark(park => park.Hire(EmployeeType.Cashier));
        var counter = game.Find<CheckoutCounter>();
        var served = 0;
        var closest = float.MaxValue;
        void Watch()
        {
            var line = counter.LiningCustomers;
            for (var i = 0; i < line.Count; i++)
            for (var j = i + 1; j < line.Count; j++)
                closest = MathF.Min(closest, line[i].Transform.Position.FlatDistanceTo(line[j].Transform.Position));
        }
        game.Store.OnParkVisitorsChanged += (_, _) => served++;
        for (var arrivals = 0; arrivals < 20; arrivals++)
        {
            game.Arrive();
            for (var frame = 0; frame < 60; frame++, game.Step())
                Watch();
        }
        game.Until(
            () =>
            {
                Watch();
                return served >= 12;
            },
            within: 120
        );
        Assert.True(closest > 0.55f, $"two in the line came {closest:F2} m apart");
    }

    [Fact]
    public void One_who_comes_to_an_empty_line_waits_for_the_one_served_to_leave_the_head()
    {
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        var head = counter.GetPlace(0, out _);

        // The one just served stands on the head a moment before it goes: while the line is empty its back is the head,
        // and one who walks up to join it must not walk into them.
        var served = game.AddGuest(head.X, head.Z, new Standing());
        var next = game.AddGuest(head.X - 3, head.Z, new CheckoutQueueState());
        var closest = float.MaxValue;
        game.OnFrame += () =>
            closest = MathF.Min(closest, served.Transform.Position.FlatDistanceTo(next.Transform.Position));
        game.Run(6);
        Assert.True(closest > Apart, $"they came {closest:F2} m apart");
        Assert.Empty(counter.LiningCustomers);

        served.ChangeState(new LeavingState());
        game.Until(() => counter.CurrentCustomer == next, within: 20);
    }

    private sealed class Standing : CustomerState
    {
        protected override IEnumerator<Wait> Run()
        {
            while (true)
                yield return Wait.Seconds(1);
        }
    }

    [Theory]
    [InlineData(nameof(CheckoutCounter))]
    [InlineData(nameof(GroceryCheckoutCounter))]
    public void One_who_finds_the_line_full_waits_off_its_floor_so_that_the_line_closes_up_and_takes_it_in(string kind)
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(1));
        ServiceCounter counter =
            kind == nameof(CheckoutCounter) ? game.Find<CheckoutCounter>() : game.Find<GroceryCheckoutCounter>();
        var places = counter.Course.Places;
        for (var n = 0; n < places; n++)
            Queue(game, counter, counter.GetPlace(n, out _));
        game.Until(() => counter.LiningCustomers.Count == places, within: 10);

        // One more comes while nobody is served and stands in the last row, between two of its places, as one does whose
        // walk to the back was cut short there by another who took the last place first.
        var (left, right) = (counter.GetPlace(places - 4, out _), counter.GetPlace(places - 3, out _));
        var late = Queue(game, counter, (left + right) / 2 + counter.Course.Aside * 0.3f);
        game.Run(2);
        Assert.All(
            Enumerable.Range(0, places),
            n => Assert.True(late.Transform.Position.FlatDistanceTo(counter.GetPlace(n, out _)) > Apart)
        );
        // Then one further up gives up: everyone behind moves up a place, and there is room at the back.
        counter.LiningCustomers[places - 8].ChangeState(new LeavingState());
        game.Until(() => counter.LiningCustomers.Contains(late), within: 40);
        game.Run(5);

        Assert.Equal(places, counter.LiningCustomers.Count);
        Assert.Equal(places, counter.BackPlace);
        AssertOnTheirPlaces(counter);
    }

    [Fact]
    public void Those_who_come_while_a_full_line_moves_up_join_it_behind_its_places_and_move_up_with_it()
    {
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        var places = counter.Course.Places;
        for (var n = 0; n < places; n++)
            Queue(game, counter, counter.GetPlace(n, out _));
        game.Until(() => counter.LiningCustomers.Count == places, within: 10);

        // Five are seen to quickly, and five more come in from the street while the places they left come free in turn,
        // from the head of the line to its back.
        var comers = new List<Customer>();
        for (var sale = 0; sale < 5; sale++)
        {
            counter.LiningCustomers[0].ChangeState(new LeavingState());
            comers.Add(game.Arrive());
            game.Run(1.2f);
        }
        game.Until(() => comers.All(counter.LiningCustomers.Contains), within: 30);
        game.Until(() => counter.BackPlace == places, within: 40);
        game.Run(2);

        Assert.Equal(places, counter.LiningCustomers.Count);
        AssertOnTheirPlaces(counter);
    }

    [Theory]
    [InlineData(nameof(CheckoutCounter), 0)]
    [InlineData(nameof(CheckoutCounter), 0.5f)]
    [InlineData(nameof(GroceryCheckoutCounter), 0)]
    public void A_player_among_the_places_as_the_line_fills_is_not_stood_on_and_walks_out_through_it(
        string kind,
        float betweenRows
    )
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(1));
        ServiceCounter counter =
            kind == nameof(CheckoutCounter) ? game.Find<CheckoutCounter>() : game.Find<GroceryCheckoutCounter>();
        var course = counter.Course;
        // In the middle of the rows that turn back and forth, on a place or halfway between two rows, with rows of the
        // line on both sides once it is full.
        var among = course.Places - course.Row * 3 / 2;
        var aside = course.Aside.Normalized() * counter.PlaceSpacing;
        var standing = counter.GetPlace(among, out _) - aside * betweenRows;
        game.Player.WalkTo(standing);

        var comers = game.Store.FirstCustomerSpawnPoint.Position;
        for (var n = 0; n < course.Places; n++)
        {
            // Shoppers come from the shelves on the far side of the rows from the head's row.
            var shelf = counter.LiningDirection.Normalized() * ((n % 5 - 2) * 0.9f);
            var from =
                kind == nameof(CheckoutCounter)
                    ? comers
                    : counter.GetPlace(course.Places - 1, out _) + aside * 2 + shelf;
            Queue(game, counter, from);
            game.Run(0.8f);
        }
        game.Run(20);
        // Nobody steps onto a place so near the player that they would stand in each other: the line waits a place
        // short of the first such, and the rest wait behind it.
        var line = counter.LiningCustomers;
        var firstNearThePlayer = Enumerable
            .Range(0, course.Places)
            .First(n => counter.GetPlace(n, out _).FlatDistanceTo(standing) < 0.75f);
        Assert.Equal(firstNearThePlayer, line.Count);
        Assert.All(
            line,
            visitor =>
                Assert.True(
                    visitor.Transform.Position.FlatDistanceTo(game.Player.Position) > 0.6f,
                    $"{visitor.Owner.Name} stands in the player"
                )
        );

        // Across the rows to the floor beyond the head's row, through the people in them.
        var head = counter.GetPlace(0, out _);
        var beyond = standing - aside * (MathF.Abs(Vector3.Dot(standing - head, aside)) / counter.PlaceSpacing + 3);
        game.Player.AimAt(beyond with { Y = 1.6f }).Press(Key.W, seconds: 4);
        var past = Vector3.Dot(game.Player.Position - head, -aside.Normalized());
        Assert.True(past > 0.6f, $"the player got only {past:F2} m past the head's row, at {game.Player.Position}");

        // Once by, they step back, and the line fills up and moves up as before.
        game.Run(25);
        AssertOnTheirPlaces(counter, shownToo: true);
        Assert.Equal(course.Places, counter.LiningCustomers.Count);
    }

    /// <summary>A visitor who makes for the counter's line from where it stands.</summary>
    private static Customer Queue(Playtest game, ServiceCounter counter, Vector3 at)
    {
        if (counter is GroceryCheckoutCounter)
            return game.AddGuest(at.X, at.Z, new GroceryQueueState());
        var spot = App.Scenes.Root.AddChild("Arrival", at);
        var visitor = game.Store.SpawnCustomerAt(spot.Transform);
        spot.Destroy();
        game.Step();
        return visitor;
    }

    /// <summary>Everyone in the line stands on their place, and with <paramref name="shownToo"/> is shown there.</summary>
    private static void AssertOnTheirPlaces(ServiceCounter counter, bool shownToo = false) =>
        Assert.All(
            counter.LiningCustomers,
            (visitor, n) =>
            {
                var off = visitor.Transform.Position.FlatDistanceTo(counter.GetPlace(n, out _));
                Assert.True(off < 0.05f, $"{n} stands {off:F2} m off its place");
                var shown = visitor.Get<Animator>().Shift.Flatten().Length();
                Assert.True(!shownToo || shown < 0.05f, $"{n} is shown {shown:F2} m off its place");
            }
        );
}
