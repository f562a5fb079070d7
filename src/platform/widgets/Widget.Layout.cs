namespace Tarnwick.Platform;

// Size and place. Only what changed is measured again; moving, scaling and turning need no layout at all.
public partial class Widget
{
    private Vector2 slot;
    private Vector2 measured;
    private float measuredAtWidth = float.NaN;
    private bool needsArranging = true;

    /// <summary>Used when the parent has no row, column or grid, or when the widget floats.</summary>
    public Anchor Anchor
    {
        get;
        set => SetShape(ref field, value);
    } = Anchor.Center;

    /// <summary>Zero fits the content, or stretches in a column.</summary>
    public float Width
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>Zero fits the content.</summary>
    public float Height
    {
        get;
        set => SetShape(ref field, value);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    public float MinWidth
    {
        get;
        set => SetShape(ref field, value);
    }
    public float MaxWidth
    {
        get;
        set => SetShape(ref field, value);
    } = float.PositiveInfinity;
    public Insets Padding
    {
        get;
        set => SetShape(ref field, value);
    }
    public Layout Layout
    {
        get;
        set => SetShape(ref field, value);
    } = Layout.Anchored;

    /// <summary>The widget's share of the room left over in its row or column.</summary>
    public float Grow
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>Anchored to the parent's outer edges, outside its layout, padding and fitted size: a badge, a cover.</summary>
    public bool Floating
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>Offset from where the anchor or the layout puts the widget.</summary>
    public Vector2 Position
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>About the centre.</summary>
    public float Scale
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    /// <summary>Degrees clockwise about the centre.</summary>
    public float Rotation
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The size given by the latest layout.</summary>
    public Vector2 ActualSize { get; private set; }

    /// <summary>The widget's middle in window pixels.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            Ui?.UpdateLayout();
            return ToScreen(ActualSize / 2);
        }
    }

    internal bool TakesSpace => Visible && !Floating;
    internal Matrix3x2 ScreenMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.ScreenMatrix;

    private protected virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var place = Matrix3x2.CreateTranslation(slot + Position);
            if (Scale == 1 && Rotation == 0)
                return place;
            var center = ActualSize / 2;
            return Matrix3x2.CreateScale(Scale, center)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), center)
                * place;
        }
    }

    /// <summary>From design units off the widget's top left corner to window pixels.</summary>
    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    public Vector2 ToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    /// <summary>The size the widget wants when it may be this wide.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        if (Width > 0 && Height > 0)
            return Size;
        var width = Width > 0 ? Width : Math.Min(availableWidth, MaxWidth);
        if (width != measuredAtWidth)
        {
            var content = MeasureContent(width - Padding.Total.X) + Padding.Total;
            measured = new Vector2(Width > 0 ? Width : Math.Max(content.X, MinWidth), Height > 0 ? Height : content.Y);
            measuredAtWidth = width;
        }
        return measured;
    }

    internal void Arrange(Vector2 corner, Vector2 size)
    {
        slot = corner;
        if (size == ActualSize && !needsArranging)
            return;
        ActualSize = size;
        needsArranging = false;
        ArrangeContent(Padding.Corner, Vector2.Max(size - Padding.Total, Vector2.Zero));
        foreach (var child in Children)
        {
            if (child.Visible && child.Floating)
                AnchorLayout.Place(child, Vector2.Zero, size);
        }
    }

    internal virtual void InvalidateLayout()
    {
        needsArranging = true;
        measuredAtWidth = float.NaN;
        if (Visible)
            Parent?.InvalidateLayout();
    }

    private protected virtual Vector2 MeasureContent(float width) => Layout.Measure(Children, width);

    private protected virtual void ArrangeContent(Vector2 corner, Vector2 size) =>
        Layout.Arrange(Children, corner, size);

    /// <summary>Stores a value that changes the widget's size or its children's places.</summary>
    protected bool SetShape<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        InvalidateLayout();
        return true;
    }
}
