namespace Quelbrook.Tarnwick;

/// <summary>Lets a body in a pool's water sink through the ground that the pool is cut into.</summary>
public sealed class PoolPhysics : Component
{
    public void DisableGroundCollision(List<Collider> floors) => Ignore(floors, true);

    public void EnableGroundCollision(List<Collider> floors) => Ignore(floors, false);

    private void Ignore(List<Collider> floors, bool isIgnored)
    {
        if (!IsAlive)
            return;
        foreach (var floor in floors)
            App.Physics.IgnoreCollision(Get<Collider>(), floor, isIgnored);
    }
}
