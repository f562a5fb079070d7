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
        Ignore(Carryable.InGame, true);
    }

    public void EnableGroundCollision(List<Collider> floors)
    {
        Ignore(floors, false);
        Ignore(Carryable.InGame, false);
    }

    private void Ignore(List<Collider> colliders, bool isIgnored)
    {
        if (!IsAlive)
            return;
        foreach (var collider in colliders)
            App.Physics.IgnoreCollision(Get<Collider>(), collider, isIgnored);
    }

    private void Ignore(IReadOnlyList<Carryable> things, bool isIgnored)
    {
        if (!IsAlive)
            return;
        for (var i = 0; i < things.Count; i++)
            App.Physics.IgnoreCollision(Get<Collider>(), things[i].Get<Collider>(), isIgnored);
    }
}
