namespace Tarnwick.Platform;

/// <summary>
/// One convex piece of walkable ground: a trapezoid whose west and east sides run along Z.
/// Points are plan coordinates, (x, z).
/// </summary>
internal sealed class NavigationCell
{
    public required int Area { get; init; }
    public required Vector2 SouthWest { get; init; }
    public required Vector2 NorthWest { get; init; }
    public required Vector2 SouthEast { get; init; }
    public required Vector2 NorthEast { get; init; }

    public List<NavigationPortal> Portals { get; } = [];

    /// <summary>Cells between which one can walk share this number; 0 until it is known.</summary>
    public int Island { get; set; }

    public float West => SouthWest.X;
    public float East => SouthEast.X;
    public float Size => (East - West) * (NorthWest.Y - SouthWest.Y + NorthEast.Y - SouthEast.Y) / 2;

    public float SouthAt(float x) => float.Lerp(SouthWest.Y, SouthEast.Y, (x - West) / (East - West));

    public float NorthAt(float x) => float.Lerp(NorthWest.Y, NorthEast.Y, (x - West) / (East - West));

    public bool Contains(Vector2 point) =>
        point.X >= West && point.X <= East && point.Y >= SouthAt(point.X) && point.Y <= NorthAt(point.X);

    /// <summary>A cheap lower bound of the squared distance to the cell.</summary>
    public float DistanceSquaredToBounds(Vector2 point)
    {
        var nearest = Vector2.Clamp(point, Vector2.Min(SouthWest, SouthEast), Vector2.Max(NorthWest, NorthEast));
        return Vector2.DistanceSquared(point, nearest);
    }

    public Vector2 NearestOnOutline(Vector2 point)
    {
        ReadOnlySpan<Vector2> outline = [SouthWest, SouthEast, NorthEast, NorthWest, SouthWest];
        var nearest = SouthWest;
        for (var i = 1; i < outline.Length; i++)
        {
            var candidate = GroundPlan.NearestOnSegment(outline[i - 1], outline[i], point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }
}
