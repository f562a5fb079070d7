namespace Tarnwick.Platform;

// Queries find triggers as well as solids, and see everything where it is now.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> nearby = [];

    /// <summary>The nearest hit. A collider that the ray starts in is not hit.</summary>
    public bool Raycast(in Ray ray, float maxDistance, LayerMask layers, out RaycastHit hit, bool solidsOnly = false)
    {
        hit = default;
        FindNear(ray.At(maxDistance / 2), Vector3.Abs(ray.Direction) * (maxDistance / 2), nearby);
        foreach (var collider in nearby)
        {
            if (!layers.Has(collider.Owner.Layer) || (solidsOnly && collider.IsTrigger))
                continue;
            if (!collider.Shape.Raycast(ray, out var distance) || distance > maxDistance)
                continue;
            maxDistance = distance;
            hit = new RaycastHit(collider, ray.At(distance), distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>The <typeparamref name="T"/> on the nearest object hit, if that object has one.</summary>
    public T? Raycast<T>(in Ray ray, float maxDistance, LayerMask layers)
        where T : class => Raycast(ray, maxDistance, layers, out var hit) ? hit.Collider.Find<T>() : null;

    public bool CheckSphere(Vector3 center, float radius, LayerMask layers) =>
        Overlapping(new ConvexShape(center, Quaternion.Identity, Vector3.Zero, radius), layers).Count > 0;

    public bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask layers) =>
        Overlapping(new ConvexShape(center, rotation, halfExtents, 0), layers).Count > 0;

    public Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask layers) =>
        [.. Overlapping(new ConvexShape(center, rotation, halfExtents, 0), layers)];

    /// <summary>What a capsule round the segment from one point to another overlaps.</summary>
    public Collider[] OverlapCapsule(Vector3 start, Vector3 end, float radius, LayerMask layers)
    {
        var (axis, center) = (end - start, (start + end) / 2);
        var half = axis.Length() / 2;
        var rotation = half > 0 ? Rotation.Look(axis) : Quaternion.Identity;
        return [.. Overlapping(new ConvexShape(center, rotation, new(0, 0, half), radius), layers)];
    }

    internal void FindNear(Vector3 center, Vector3 reach, List<Collider> found)
    {
        RefreshGrid();
        grid.Find(center - reach, center + reach, found);
    }

    private List<Collider> Overlapping(in ConvexShape shape, LayerMask layers)
    {
        FindNear(shape.Center, shape.Reach, nearby);
        for (var i = nearby.Count - 1; i >= 0; i--)
            if (!layers.Has(nearby[i].Owner.Layer) || !shape.Overlaps(nearby[i].Shape))
                nearby.RemoveAt(i);
        return nearby;
    }
}
