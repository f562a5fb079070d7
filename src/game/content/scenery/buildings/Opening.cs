namespace Quelbrook.Tarnwick.Content;

/// <summary>A window in a wall, or with its sill on the ground a doorway. It is placed by its middle, along the wall.</summary>
internal readonly record struct Opening(float Middle, float Width, float Sill, float Top, float Radius)
{
    public bool IsDoorway => Sill == 0;
    public float Left => Middle - Width / 2;
    public float Right => Middle + Width / 2;

    public static Opening Doorway(float middle, float width, float top, float radius = 0.02f) =>
        new(middle, width, 0, top, radius);

    public static Opening Porthole(float middle, float radius = 0.7f) =>
        new(middle, 2 * radius, 1.95f - radius, 1.95f + radius, radius - 0.001f);

    public static Opening Window(float middle, float width) => new(middle, width, 1.25f, 2.75f, 0.3f);

    /// <summary>Its edge moved outwards by a margin. A doorway's runs from the ground on its right over to its left.</summary>
    public Vector2[] Edge(float margin = 0)
    {
        var size = new Vector2(Width, Top - Sill) + new Vector2(2 * margin);
        var all = Contour.RoundedRectangle(size, Radius + margin, 5, new(Middle, (Sill + Top) / 2));
        return IsDoorway ? [new(Right + margin, 0), .. all[..(all.Length / 2)], new(Left - margin, 0)] : all;
    }
}
