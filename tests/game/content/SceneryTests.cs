using Quelbrook.Tarnwick.Content;
using static Quelbrook.Tarnwick.Content.ParkLayout;

namespace Quelbrook.Tarnwick.Tests;

public class SceneryTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void EveryPostAndBoughtAreaCanBeWalkedToAndNoOtherArea(int bought)
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(bought));
        Spot[] posts = [.. VisitorSpawns, FirstVisitorSpawn, .. JanitorPosts, .. StockerPosts, .. SorterPosts];
        Plot[] areas = [ShopHall, Warehouse, SunTerrace, SlideHill, Lagoon];
        Vector3[] places =
        [
            .. posts.Select(post => post.Position),
            .. TutorialIndoorLitter,
            .. TutorialOutdoorLitter,
            Delivery.Position with
            {
                Y = 0,
            },
            TicketCounter.Position + LineDirection * 6.5f,
        ];

        Assert.All(places, place => Assert.True(CanWalkTo(place)));
        Assert.Equal(areas.Select((_, i) => i < bought), areas.Select(area => CanWalkTo(area.Center)));
    }

    [Fact]
    public void TheBuildingGroundIsClearAndNothingCanBeThrownOutOfThePark()
    {
        using var game = Playtest.OpenPark(park => park.WithExpansions(5));
        Plot[] free =
        [
            Lawn,
            SunTerrace,
            Lagoon with
            {
                East = 26,
            },
            SlideHill with
            {
                West = -26,
            },
            ShopHall with
            {
                North = 9,
            },
            Warehouse,
        ];

        Assert.All(
            free.Select(plot => plot.Grown(-1.5f).UpTo(3)),
            space =>
                Assert.DoesNotContain(
                    App.Physics.Colliders,
                    collider =>
                        collider.Owner.Layer == Layers.Default
                        && Vector3.LessThanAll(
                            Vector3.Abs(collider.Bounds.Center - space.Center),
                            collider.Bounds.Extents + space.Extents
                        )
                )
        );
        for (var yaw = 0; yaw < 360; yaw += 15)
        for (var pitch = -75; pitch <= 75; pitch += 15)
        {
            var ray = new Ray(
                Lawn.Center with
                {
                    Y = 2,
                },
                Vector3.Transform(Vector3.UnitZ, Rotation.Euler(pitch, yaw, 0))
            );
            Assert.True(App.Physics.Raycast(ray, 50, LayerMask.All, out _));
        }
    }

    private static bool CanWalkTo(Vector3 place)
    {
        List<Vector3> path = [];
        App.Navigation.FindPath(PlayerStart.Position, place, path);
        return Vector3.Distance(path[^1], place) < 0.05f;
    }
}
