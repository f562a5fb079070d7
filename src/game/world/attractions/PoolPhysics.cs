using System.Runtime.InteropServices;

namespace Quelbrook.Tarnwick;

/// <summary>
/// Lets a body in a pool's water sink through the ground that the pool is cut into, and past the rings and boxes
/// afloat there: they lie on that ground, and a body coming down on one would press it through.
/// </summary>
public sealed class PoolPhysics : Component
{
    /// <summary>The colliders of the rings and boxes, gathered each time they are passed through or met again.</summary>
    private readonly List<Collider> things = [];

    public void DisableGroundCollision(List<Collider> floors) => Ignore(floors, true);

    public void EnableGroundCollision(List<Collider> floors) => Ignore(floors, false);

    private void Ignore(List<Collider> floors, bool isIgnored)
    {
        if (!IsAlive)
            return;
        var body = Get<Collider>();
        App.Physics.IgnoreCollisions(body, CollectionsMarshal.AsSpan(floors), isIgnored);
        foreach (var thing in Carryable.InGame)
            things.Add(thing.Get<Collider>());
        App.Physics.IgnoreCollisions(body, CollectionsMarshal.AsSpan(things), isIgnored);
        // Let go of at once: a box may be binned while the body swims.
        things.Clear();
    }
}
