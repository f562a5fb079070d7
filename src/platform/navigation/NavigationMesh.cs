namespace Tarnwick.Platform;

/// <summary>The walkable ground as cells joined by portals. It never changes: a rebuild makes a new one.</summary>
internal sealed class NavigationMesh
{
    /// <summary>Islands of fewer square metres are gaps between things, where nobody should be put.</summary>
    private const float SmallestIsland = 0.5f;

    private const float NarrowestPortal = 0.0005f;

    /// <summary>How far rounding can part the two sides of a border between areas.</summary>
    private const float BorderTolerance = 0.005f;

    /// <summary>More than rounding can take off a cell's width.</summary>
    private const float WidthTolerance = 0.01f;

    private readonly NavigationCell[] cells;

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
        foreach (var cell in cells)
            widest = MathF.Max(widest, cell.East - cell.West);
    }

    /// <summary>How far the widest cell reaches from west to east.</summary>
    private readonly float widest;

    public int PortalCount { get; private set; }

    public bool IsEmpty => cells.Length == 0;

    /// <summary>The cells, from west to east.</summary>
    internal IReadOnlyList<NavigationCell> Cells => cells;

    /// <summary>The nearest point of a mesh that is not empty; with an island, the nearest on that island.</summary>
    public (NavigationCell Cell, Vector2 Point) Nearest(Vector2 point, int? island = null)
    {
        // The cells lie sorted from west to east, so only those that start within the widest cell's width west of the
        // point, and not east of it, can hold it. They are tried in the same order as all of them would be.
        var last = FirstWestOf(point.X, inclusive: false);
        // A little is added to the width, so that rounding in it never leaves out a cell that ends on the point.
        for (var i = FirstWestOf(point.X - widest - WidthTolerance, inclusive: true); i < last; i++)
        {
            var cell = cells[i];
            if (cell.Contains(point) && cell.Island == (island ?? cell.Island))
                return (cell, point);
        }
        var nearest = (cells[0], cells[0].SouthWest);
        var least = float.MaxValue;
        foreach (var cell in cells)
        {
            // Every cell further on starts further east than this one, so none comes nearer than the nearest found.
            if (cell.West > point.X && (cell.West - point.X) * (cell.West - point.X) >= least)
                break;
            if (cell.Island != (island ?? cell.Island) || cell.DistanceSquaredToBounds(point) >= least)
                continue;
            var candidate = cell.NearestOnOutline(point);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = ((cell, candidate), distance);
        }
        return nearest;
    }

    /// <summary>The index of the first cell whose west side lies east of a line, or on it too if inclusive.</summary>
    private int FirstWestOf(float x, bool inclusive)
    {
        var (low, high) = (0, cells.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (inclusive ? cells[middle].West < x : cells[middle].West <= x)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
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
