using Quelbrook.Tarnwick.Content;
using static Quelbrook.Tarnwick.Content.ParkLayout;

namespace Quelbrook.Tarnwick.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void The_building_ground_is_clear_and_nothing_can_be_thrown_out_of_the_park()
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
            // South of the floor kept for the shop's line and the row behind it.
            ShopHall with
            {
                North = 8.5f,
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
}
