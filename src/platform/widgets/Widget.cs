namespace Tarnwick.Platform;

/// <summary>
/// A rectangle in the interface tree; by itself an unseen container. Lengths are in design units, with y downwards.
/// </summary>
public partial class Widget : IMortal
{
    public Widget() => Children = new WidgetList(this);

    public string Name { get; set; } = "";
    public Widget? Parent { get; internal set; }
    public WidgetList Children { get; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>A hidden widget takes no room, no pointer and no hotkey, and hides its children.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            if (value)
                OnRevealed();
        }
    } = true;

    /// <summary>On the screen: visible, as are all its parents up to the interface's root.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? Ui is not null);

    /// <summary>Opacity of the widget and its children.</summary>
    public float Alpha
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    /// <summary>Cuts children off at the widget's edge, for the eye and for the pointer.</summary>
    public bool Clips
    {
        get;
        set => SetLook(ref field, value);
    }

    internal virtual UiSystem? Ui => Parent?.Ui;

    /// <summary>Adds a child and hands it back, for when it is needed again.</summary>
    public T Add<T>(T child)
        where T : Widget
    {
        Children.Add(child);
        return child;
    }

    public void Destroy()
    {
        Parent?.Children.Remove(this);
        Children.Clear();
        IsAlive = false;
    }

    public bool IsInside(Widget other) => this == other || (Parent?.IsInside(other) ?? false);

    /// <summary>This widget and those below it that are of a type, back to front, skipping hidden branches.</summary>
    public IEnumerable<T> FindVisible<T>()
        where T : Widget
    {
        if (!Visible)
            return [];
        var below = Children.SelectMany(child => child.FindVisible<T>());
        return this is T match ? below.Prepend(match) : below;
    }

    /// <summary>The nearest of this widget and its parents that is of a type.</summary>
    public T? FindAbove<T>()
        where T : Widget => this as T ?? Parent?.FindAbove<T>();

    /// <summary>The widget was hidden and has been made visible.</summary>
    protected virtual void OnRevealed() { }

    /// <summary>Stores a value that changes how the widget is painted; answers whether it changed.</summary>
    protected bool SetLook<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Repaint();
        return true;
    }

    protected void Repaint()
    {
        if (IsShown)
            Ui!.NeedsPaint = true;
    }

    /// <summary>Paints the widget itself, behind its children, from (0, 0) to <see cref="ActualSize"/>.</summary>
    internal virtual void PaintSelf(Painter painter) { }

    internal void Paint(Painter painter)
    {
        if (!Visible || Alpha <= 0)
            return;
        var outerAlpha = painter.Push(LocalMatrix, Alpha);
        if (!Clips || !painter.IsOutOfSight(ActualSize))
            PaintContents(painter);
        painter.Pop(outerAlpha);
    }

    private protected virtual void PaintContents(Painter painter)
    {
        if (!painter.IsOutOfSight(ActualSize))
            PaintSelf(painter);
        if (Clips)
            painter.Clip(ActualSize, ClipRadius);
        foreach (var child in Children)
            child.Paint(painter);
    }

    private protected virtual float ClipRadius => 0;
}
