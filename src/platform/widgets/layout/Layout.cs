namespace Tarnwick.Platform;

/// <summary>A way to place a widget's visible children. Floating children keep to their anchors.</summary>
public abstract class Layout
{
    /// <summary>Each child where its anchor says.</summary>
    public static Layout Anchored { get; } = new AnchorLayout();

    /// <param name="gap">Space between neighbours.</param>
    /// <param name="align">Where children sit across the row.</param>
    /// <param name="justify">Where they sit along it when none grows.</param>
    public static Layout Row(float gap = 0, Align align = Align.Center, Align justify = Align.Start) =>
        new RowLayout(gap, align, justify);

    /// <summary>Stretching leaves a child with a width of its own at that width, centred.</summary>
    public static Layout Column(float gap = 0, Align align = Align.Stretch, Align justify = Align.Start) =>
        new ColumnLayout(gap, align, justify);

    /// <summary>Equal columns that share the width; each row is as tall as its tallest cell.</summary>
    public static Layout Grid(int columns, float gap = 0) => new GridLayout(columns, gap);

    /// <summary>The size the children need when they may be this wide.</summary>
    internal abstract Vector2 Measure(WidgetList children, float width);

    internal abstract void Arrange(WidgetList children, Vector2 corner, Vector2 size);

    internal static float Offset(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };
}
