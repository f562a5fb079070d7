/*
 * Places children side by side in two passes. MeasureFixed first adds up the gaps and the widths
 * of children that don't grow, then Room shares the remainder by Grow. Measure and Arrange use the
 * same steps, so heights are measured at the widths children will get.
 */
namespace Tarnwick.Platform;

/// <summary>Lines children up from left to right, and shares the spare width among those that grow.</summary>
internal sealed class RowLayout(float gap, Align align, Align justify) : Layout
{
    internal override Vector2 Measure(WidgetList children, float width)
    {
        var (used, growth) = MeasureFixed(children, width);
        var size = new Vector2(used, 0);
        foreach (var child in children)
        {
            if (!child.TakesSpace)
                continue;
            var wanted = child.Measure(Room(child, width, used, growth));
            // Fixed widths are already in used, so only growing children add theirs.
            size = new Vector2(size.X + (child.Grow > 0 ? wanted.X : 0), Math.Max(size.Y, wanted.Y));
        }
        return size;
    }

    internal override void Arrange(WidgetList children, Vector2 corner, Vector2 size)
    {
        var (used, growth) = MeasureFixed(children, size.X);
        // Growing children take up the spare width, which leaves nothing for justify to shift.
        var x = growth > 0 ? 0 : Offset(justify, size.X - used);
        foreach (var child in children)
        {
            if (!child.TakesSpace)
                continue;
            var room = Room(child, size.X, used, growth);
            var wanted = child.Measure(room);
            var width = child.Grow > 0 ? room : wanted.X;
            // Only a child without a height of its own is stretched.
            var height = align == Align.Stretch && child.Height == 0 ? size.Y : wanted.Y;
            child.Arrange(corner + new Vector2(x, Offset(align, size.Y - height)), new Vector2(width, height));
            x += width + gap;
        }
    }

    /// <summary>
    /// With width 300 and used 100, children growing by 1 and 3 get 50 and 150. An overfull row
    /// gives growing children 0.
    /// </summary>
    private static float Room(Widget child, float width, float used, float growth) =>
        child.Grow > 0 ? Math.Max(0, width - used) * child.Grow / growth : width;

    private (float Used, float Growth) MeasureFixed(WidgetList children, float width)
    {
        // One gap short, to cancel the one added with the first child.
        var used = -gap;
        float growth = 0;
        foreach (var child in children)
        {
            if (!child.TakesSpace)
                continue;
            used += gap + (child.Grow > 0 ? 0 : child.Measure(width).X);
            growth += child.Grow;
        }
        return (Math.Max(0, used), growth);
    }
}
