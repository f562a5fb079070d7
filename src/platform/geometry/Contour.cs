/*
 * Builds 2D outlines as point arrays and prepares them for meshing. The closed shapes all sample
 * Arc and leave their last point unjoined to the first, so Wound wraps round and ToRing repeats
 * the first point. MeshBuilder takes its walls from Wound and its caps from Triangulate.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Tarnwick.Platform;

/// <summary>Flat outlines for the modelling kit to extrude, turn and sweep.</summary>
public static class Contour
{
    /// <summary>Points on a circle, both ends included. Angles run anticlockwise from +X, in degrees.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromAngle, float toAngle, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromAngle, toAngle, (float)i / steps) / 180);
            points[i] = center + new Vector2(cos, sin) * radius;
        }
        return points;
    }

    /// <summary>
    /// A full turn ends where it began, so the repeated last point is dropped: 16 sides sample 17
    /// points and keep 16.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides = 16, Vector2 center = default) =>
        Arc(center, radius, 0, 360, sides)[..^1];

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 3, Vector2 center = default)
    {
        // The corner arcs' centres lie at plus and minus this; a radius above half the shorter
        // side turns it negative and the outline crosses itself.
        var core = size / 2 - new Vector2(radius);
        return
        [
            .. Arc(center + core, radius, 0, 90, steps),
            .. Arc(center + core * new Vector2(-1, 1), radius, 90, 180, steps),
            .. Arc(center - core, radius, 180, 270, steps),
            .. Arc(center + core * new Vector2(1, -1), radius, 270, 360, steps),
        ];
    }

    /// <summary>
    /// Starts straight up; five points give ten corners 36 degrees apart, even ones on the outer
    /// radius.
    /// </summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Arc(default, 1, 90, 450, points * 2)[..^1].Select((way, i) => way * (i % 2 == 0 ? radius : innerRadius))];

    internal static Vector2[] Wound(Vector2[] ring, bool anticlockwise)
    {
        // Sums to twice the signed area, positive when anticlockwise: a unit square gives 2 or -2.
        var area = 0f;
        for (var i = 0; i < ring.Length; i++)
            area += Vector2.Cross(ring[i], ring[(i + 1) % ring.Length]);
        // A ring already wound as asked comes back as the same array, not a copy.
        return area > 0 == anticlockwise ? ring : [.. Enumerable.Reverse(ring)];
    }

    /// <summary>Fills the first ring, less the others, with triangles of three corners each.</summary>
    internal static List<Vector2> Triangulate(Vector2[][] rings)
    {
        var polygon = new Polygon(ToRing(rings[0]), [.. rings.Skip(1).Select(ToRing)]);
        var corners = new List<Vector2>();
        foreach (var triangle in new PolygonTriangulator(polygon).GetTriangles())
            for (var i = 0; i < 3; i++)
                corners.Add(new((float)triangle.GetCoordinate(i).X, (float)triangle.GetCoordinate(i).Y));
        return corners;
    }

    /// <summary>
    /// LinearRing rejects a ring whose last coordinate differs from its first.
    /// </summary>
    private static LinearRing ToRing(Vector2[] ring) =>
        new([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))]);
}
