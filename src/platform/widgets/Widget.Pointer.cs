namespace Tarnwick.Platform;

// What the mouse and fingers can reach. A press belongs to the widget it landed on until it is released.
public partial class Widget
{
    /// <summary>Catches the pointer, keeping it from whatever lies behind. Panels and controls do by default.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this widget and all of its children.</summary>
    public bool IgnoresPointer { get; set; }

    public Action<PointerEvent>? OnPointerDown { get; set; }
    public Action<PointerEvent>? OnPointerDrag { get; set; }

    /// <summary>The pressed pointer was dragged off the widget.</summary>
    public Action<PointerEvent>? OnPointerExit { get; set; }

    /// <summary>Always follows a down, also when the press is cut short because the widget was hidden.</summary>
    public Action<PointerEvent>? OnPointerUp { get; set; }

    /// <summary>Pressed and released on this very widget, not on a child that catches the pointer.</summary>
    public Action? OnPointerClick { get; set; }

    /// <summary>Shown, and a click on its middle would not be caught by something in front of it.</summary>
    public bool IsReachable => IsShown && Ui!.WidgetAt(ScreenCenter) is { } hit && hit.IsInside(this);

    /// <summary>Whether dragging from here is the widget's own business, so that a list around it stays put.</summary>
    internal virtual bool KeepsDrag => OnPointerDrag is not null;

    internal virtual void PointerDown(PointerEvent pointer) => OnPointerDown?.Invoke(pointer);

    internal virtual void PointerDrag(PointerEvent pointer) => OnPointerDrag?.Invoke(pointer);

    internal virtual void PointerUp(PointerEvent pointer) => OnPointerUp?.Invoke(pointer);

    internal virtual void PointerClick() => OnPointerClick?.Invoke();

    /// <summary>The frontmost widget that catches a point given in the parent's space.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (!Visible || IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;
        return HitTestLocal(Vector2.Transform(point, inverse));
    }

    private protected virtual Widget? HitTestLocal(Vector2 point)
    {
        var inside = point.X >= 0 && point.Y >= 0 && point.X < ActualSize.X && point.Y < ActualSize.Y;
        if (Clips && !inside)
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i].HitTest(point) is { } hit)
                return hit;
        }
        return inside && BlocksPointer ? this : null;
    }
}
