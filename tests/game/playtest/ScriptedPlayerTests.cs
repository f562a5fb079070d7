namespace Quelbrook.Tarnwick.Tests;

public sealed class ScriptedPlayerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_scrolls_to_a_button_but_cannot_click_one_that_is_covered(bool touch)
    {
        using var game = Playtest.Launch(new() { Touch = touch, Size = new(1920, 1080) });
        List<int> clicked = [];
        var list = App.Ui.Top.Add(new ScrollView { Size = new(300, 200) });
        foreach (var row in Enumerable.Range(0, 30))
            list.Content.Add(
                new Button
                {
                    Name = $"Row {row}",
                    Height = 50,
                    OnClick = () => clicked.Add(row),
                }
            );

        game.Player.Click("Row 27").Click("Row 2");
        App.Ui.Top.Add(new Panel { Anchor = Anchor.Fill });

        Assert.Throws<PlaytestFailure>(() => game.Player.Click("Row 2"));
        Assert.Equal([27, 2], clicked);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(false, 144)]
    [InlineData(true, 20)]
    [InlineData(true, 144)]
    public void It_walks_in_through_the_doors_and_round_clutter_to_fetch_a_ring(bool touch, int fps)
    {
        using var game = Playtest.OpenPark(touch: touch, fps: fps);
        var crate = new BoxCollider { Size = new(5, 1, 1) };
        App.Scenes.Root.AddChild("Crate", new(0, 0.5f, -5)).With(crate, new RigidBody { IsKinematic = true });
        var ring = App.Scenes.FindAll<LifeRing>().MaxBy(ring => ring.Transform.Position.Z)!;

        game.Player.Use(ring);
        Assert.True(ring.IsHoldingByPlayer);
        game.Player.WalkTo(0, 15).Act(ActionType.Throw);

        Assert.Equal(PlayerState.Free, game.Player.State);
        Assert.InRange(Vector3.Distance(game.Player.Position, new(0, 0, 15)), 0, 0.2f);
    }

    /// <summary>
    /// Behind the shop's till, beside the cashier, from the north door: what the hands hold out stops at the cashier
    /// with the spot beneath it, while the body is still short of the spot.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_walks_with_full_hands_to_a_spot_beside_someone_who_stays_put_as_far_as_the_hands_let_it(bool touch)
    {
        using var game = Playtest.OpenPark(
            park => park.WithLicenses().WithExpansions(2).Hire(EmployeeType.Cashier, 1),
            touch: touch,
            fps: 30
        );
        var counter = game.Find<GroceryCheckoutCounter>();
        game.Until(() => counter.HasCashier, within: 60);
        var ring = App.Scenes.FindAll<LifeRing>().MaxBy(ring => ring.Transform.Position.X)!;
        var spot = new Vector3(25.82f, 0, 10.28f);

        game.Player.Use(ring).WalkTo(spot);

        Assert.True(ring.IsHoldingByPlayer);
        Assert.InRange(Vector3.Distance(ring.Transform.Position.Flatten(), spot), 0, 1);
    }

    /// <summary>
    /// Two janitors stand at their posts by the bin, a body and a half apart, and the spot lies just behind the second:
    /// the ring held out ahead meets the first on the way between them, which lets the body by. The player goes round
    /// with room for the ring, as near to the spot as that room lets it, and pushes it into nobody.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_takes_a_ring_round_staff_at_their_posts_to_a_spot_behind_them_as_near_as_the_ring_lets_it(bool touch)
    {
        using var game = Playtest.OpenPark(
            park => park.Hire(EmployeeType.Janitor, 0).Hire(EmployeeType.Janitor, 1),
            touch: touch,
            fps: 30
        );
        var ring = App.Scenes.FindAll<LifeRing>().MinBy(ring => ring.Transform.Position.FlatDistanceTo(new(6, 0, 9)))!;
        var janitors = App.Scenes.FindAll<Janitor>().Select(janitor => janitor.Get<CapsuleCollider>()).ToList();
        Assert.Equal(2, janitors.Count);
        List<string> stops = [];
        game.Player.OnStoppedShort += stops.Add;
        var spot = new Vector3(8.89f, 0, 6.2f);

        game.Player.Use(ring).WalkTo(spot);

        Assert.True(ring.IsHoldingByPlayer);
        Assert.Single(stops);
        Assert.InRange(Vector3.Distance(game.Player.Position.Flatten(), spot), 0, 1);
        var held = ring.RingCollider.Bounds;
        Assert.DoesNotContain(
            App.Physics.OverlapBox(held.Center, held.Extents, Quaternion.Identity, LayerMask.Of(Layers.People)),
            janitors.Contains
        );
    }

    /// <summary>
    /// A ring is held out to the right of the body, and stops at people as the body does. Past the seated cashier, in
    /// the passage between the till and the shop's east wall, there is room for the body beside the cashier, and for
    /// the ring only at the far side of the passage.
    /// </summary>
    [Fact]
    public void It_takes_a_ring_past_the_seated_cashier_with_room_for_it()
    {
        using var game = Playtest.OpenPark(
            park => park.WithLicenses().WithExpansions(2).Hire(EmployeeType.Cashier, 1),
            fps: 20
        );
        var ring = App.Scenes.FindAll<LifeRing>().MaxBy(ring => ring.Transform.Position.X)!;
        game.Until(() => game.Find<GroceryCheckoutCounter>().HasCashier, within: 60);
        var goal = new Vector3(25.56f, 0, 4.52f);

        game.Player.Use(ring).WalkTo(goal);

        Assert.True(ring.IsHoldingByPlayer);
        Assert.InRange(Vector3.Distance(game.Player.Position, goal), 0, 1.5f);
    }

    /// <summary>
    /// Halfway through the long press the player is turned, as by a box that topples against them, so that the look
    /// lands on the piece beside the one it means to lift.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_lets_go_of_a_long_press_when_the_look_slips_onto_another_piece_and_lifts_the_one_it_meant(bool touch)
    {
        using var game = Playtest.OpenPark(
            park => park.Place("flamingo", -1, 16).Place("flamingo", 1, 16),
            touch: touch
        );
        var pair = App
            .Scenes.FindAll<Furniture>()
            .Where(piece => MathF.Abs(piece.Transform.Position.Z - 16) < 0.5f)
            .ToList();
        var (meant, beside) = (
            pair.MinBy(piece => piece.Transform.Position.X)!,
            pair.MaxBy(piece => piece.Transform.Position.X)!
        );
        var isNudged = false;
        game.OnFrame += () =>
        {
            if (isNudged || !game.Ui.HoldProgressImage.Visible || game.Ui.HoldProgressImage.Fill < 0.5f)
                return;
            isNudged = true;
            var body = PlayerController.Instance;
            body.Transform.Rotation = Rotation.Yaw(Rotation.YawOf(beside.Transform.Position - body.Transform.Position));
        };

        game.Player.Use(meant);

        Assert.True(isNudged);
        Assert.Equal((true, false), (meant.IsMoving, beside.IsMoving));
    }

    /// <summary>A ring lying loose is in focus by its own component, not by the one that carries it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_picks_up_a_loose_ring_as_it_would_a_box(bool touch)
    {
        using var game = Playtest.OpenPark(touch: touch);
        var ring = App.Scenes.FindAll<LifeRing>().MaxBy(ring => ring.Transform.Position.Z)!;
        game.Player.Use(ring).AimAt(game.Player.Position + PlayerController.Instance.Transform.Forward * 2);
        game.Player.Act(ActionType.Throw);
        game.Run(1.5f);
        Assert.False(ring.IsHoldingByPlayer || ring.Body.IsKinematic);

        game.PickUp(ring.Carry);

        Assert.True(ring.IsHoldingByPlayer);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 20)]
    [InlineData(false, 60)]
    [InlineData(true, 144)]
    public void It_stands_a_carried_piece_on_the_very_tenth_it_aims_at(bool touch, int fps)
    {
        using var game = Playtest.OpenPark(park => park.Place("straight-slide", 0, 14), touch: touch, fps: fps);
        var slide = game.Piece("straight-slide");
        foreach (
            var (x, z, yaw) in new[]
            {
                (3.3f, 17.6f, 180f),
                (-2.5f, 12.1f, 90f),
                (4.9f, 13.4f, 0f),
                (-6.5f, 21.5f, 180f),
                (1.2f, 18.8f, 270f),
                (-4.4f, 15.5f, 0f),
                (6.1f, 20.2f, 90f),
                (0.7f, 11.3f, 180f),
            }
        )
        {
            game.Player.Use(slide);
            game.Stand(slide, x, z, yaw);
            Assert.Equal(
                (x, z),
                (MathF.Round(slide.Transform.Position.X, 2), MathF.Round(slide.Transform.Position.Z, 2))
            );
        }
    }

    /// <summary>
    /// Off the park's own ground a piece stands nowhere, so it cannot be set down to open the doors: a player packs it,
    /// carries the box through and opens it again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_brings_a_piece_unpacked_on_the_pavement_in_through_the_shut_doors(bool touch)
    {
        using var game = Playtest.OpenPark(park => park.DropPackedPiece("lido-pool", -3, -6), touch: touch);
        game.PickUp(App.Scenes.Find<FurnitureBox>()!);

        var piece = game.Stand(game.Unpack(), 0, 18);

        Assert.True(piece.IsStanding);
        Assert.Same(game.Piece("lido-pool"), piece);
        Assert.InRange(Vector3.Distance(piece.Transform.Position, new(0, 0, 18)), 0, 0.01f);
        Assert.Empty(App.Scenes.FindAll<FurnitureBox>());
    }

    /// <summary>Pieces stood along the hall's way out to the lawn: one is packed and put aside, and no more.</summary>
    [Fact]
    public void It_packs_a_piece_of_a_wall_of_furniture_that_shuts_it_off_and_goes_on()
    {
        using var game = Playtest.OpenPark(park =>
        {
            for (var x = -5; x <= 5; x += 2)
                park.Place("shelving", x, 8.7f);
        });

        game.Player.WalkTo(0, 16);

        Assert.InRange(Vector3.Distance(game.Player.Position, new(0, 0, 16)), 0, 0.2f);
        Assert.Equal(5, App.Scenes.FindAll<ShelvingUnit>().Count(unit => unit.IsStanding));
        Assert.Single(App.Scenes.FindAll<FurnitureBox>());
    }

    /// <summary>
    /// The same wall, its middle piece nearest the player, who goes to stand before that piece's shelf on the lawn
    /// side: another piece is packed to get through, and the one it goes to use stays.
    /// </summary>
    [Fact]
    public void It_never_packs_the_piece_it_goes_to_use_to_get_through_a_wall_of_furniture()
    {
        using var game = Playtest.OpenPark(park =>
        {
            for (var x = -4; x <= 6; x += 2)
                park.Place("shelving", x, 8.7f);
        });
        var unit = App
            .Scenes.FindAll<ShelvingUnit>()
            .MinBy(unit => Vector3.Distance(unit.Transform.Position, game.Player.Position))!;

        game.Face(unit.Shelves[0]);

        Assert.True(unit.IsStanding);
        Assert.Equal(5, App.Scenes.FindAll<ShelvingUnit>().Count(unit => unit.IsStanding));
        Assert.InRange(game.Player.Position.Z, 8.7f, 20);
        var shelf = unit.Shelves[0];
        Assert.True(
            PlayerController.FindLookedAt(
                App.Camera.CenterRay,
                PlayerController.InteractDistance,
                LayerMask.Of(shelf.Owner.Layer),
                out var hit
            )
        );
        Assert.Same(shelf.Owner, hit.Collider.Owner);
    }

    /// <summary>
    /// An empty box lies in the middle of a pool: the player wades in for it, and throws it in the bin from the dry
    /// pavement, though the hands were low in the water when it looked for a spot to throw from.
    /// </summary>
    [Fact]
    public void It_bins_a_box_fetched_from_a_pool_it_wades_in()
    {
        using var game = Playtest.OpenPark(park => park.Place("lido-pool", 0, 20).DropBox("crisps", 0, 20, 0));
        var box = game.Store.Boxes.Single();

        game.PickUp(box);
        Assert.True(PlayerController.Instance.IsInWater);
        game.BinBox();

        Assert.False(box.IsAlive);
        Assert.False(PlayerController.Instance.IsInWater);
    }

    /// <summary>
    /// A full ticket line stands from the counter to the hall's west wall, its rows beside it a place apart, and nobody in
    /// it steps aside: for a point amid its rows the player goes as near as the people let it, pushing nobody off their
    /// place. Behind the line, along the street wall, it gets there by the line's passage and round the open street door.
    /// </summary>
    [Theory]
    [InlineData(-4.45f, 2.11f, false)]
    [InlineData(-3.4f, 2.35f, false)]
    [InlineData(-2.46f, 0.81f, true)]
    [InlineData(-4.4f, 0.75f, true)]
    public void It_goes_round_a_full_ticket_line_to_the_point_or_as_near_as_its_people_let_it(
        float x,
        float z,
        bool isReached
    )
    {
        using var game = Playtest.OpenPark();
        var counter = FillTheTicketLine(game);
        var door = game.Find<EntranceDoor>();
        if (!door.IsOpen)
            game.Player.Use(door);
        game.Until(
            () => door is { IsOpen: true, IsTurning: false } && door.PairDoor is { IsTurning: false },
            within: 2
        );
        var (start, goal) = (new Vector3(-4.6f, 0, 6.9f), new Vector3(x, 0, z));
        game.Player.WalkTo(start);

        game.Player.WalkTo(goal);

        var off = Vector3.Distance(game.Player.Position, goal);
        Assert.InRange(off, isReached ? 0 : 0.5f, isReached ? 0.2f : 1.5f);
        Assert.All(
            counter.LiningCustomers,
            (visitor, n) => Assert.True(visitor.Transform.Position.FlatDistanceTo(counter.GetPlace(n, out _)) < 0.05f)
        );
    }

    /// <summary>Brings a visitor to every place of the ticket line, and lets them settle there.</summary>
    private static CheckoutCounter FillTheTicketLine(Playtest game)
    {
        var counter = game.Find<CheckoutCounter>();
        var places = counter.Course.Places;
        for (var n = 0; n < places; n++)
        {
            var spot = App.Scenes.Root.AddChild("Arrival", counter.GetPlace(n, out _));
            game.Store.SpawnCustomerAt(spot.Transform);
            spot.Destroy();
        }
        game.Until(() => counter.LiningCustomers.Count == places, within: 10);
        game.Run(2);
        return counter;
    }
}
