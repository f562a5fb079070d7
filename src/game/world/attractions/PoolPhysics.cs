namespace Quelbrook.Tarnwick;

/// <summary>
/// Lets a body in a pool's water sink through the ground that the pool is cut into, and past the rings and boxes
/// afloat there: they lie on that ground, and a body coming down on one would press it through.
/// </summary>
public sealed class PoolPhysics : Component
{
    public void DisableGroundCollision(List<Collider> floors)
    {
        Ignore(floors, true);
        Ignore(Carryables(), true);
    }

    public void EnableGroundCollision(List<Collider> floors)
    {
        Ignore(floors, false);
        Ignore(Carryables(), false);
    }

    private static IEnumerable<Collider> Carryables() =>
        App.Scenes.FindAll<Carryable>().Select(thing => thing.Get<Collider>());

    private void Ignore(IEnumerable<Collider> colliders, bool isIgnored)
    {
        if (!IsAlive)
            return;
        foreach (var collider in colliders)
            App.Physics.IgnoreCollision(Get<Collider>(), collider, isIgnored);
    }
}
