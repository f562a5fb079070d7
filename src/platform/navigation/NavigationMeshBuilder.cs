using Clipper2Lib;

namespace Tarnwick.Platform;

/// <summary>Gathers outlines of ground, obstacles and areas, and works out where an agent's centre may be.</summary>
internal sealed class NavigationMeshBuilder
{
    /// <summary>Outlines are clipped in whole millimetres.</summary>
    public const float UnitsPerMetre = 1000;

    /// <summary>Pieces of ground that meet within this distance are one piece.</summary>
    private const float Seam = 0.02f;

    private readonly Paths64 ground = [];
    private readonly Paths64 obstacles = [];
    private readonly SortedDictionary<int, Paths64> areas = [];

    public void AddGround(Vector2[] outline) => ground.Add(ToPath(outline));

    public void AddObstacle(Vector2[] outline) => obstacles.Add(ToPath(outline));

    public void AddArea(Vector2[] outline, int area)
    {
        areas.TryAdd(area, []);
        areas[area].Add(ToPath(outline));
    }

    public NavigationMesh Build(float agentRadius)
    {
        var standable = Inflate(Inflate(ground, Seam, JoinType.Miter), -agentRadius - Seam, JoinType.Miter);
        var land = Clipper.Difference(standable, Inflate(obstacles, agentRadius, JoinType.Square), FillRule.NonZero);
        var cells = new List<NavigationCell>();
        foreach (var (area, outlines) in areas)
        {
            // Areas grow by the radius too, so that whoever keeps out of one keeps the whole body out.
            var region = Inflate(outlines, agentRadius, JoinType.Miter);
            CellSweep.Cut(Clipper.Intersect(land, region, FillRule.NonZero), area, cells);
            land = Clipper.Difference(land, region, FillRule.NonZero);
        }
        CellSweep.Cut(land, NavigationArea.Land, cells);
        return new NavigationMesh(cells);
    }

    private static Paths64 Inflate(Paths64 paths, float metres, JoinType corners) =>
        Clipper.InflatePaths(paths, metres * UnitsPerMetre, corners, EndType.Polygon);

    private static Path64 ToPath(Vector2[] outline)
    {
        var path = new Path64(outline.Length);
        foreach (var point in outline)
            path.Add(new Point64(point.X * UnitsPerMetre, point.Y * UnitsPerMetre));
        if (!Clipper.IsPositive(path))
            path.Reverse();
        return path;
    }
}
