/*
 * Mirrors colliders as proxies in a Jitter2 world and steps it. Review only queues a changed
 * collider; the next Step brings its proxy up to date, moves the world, shows the bodies and then
 * tells both sides of each noted collision. Fixed solids have proxies too, but only those in the
 * loose list are shown and listen for contacts.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tarnwick.Platform;

/// <summary>
/// Moves the loose bodies. It knows only them and the solids they can hit, and does nothing while none is loose.
/// </summary>
internal sealed class BodySolver : IBroadPhaseFilter, IDisposable
{
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private readonly World world = new() { SolveMode = SolveMode.Deterministic, Gravity = Gravity };
    private readonly List<Collider> changed = [];
    private readonly List<SolverProxy> loose = [];
    private readonly List<(SolverProxy A, SolverProxy B)> collisions = [];

    public BodySolver()
    {
        world.BroadPhaseFilter = this;
        // Walls and floors touch each other everywhere, and the solver would go through those pairs at every step.
        world.DynamicTree.Filter = static (first, second) => ProxyOf(first).IsDynamic || ProxyOf(second).IsDynamic;
    }

    public void Review(Collider collider)
    {
        // A collider that has a proxy is queued even when it no longer needs one, since Update is
        // what removes it.
        if (collider.AwaitsSolver || (collider.Proxy is null && !NeedsProxy(collider)))
            return;
        collider.AwaitsSolver = true;
        changed.Add(collider);
    }

    public void Step(float seconds)
    {
        foreach (var collider in changed)
            Update(collider);
        changed.Clear();
        // Queued changes are applied before this return, so the proxies of fixed solids are
        // current when a body comes loose.
        if (loose.Count == 0)
            return;

        foreach (var proxy in loose)
            proxy.BeginStep(Gravity);
        // NoteCollision fills a plain list without a lock during this call, so it stays on one
        // thread.
        world.Step(seconds, multiThread: false);
        Show(1);

        foreach (var (a, b) in collisions)
        {
            // Approaches of (3, 0, 0) and (-1, 0, 0) give 4; equal ones give 0.
            var speed = Vector3.Distance(a.Approach, b.Approach);
            a.Collider.Tell(Contact.Collision, b.Collider, speed);
            b.Collider.Tell(Contact.Collision, a.Collider, speed);
        }
        collisions.Clear();
    }

    public void Show(float fraction)
    {
        foreach (var proxy in loose)
            proxy.Show(fraction);
    }

    public void Dispose() => world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var a = ProxyOf(first).Collider;
        var b = ProxyOf(second).Collider;
        return a.BlocksBodies && b.BlocksBodies && CollisionRules.Allow(a, b);
    }

    private static SolverProxy ProxyOf(IDynamicTreeProxy shape) => ProxyOf(((RigidBodyShape)shape).RigidBody!);

    private static SolverProxy ProxyOf(Jitter2.Dynamics.RigidBody twin) => (SolverProxy)twin.Tag!;

    /// <summary>
    /// A loose trigger needs a proxy too: its body still falls, though the filter lets it through
    /// everything.
    /// </summary>
    private static bool NeedsProxy(Collider collider) =>
        collider.IsActiveAndEnabled && (collider.BlocksBodies || collider.IsDynamic);

    private void Update(Collider collider)
    {
        collider.AwaitsSolver = false;
        var isNeeded = NeedsProxy(collider);
        // A proxy that no longer fits is dropped here and built anew below; one that still fits is
        // kept and only pulled.
        if (collider.Proxy is { } old && !(isNeeded && old.StillFits))
        {
            world.Remove(old.Twin);
            loose.Remove(old);
            collider.Proxy = null;
        }
        if (isNeeded)
            (collider.Proxy ??= Create(collider)).Pull();
    }

    private SolverProxy Create(Collider collider)
    {
        var proxy = new SolverProxy(world, collider);
        if (proxy.IsDynamic)
        {
            loose.Add(proxy);
            proxy.Twin.BeginCollide += NoteCollision;
        }
        return proxy;
    }

    /// <summary>When both bodies are loose, each brings the same news.</summary>
    private void NoteCollision(Arbiter arbiter)
    {
        // Both reports of one arbiter name the bodies in the same order, so the second equals the
        // first and is dropped.
        var pair = (ProxyOf(arbiter.Body1), ProxyOf(arbiter.Body2));
        if (!collisions.Contains(pair))
            collisions.Add(pair);
    }
}
