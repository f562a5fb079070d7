namespace Tarnwick.Platform;

/// <summary>
/// Squares over the walkable ground, each listing the cells whose bounds reach into it in the mesh's order, so that
/// every cell that holds a point is among the few of that point's square.
/// </summary>
internal sealed class NavigationCellGrid
{
    /// <summary>In the full park a point's square holds a couple of dozen cells, and the grid over it is quickly made.</summary>
    private const float SquareSize = 8;

    /// <summary>More than rounding can carry a cell's sides beyond its corners.</summary>
    private const float Margin = 0.01f;

    private readonly Vector2 origin;
    private readonly int across;
    private readonly int down;

    /// <summary>Where each square's cells begin in <see cref="cells"/>, and one more for the end of the last.</summary>
    private readonly int[] starts;
    private readonly int[] cells;

    public NavigationCellGrid(IReadOnlyList<NavigationCell> meshCells)
    {
        if (meshCells.Count == 0)
        {
            (starts, cells) = ([0], []);
            return;
        }
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var cell in meshCells)
        {
            var (low, high) = Bounds(cell);
            (least, most) = (Vector2.Min(least, low), Vector2.Max(most, high));
        }
        origin = least;
        across = (int)MathF.Floor((most.X - least.X) / SquareSize) + 1;
        down = (int)MathF.Floor((most.Y - least.Y) / SquareSize) + 1;

        // Counted first and then filled, square by square, in the mesh's order.
        var squares = new (int West, int South, int East, int North)[meshCells.Count];
        starts = new int[across * down + 1];
        for (var index = 0; index < meshCells.Count; index++)
        {
            var (low, high) = Bounds(meshCells[index]);
            var ((west, south), (east, north)) = (Square(low), Square(high));
            squares[index] = (west, south, east, north);
            for (var row = south; row <= north; row++)
            {
                for (var column = west; column <= east; column++)
                    starts[column + across * row + 1]++;
            }
        }
        for (var square = 0; square < across * down; square++)
            starts[square + 1] += starts[square];
        cells = new int[starts[^1]];
        var filled = starts[..^1];
        for (var index = 0; index < meshCells.Count; index++)
        {
            var (west, south, east, north) = squares[index];
            for (var row = south; row <= north; row++)
            {
                for (var column = west; column <= east; column++)
                    cells[filled[column + across * row]++] = index;
            }
        }
    }

    /// <summary>The cells whose bounds reach into the square of a point, in the mesh's order; none off the grid.</summary>
    public ReadOnlySpan<int> Near(Vector2 point)
    {
        var (column, row) = ((point.X - origin.X) / SquareSize, (point.Y - origin.Y) / SquareSize);
        if (!(column >= 0 && column < across && row >= 0 && row < down))
            return [];
        var square = (int)column + across * (int)row;
        return cells.AsSpan(starts[square], starts[square + 1] - starts[square]);
    }

    private (int Column, int Row) Square(Vector2 point) =>
        (
            Math.Clamp((int)MathF.Floor((point.X - origin.X) / SquareSize), 0, across - 1),
            Math.Clamp((int)MathF.Floor((point.Y - origin.Y) / SquareSize), 0, down - 1)
        );

    private static (Vector2 Low, Vector2 High) Bounds(NavigationCell cell) =>
        (
            Vector2.Min(cell.SouthWest, cell.SouthEast) - new Vector2(Margin),
            Vector2.Max(cell.NorthWest, cell.NorthEast) + new Vector2(Margin)
        );
}
