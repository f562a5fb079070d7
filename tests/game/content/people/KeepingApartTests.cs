using System.Reflection;
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

/// <summary>Walkers on land keep out of each other and out of the player, as the body check measures them.</summary>
public sealed class KeepingApartTests
{
    /// <summary>
    /// Each walks from one x, z to another: in file to one spot, in file past one who stops, head on, across, close
    /// behind, meeting at an angle, head on along the edge of the way round the back of a ring holder, meeting
    /// short of it, just where one comes to it and behind it, and one coming round its corner into the other's way.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 9.23f, 10, 9.23f, 8, 9.23f, 1, 9.23f)]
    [InlineData(1.6f, 9.23f, 10, 9.23f, 8.5f, 9.23f, 1, 9.23f)]
    [InlineData(1.8f, 9.23f, 10, 9.23f, 8.5f, 9.23f, 1, 9.23f)]
    [InlineData(2.2f, 9.23f, 10, 9.23f, 9.2f, 9.23f, 1, 9.23f)]
    [InlineData(3, 9.23f, 10, 9.23f, 10, 9.23f, 1, 9.23f)]
    [InlineData(-9.5f, 8.5f, 0, 9.23f, -2.6f, 9.23f, -12, 8.5f)]
    [InlineData(-9.5f, 8.5f, 0, 9.23f, -3.8f, 9.23f, -12, 8.5f)]
    [InlineData(-4, 15, 0, 15, -5, 15, 0, 15)]
    [InlineData(-4, 15, 0, 15, -5, 15, 4, 15)]
    [InlineData(-4, 15, 4, 15, 4, 15.1f, -4, 15.1f)]
    [InlineData(-4, 15, 4, 15, 0, 11, 0, 19)]
    [InlineData(-4, 15, 4, 15, -5.2f, 15, 4, 15)]
    [InlineData(-4, 14, 4, 16.8f, 4, 15.4f, -4, 15.4f)]
    [InlineData(-4, 13, 4, 17.5f, 4, 15, -4, 15)]
    [InlineData(-4, 14, 4, 18, 4, 16, -4, 16)]
    public void Two_walkers_who_meet_stay_out_of_each_other(
        float fromX,
        float fromZ,
        float toX,
        float toZ,
        float otherFromX,
        float otherFromZ,
        float otherToX,
        float otherToZ
    )
    {
        using var game = WatchedPark();
        var first = game.AddGuest(fromX, fromZ, new WalkTo(new(toX, 0, toZ)));
        var second = game.AddGuest(otherFromX, otherFromZ, new WalkTo(new(otherToX, 0, otherToZ)));

        game.Run(12);

        Assert.True(first.Driver.IsAt(new(toX, 0, toZ)), $"the first stands at {first.Transform.Position}");
        Assert.True(
            second.Driver.IsAt(new(otherToX, 0, otherToZ)),
            $"the second stands at {second.Transform.Position}"
        );
    }

    /// <summary>
    /// The ring holder off the hall's north-east corner leaves the edge of the walkable ground at z 9.23, where wandering
    /// brings people to spots on it. One walks to such a spot and stands there; then another walks by it from either
    /// side, to a spot just short of it, or to a spot just past it along the edge.
    /// </summary>
    [Theory]
    [InlineData(7.8f, 5.64f, 3.5f, 9.2f, 7.8f)]
    [InlineData(3.5f, 5.64f, 7.8f, 9.2f, 3.5f)]
    [InlineData(3.5f, 5.64f, 3.5f, 9.2f, 5.3f)]
    [InlineData(3.5f, 5.3f, 3, 9.4f, 5.72f)]
    [InlineData(3.5f, 5.72f, 3, 9.4f, 5.3f)]
    public void A_walker_keeps_out_of_one_who_stands_at_the_edge_of_the_ground_by_a_post(
        float fromX,
        float spotX,
        float otherFromX,
        float otherFromZ,
        float otherToX
    )
    {
        const float Edge = 9.23f;
        using var game = WatchedPark();
        game.AddGuest(fromX, 9.2f, new WalkTo(new(spotX, 0, Edge)));
        game.Run(1.5f);
        var walker = game.AddGuest(otherFromX, otherFromZ, new WalkTo(new(otherToX, 0, Edge)));

        game.Run(8);

        Assert.True(walker.Driver.IsAt(new(otherToX, 0, Edge)), $"the walker stands at {walker.Transform.Position}");
    }

    [Theory]
    [InlineData(4, 15)]
    [InlineData(0, 15)]
    public void A_walker_goes_by_the_player_or_stops_short_of_them(float toX, float toZ)
    {
        using var game = WatchedPark();
        game.Player.WalkTo(0, 15);
        var player = game.Player.Position;
        var walker = game.AddGuest(-4, 15, new WalkTo(new(toX, 0, toZ)));

        game.Run(10);

        AssertWalkEnded(game, walker, player, walker.Driver.IsAt(new(toX, 0, toZ)), near: player, within: 1);
    }

    /// <summary>
    /// One stands just clear of the player, as where the player walking up was stopped by their body, and then sets off
    /// across where the player is: head on, at a slant, and past the player's shoulder. Between the walker's looks round,
    /// at the pace of a slow frame, its strides do not carry it into the player; and the walk still ends, by the player
    /// or past them.
    /// </summary>
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(-4, 1)]
    [InlineData(-4, -0.4f)]
    [InlineData(-1, 3)]
    public void A_walker_who_sets_off_beside_the_player_does_not_stride_into_them(float toX, float toZ)
    {
        using var game = WatchedPark(fps: 10);
        game.Player.WalkTo(0, 15);
        var player = game.Player.Position;
        var walker = game.AddGuest(
            player.X + 2,
            player.Z,
            new WalkTo(player + new Vector3(toX, 0, toZ), afterSeconds: 1)
        );
        // Just clear of the player, as where the player's walk up to them was stopped by their body.
        walker.Transform.Position = player + new Vector3(0.61f, 0, 0);

        game.Run(10);

        Assert.False(walker.Driver.Agent.HasPath, $"the walker still walks, at {walker.Transform.Position}");
        Assert.True(game.Player.Position.FlatDistanceTo(player) < 0.01f, "nobody pushed the player");
    }

    /// <summary>
    /// The player stands beside a walker's way and holds a box out over it: one walker goes by along that way, one walks
    /// to the very spot under the box.
    /// </summary>
    [Theory]
    [InlineData(4, 15.4f)]
    [InlineData(0, 15.4f)]
    public void A_walker_keeps_clear_of_the_box_in_the_players_hands(float toX, float toZ)
    {
        using var game = WatchedPark(park => park.DropBox("crisps", 1, 13));
        game.PickUp(game.Find<Box>());
        game.Player.WalkTo(0, 14.4f).AimAt(new Vector3(0, 1, 17));
        var (player, box) = (game.Player.Position, game.Find<Box>().Transform.Position);
        Assert.True(box.Z > toZ - 0.3f, $"the box is held out over the way, at {box}");
        var walker = game.AddGuest(-4, toZ, new WalkTo(new(toX, 0, toZ)));

        game.Run(12);

        AssertWalkEnded(game, walker, player, walker.Driver.IsAt(new(toX, 0, toZ)), near: box, within: 1.2f);
    }

    /// <summary>
    /// The player stands in the warehouse's side doorway, where there is no going round, in the way of a walker who
    /// comes through it from either side: it waits a moment and then ends its walk short of the player.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_walker_that_cannot_go_round_the_player_waits_and_stops_short(int way)
    {
        using var game = WatchedPark(park => park.WithExpansions(2));
        var door = App.Scenes.FindAll<Door>().Single(door => door is not EntranceDoor);
        var doorway = door.Get<Collider>().Bounds.Center with { Y = 0 };
        game.Player.WalkTo(doorway + new Vector3(0, 0, 2)).WalkTo(doorway);
        var player = game.Player.Position;
        var goal = doorway + new Vector3(0, 0, 4 * way);
        var walker = game.AddGuest(doorway.X, doorway.Z - 4 * way, new WalkTo(goal));

        game.Run(10);

        AssertWalkEnded(game, walker, player, isAtGoal: false, near: player, within: 1.5f);
    }

    /// <summary>
    /// A member of staff on its way through the same doorway waits for the player there as a visitor does, and stops
    /// short rather than walk on through them.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_member_of_staff_that_cannot_go_round_the_player_waits_and_stops_short(int way)
    {
        using var game = WatchedPark(park => park.WithExpansions(2).Hire(EmployeeType.Stocker));
        var door = App.Scenes.FindAll<Door>().Single(door => door is not EntranceDoor);
        var doorway = door.Get<Collider>().Bounds.Center with { Y = 0 };
        game.Until(() => App.Scenes.FindAll<Stocker>().Count == 1, within: 30);
        game.Player.WalkTo(doorway + new Vector3(0, 0, 2)).WalkTo(doorway);
        var player = game.Player.Position;
        var stocker = game.Find<Stocker>();
        var agent = stocker.Get<NavigationAgent>();
        game.Until(() => !agent.HasPath, within: 30);
        stocker.Transform.Position = doorway - new Vector3(0, 0, 4 * way);
        agent.SetDestination(doorway + new Vector3(0, 0, 4 * way));

        game.Run(10);

        Assert.False(agent.HasPath, "the walk is over");
        Assert.True(game.Player.Position.FlatDistanceTo(player) < 0.01f, "nobody pushed the player");
        Assert.True(
            stocker.Transform.Position.FlatDistanceTo(player) < 1.5f,
            $"the stocker stands at {stocker.Transform.Position}"
        );
    }

    /// <summary>What the player holds out in front stops at a visitor who stands, as the player's own body would.</summary>
    [Fact]
    public void The_player_running_with_a_box_at_a_walker_stops_where_the_box_meets_them()
    {
        using var game = WatchedPark(park => park.DropBox("crisps", 1, 11));
        game.PickUp(game.Find<Box>());
        game.Player.WalkTo(0, 12).AimAt(new Vector3(0.1f, 1.6f, 20));
        var walker = game.AddGuest(0.1f, 17, new WalkTo(new(0.1f, 0, 17)));
        var closest = float.MaxValue;
        game.OnFrame += () =>
            closest = MathF.Min(closest, walker.Transform.Position.FlatDistanceTo(game.Player.Position));

        game.Player.Press(Key.W, seconds: 3);

        Assert.True(closest < 2, $"the two met, {closest} m apart at the closest");
    }

    /// <summary>
    /// From beside the counter's front to the other side of the ticket line, and across the hall behind its rows: between
    /// two who stand a place apart there is no room for a body, so the walker goes round the line or by its passage.
    /// </summary>
    [Theory]
    [InlineData(2.3f, 2.2f, 2.3f, 7.2f)]
    [InlineData(-3, 1.2f, -3, 7.2f)]
    public void A_walker_goes_round_a_standing_line_rather_than_between_its_people(
        float fromX,
        float fromZ,
        float toX,
        float toZ
    )
    {
        // The line comes in at the gate before the bodies are watched: it is what the walker meets that is looked at.
        using var game = Playtest.OpenPark(new PlaytestOptions { WatchBodies = true });
        var counter = game.Find<CheckoutCounter>();
        for (var arrivals = 0; arrivals < 16; arrivals++)
        {
            game.Arrive();
            game.Run(0.8f);
        }
        game.Until(() => counter.LiningCustomers.Count == 16, within: 60);
        game.Run(6);
        BodyWatch.Keep(game);
        var walker = game.AddGuest(fromX, fromZ, new WalkTo(new(toX, 0, toZ)));

        game.Run(20);

        Assert.True(walker.Driver.IsAt(new(toX, 0, toZ)), $"the walker stands at {walker.Transform.Position}");
    }

    /// <summary>
    /// The player stands just outside the street doorway, beside the way in: the walker's step away from the player is
    /// held as it passes close by, and must not carry it into the door frame on its other side.
    /// </summary>
    [Fact]
    public void A_walker_passing_the_player_in_a_doorway_keeps_out_of_the_frame()
    {
        using var game = WatchedPark();
        game.Player.WalkTo(0.75f, -0.75f);
        var player = game.Player.Position;
        var goal = new Vector3(-2.67f, 0, 4.6f);
        var walker = game.AddGuest(2.4f, -1.8f, new WalkTo(goal));

        game.Run(10);

        AssertWalkEnded(game, walker, player, walker.Driver.IsAt(goal), near: player, within: 1);
    }

    /// <summary>The walk is over, nobody pushed the player, and the walker got there or stopped short near a point.</summary>
    private static void AssertWalkEnded(
        Playtest game,
        Customer walker,
        Vector3 player,
        bool isAtGoal,
        Vector3 near,
        float within
    )
    {
        Assert.False(walker.Driver.Agent.HasPath, "the walk is over");
        Assert.True(game.Player.Position.FlatDistanceTo(player) < 0.01f, "nobody pushed the player");
        Assert.True(
            isAtGoal || walker.Transform.Position.FlatDistanceTo(near) < within,
            $"the walker stands at {walker.Transform.Position}"
        );
    }

    /// <summary>
    /// A walker shown aside on the far side of a palm walks on away from it: the ground nearest to where it is asked to be
    /// shown lies along the palm's far side, but the figure is not left there.
    /// </summary>
    [Fact]
    public void A_figure_shown_aside_beyond_a_palm_comes_back_to_its_walker()
    {
        using var game = Playtest.OpenPark(park => park.Place("potted-palm", 0, 20));
        var walker = game.AddGuest(1, 20, new WalkTo(new(7, 0, 20)));
        game.Step();
        var space = walker.Owner.Components.Single(part => part.GetType().Name == "Footing");
        space
            .GetType()
            .BaseType!.GetProperty("Sidestep", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(space, new Vector3(-2, 0, 0));
        var farthest = 0f;
        game.OnFrame += () => farthest = MathF.Max(farthest, walker.Driver.Animator.Shift.Flatten().Length());

        game.Run(6);

        Assert.True(walker.Driver.IsAt(new(7, 0, 20)), $"It stands at {walker.Transform.Position}");
        Assert.InRange(farthest, 0, 2.05f);
        Assert.InRange(walker.Driver.Animator.Shift.Flatten().Length(), 0, 0.1f);
    }

    /// <summary>Through the row of staff posts in the bin yard, between two who wait, and along it.</summary>
    [Theory]
    [InlineData(7.8f, 9.5f, 7.8f, 4)]
    [InlineData(7.5f, 9.5f, 7.5f, 4)]
    [InlineData(6.5f, 9.5f, 9, 4)]
    [InlineData(9, 9.5f, 6, 5)]
    [InlineData(8.4f, 4, 8.4f, 9.5f)]
    [InlineData(9.6f, 9.5f, 9.6f, 4)]
    [InlineData(11.5f, 4, 11, 9.5f)]
    [InlineData(5, 7, 12.5f, 7)]
    [InlineData(12.5f, 7.5f, 5, 6)]
    public void A_walker_goes_round_staff_who_wait_at_their_posts(float fromX, float fromZ, float toX, float toZ)
    {
        using var game = WatchedPark(park =>
        {
            park.Save.CurrentLevel = 20;
            park.WithLicenses();
            foreach (var job in (EmployeeType[])[EmployeeType.Janitor, EmployeeType.Stocker])
                park.Hire(job, 0).Hire(job, 1);
        });
        game.Store.SetCleanableSpawning(false);
        game.Run(3);
        var walker = game.AddGuest(fromX, fromZ, new WalkTo(new(toX, 0, toZ)));

        game.Run(10);

        Assert.True(walker.Driver.IsAt(new(toX, 0, toZ)), $"the walker stands at {walker.Transform.Position}");
    }

    /// <summary>
    /// Two who meet head on where a sorter waits at its post beside their way: the one on the post's side has no room to
    /// step aside into it, and the other makes the room, or they wait.
    /// </summary>
    [Fact]
    public void Two_walkers_who_meet_beside_one_who_waits_at_a_post_stay_out_of_all()
    {
        // Their way runs a little more than a body's width beside the post.
        const float WayBesidePost = 0.65f;
        using var game = WatchedPark(park =>
        {
            park.Save.CurrentLevel = 20;
            park.WithExpansions(2).WithLicenses();
            park.Hire(EmployeeType.Sorter, 0);
        });
        game.Store.SetCleanableSpawning(false);
        game.Run(3);
        var post = ParkLayout.SorterPosts[0].Position;
        var (east, west) = (post + new Vector3(4, 0, WayBesidePost), post + new Vector3(-4, 0, WayBesidePost));
        var first = game.AddGuest(west.X, west.Z, new WalkTo(east));
        var second = game.AddGuest(east.X, east.Z, new WalkTo(west));

        game.Run(12);

        Assert.True(first.Driver.IsAt(east), $"the first stands at {first.Transform.Position}");
        Assert.True(second.Driver.IsAt(west), $"the second stands at {second.Transform.Position}");
    }

    private static Playtest WatchedPark(Action<PreparedPark>? arrange = null, int fps = 60)
    {
        var game = Playtest.OpenPark(new PlaytestOptions { WatchBodies = true, Fps = fps }, arrange);
        BodyWatch.Keep(game);
        return game;
    }

    private sealed class WalkTo(Vector3 goal, float afterSeconds = 0) : CustomerState
    {
        protected override IEnumerator<Wait> Run()
        {
            yield return Wait.Seconds(afterSeconds);
            yield return Wait.For(Driver.MoveTo(goal));
        }
    }
}
