using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

/// <summary>A leaf that swings stays solid and stops short of whoever stands in its way, and goes on once they have gone.</summary>
public sealed class DoorTests
{
    /// <summary>Inside the hall, in the corner of the wall and the right entrance leaf where it comes to rest open.</summary>
    private static readonly Vector3 BehindTheOpenLeaf = new(1.7f, 0, 0.7f);

    /// <summary>Inside the hall, where the right leaf comes to rest open along its jamb.</summary>
    private static readonly Vector3 WhereTheLeafOpens = new(1.25f, 0, 1.1f);

    /// <summary>Between the jambs, where the right leaf stands shut.</summary>
    private static readonly Vector3 WhereTheLeafShuts = new(0.7f, 0, 0.3f);

    public static TheoryData<string> InTheWay =>
        ["a visitor opens on the player in the corner", "the player shuts on themselves", "a visitor stands"];

    [Theory]
    [MemberData(nameof(InTheWay))]
    public void A_leaf_stops_short_of_a_body_in_its_way_and_turns_on_when_it_has_gone(string who)
    {
        using var game = Playtest.OpenPark(new PlaytestOptions { WatchBodies = true });
        BodyWatch.Keep(game);
        var door = game.Find<EntranceDoor>();
        var (right, left) = door.OpenAngle.Y > 0 ? (door, door.PairDoor!) : (door.PairDoor!, door);
        game.Player.Use(left);
        game.Until(() => left.IsOpen && !left.IsTurning, within: 1);

        var opens = who != "the player shuts on themselves";
        Customer? visitor = null;
        if (opens)
        {
            game.Player.WalkTo(-0.6f, 2.5f).AimAt(left).Interact();
            game.Until(() => !left.IsOpen && !left.IsTurning, within: 1);
        }
        if (who == "a visitor stands")
        {
            visitor = game.AddGuest(WhereTheLeafOpens.X, WhereTheLeafOpens.Z, new Standing());
            game.Player.AimAt(left).Interact();
        }
        else if (opens)
        {
            IntoTheCorner(game);
            right.OpenIfClosed();
        }
        else
            game.Player.WalkTo(WhereTheLeafShuts).AimAt(left).Interact();

        game.Run(1.5f);
        Assert.True(right.IsTurning && right.IsOpening == opens, "the leaf in the way is held");
        Assert.True(left.IsOpen == opens && !left.IsTurning, "the leaf with nobody in its way has turned");

        if (visitor is not null)
            visitor.ChangeState(new Standing(at: new(-1, 0, 4)));
        else if (opens)
            game.Player.AimAt(new Vector3(2, 1.65f, 3)).Press(Key.W, seconds: 1);
        else
            game.Player.WalkTo(0, -2);
        game.Until(() => right.IsOpen == opens && !right.IsTurning, within: 3);
    }

    /// <summary>The way there is kept clear of the open leaf, so the last steps are the player's own.</summary>
    private static void IntoTheCorner(Playtest game)
    {
        const int MostSteps = 20;
        game.Player.WalkTo(new Vector3(1.9f, 0, 1.6f));
        for (var steps = 0; steps < MostSteps && game.Player.Position.FlatDistanceTo(BehindTheOpenLeaf) > 0.1f; steps++)
            game.Player.AimAt(BehindTheOpenLeaf + new Vector3(0, 1.65f, 0)).Press(Key.W, seconds: 0.05f);
        Assert.True(
            game.Player.Position.FlatDistanceTo(BehindTheOpenLeaf) < 0.1f,
            $"the player is at {game.Player.Position}"
        );
    }

    /// <summary>
    /// Staff come to the warehouse's side door along the wall outside and turn in at it: a leaf that stands shut is
    /// passed as far off as the wall.
    /// </summary>
    [Fact]
    public void Whoever_walks_along_the_warehouse_wall_to_its_shut_door_keeps_clear_of_the_leaf()
    {
        using var game = Playtest.OpenPark(new PlaytestOptions { WatchBodies = true }, park => park.WithExpansions(2));
        BodyWatch.Keep(game);
        var door = App.Scenes.FindAll<Door>().Single(door => door.Owner.Name == "Warehouse door");
        Assert.False(door.IsOpening);

        // From along the wall to the doorway, at the edge of the walkable ground outside, held to by the body check.
        var (x, z) = (door.Transform.Position.X, ParkLayout.Warehouse.North + NavigationSystem.AgentRadius);
        var (start, end) = (new Vector3(x + 3.5f, 0, z), new Vector3(x + 1.1f, 0, z));
        var walker = game.AddGuest(start.X, start.Z, new Standing(at: end));
        game.Until(() => !walker.Get<NavigationAgent>().HasPath, within: 10);

        Assert.True(walker.Transform.Position.FlatDistanceTo(end) < 0.1f, "The walk ends in front of the leaf");
        Assert.False(door.IsOpening);
    }

    private sealed class Standing(Vector3? at = null) : CustomerState
    {
        protected override IEnumerator<Wait> Run()
        {
            if (at is { } goal)
                yield return Wait.For(Driver.MoveTo(goal));
            while (true)
                yield return Wait.Seconds(1);
        }
    }
}
