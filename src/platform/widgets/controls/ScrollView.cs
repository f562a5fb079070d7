namespace Tarnwick.Platform;

/// <summary>A window on a taller <see cref="Content"/>, moved by the wheel, by dragging or by its bar. Give it a height or let it grow.</summary>
public sealed class ScrollView : Widget
{
    private const float BarWidth = 8;
    private const float BarLane = 16;
    private const float ShortestThumb = 40;

    private readonly Widget bar = new() { BlocksPointer = true };
    private readonly Image thumb = new() { Radius = Panel.Round };

    public ScrollView()
    {
        Clips = BlocksPointer = true;
        bar.OnPointerDown = GrabBar;
        bar.OnPointerDrag = pointer => ScrollBy(pointer.Delta.Y / Ui!.PixelsPerUnit * Range / ThumbTravel);
        Children.Add([Content, bar]);
        bar.Add(thumb);
    }

    /// <summary>What scrolls: a column unless given another layout.</summary>
    public Widget Content { get; } = new() { Layout = Layout.Column() };

    public Color BarColor
    {
        get => thumb.Color;
        set => thumb.Color = value;
    }

    /// <summary>How far down the content is scrolled.</summary>
    public float Offset
    {
        get => -Content.Position.Y;
        set
        {
            var offset = Math.Clamp(value, 0, Range);
            Content.Position = new Vector2(0, -offset);
            thumb.Position = new Vector2(0, CanScroll ? offset / Range * ThumbTravel : 0);
        }
    }

    public bool CanScroll => Range > 0.5f;
    internal override bool KeepsDrag => true;
    private float Range => Math.Max(0, Content.ActualSize.Y - ActualSize.Y);
    private float ThumbTravel => Math.Max(1, ActualSize.Y - thumb.ActualSize.Y);

    /// <summary>Scrolls no further than it takes to show all of a widget in the content.</summary>
    public void Reveal(Widget widget)
    {
        Ui?.UpdateLayout();
        var top = Content.ToLocal(widget.ToScreen(Vector2.Zero)).Y;
        Offset = Math.Min(top, Math.Max(Offset, top + widget.ActualSize.Y - ActualSize.Y));
    }

    internal void ScrollBy(float distance) => Offset += distance;

    internal override void PointerDrag(PointerEvent pointer) => ScrollBy(-pointer.Delta.Y / Ui!.PixelsPerUnit);

    private protected override Vector2 MeasureContent(float width) =>
        new(Content.Measure(width - BarLane).X + BarLane, 0);

    // The bar's lane is always kept free, so that rows keep their width as the list grows.
    private protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        var width = ActualSize.X - BarLane;
        Content.Arrange(Vector2.Zero, new Vector2(width, Content.Measure(width).Y));
        var thumbHeight = CanScroll ? Math.Max(ShortestThumb, ActualSize.Y * ActualSize.Y / Content.ActualSize.Y) : 0;
        bar.Arrange(new Vector2(width, 0), new Vector2(BarLane, ActualSize.Y));
        thumb.Arrange(new Vector2(BarLane - BarWidth, 0), new Vector2(BarWidth, thumbHeight));
        Offset = Offset;
    }

    private void GrabBar(PointerEvent pointer)
    {
        var fromMiddle = thumb.ToLocal(pointer.Position).Y - thumb.ActualSize.Y / 2;
        if (Math.Abs(fromMiddle) > thumb.ActualSize.Y / 2)
            ScrollBy(fromMiddle * Range / ThumbTravel);
    }
}
