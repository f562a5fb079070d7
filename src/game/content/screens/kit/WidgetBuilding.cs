namespace Quelbrook.Tarnwick.Content;

/// <summary>Chained settings for widgets that come ready-made from the <see cref="Kit"/>.</summary>
public static class WidgetBuilding
{
    public static T Add<T>(this UiLayer layer, T widget)
        where T : Widget => App.Ui.Layer((int)layer).Add(widget);

    extension<T>(T widget)
        where T : Widget
    {
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        /// <summary>Hands the widget out from the middle of a tree being built.</summary>
        public T As(out T kept) => kept = widget;

        public T At(Anchor anchor, float x = 0, float y = 0) =>
            widget.With(w => (w.Anchor, w.Position) = (anchor, new Vector2(x, y)));

        /// <summary>Anchors it over its parent, outside the parent's layout.</summary>
        public T FloatingAt(Anchor anchor, float x = 0, float y = 0) =>
            widget.At(anchor, x, y).With(w => w.Floating = true);

        /// <summary>Zero fits the content.</summary>
        public T Sized(float width, float height) => widget.With(w => w.Size = new Vector2(width, height));

        public T Wide(float width) => widget.With(w => w.Width = width);

        public T Padded(float sides, float topAndBottom) =>
            widget.With(w => w.Padding = new Insets(sides, topAndBottom));

        public T Growing(float share = 1) => widget.With(w => w.Grow = share);

        public T Named(string name) => widget.With(w => w.Name = name);

        public T Hidden() => widget.With(w => w.Visible = false);

        /// <summary>Only for looking at: clicks and touches go through it.</summary>
        public T Untouchable() => widget.With(w => w.IgnoresPointer = true);
    }

    public static Label Centered(this Label label) => label.With(l => l.Align = Align.Center);

    public static Label RightAligned(this Label label) => label.With(l => l.Align = Align.End);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static Label OneLine(this Label label) => label.With(l => l.Wraps = false);
}
