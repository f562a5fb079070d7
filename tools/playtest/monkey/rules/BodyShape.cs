using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>
/// A person's body as a capsule: the radius of their collider, drawn round a line from the soles to the crown of their
/// figure as it is posed now. So it stands upright for a walker, leans for a swimmer and lies for someone on a lounger
/// or tipped over in the water. The player has no figure, and their body is the capsule they walk in.
/// </summary>
internal readonly record struct BodyShape(string Who, Vector3 Bottom, Vector3 Top, float Radius, SceneObject Owner)
{
    /// <summary>The lowest heel or toe, which a person on their feet stands on: the other foot may be lifted in a stride.</summary>
    public Vector3 Foothold { get; init; }

    private const int NearestPointPasses = 4;

    /// <summary>Every person is built on these joints, whose rest places do not depend on their build.</summary>
    private static readonly Rig Joints = Skeleton.For(default);

    /// <summary>The middle of the head, in the figure's rest pose, and the head's half-height about it.</summary>
    private static readonly Vector3 HeadCentre = new(0, 1.52f, 0.012f);
    private const float HalfHead = 0.13f;

    /// <summary>Where a foot's sole begins and ends, along it from under the ankle, at rest.</summary>
    private const float Heel = -0.09f;
    private const float Toe = 0.18f;

    [ThreadStatic]
    private static Matrix4x4[]? bones;

    public Bounds Bounds
    {
        get
        {
            var (low, high) = (
                Vector3.Min(Bottom, Top) - new Vector3(Radius),
                Vector3.Max(Bottom, Top) + new Vector3(Radius)
            );
            return new((low + high) / 2, high - low);
        }
    }

    public static BodyShape OfFigure(string who, Animator figure, float radius)
    {
        bones ??= new Matrix4x4[figure.BoneCount];
        if (bones.Length < figure.BoneCount)
            bones = new Matrix4x4[figure.BoneCount];
        figure.GetBoneMatrices(bones);
        var (right, left) = (
            Joint(Skeleton.Ankle(1), Joints.RestPosition(Skeleton.Ankle(1))),
            Joint(Skeleton.Ankle(-1), Joints.RestPosition(Skeleton.Ankle(-1)))
        );
        var ankles = (right + left) / 2;
        var head = Joint(Skeleton.Head, HeadCentre);
        var up = (head - ankles).Normalized();
        var soles = ankles - up * Skeleton.AnkleHeight * figure.Size;
        var crown = head + up * HalfHead * figure.Size;
        var foothold = LowestOf(Sole(1), Sole(-1));
        return Between(who, soles, crown, radius, figure.Owner) with { Foothold = foothold };

        static Vector3 Joint(int joint, Vector3 rest) => Vector3.Transform(rest, bones![joint]);

        static Vector3 Sole(int side)
        {
            var ankle = Joints.RestPosition(Skeleton.Ankle(side));
            return LowestOf(
                Joint(Skeleton.Ankle(side), ankle with { Y = 0, Z = Heel }),
                Joint(Skeleton.Ankle(side), ankle with { Y = 0, Z = Toe })
            );
        }
    }

    public static BodyShape OfCapsule(string who, CapsuleCollider capsule)
    {
        var shape = capsule.Shape;
        var half = Vector3.Transform(Vector3.UnitY * shape.HalfExtents.Y, shape.Rotation);
        var foothold = shape.Center - half - Vector3.UnitY * shape.Radius;
        return new(who, shape.Center - half, shape.Center + half, shape.Radius, capsule.Owner) { Foothold = foothold };
    }

    /// <summary>How far two bodies are in each other; negative when they are apart.</summary>
    public float DepthIn(in BodyShape other)
    {
        var (mine, theirs) = NearestPoints(Bottom, Top, other.Bottom, other.Top);
        return Radius + other.Radius - Vector3.Distance(mine, theirs);
    }

    /// <summary>How far the body is in a solid; negative when it is clear of it.</summary>
    public float DepthIn(in ConvexShape solid)
    {
        // Taking turns to find the nearest point on each closes in on the nearest pair, as both are convex.
        var onSolid = NearestInBox(solid, (Bottom + Top) / 2);
        var onBody = NearestOnSegment(Bottom, Top, onSolid);
        for (var i = 0; i < NearestPointPasses; i++)
        {
            onSolid = NearestInBox(solid, onBody);
            onBody = NearestOnSegment(Bottom, Top, onSolid);
        }
        return Radius + solid.Radius - Vector3.Distance(onBody, onSolid);
    }

    public BodyShape Moved(Vector3 by) => this with { Bottom = Bottom + by, Top = Top + by, Foothold = Foothold + by };

    private static Vector3 LowestOf(Vector3 one, Vector3 other) => one.Y <= other.Y ? one : other;

    private static BodyShape Between(string who, Vector3 soles, Vector3 crown, float radius, SceneObject owner)
    {
        var length = Vector3.Distance(soles, crown);
        if (length <= 2 * radius)
            return new(who, (soles + crown) / 2, (soles + crown) / 2, radius, owner);
        var along = (crown - soles) / length;
        return new(who, soles + along * radius, crown - along * radius, radius, owner);
    }

    private static Vector3 NearestInBox(in ConvexShape box, Vector3 point)
    {
        var local = Vector3.Transform(point - box.Center, Quaternion.Conjugate(box.Rotation));
        return box.Center + Vector3.Transform(Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents), box.Rotation);
    }

    private static Vector3 NearestOnSegment(Vector3 start, Vector3 end, Vector3 point)
    {
        var span = end - start;
        var lengthSquared = span.LengthSquared();
        if (lengthSquared < 1e-8f)
            return start;
        return start + span * Math.Clamp(Vector3.Dot(point - start, span) / lengthSquared, 0, 1);
    }

    /// <summary>The gap between the nearest points of two segments, from the first to the second.</summary>
    private static (Vector3, Vector3) NearestPoints(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var (d1, d2, r) = (q1 - p1, q2 - p2, p1 - p2);
        var (a, e, f) = (d1.LengthSquared(), d2.LengthSquared(), Vector3.Dot(d2, r));
        float s,
            t;
        if (a < 1e-8f && e < 1e-8f)
            return (p1, p2);
        if (a < 1e-8f)
            (s, t) = (0, Math.Clamp(f / e, 0, 1));
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-8f)
                (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                s = denominator > 1e-8f ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
                t = (b * s + f) / e;
                if (t < 0)
                    (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
                else if (t > 1)
                    (s, t) = (Math.Clamp((b - c) / a, 0, 1), 1);
            }
        }
        return (p1 + d1 * s, p2 + d2 * t);
    }
}
