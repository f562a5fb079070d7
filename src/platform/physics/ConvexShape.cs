using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Platform;

/// <summary>
/// A box in world space, grown by a radius. That one form is every collider: a box has no radius, a sphere no
/// extents, and a capsule only a height.
/// </summary>
public readonly record struct ConvexShape(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius)
    : ISupportMappable
{
    /// <summary>Shapes that only touch, like two chairs side by side on the grid, do not overlap.</summary>
    private const float TouchTolerance = 0.002f;

    public Bounds Bounds => new(Center, Reach * 2);

    /// <summary>How far the shape reaches from its centre along each world axis.</summary>
    internal Vector3 Reach
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            return Vector3.Abs(axes.X.AsVector3()) * HalfExtents.X
                + Vector3.Abs(axes.Y.AsVector3()) * HalfExtents.Y
                + Vector3.Abs(axes.Z.AsVector3()) * HalfExtents.Z
                + new Vector3(Radius);
        }
    }

    internal Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation));

    /// <summary>The nearest point of the box inside the radius.</summary>
    internal Vector3 NearestCorePoint(Vector3 point) =>
        Center + Vector3.Transform(Vector3.Clamp(ToLocal(point), -HalfExtents, HalfExtents), Rotation);

    internal bool Contains(Vector3 point) =>
        Vector3.Distance(point, NearestCorePoint(point)) <= Radius + TouchTolerance / 10;

    internal bool Overlaps(in ConvexShape other)
    {
        var inner = this with { HalfExtents = Vector3.Max(HalfExtents - new Vector3(TouchTolerance), Vector3.Zero) };

        // Most pairs asked about are deep in each other, like a swimmer and the water, which two points can show.
        var point = other.NearestCorePoint(Center);
        if (Vector3.Distance(point, inner.NearestCorePoint(point)) < Radius + other.Radius - TouchTolerance)
            return true;
        return NarrowPhase.Overlap(inner, other, Rotation, other.Rotation, Center, other.Center);
    }

    /// <summary>A ray that starts inside the shape misses it.</summary>
    internal bool Raycast(in Ray ray, out float distance)
    {
        distance = 0;
        return !Contains(ray.Origin)
            && NarrowPhase.RayCast(this, Rotation, Center, ray.Origin, ray.Direction, out distance, out _);
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var point = Vector3.CopySign(HalfExtents, towards);
        var length = towards.Length();
        result = length > 0 ? point + towards * (Radius / length) : point;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
