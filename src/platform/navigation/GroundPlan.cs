namespace Tarnwick.Platform;

/// <summary>Geometry on the ground seen from above, where a point is (x, z).</summary>
internal static class GroundPlan
{
    public static Vector2 FromWorld(Vector3 point) => new(point.X, point.Z);

    public static Vector3 ToWorld(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>Positive when the point lies to the left of the line, negative to its right.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var span = to - from;
        var length = span.LengthSquared();
        return length == 0 ? from : from + span * Maths.Clamp01(Vector2.Dot(point - from, span) / length);
    }

    /// <summary>The convex outline round some points, anticlockwise. Reorders the points.</summary>
    public static Vector2[] Hull(Span<Vector2> points)
    {
        points.Sort((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y)));
        var hull = new List<Vector2>();
        for (var half = 0; half < 2; half++)
        {
            var first = hull.Count;
            foreach (var point in points)
            {
                while (hull.Count >= first + 2 && Side(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
            points.Reverse();
        }
        return [.. hull];
    }
}
