using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class FurnitureTests
{
    private static readonly Vector3 MidLawn = ParkLayout.Lawn.Center;

    [Fact]
    public void A_pool_leaves_the_park_while_carried_and_goes_down_only_where_it_fits()
    {
        using var game = Playtest.OpenPark(park => park.Place("lido-pool", 0, 18).Place("flamingo", 7, 22));
        var pool = game.Piece("lido-pool");
        var placements = 0;
        game.Store.OnPoolPlaced += _ => placements++;
        Assert.Equal(6, game.Store.MaxCustomers);

        game.Player.Use(pool).Carry(pool, new(7, 0, 22)).Act(ActionType.Place);
        Assert.Equal((true, 0, 0, false), (pool.IsMoving, placements, game.Store.MaxCustomers, game.Store.HasPools()));
        Assert.True(App.Ui.ShowsText("Can't place furnitures here!"));

        // Placed while it is still turning.
        game.Player.Carry(pool, new(-6, 0, 18)).Act(ActionType.Rotate).Act(ActionType.Place);
        game.Run(1);
        Assert.Equal((PlayerState.Free, 1, 6), (game.Player.State, placements, game.Store.MaxCustomers));
        Assert.Equal(90, Rotation.YawOf(pool.Transform.Forward), 0.01f);
        Assert.Equal(0, game.Data.CurrentExperience);
        Assert.Equal(NavigationArea.Water, App.Navigation.AreaAt(new(-6, 0, 20.5f)));
        Assert.NotEqual(NavigationArea.Water, App.Navigation.AreaAt(MidLawn));
    }

    [Fact]
    public void A_piece_that_would_close_the_last_way_between_the_park_and_the_street_stays_in_the_hands()
    {
        // One fountain stands inside the ticket hall's doorway into the park; a second beside it would close the rest.
        using var game = Playtest.OpenPark(park => park.Place("fountain", -1.4f, 6.6f).Place("fountain", 0, 18));
        var fountain = App.Scenes.FindAll<Furniture>().Single(piece => piece.Transform.Position.Z > 10);
        var street = game.Store.SpawnPoints[0].Position;
        var leaving = game.AddGuest(MidLawn.X + 3, MidLawn.Z, new LeavingState());

        game.Player.Use(fountain).Carry(fountain, new(1.3f, 0, 6.6f)).Act(ActionType.Place);
        Assert.True(fountain.IsMoving);
        Assert.True(App.Ui.ShowsText("Can't place furnitures here!"));
        Assert.Equal(PathStatus.Complete, App.Navigation.FindPath(MidLawn, street, []));

        // Out on the lawn it goes down, and the one who leaves goes out past the first.
        game.Player.Carry(fountain, new(4, 0, 14)).Act(ActionType.Place);
        Assert.False(fountain.IsMoving);
        Assert.Equal(PathStatus.Complete, App.Navigation.FindPath(MidLawn, street, []));
        game.Until(() => !leaving.IsAlive, within: 60);
    }

    [Theory]
    [InlineData("straight-slide")]
    [InlineData("diving-board")]
    [InlineData("deck-chair")]
    public void An_attraction_is_offered_only_while_it_stands(string model)
    {
        using var game = Playtest.OpenPark(park => park.Place(model, 0, 18));
        var (piece, store) = (game.Piece(model), game.Store);
        bool IsOffered() =>
            store.HasSlides() || store.GetAvailableDivingBoard() is not null || store.GetAvailableLounge() is not null;

        game.Player.Use(piece);
        Assert.False(IsOffered());
        game.Player.Carry(piece, new(0, 0, 18)).Act(ActionType.Place);
        Assert.True(IsOffered());
        piece.Owner.Destroy();
        game.Step();
        Assert.False(IsOffered());
    }

    [Theory]
    [InlineData("flamingo", 0, 12, 18, 90, false)] // Land for sale, over the fence.
    [InlineData("flamingo", 1, 12, 18, 90, true)]
    [InlineData("flamingo", 0, 0, -6, 90, false)] // The pavement.
    [InlineData("flamingo", 0, 0, -11, 180, false)] // The street.
    [InlineData("lido-pool", 5, 0, 45, 0, false)] // The sea, clear of the unseen wall.
    [InlineData("flamingo", 0, -9.5f, 7, 180, false)] // Under the delivery chute.
    [InlineData("flamingo", 0, 4.7f, 1.6f, 0, false)] // Where the ticket seller stands.
    [InlineData("flamingo", 0, 4.7f, 3.4f, 0, false)] // Across the way round the ticket counter.
    [InlineData("flamingo", 0, -4.5f, 3, 0, true)] // Elsewhere in the ticket hall.
    [InlineData("straight-slide", 0, 8, 14, 0, true)]
    [InlineData("straight-slide", 0, 8, 15.6f, 0, false)] // Its rider would fly into the fence.
    public void A_piece_goes_only_on_the_parks_own_ground(
        string model,
        int expansions,
        float x,
        float z,
        float yaw,
        bool fits
    )
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(expansions).Place(model, 0, 18));
        var piece = game.Piece(model);
        game.Player.Use(piece).WalkTo(x, z);
        game.Player.AimAt(game.Player.Position + Vector3.Transform(new Vector3(0, 1, 30), Rotation.Yaw(yaw)));
        game.Player.Act(ActionType.Place);
        Assert.Equal(fits, piece.IsStanding);
    }

    [Theory]
    [InlineData("diving-board", 1.8f, 6.4f, 180, false)] // The plank over the head of the ticket line.
    [InlineData("diving-board", 21, 5.6f, 0, false)] // The plank over the last row of the shop's line.
    [InlineData("flamingo", 22.5f, 7.2f, 0, false)] // Where those who find the shop's line full wait to join it.
    [InlineData("diving-board", 1.8f, 14, 180, true)]
    [InlineData("parasol", -3.5f, 0.65f, 0, false)] // On the way past the back of the ticket line.
    public void Nothing_stands_or_reaches_out_over_the_floor_kept_for_a_line(
        string model,
        float x,
        float z,
        float yaw,
        bool fits
    )
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(1).Place(model, -4, 18));
        var piece = game.Piece(model);
        game.Player.Use(piece);
        Assert.Equal(fits, game.TryStand(piece, x, z, yaw));
    }

    [Theory]
    [InlineData("straight-slide", -0.9f, 8.9f, 90, false)] // Across the way out of the ticket hall into the park.
    [InlineData("flamingo", 2, 8.6f, 0, false)] // In a corner of that way.
    [InlineData("straight-slide", 0, 12, 90, true)] // Far enough out for people to pass between.
    [InlineData("straight-slide", 0, 11.3f, 0, true)] // Out of the middle of it, with room at both corners.
    public void Nothing_stands_across_the_way_into_the_park(string model, float x, float z, float yaw, bool fits)
    {
        using var game = Playtest.OpenPark(park => park.Place(model, -4, 18));
        var piece = game.Piece(model);
        game.Player.Use(piece);
        Assert.Equal(fits, game.TryStand(piece, x, z, yaw));
    }

    [Theory]
    [InlineData("flamingo", 7.2f, 6.8f, false)] // On a janitor's post.
    [InlineData("flamingo", 12.5f, 6.4f, false)] // Beside a stocker's.
    [InlineData("flamingo", -7, 7.6f, false)] // A sorter's, out in the drop yard.
    [InlineData("flamingo", 9.65f, 5, true)] // In the yard, clear of the posts.
    [InlineData("diving-board", 11.6f, 4.4f, false)] // A diving board reaching over the stockers' posts.
    public void Nothing_stands_or_reaches_out_over_a_staff_post(string model, float x, float z, bool fits)
    {
        using var game = Playtest.OpenPark(park => park.Place(model, -4, 18));
        var piece = game.Piece(model);
        game.Player.Use(piece);
        Assert.Equal(fits, game.TryStand(piece, x, z, 0));
    }

    [Fact]
    public void Every_piece_can_be_packed_and_unpacked_for_one_point_of_experience()
    {
        string[] models;
        using (Playtest.OpenPark())
            models = [.. Catalogue.Instance.Furniture.Select(entry => entry.Model).Except(["bin"])];
        Assert.All(
            models,
            model =>
            {
                using var game = Playtest.OpenPark(park => park.Place(model, 0, 18));
                var old = game.Piece(model);
                game.Player.Use(old).Act(ActionType.Pack);
                Assert.Equal((false, 0), (old.IsAlive, game.Store.MaxCustomers));

                game.Player.Act(ActionType.Open);
                game.Run(1);
                var piece = game.Piece(model);
                game.Player.Carry(piece, MidLawn).Act(ActionType.Place);
                game.Player.Use(piece).Carry(piece, MidLawn).Act(ActionType.Place);
                Assert.Equal((PlayerState.Free, 1), (game.Player.State, game.Data.CurrentExperience));
                Assert.Equal(piece.Entry.Capacity, game.Store.MaxCustomers);
                Assert.Null(App.Scenes.Find<FurnitureBox>());
            }
        );
    }

    [Theory]
    [InlineData(1.9f)]
    [InlineData(2.6f)]
    public void The_bin_swallows_a_thrown_box_but_not_a_carried_one(float distance)
    {
        using var game = Playtest.OpenPark(park => park.Place("deck-chair", 9, 12));
        var bin = ParkLayout.Bin.Position;
        game.Player.Use(game.Piece("deck-chair")).Act(ActionType.Pack);
        var box = game.Find<FurnitureBox>();

        game.Player.WalkTo(bin + Vector3.UnitZ * 1.1f).AimAt(bin with { Y = 1.3f }).Act(ActionType.Throw);
        game.Run(0.7f);
        Assert.True(App.Ui.ShowsText("Can't throw object here!"));
        Assert.NotNull(box.Carry.Player);

        game.Player.WalkTo(bin + Vector3.UnitZ * distance).AimAt(bin with { Y = 1.3f }).Act(ActionType.Throw);
        var last = Vector3.Zero;
        game.OnFrame += () => last = box.IsAlive ? box.Transform.Position : last;
        game.Until(() => !box.IsAlive, within: 2);
        // It goes down into the bin, not out of sight in the air over the lid.
        const float Rim = 0.95f;
        Assert.InRange(last.Y, bin.Y, bin.Y + Rim);
        Assert.InRange(Vector3.Distance(last.Flatten(), bin.Flatten()), 0, 0.42f);
    }

    [Fact]
    public void A_new_parks_bin_and_everything_moved_survive_a_restart_and_a_carried_piece_comes_back_packed()
    {
        using var game = Playtest.OpenTitle();
        game.EnterSlot(1);
        var bin = game.Piece("bin");
        game.Player.Use(bin).Carry(bin, MidLawn).Act(ActionType.Rotate).Act(ActionType.Place);
        var spot = bin.Transform.Position;

        game.Restart(slot: 1);
        bin = Assert.Single(App.Scenes.FindAll<Furniture>());
        Assert.Equal(spot, bin.Transform.Position);
        Assert.Equal(90, Rotation.YawOf(bin.Transform.Forward), 0.01f);

        game.Player.Use(bin);
        game.Restart(slot: 1);
        Assert.Empty(App.Scenes.FindAll<Furniture>());
        game.Player.Use(Assert.Single(App.Scenes.FindAll<FurnitureBox>())).Act(ActionType.Open);
        game.Run(1);
        Assert.True(game.Piece("bin").IsMoving);
    }

    /// <summary>Up against the warehouse's west wall, beyond which the ground behind the hall is solid.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_saved_in_hands_that_reach_through_a_wall_comes_back_on_the_players_side(bool isPacked)
    {
        using var game = ShopFloor.Open(park =>
        {
            if (isPacked)
                park.DropPackedPiece("shelving", -22, 6);
            else
                park.DropBox("crisps", -22, 6);
        });
        Component box = isPacked ? game.Find<FurnitureBox>() : game.Store.Boxes.Single();
        game.PickUp(box);
        game.Player.WalkTo(-25, 6).AimAt(new Vector3(-28, 1.4f, 6)).Press(Key.W, 1);
        Assert.True(
            box.Transform.Position.X < ParkLayout.Warehouse.West,
            $"The box is held at {box.Transform.Position}"
        );

        game.SaveAndReload();

        if (isPacked)
            game.FetchBox(game.FurnitureKind("shelving"));
        else
            game.FetchBox(game.Product("crisps"));
    }

    [Fact]
    public void A_pool_with_someone_in_it_stays_put()
    {
        using var game = Playtest.OpenPark(park => park.Place("lido-pool", 0, 18));
        var pool = game.Piece("lido-pool");
        game.Player.WalkTo(MidLawn).AimAt(new Vector3(1, 0, 19)).HoldInteract(1.5f);
        Assert.Equal((true, false), (PlayerController.Instance.IsInWater, pool.IsMoving));

        game.Player.WalkTo(0, 14);
        var swimmer = game.AddGuest(0, 18, new PoolSwimState());
        game.Player.Use(pool);
        Assert.False(pool.IsMoving);

        swimmer.Owner.Destroy();
        game.Player.Use(pool);
        Assert.True(pool.IsMoving);
    }
}
