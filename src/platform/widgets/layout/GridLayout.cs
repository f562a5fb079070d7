/*
 * Lays children out in rows of a fixed number of columns, skipping those that take no space.
 * Measure and Arrange both step through MeasureRow, which moves the index past one row and answers
 * its largest cell, until it answers null.
 */
namespace Tarnwick.Platform;

/// <summary>Fills rows of equally wide cells.</summary>
internal sealed class GridLayout(int columns, float gap) : Layout
{
    internal override Vector2 Measure(WidgetList children, float width)
    {
        var size = new Vector2(0, -gap);
        for (var next = 0; MeasureRow(children, ref next, CellWidth(width)) is { } cell; )
            size = new Vector2(Math.Max(size.X, (cell.X + gap) * columns - gap), size.Y + gap + cell.Y);
        return Vector2.Max(size, Vector2.Zero);
    }

    internal override void Arrange(WidgetList children, Vector2 corner, Vector2 size)
    {
        var width = CellWidth(size.X);
        var placed = 0;
        for (var next = 0; MeasureRow(children, ref next, width) is { } cell; corner.Y += cell.Y + gap)
        {
            // Here placed catches up with next, the end of the measured row, while column counts
            // only the children that take a cell.
            for (var column = 0; placed < next; placed++)
            {
                if (children[placed].TakesSpace)
                    children[placed].Arrange(corner + new Vector2(column++ * (width + gap), 0), new(width, cell.Y));
            }
        }
    }

    /// <summary>
    /// Three columns with gap 10 in a width of 320 give (320 + 10) / 3 - 10 = 100.
    /// </summary>
    private float CellWidth(float width) => (width + gap) / columns - gap;

    /// <summary>The largest cell of the row that starts at <paramref name="next"/>, or null after the last.</summary>
    private Vector2? MeasureRow(WidgetList children, ref int next, float cellWidth)
    {
        // Stays null unless a child took a cell, so a row of empty-sized cells still counts as a
        // row.
        Vector2? largest = null;
        for (var cells = 0; next < children.Count && cells < columns; next++)
        {
            if (!children[next].TakesSpace)
                continue;
            largest = Vector2.Max(largest ?? Vector2.Zero, children[next].Measure(cellWidth));
            cells++;
        }
        return largest;
    }
}
