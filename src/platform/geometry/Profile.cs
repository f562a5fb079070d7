namespace Tarnwick.Platform;

/// <summary>Cross-sections with their normals, ready to be turned or swept. Outside is to the right of the line.</summary>
internal static class Profile
{
    /// <summary>Corners sharper than about 42 degrees stay sharp, so a bevel reads as one.</summary>
    private const float SmoothCosine = 0.74f;

    public readonly record struct Point(Vector2 Position, Vector2 Normal);

    public static List<Point> Arc(Vector2 center, float radius, float fromAngle, float toAngle, int steps) =>
        [.. Contour.Arc(default, 1, fromAngle, toAngle, steps).Select(way => new Point(center + way * radius, way))];

    /// <summary>Gives a sharp corner twice, once with the normal of each side.</summary>
    public static List<Point> Creased(ReadOnlySpan<Vector2> line, bool closed)
    {
        var corners = new List<Vector2>(line.Length + 1);
        foreach (var corner in line)
            if (corners.Count == 0 || !Coincide(corners[^1], corner))
                corners.Add(corner);
        if (closed && !Coincide(corners[^1], corners[0]))
            corners.Add(corners[0]);

        var last = corners.Count - 1;
        var points = new List<Point>(2 * last);
        for (var i = 0; i <= last; i++)
        {
            var before = NormalOf(
                i > 0 ? i - 1
                : closed ? last - 1
                : 0
            );
            var after = NormalOf(
                i < last ? i
                : closed ? 0
                : last - 1
            );
            if (Vector2.Dot(before, after) > SmoothCosine)
            {
                points.Add(new(corners[i], Vector2.Normalize(before + after)));
                continue;
            }
            if (i > 0)
                points.Add(new(corners[i], before));
            if (i < last)
                points.Add(new(corners[i], after));
        }
        return points;

        Vector2 NormalOf(int edge)
        {
            var along = Vector2.Normalize(corners[edge + 1] - corners[edge]);
            return new(along.Y, -along.X);
        }
    }

    private static bool Coincide(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-12f;
}
