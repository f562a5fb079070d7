/*
 * Gives each child the size it wants, or the whole room on a stretched axis, and puts it at its
 * anchor. Measure answers the largest child, since children may overlap.
 */
namespace Tarnwick.Platform;

/// <summary>Places each child by its own anchor.</summary>
internal sealed class AnchorLayout : Layout
{
    internal override Vector2 Measure(WidgetList children, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.TakesSpace)
                size = Vector2.Max(size, child.Measure(width));
        }
        return size;
    }

    internal override void Arrange(WidgetList children, Vector2 corner, Vector2 size)
    {
        foreach (var child in children)
        {
            if (child.TakesSpace)
                Place(child, corner, size);
        }
    }

    public static void Place(Widget child, Vector2 corner, Vector2 room)
    {
        var anchor = child.Anchor;
        // A floating child that doesn't stretch is measured without a width limit.
        var size = child.Measure(child.Floating && !anchor.StretchX ? float.PositiveInfinity : room.X);
        size = new Vector2(anchor.StretchX ? room.X : size.X, anchor.StretchY ? room.Y : size.Y);
        // A child 50 wide in a room of 200 with X = 0.5 starts at 75. A stretched axis leaves no
        // difference, so it starts at the corner.
        child.Arrange(corner + (room - size) * new Vector2(anchor.X, anchor.Y), size);
    }
}
