/*
 * Throws life rings in a running park and follows them until they are caught, float, or hang on a
 * holder again. A ring starts on a ToolHolder, is taken with Use and leaves the hands by Throw or
 * Place; one left lying goes back to a free holder after about ten seconds. Tests that need an
 * awkward spot throw the ring first and then set its position directly, so that it is already in
 * its thrown state there.
 */
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class LifeRingTests
{
    private static readonly Vector3 MidLawn = ParkLayout.Lawn.Center;

    [Fact]
    public void A_miss_lies_within_reach_and_goes_back_after_ten_seconds_unless_picked_up()
    {
        using var game = Playtest.OpenPark();
        var holder = game.Find<ToolHolder>();
        var ring = holder.CurrentRing!;
        game.Player.Use(ring).WalkTo(0, 10).AimAt(MidLawn with { Y = 1.6f }).Act(ActionType.Throw);
        game.Run(4);
        Assert.InRange(ring.Transform.Position.Z - game.Player.Position.Z, 8, 15);

        game.Player.Use(ring);
        // Longer than the ten seconds counted from the throw: a return still pending after the
        // pick-up would take the ring out of the player's hands here.
        game.Run(11);
        Assert.True(ring.IsHoldingByPlayer);
        Assert.False(holder.HasAvailableRing);

        game.Player.Act(ActionType.Throw);
        // The count starts afresh with the second throw. The holder is still empty at 9.5 seconds
        // and filled by 12.5, which brackets the return.
        game.Run(9.5f);
        Assert.False(holder.HasAvailableRing);
        game.Run(3);
        Assert.Same(ring, holder.CurrentRing);
        Assert.Equal(holder.LifeRingSpawnPoint.Position, ring.Transform.Position);
    }

    /// <summary>
    /// Range is the distance in metres from the thrower at z = 12, while right and up shift the aim
    /// off the swimmer. The frame rate varies too, since the catch must not depend on the length of
    /// a step.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0.3f, 60)]
    [InlineData(6, 0, 0, 20)]
    [InlineData(6, -0.4f, 0.3f, 60)]
    [InlineData(6, 0.4f, 0.7f, 144)]
    [InlineData(8, 0, 0.5f, 60)]
    public void A_rough_aim_reaches_someone_low_in_the_water_over_the_pools_edge(
        float range,
        float right,
        float up,
        int fps
    )
    {
        using var game = Playtest.OpenPark(fps: fps);
        var ring = game.Find<LifeRing>();
        var spot = new Vector3(0, 0, 12 + range);
        var swimmer = App.Scenes.Root.AddChild("Swimmer", spot with { Y = -0.3f });
        swimmer.Layer = Layers.People;
        swimmer.Transform.Rotation = Rotation.Euler(-90, 180, 0);
        // The centre lies at half the height, so the capsule runs from the swimmer's origin along
        // the body, which the rotation above lays flat. As a trigger it can be detected without
        // stopping the ring.
        swimmer.Add(
            new CapsuleCollider
            {
                Radius = 0.25f,
                Height = 1.7f,
                Center = new(0, 0.85f, 0),
                IsTrigger = true,
            }
        );
        // One metre nearer than the swimmer: for a range of 6 the swimmer is at z = 18 and the
        // edge at z = 17. Its top is at 0.12, above the swimmer's -0.3, so the ring has to clear
        // it.
        App.Scenes.Root.AddChild("Edge", new(0, 0, 11 + range)).Add(new BoxCollider { Size = new(8, 0.24f, 0.3f) });

        game.Player.Use(ring).WalkTo(0, 12).AimAt(spot + new Vector3(right, up, 0)).Act(ActionType.Throw);

        var zone = ring.CatchZone;
        // Checked as the throw goes on, so touching the swimmer at any moment within two seconds
        // counts, wherever the ring ends up.
        game.Until(
            () => App.Physics.CheckSphere(zone.Shape.Center, zone.Shape.Radius, LayerMask.Of(Layers.People)),
            within: 2
        );
    }

    [Fact]
    public void A_ring_hangs_on_any_empty_holder_and_taking_the_stray_one_leaves_it_there()
    {
        using var game = Playtest.OpenPark();
        var holders = App.Scenes.FindAll<ToolHolder>();
        var (stray, second) = (holders[0].CurrentRing!, holders[1].CurrentRing!);
        game.Player.Use(stray).WalkTo(holders[1]).Act(ActionType.Place);
        // The second holder still has its own ring, so Place must leave this one in the hands.
        Assert.True(stray.IsHoldingByPlayer);

        // With the stray thrown away, the second ring takes the stray's old place. Waiting past
        // the ten seconds then shows that the returning stray does not push it out.
        game.Player.AimAt(MidLawn).Act(ActionType.Throw).Use(second).WalkTo(holders[0]).Act(ActionType.Place);
        game.Run(11);
        Assert.Equal(PlayerState.Free, game.Player.State);
        Assert.True(Vector3.Distance(holders[0].LifeRingSpawnPoint.Position, second.Transform.Position) < 0.01f);

        game.Player.Use(stray);
        game.Until(() => stray.IsHoldingByPlayer);
        Assert.Same(second, holders[0].CurrentRing);
    }

    [Fact]
    public void A_ring_on_a_ledge_comes_down_even_if_its_holder_is_taken()
    {
        using var game = Playtest.OpenPark();
        var holders = App.Scenes.FindAll<ToolHolder>();
        var (stray, second) = (holders[0].CurrentRing!, holders[1].CurrentRing!);
        game.Player.Use(stray).Act(ActionType.Throw);
        stray.Transform.Position = new Vector3(ParkLayout.TicketHall.West, 4.2f, 4);
        // Kinematic, so the ring stays up on the ledge instead of falling before its time runs
        // out.
        stray.Body.IsKinematic = true;
        game.Player.Use(second).WalkTo(holders[0]).Act(ActionType.Place);
        // The second ring now hangs on the first holder, which leaves the second holder as the
        // free one.
        game.Until(() => holders[1].CurrentRing == stray, within: 11);
    }

    [Fact]
    public void Throwing_at_the_holder_takes_away_place_and_picking_up_ends_the_window()
    {
        using var game = Playtest.OpenPark();
        var holder = game.Find<ToolHolder>();
        var ring = holder.CurrentRing!;
        game.Player.Use(ring).AimAt(holder);
        // Place has to be on offer before the throw, or its absence afterwards would prove
        // nothing.
        game.Until(() => game.Player.IsOffered(ActionType.Place));
        game.Player.Act(ActionType.Throw);
        Assert.False(game.Player.IsOffered(ActionType.Place));
        Assert.True(ring.IsCheckingCollision);

        // Picks the ring up while its collision window is still open, without having to aim at it
        // in flight.
        PlayerController.Instance.SetInteractable(ring);
        game.Step(2);
        Assert.True(ring.IsHoldingByPlayer);
        Assert.False(ring.IsCheckingCollision);
    }

    [Fact]
    public void What_is_thrown_with_the_nose_to_a_wall_stays_on_this_side_of_it()
    {
        using var game = Playtest.OpenPark();
        var ring = game.Find<LifeRing>();
        App.Scenes.Root.AddChild("Wall", new(0, 2, 14)).Add(new BoxCollider { Size = new(8, 4, 0.1f) });
        // Holding W for a second walks the player up to the wall, whose near face is at z = 13.95,
        // before the throw.
        game.Player.Use(ring).WalkTo(0, 12).AimAt(new Vector3(0, 1.6f, 14)).Press(Key.W, 1).Act(ActionType.Throw);
        game.Run(4);
        Assert.InRange(ring.Transform.Position.Z, 10, 14);
    }

    [Fact]
    public void A_diver_who_comes_down_on_a_ring_afloat_sinks_past_it_and_leaves_it_on_the_water()
    {
        using var game = Playtest.OpenPark(park => park.Place("lido-pool", 0, 22));
        var ring = game.Find<LifeRing>();
        game.Player.Use(ring).WalkTo(0, 17).Act(ActionType.Throw);
        ring.Transform.Position = new Vector3(0, 0.5f, 22);
        game.Run(3);
        var afloat = ring.Transform.Position;
        Assert.InRange(afloat.Y, 0.05f, 0.1f);

        var diver = game.AddGuest(0, 12, new WanderState());
        diver.Driver.StartJumpSequence();
        // Set after the jump has started, so the diver comes down from 1.5 m straight above the
        // ring.
        diver.Transform.Position = afloat + new Vector3(0, 1.5f, 0);
        var (ringLowest, diverLowest) = (afloat.Y, 0f);
        // The lowest points are gathered frame by frame, because a ring that was pushed under and
        // bobbed up again would look untouched at the end.
        game.OnFrame += () =>
            (ringLowest, diverLowest) = (
                MathF.Min(ringLowest, ring.Transform.Position.Y),
                MathF.Min(diverLowest, diver.Transform.Position.Y)
            );
        game.Until(() => !diver.Driver.CameFromJump, within: 3.2f);

        Assert.True(diverLowest < -0.5f, $"The diver went down to {diverLowest} m");
        Assert.True(ringLowest > 0.03f, $"The ring went down to {ringLowest} m");
    }
}
