namespace Tarnwick.Playtesting;

/// <summary>A line from one point to another, grown by a radius.</summary>
internal readonly record struct Capsule(Vector3 Start, Vector3 End, float Radius)
{
    private const int NearestPointPasses = 4;
    private const float Tiny = 1e-8f;

    public Vector3 Low => Vector3.Min(Start, End) - new Vector3(Radius);

    public Vector3 High => Vector3.Max(Start, End) + new Vector3(Radius);

    /// <summary>The capsule that reaches from one point just to the other, and round the first by its radius.</summary>
    public static Capsule Reaching(Vector3 from, Vector3 to, float radius)
    {
        var length = Vector3.Distance(from, to);
        return new(from, length <= radius ? from : to + (from - to) * (radius / length), radius);
    }

    /// <summary>The capsule whose round ends just reach both points, or a ball between them if they are closer than that.</summary>
    public static Capsule Spanning(Vector3 from, Vector3 to, float radius)
    {
        var length = Vector3.Distance(from, to);
        if (length <= 2 * radius)
            return new((from + to) / 2, (from + to) / 2, radius);
        var inset = (to - from) * (radius / length);
        return new(from + inset, to - inset, radius);
    }

    public Capsule Moved(Vector3 by) => this with { Start = Start + by, End = End + by };

    /// <summary>How far two capsules are in each other; negative when they are apart.</summary>
    public float DepthIn(in Capsule other)
    {
        var (mine, theirs) = NearestPoints(Start, End, other.Start, other.End);
        return Radius + other.Radius - Vector3.Distance(mine, theirs);
    }

    /// <summary>How far the capsule is in a solid; negative when it is clear of it.</summary>
    public float DepthIn(in ConvexShape solid)
    {
        // Taking turns to find the nearest point on each closes in on the nearest pair, as both are convex.
        var onSolid = NearestInBox(solid, (Start + End) / 2);
        var onLine = NearestOnLine(onSolid);
        for (var i = 0; i < NearestPointPasses; i++)
        {
            onSolid = NearestInBox(solid, onLine);
            onLine = NearestOnLine(onSolid);
        }
        return Radius + solid.Radius - Vector3.Distance(onLine, onSolid);
    }

    public override string ToString() => $"{Start:F2} to {End:F2} by {Radius:F2}";

    private Vector3 NearestOnLine(Vector3 point)
    {
        var span = End - Start;
        var lengthSquared = span.LengthSquared();
        return lengthSquared < Tiny
            ? Start
            : Start + span * Math.Clamp(Vector3.Dot(point - Start, span) / lengthSquared, 0, 1);
    }

    private static Vector3 NearestInBox(in ConvexShape box, Vector3 point)
    {
        var local = Vector3.Transform(point - box.Center, Quaternion.Conjugate(box.Rotation));
        return box.Center + Vector3.Transform(Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents), box.Rotation);
    }

    /// <summary>The nearest points of two segments, on the first and on the second.</summary>
    private static (Vector3, Vector3) NearestPoints(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var (d1, d2, r) = (q1 - p1, q2 - p2, p1 - p2);
        var (a, e, f) = (d1.LengthSquared(), d2.LengthSquared(), Vector3.Dot(d2, r));
        if (a < Tiny && e < Tiny)
            return (p1, p2);
        float s,
            t;
        if (a < Tiny)
            (s, t) = (0, Math.Clamp(f / e, 0, 1));
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < Tiny)
                (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                s = denominator > Tiny ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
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
