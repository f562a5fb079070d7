/*
 * Checks agents that walk on a navigation mesh, and what counts as an obstacle when that mesh is
 * built. Lawn makes an app with flat ground 20 metres square centred on the origin, and Walker
 * puts an agent on it. Colliders spawned later have no effect on the mesh until Rebuild is called,
 * so the tests place, rebuild and then step or run. Many expected positions come from a face or
 * edge and the agent's radius of 0.3.
 */
namespace Tarnwick.Platform.Tests;

public sealed class AgentTests
{
    private static readonly Vector3 FarSide = new(0, 0, 6);

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void An_agent_walks_at_its_speed_and_routes_round_what_was_just_placed(int fps)
    {
        using var app = Lawn(fps);
        var agent = Walker(app, -FarSide);
        agent.SetDestination(FarSide);
        Assert.Equal(12, agent.RemainingDistance, 0.001);

        app.Run(2);
        // From -6 to -3 in 2 seconds is 1.5 metres a second, and it has to hold at either frame
        // rate.
        Assert.Equal(-3, agent.Transform.Position.Z, 0.02);
        app.Spawn("Wall", Vector3.UnitY, new BoxCollider { Size = new(6, 2, 1) });
        App.Navigation.Rebuild();
        // The limit of ten seconds turns an agent that never arrives into a failed assertion
        // instead of an endless loop.
        for (var frame = 0; agent.HasPath && frame < 10 * fps; frame++)
        {
            app.Step();
            // Checked at each step, so cutting a corner of the wall fails even if the agent
            // arrives.
            Assert.NotNull(App.Navigation.NearestPoint(agent.Transform.Position, 0.001f));
        }

        Assert.True(Vector3.Distance(FarSide, agent.Transform.Position) < 0.001f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void An_agent_that_is_walled_off_arrives_at_the_wall()
    {
        using var app = Lawn();
        var agent = Walker(app, -FarSide);
        agent.SetDestination(FarSide);
        // As wide as the lawn, so there is no way round. It comes after the destination was set,
        // so the agent must replan when the mesh is rebuilt.
        app.Spawn("Wall", Vector3.UnitY, new BoxCollider { Size = new(20, 2, 1) });
        App.Navigation.Rebuild();

        app.Run(5);

        Assert.Equal((false, PathStatus.Partial), (agent.HasPath, agent.PathStatus));
        // The wall's near face is at -0.5, and the radius of 0.3 keeps the agent's centre at -0.8.
        Assert.Equal(-0.8, agent.Transform.Position.Z, 0.01);
    }

    [Fact]
    public void An_agent_is_put_on_the_mesh_when_switched_on_moved_or_built_over()
    {
        using var app = Lawn();
        var agent = Walker(app, new(14, 3, 0));
        // The lawn ends at 10, less the radius of 0.3. The height of 3 drops to the ground as
        // well.
        Assert.Equal(new Vector3(9.7f, 0, 0), agent.Transform.Position);

        agent.Transform.Position = new(0.5f, -1, 0);
        app.Step();
        Assert.Equal(new Vector3(0.5f, 0, 0), agent.Transform.Position);

        app.Spawn("Kiosk", Vector3.UnitY, new BoxCollider { Size = new(2) });
        App.Navigation.Rebuild();
        app.Step();
        // The kiosk reaches from -1 to 1 and now covers the agent at 0.5. The nearest free spot is
        // through the side at 1, plus the radius.
        Assert.Equal(new Vector3(1.3f, 0, 0), agent.Transform.Position);
    }

    [Fact]
    public void Only_fixed_solids_at_body_height_are_in_the_way()
    {
        using var app = Lawn();
        bool Blocks(float height, params ReadOnlySpan<Component> parts)
        {
            var thing = app.Spawn("Thing", Vector3.UnitY * height, parts);
            App.Navigation.Rebuild();
            // Destroying it before the question is fine, because the mesh stays as built until the
            // next rebuild. It also leaves the lawn empty for the next call.
            thing.Destroy();
            return App.Navigation.NearestPoint(Vector3.Zero, 0.1f) is null;
        }

        Assert.True(Blocks(0.5f, new BoxCollider()));
        Assert.True(Blocks(1, new CapsuleCollider()));
        // A trigger doesn't block by itself, as the next case shows, but an obstacle component
        // makes it count. A rigid body or an exclusion works the other way and takes a solid box
        // out.
        Assert.True(Blocks(0.5f, new BoxCollider { IsTrigger = true }, new NavigationObstacle()));
        Assert.False(Blocks(0.5f, new BoxCollider { IsTrigger = true }));
        Assert.False(Blocks(0.5f, new BoxCollider(), new RigidBody()));
        Assert.False(Blocks(0.5f, new BoxCollider(), new NavigationExclusion()));
        // The last two cases change nothing but the height: low enough to step over, then high
        // enough to walk under.
        Assert.False(Blocks(-0.35f, new BoxCollider()));
        Assert.False(Blocks(2.5f, new BoxCollider()));
    }

    [Fact]
    public void Walking_and_finding_paths_allocate_nothing()
    {
        using var app = Lawn();
        app.Spawn("Wall", Vector3.UnitY, new BoxCollider { Size = new(6, 2, 1) });
        App.Navigation.Rebuild();
        var agent = Walker(app, -FarSide);
        agent.SetDestination(FarSide);
        // The way round the wall is about 14 metres, a little over 9 seconds, so this first trip
        // is finished. It lets buffers grow and code run once before allocations are counted.
        app.Run(12);

        var before = GC.GetAllocatedBytesForCurrentThread();
        agent.SetDestination(-FarSide);
        app.Run(12);

        // Exact equality: a single small object on the way back would fail.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_mesh_keeps_its_margin_from_the_colliders_it_is_given_one_for_and_only_from_those()
    {
        using var app = Lawn();
        Collider Post(float x) =>
            app.Spawn(
                    "Post",
                    new(x, 1, 0),
                    new BoxCollider { Size = new(1, 2, 1) },
                    new RigidBody { IsKinematic = true }
                )
                .Get<Collider>();
        var (wide, narrow) = (Post(-4), Post(4));
        // A separate system that is handed its colliders. The posts have rigid bodies, which would
        // keep them out of the way in the app's own mesh.
        var ways = new NavigationSystem();
        ways.Rebuild([wide, narrow], collider => collider == wide ? 0.5f : 0);

        // Half a metre off a face is room enough for the agent alone, and not with the margin besides.
        bool IsOnTheMesh(Vector3 point) => ways.NearestPoint(point, 0.001f) is not null;
        // The post's face is at 0.5, so this point is 0.5 away. The radius of 0.3 fits in that,
        // but with the margin of 0.5 the need is 0.8. The point at 1.4 is 0.9 away and passes.
        Assert.False(IsOnTheMesh(new(-4, 0, 1)));
        Assert.True(IsOnTheMesh(new(4, 0, 1)));
        Assert.True(IsOnTheMesh(new(-4, 0, 1.4f)));
        List<Vector3> path = [];
        Assert.Equal(PathStatus.Complete, ways.FindPath(new(-4, 0, -3), new(-4, 0, 3), path));
        // Round the post, half a metre wide, with the agent's room and the margin.
        const float Clear = 0.5f + 0.3f + 0.5f - 0.01f;
        // The straight line would run through the post, so there must be a corner between start
        // and end.
        Assert.True(path.Count > 2);
        Assert.All(path, corner => Assert.True(MathF.Abs(corner.X + 4) >= Clear || MathF.Abs(corner.Z) >= Clear));
    }

    private static TestApp Lawn(int fps = 60)
    {
        var app = new TestApp(fps: fps);
        app.Spawn("Lawn", Vector3.Zero, new NavigationGround { Size = new(20, 20) });
        App.Navigation.Rebuild();
        return app;
    }

    private static NavigationAgent Walker(TestApp app, Vector3 position) =>
        app.Spawn("Walker", position, new NavigationAgent()).Get<NavigationAgent>();
}
