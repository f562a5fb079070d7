using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class ParkWaysTests
{
    private static readonly Plot[] AreasInBuyingOrder =
    [
        ParkLayout.FoodCourt,
        ParkLayout.WarehouseYard,
        ParkLayout.SunTerrace,
        ParkLayout.SlideHill,
        ParkLayout.Lagoon,
    ];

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

        Assert.Equal(
            AreasInBuyingOrder.Select((_, index) => index < bought),
            AreasInBuyingOrder.Select(area => CanWalkTo(area.Center + Vector3.UnitZ * 3))
        );
    }

    [Fact]
    public void Every_place_where_someone_has_to_stand_can_be_walked_to()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(AreasInBuyingOrder.Length));
        Spot[] posts =
        [
            .. ParkLayout.VisitorSpawns,
            .. ParkLayout.JanitorPosts,
            .. ParkLayout.StockerPosts,
            .. ParkLayout.SorterPosts,
        ];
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

        Assert.All(places, place => Assert.True(CanWalkTo(place)));
    }

    [Fact]
    public void The_only_way_in_is_through_the_entrance_doors()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(AreasInBuyingOrder.Length));
        App.Scenes.Root.AddChild("Plug", Vector3.UnitY).Add(new BoxCollider { Size = new(4, 2, 1) });
        App.Navigation.Rebuild();

        Assert.False(CanWalkTo(ParkLayout.Lawn.Center));
    }

    private static bool CanWalkTo(Vector3 place)
    {
        List<Vector3> path = [];
        App.Navigation.FindPath(ParkLayout.FirstVisitorSpawn.Position, place, path);
        return Vector3.Distance(path[^1], place) < 0.1f;
    }
}
