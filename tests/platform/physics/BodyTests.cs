/*
 * Drops, throws and stacks crates in a simulated app, then checks where they end up and how fast
 * they hit. Each test builds its own TestApp, lays out scenery through the PhysicsScene helpers,
 * lets frames pass with Step or Run, and then reads transforms, velocities and the speeds noted by
 * ContactLog. Changes made between steps, such as moving or destroying a crate, are felt by the
 * bodies in the steps that follow, so the order of edits and steps is part of each case.
 */
namespace Tarnwick.Platform.Tests;

public sealed class BodyTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_throw_flies_smoothly_and_lands_in_the_same_place_at_any_frame_rate(int fps)
    {
        using var app = new TestApp(fps: fps);
        app.Ground();
        var crate = app.Crate(new(0, 2, 0));
        crate.AddImpulse(new(0, 0, 3));
        app.Run(0.1f);
        // A drop of 2 takes about 0.64 s. These frames cover at most a further 0.33 s after the
        // first 0.1 s, so the crate is still airborne and its forward speed must stay at 3.
        for (var frame = 0; frame < fps / 3; frame++)
        {
            var before = crate.Transform.Position.Z;
            app.Step();
            Assert.Equal(3f / fps, crate.Transform.Position.Z - before, 0.001f);
        }
        app.Run(4);

        Assert.Equal(0, crate.Get<Collider>().Bounds.Min.Y, 0.02f);
        Assert.Equal(2, crate.Transform.Position.Z, 0.5f);
        // Landing speed joins the fall and the throw: 2 * 9.81 * 2 + 3 * 3 = 48.24, whose root is
        // about 6.95. Index 0 is the first contact, before any sliding.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * 2 + 9), crate.Get<ContactLog>().Speeds[0], 0.4f);
    }

    [Fact]
    public void A_fast_body_does_not_pass_through_a_thin_wall()
    {
        using var app = new TestApp();
        app.Block(new(0, 0, 5.3f), new(20, 20, 0.05f));
        var crate = app.Crate(Vector3.Zero);
        // Free flight would cover 30 units in the half second, so ending short of 5.3 means the
        // 0.05 thick wall stopped it.
        crate.Velocity = new(0, 0, 60);
        app.Run(0.5f);
        Assert.True(crate.Transform.Position.Z < 5.3f);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("switched off")]
    [InlineData("carried off")]
    [InlineData("ignored")]
    public void A_sleeping_body_falls_when_what_it_lies_on_is(string how)
    {
        using var app = new TestApp();
        app.Ground();
        var lower = app.Crate(Vector3.Zero);
        // Starts 0.1 above the lower crate's top at 0.5, so it has to settle before it can sleep.
        var upper = app.Crate(new(0, 0.6f, 0));
        app.Run(5);
        Assert.Equal(0.5f, upper.Transform.Position.Y, 0.03f);

        // Each branch takes the support away without touching the upper crate, which must notice
        // by itself. The carried crate turns kinematic so that it stays where it is put.
        if (how == "destroyed")
            lower.Owner.Destroy();
        else if (how == "switched off")
            lower.Get<Collider>().Enabled = false;
        else if (how == "carried off")
            (lower.IsKinematic, lower.Transform.Position) = (true, new(5, 1, 0));
        else
            App.Physics.IgnoreCollision(lower.Get<Collider>(), upper.Get<Collider>());
        app.Run(2);

        Assert.Equal(0, upper.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_loose_body_led_by_hand_gathers_no_speed_and_keeps_the_velocity_it_is_let_go_with()
    {
        using var app = new TestApp();
        var rider = app.Crate(Vector3.Zero);
        for (var frame = 0; frame < 120; frame++)
        {
            app.Step();
            // Overrides whatever the step did to the position. Neither the 0.1 of travel per frame
            // nor 120 frames of gravity may build up as velocity.
            rider.Transform.Position = new(0, 5, frame * 0.1f);
        }
        rider.AddImpulse(new(4, 0, 0));
        rider.Transform.Rotation = Rotation.Yaw(90);
        app.Step();

        Assert.Equal(4, rider.Velocity.X, 0.01f);
        Assert.InRange(rider.Velocity.Y, -0.2f, 0);
    }

    [Fact]
    public void A_pile_of_deliveries_on_one_spot_settles_nearby()
    {
        using var app = new TestApp();
        app.Ground();
        List<RigidBody> crates = [];
        for (var i = 0; i < 30; i++)
        {
            crates.Add(app.Crate(new(0, 2.5f, 0)));
            // The pauses cycle through 0, 0.4 and 0.8 s, so crates 0 and 1, 3 and 4 and so on
            // appear inside one another with no time between them.
            app.Run(i % 3 * 0.4f);
        }
        app.Run(10);

        Assert.All(crates, crate => Assert.InRange(crate.Get<Collider>().Bounds.Min.Y, -0.03f, 5));
        Assert.All(crates, crate => Assert.InRange(crate.Transform.Position.Length(), 0, 8));
        Assert.All(crates, crate => Assert.InRange(crate.Velocity.Length(), 0, 0.05f));
    }
}
