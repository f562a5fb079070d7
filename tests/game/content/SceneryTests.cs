/*
 * Checks the park's solid shapes against the room that building and walking need. One test looks
 * for colliders standing in the building plots and casts rays outward to find gaps in the
 * enclosure. The other two ask the checkout counter for the places in its line and move a walker's
 * body past them in the ticket hall, once along the street wall and once round the open door leaf.
 */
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

        // Two boxes overlap when, on each axis, their centres are closer than their half sizes
        // added up. Half sizes of 2 and 0.5 overlap with centres 2.4 apart, while at 2.5 they just
        // touch and pass. Colliders on layers other than the default do not count.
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
        // 24 directions round by 11 tilts make 264 rays from 2 m over the middle of the lawn. Each
        // has to hit something within 50 m.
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

    [Fact]
    public void Along_the_ticket_hall_s_street_wall_the_player_fits_past_the_back_of_a_full_ticket_line()
    {
        // The radius of a body, so two people have room when their middles are at least twice this
        // apart.
        const float Body = 0.3f;
        const float Wall = 0.3f;
        // Where the turret's footing stands into the hall's corner.
        const float EndOfTheWay = -4.75f;
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        // Range takes a start and a count, so this gives the numbers from Places up to
        // FurthestBack - 1, those who stand behind the regular places. Flattened, they are
        // compared with the walker on the ground alone.
        var behind = Enumerable
            .Range(counter.Course.Places, counter.Course.FurthestBack - counter.Course.Places)
            .Select(number => counter.GetPlace(number, out _).Flatten())
            .ToList();
        // The middle of a walker who keeps 0.1 m between body and wall, 0.7 m in from the hall's
        // south edge.
        var along = TicketHall.South + Wall + Body + 0.1f;

        // Steps of 0.1 m are much shorter than a body is wide, so nothing that blocks the way
        // falls between two of them.
        for (var x = -1.2f; x > EndOfTheWay; x -= 0.1f)
        {
            var spot = new Vector3(x, 0, along);
            Assert.All(behind, place => Assert.True(Vector3.Distance(place, spot) >= 2 * Body, $"{spot} by {place}"));
            // With its radius the capsule reaches from 0.1 to 1.8 m up, which keeps it off the
            // floor. Triggers are left out because they do not stop a body.
            var solid = App
                .Physics.OverlapCapsule(spot + Vector3.UnitY * 0.4f, spot + Vector3.UnitY * 1.5f, Body, LayerMask.All)
                .Where(collider => !collider.IsTrigger);
            Assert.True(!solid.Any(), $"{spot} by {string.Join(", ", solid.Select(c => c.Owner.Transform.Position))}");
        }
    }

    /// <summary>
    /// The street doors stand open into the hall, the west leaf across the way along the street wall: the way starts
    /// round the leaf's edge, between it and the ends of the ticket line's rows. Every place full, a body passes there.
    /// </summary>
    [Fact]
    public void Round_the_open_west_street_door_the_player_fits_past_the_ends_of_a_full_ticket_line_s_rows()
    {
        const float Body = 0.3f;
        const float Leaf = 0.07f;
        const int Along = 10;
        using var game = Playtest.OpenPark();
        var counter = game.Find<CheckoutCounter>();
        // Here the whole line counts from number 0, not just its back, since the leaf stands
        // beside the ends of the rows.
        var places = Enumerable
            .Range(0, counter.Course.FurthestBack)
            .Select(number => counter.GetPlace(number, out _).Flatten())
            .ToList();
        // Single makes the test fail if the hall has no such leaf west of x = 0, or more than one.
        var leaf = App
            .Scenes.FindAll<NavigationObstacle>()
            .Select(obstacle => obstacle.Get<BoxCollider>())
            .Single(collider =>
                collider.Owner.Name == "Open leaf"
                && TicketHall.Contains(collider.Transform.Position)
                && collider.Transform.Position.X < 0
            );
        // The leaf's origin is at its hinge and its box is centred halfway along, so twice the
        // centre is the far edge: a centre 0.5 m out puts the edge at 1 m.
        var (hinge, edge) = (
            leaf.Transform.Position.Flatten(),
            leaf.Transform.PointToWorld(leaf.Center with { Y = 0 } * 2).Flatten()
        );

        // From the leaf to whoever stands in line there is room for a walker's body beside both.
        for (var step = 0; step <= Along; step++)
        {
            // The cast matters: whole-number division would give 0 for each step but the last.
            var spot = Vector3.Lerp(hinge, edge, (float)step / Along);
            // From the leaf's middle plane: half its thickness, a walker's full width of 0.6 and
            // the 0.3 radius of the one in line, 0.935 m in all.
            Assert.All(
                places,
                place => Assert.True(Vector3.Distance(place, spot) >= 3 * Body + Leaf / 2, $"{spot} by {place}")
            );
        }
    }
}
