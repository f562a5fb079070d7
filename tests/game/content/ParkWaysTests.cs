/*
 * Checks where the navigation lets people walk in parks with different numbers of expansions
 * bought. A test opens a park through Playtest, lists the places it cares about and asks CanWalk
 * about them. CanWalk reads the navigation of the running App, so a park has to be open before it
 * is called, and a collider added by hand calls for a rebuild first.
 */
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class ParkWaysTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Visitors_can_walk_to_just_the_areas_that_were_bought(int bought)
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(bought));

        // Both sides hold one bool per expansion, so the order of the areas counts too. With two
        // bought, the first two must be reachable and the rest must not.
        Assert.Equal(
            ParkLayout.Expansions.Select((_, index) => index < bought),
            ParkLayout.Expansions.Select(area => CanWalk(ParkLayout.FirstVisitorSpawn, area.Center + Vector3.UnitZ * 3))
        );
    }

    [Fact]
    public void Every_place_where_someone_has_to_stand_can_be_walked_to()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(ParkLayout.Expansions.Length));
        Spot[] posts =
        [
            .. ParkLayout.VisitorSpawns,
            .. ParkLayout.JanitorPosts,
            .. ParkLayout.StockerPosts,
            .. ParkLayout.SorterPosts,
        ];
        // The delivery spot is brought down to the ground because CanWalk measures height as well:
        // a target more than 5 cm up would fail even with someone standing right under it.
        Vector3[] places =
        [
            .. posts.Select(spot => spot.Position),
            .. ParkLayout.TutorialIndoorLitter,
            .. ParkLayout.TutorialOutdoorLitter,
            ParkLayout.Delivery.Position with
            {
                Y = 0,
            },
            ParkLayout.ShopHall.Center,
            ParkLayout.Warehouse.Center,
        ];

        Assert.All(places, place => Assert.True(CanWalk(ParkLayout.FirstVisitorSpawn, place)));
    }

    [Fact]
    public void The_only_way_in_is_through_the_entrance_doors()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(ParkLayout.Expansions.Length));
        App.Scenes.Root.AddChild("Plug", Vector3.UnitY).Add(new BoxCollider { Size = new(4, 2, 1) });
        // The paths have to be worked out again to take the new collider in; otherwise they would
        // still lead through the doors.
        App.Navigation.Rebuild();

        Assert.False(CanWalk(ParkLayout.FirstVisitorSpawn, ParkLayout.Lawn.Center));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_player_can_walk_to_every_post_and_bought_area_and_to_no_other_area(int bought)
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(bought));
        Spot[] posts =
        [
            .. ParkLayout.VisitorSpawns,
            ParkLayout.FirstVisitorSpawn,
            .. ParkLayout.JanitorPosts,
            .. ParkLayout.StockerPosts,
            .. ParkLayout.SorterPosts,
        ];
        // The order matters, since an area's index is compared with the number bought. With three
        // bought, the shop hall, the warehouse and the sun terrace must be open and the last two
        // shut.
        Plot[] areas =
        [
            ParkLayout.ShopHall,
            ParkLayout.Warehouse,
            ParkLayout.SunTerrace,
            ParkLayout.SlideHill,
            ParkLayout.Lagoon,
        ];
        Vector3[] places =
        [
            .. posts.Select(post => post.Position),
            .. ParkLayout.TutorialIndoorLitter,
            .. ParkLayout.TutorialOutdoorLitter,
            ParkLayout.Delivery.Position with
            {
                Y = 0,
            },
            ParkLayout.TicketCounter.Position + ParkLayout.LineDirection * 6.5f,
        ];

        Assert.All(places, place => Assert.True(CanWalk(ParkLayout.PlayerStart, place)));
        Assert.Equal(
            areas.Select((_, i) => i < bought),
            areas.Select(area => CanWalk(ParkLayout.PlayerStart, area.Center))
        );
    }

    [Fact]
    public void Nobody_and_nothing_can_get_behind_the_shop_hall_or_the_warehouse()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(ParkLayout.Expansions.Length));
        Vector3[] behind = [new(-27.5f, 0, 6), new(-22, 0, 0.6f), new(27.5f, 0, 6), new(22, 0, 0.6f)];

        Assert.All(behind, place => Assert.False(CanWalk(ParkLayout.PlayerStart, place)));
        // Being out of reach is not enough: something solid has to fill the gap. The sphere spans
        // heights 0.1 to 0.5, so a floor at 0 does not count as a filling.
        Assert.All(
            behind,
            place => Assert.True(App.Physics.CheckSphere(place + Vector3.UnitY * 0.3f, 0.2f, LayerMask.All))
        );
    }

    /// <summary>
    /// A path that stops short still has a last point, so the test is whether that point lies
    /// within 5 cm of the place. The search must leave at least one point in the list, as indexing
    /// an empty one throws.
    /// </summary>
    private static bool CanWalk(Spot from, Vector3 place)
    {
        List<Vector3> path = [];
        App.Navigation.FindPath(from.Position, place, path);
        return Vector3.Distance(path[^1], place) < 0.05f;
    }
}
