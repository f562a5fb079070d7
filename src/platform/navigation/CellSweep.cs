using Clipper2Lib;

namespace Tarnwick.Platform;

/// <summary>
/// Cuts a region into trapezoids by sweeping from west to east. Unlike a triangulation it asks nothing of the
/// outlines, which may touch themselves and each other, so no arrangement of obstacles can make it fail.
/// </summary>
internal static class CellSweep
{
    public static void Cut(Paths64 region, int area, List<NavigationCell> cells)
    {
        var edges = EdgesOf(region);
        var stops = edges.SelectMany(edge => new[] { edge.West.X, edge.East.X }).Distinct().Order().ToArray();
        var crossed = new List<Edge>();
        var next = 0;
        for (var stop = 0; stop < stops.Length; stop++)
        {
            var x = stops[stop];
            for (var i = crossed.Count - 1; i >= 0; i--)
            {
                if (crossed[i].East.X != x)
                    continue;
                crossed[i].PairWith(null, x, area, cells);
                crossed.RemoveAt(i);
            }
            for (; next < edges.Count && edges[next].West.X == x; next++)
                Insert(crossed, edges[next], (x + stops[stop + 1]) / 2.0);

            // From south to north, the edges lead into the region and out of it in turn.
            for (var i = 0; i < crossed.Count; i++)
                crossed[i].PairWith(i % 2 == 0 ? crossed[i + 1] : null, x, area, cells);
        }
    }

    private static List<Edge> EdgesOf(Paths64 region)
    {
        var edges = new List<Edge>();
        foreach (var outline in region)
        {
            for (var i = 0; i < outline.Count; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
                if (a.X != b.X)
                    edges.Add(a.X < b.X ? new Edge(a, b) : new Edge(b, a));
            }
        }
        edges.Sort((a, b) => a.West.X.CompareTo(b.West.X));
        return edges;
    }

    private static void Insert(List<Edge> crossed, Edge edge, double x)
    {
        var index = 0;
        var z = edge.ZAt(x);
        while (index < crossed.Count && crossed[index].ZAt(x) < z)
            index++;
        crossed.Insert(index, edge);
    }

    private sealed class Edge(Point64 west, Point64 east)
    {
        private Edge? north;
        private long pairedAt;

        public Point64 West => west;
        public Point64 East => east;

        public double ZAt(double x) => west.Y + (east.Y - west.Y) * (x - west.X) / (east.X - west.X);

        /// <summary>A cell lasts for as long as the same two edges face each other.</summary>
        public void PairWith(Edge? edge, long x, int area, List<NavigationCell> cells)
        {
            if (edge == north)
                return;
            if (north is not null)
            {
                cells.Add(
                    new NavigationCell
                    {
                        Area = area,
                        SouthWest = PointAt(pairedAt),
                        SouthEast = PointAt(x),
                        NorthWest = north.PointAt(pairedAt),
                        NorthEast = north.PointAt(x),
                    }
                );
            }
            (north, pairedAt) = (edge, x);
        }

        private Vector2 PointAt(long x) => new Vector2(x, (float)ZAt(x)) / NavigationMeshBuilder.UnitsPerMetre;
    }
}
