/*
 * Checks which overlaps trigger colliders report, what physics queries hit, and that a busy scene
 * runs without allocating. Tests move objects by their transforms and call Step to have enters and
 * exits delivered to a ContactLog, whereas queries are asked directly and must see moves made
 * since the last step. One TestApp is created per test and disposed after it.
 */
namespace Tarnwick.Platform.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("leaves")]
    [InlineData("is destroyed")]
    [InlineData("is switched off")]
    [InlineData("is left behind")]
    public void One_enter_gets_one_exit_when_the_walker(string how)
    {
        var zone = app.Zone(Vector3.Zero);
        var walker = app.Walker(new(9, 0, 0));
        // Lets the walker be seen outside first, so that the next step is a real entry.
        app.Step();
        walker.Transform.Position = Vector3.Zero;
        app.Step();
        // Changing from trigger to solid while moving inside the zone must count as the same
        // visit, with no second enter.
        walker.Get<Collider>().IsTrigger = false;
        walker.Transform.Position = Vector3.UnitX;
        app.Step();
        Assert.Equal(["+walker"], zone.Triggers);

        // At (2.25, 2.25) the capsule's bounds still overlap the zone, as 2.25 - 0.3 = 1.95 is
        // under 2. Its round side is clear, though: the corner is 0.35 away and the radius is 0.3.
        // The exit therefore depends on the true shape.
        if (how == "leaves")
            walker.Transform.Position = new(2.25f, 0, 2.25f);
        else if (how == "is destroyed")
            walker.Destroy();
        else if (how == "is switched off")
            walker.Active = false;
        else
            zone.Transform.Position = new(50, 0, 0);
        app.Step(2);

        Assert.Equal(["+walker", "-walker"], zone.Triggers);
    }

    [Fact]
    public void A_trigger_hears_of_scenery_only_once_it_has_a_body_and_never_of_its_own_parts_or_what_it_merely_touches()
    {
        var zone = app.Zone(Vector3.Zero);
        zone.Owner.AddChild("part").Add(new SphereCollider());
        app.Block(Vector3.Zero, Vector3.One);
        // Spans x from 2 to 3 and so shares just a face with the zone, which ends at 2.
        app.Block(new(2.5f, 0, 0), Vector3.One).Owner.Name = "neighbour";
        app.Step();
        Assert.Empty(zone.Triggers);

        var body = zone.Owner.Add(new RigidBody { IsKinematic = true });
        app.Step();
        // Losing the body adds no entry to the log. The exit appears in the step after a body is
        // back, directly before the new enter.
        body.Remove();
        app.Step();
        Assert.Equal(["+block"], zone.Triggers);

        zone.Owner.Add(new RigidBody { IsKinematic = true });
        app.Step();
        Assert.Equal(["+block", "-block", "+block"], zone.Triggers);
    }

    [Fact]
    public void Queries_see_triggers_and_this_frames_moves_but_a_ray_not_what_it_starts_in()
    {
        var ray = new Ray(new(0, 1, 0), Vector3.UnitZ);
        app.Zone(Vector3.Zero);
        var wall = app.Block(new(0, 1, 8), new(4, 4, 2));
        var walker = app.Walker(new(40, 0, 0));
        walker.Layer = 3;
        app.Step();
        // No step follows, so the queries below have to pick up the new position themselves.
        walker.Transform.Position = new(0, 0, 5);

        Assert.True(App.Physics.Raycast(ray, 10, LayerMask.All, out var hit));
        // The walker's axis is at 5 and its radius is 0.3, hence 4.7. The zone around the ray's
        // start is passed over although it is a trigger.
        Assert.Equal(4.7f, hit.Distance, 0.01f);
        Assert.Same(wall, App.Physics.Raycast<Collider>(ray, 10, ~LayerMask.Of(3)));
        Assert.False(App.Physics.Raycast(ray, 4.6f, LayerMask.All, out _));
        // The sphere's centre is 1 from the walker's axis: 0.8 + 0.3 reaches it, 0.6 + 0.3 does
        // not.
        Assert.True(App.Physics.CheckSphere(new(0, 1, 4), 0.8f, LayerMask.Of(3)));
        Assert.False(App.Physics.CheckSphere(new(0, 1, 4), 0.6f, LayerMask.Of(3)));
        // Yaw -45 points the long side from (1, 4) towards the walker at (0, 5). Yaw 45 turns it a
        // quarter circle away, and it passes about 1.4 from the axis.
        Assert.True(App.Physics.CheckBox(new(1, 1, 4), new(0.1f, 0.1f, 2), Rotation.Yaw(-45), LayerMask.Of(3)));
        Assert.False(App.Physics.CheckBox(new(1, 1, 4), new(0.1f, 0.1f, 2), Rotation.Yaw(45), LayerMask.Of(3)));
    }

    [Fact]
    public void A_walking_crowd_allocates_nothing()
    {
        app.Ground();
        var walkers = Enumerable.Range(0, 200).Select(i => app.Walker(new(i % 20 * 2, 0, i / 20 * 3))).ToArray();
        for (var i = 0; i < 400; i++)
            app.Block(new(i % 20 * 2.5f, 0.5f, i / 20 * 2), Vector3.One);
        for (var i = 0; i < 8; i++)
            app.Spawn("pool", new(i * 5, 0, 10), new BoxCollider { Size = new(4), IsTrigger = true }, new Counter());
        for (var i = 0; i < 20; i++)
            app.Crate(new(-3, 0, i));

        // A first round lets buffers grow to their working size. Walkers go out for 100 frames and
        // back for 100, so the measured round repeats the same paths and needs no more room.
        Walk(400);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(400);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Walk(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var walker in walkers)
                    walker.Transform.Position += Vector3.UnitX * (frame % 200 < 100 ? 0.025f : -0.025f);
                for (var i = 0; i < 36; i++)
                    App.Physics.Raycast(new Ray(new(i, 0.8f, 1), Vector3.UnitZ), 3.5f, LayerMask.All, out _);
                app.Step();
            }
        }
    }

    /// <summary>
    /// Stands in for ContactLog here, whose joined strings would themselves allocate.
    /// </summary>
    private sealed class Counter : Component
    {
        public int Entries { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Entries++;
    }
}
