/*
 * Stacks children downwards in two passes: Arrange first subtracts gaps and fixed heights from the
 * room, then hands out what is left by Grow, or shifts the stack by justify if no child grows.
 */
namespace Tarnwick.Platform;

/// <summary>Stacks children from top to bottom.</summary>
internal sealed class ColumnLayout(float gap, Align align, Align justify) : Layout
{
    internal override Vector2 Measure(WidgetList children, float width)
    {
        // Starting at minus one gap cancels the gap added with the first child: heights 20 and 30
        // with gap 10 give 60. With no children the final Max lifts it to 0.
        var size = new Vector2(0, -gap);
        foreach (var child in children)
        {
            if (!child.TakesSpace)
                continue;
            var wanted = child.Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    internal override void Arrange(WidgetList children, Vector2 corner, Vector2 size)
    {
        var spare = size.Y + gap;
        float growth = 0;
        foreach (var child in children)
        {
            if (!child.TakesSpace)
                continue;
            spare -= gap + (child.Grow > 0 ? 0 : child.Measure(size.X).Y);
            growth += child.Grow;
        }

        var y = growth > 0 ? 0 : Offset(justify, spare);
        foreach (var child in children)
        {
            if (!child.TakesSpace)
                continue;
            var wanted = child.Measure(size.X);
            var width = align == Align.Stretch && child.Width == 0 ? size.X : wanted.X;
            // With 100 high, gap 10, one fixed child of 30 and one growing, the latter gets 60.
            var height = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / growth : wanted.Y;
            child.Arrange(corner + new Vector2(Offset(align, size.X - width), y), new Vector2(width, height));
            y += height + gap;
        }
    }
}
