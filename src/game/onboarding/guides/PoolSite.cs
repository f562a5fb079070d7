using Quelbrook.Tarnwick;

namespace Orvalle;

/// <summary>The place suggested for the first pool. It gives way to litter and to whatever else stands on the lawn.</summary>
public sealed class PoolSite : Component
{
    /// <summary>A pool carried by eye ends up about this far off.</summary>
    private const float Slack = 0.4f;

    /// <summary>Best first.</summary>
    public required IReadOnlyList<Vector3> Candidates { get; init; }

    public void FindRoomFor(Pool pool)
    {
        var size = pool.Get<BoxCollider>().Size;
        size = Vector3.Abs(Vector3.Transform(size, pool.Transform.Rotation));
        var halfExtents = new Vector3(size.X / 2 + Slack, 1, size.Z / 2 + Slack);
        var lasting = ~LayerMask.Of(Layers.Ground, Layers.Player, Layers.People);

        if (!IsFree(Transform.Position))
            Transform.Position = Candidates.FirstOrDefault(IsFree, Transform.Position);

        bool IsFree(Vector3 place) =>
            Array.TrueForAll(
                App.Physics.OverlapBox(place, halfExtents, Quaternion.Identity, lasting),
                other => other.Owner.IsWithin(pool.Owner)
            );
    }
}
