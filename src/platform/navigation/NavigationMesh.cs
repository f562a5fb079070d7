namespace Tarnwick.Platform;

/// <summary>The walkable ground as cells joined by portals. It never changes: a rebuild makes a new one.</summary>
internal sealed class NavigationMesh
{
    /// <summary>Islands of fewer square metres are gaps between things, where nobody should be put.</summary>
    private const float SmallestIsland = 0.5f;

    private const float NarrowestPortal = 0.0005f;

    /// <summary>How far rounding can part the two sides of a border between areas.</summary>
    private const float BorderTolerance = 0.005f;

    private readonly NavigationCell[] cells;
    private readonly NavigationCellGrid grid;

    // What the search for the nearest ground off the mesh asks of every cell, side by side in the cells' order.
    private readonly float[] wests;
    private readonly int[] islands;
    private readonly Vector2[] lows;
    private readonly Vector2[] highs;

    public NavigationMesh(IEnumerable<NavigationCell> pieces)
    {
        cells = [.. pieces.OrderBy(cell => cell.West)];
        for (var i = 0; i < cells.Length; i++)
        {
            for (var j = i + 1; j < cells.Length && cells[j].West <= cells[i].East; j++)
                JoinIfTouching(cells[i], cells[j]);
        }
        var islandSizes = NumberIslands();
        cells = Array.FindAll(cells, cell => islandSizes[cell.Island] >= SmallestIsland);
        grid = new NavigationCellGrid(cells);
        wests = Array.ConvertAll(cells, cell => cell.West);
        islands = Array.ConvertAll(cells, cell => cell.Island);
        lows = Array.ConvertAll(cells, cell => Vector2.Min(cell.SouthWest, cell.SouthEast));
        highs = Array.ConvertAll(cells, cell => Vector2.Max(cell.NorthWest, cell.NorthEast));
    }

    public int PortalCount { get; private set; }

    public bool IsEmpty => cells.Length == 0;

    /// <summary>The cells, from west to east.</summary>
    internal IReadOnlyList<NavigationCell> Cells => cells;

    /// <summary>The nearest point of a mesh that is not empty; with an island, the nearest on that island.</summary>
    public (NavigationCell Cell, Vector2 Point) Nearest(Vector2 point, int? island = null)
    {
        // Every cell that holds the point is among those of its square, which are tried in the same order as all of
        // the cells would be.
        foreach (var i in grid.Near(point))
        {
            var cell = cells[i];
            if (cell.Contains(point) && cell.Island == (island ?? cell.Island))
                return (cell, point);
        }
        var nearest = (cells[0], cells[0].SouthWest);
        var least = float.MaxValue;
        for (var i = 0; i < cells.Length; i++)
        {
            // Every cell further on starts further east than this one, so none comes nearer than the nearest found.
            var west = wests[i];
            if (west > point.X && (west - point.X) * (west - point.X) >= least)
                break;
            // The cell's bounds are nearer than its outline: a cell whose bounds are no nearer is passed over.
            if (
                islands[i] != (island ?? islands[i])
                || Vector2.DistanceSquared(point, Vector2.Clamp(point, lows[i], highs[i])) >= least
            )
                continue;
            var cell = cells[i];
            var candidate = cell.NearestOnOutline(point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = ((cell, candidate), distance);
        }
        return nearest;
    }

    private void JoinIfTouching(NavigationCell first, NavigationCell later)
    {
        if (first.East == later.West)
        {
            var north = Vector2.Min(first.NorthEast, later.NorthWest);
            var south = Vector2.Max(first.SouthEast, later.SouthWest);
            if (north.Y - south.Y > NarrowestPortal)
                Join(first, later, north, south);
        }
        else if (first.Area != later.Area)
        {
            JoinIfStacked(first, later);
            JoinIfStacked(later, first);
        }
    }

    private void JoinIfStacked(NavigationCell south, NavigationCell north)
    {
        var west = MathF.Max(south.West, north.West);
        var east = MathF.Min(south.East, north.East);
        var left = new Vector2(west, south.NorthAt(west));
        var right = new Vector2(east, south.NorthAt(east));
        if (LiesOnSouthSide(north, left) && LiesOnSouthSide(north, right))
            Join(south, north, left, right);
    }

    private static bool LiesOnSouthSide(NavigationCell cell, Vector2 point) =>
        Vector2.Distance(GroundPlan.NearestOnSegment(cell.SouthWest, cell.SouthEast, point), point) < BorderTolerance;

    private void Join(NavigationCell from, NavigationCell to, Vector2 left, Vector2 right)
    {
        from.Portals.Add(new NavigationPortal(PortalCount++, to, left, right));
        to.Portals.Add(new NavigationPortal(PortalCount++, from, right, left));
    }

    private List<float> NumberIslands()
    {
        List<float> sizes = [0];
        var waiting = new Stack<NavigationCell>();
        foreach (var first in cells.Where(cell => cell.Island == 0))
        {
            var size = 0f;
            waiting.Push(first);
            while (waiting.TryPop(out var cell))
            {
                if (cell.Island != 0)
                    continue;
                cell.Island = sizes.Count;
                size += cell.Size;
                foreach (var portal in cell.Portals)
                    waiting.Push(portal.Into);
            }
            sizes.Add(size);
        }
        return sizes;
    }
}
