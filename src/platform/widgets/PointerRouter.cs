namespace Tarnwick.Platform;

/// <summary>Follows the mouse or one finger from press to release and tells the widget under it.</summary>
internal sealed class PointerRouter(UiSystem ui, int id)
{
    /// <summary>How far, in design units, a press may wander before it scrolls the list it is in.</summary>
    private const float ScrollThreshold = 10;

    private Widget? pressed;
    private Vector2 pressedAt;
    private Vector2 position;
    private bool isOver;

    public int Id => id;

    /// <summary>Answers whether the interface caught the press.</summary>
    public bool Press(Vector2 at)
    {
        Cancel();
        position = pressedAt = at;
        pressed = ui.WidgetAt(at);
        if (pressed is null)
            return false;
        SetOver(true);
        pressed.PointerDown(new PointerEvent(id, at));
        return true;
    }

    public void Move(Vector2 to)
    {
        var pointer = new PointerEvent(id, to, to - position);
        position = to;
        if (pressed is null)
            return;

        var wandered = Math.Abs(to.Y - pressedAt.Y) > ScrollThreshold * ui.PixelsPerUnit;
        if (wandered && !pressed.KeepsDrag && ui.ScrollViewOf(pressed) is { CanScroll: true } list)
        {
            Cancel();
            pressed = list;
        }
        pressed.PointerDrag(pointer);

        var wasOver = isOver;
        SetOver(ui.WidgetAt(to) == pressed);
        if (wasOver && !isOver)
            pressed.OnPointerExit?.Invoke(pointer);
    }

    public void Release(Vector2 at) =>
        End(new PointerEvent(id, at), click: pressed is not null && ui.WidgetAt(at) == pressed);

    public void Cancel() => End(new PointerEvent(id, position, Cancelled: true), click: false);

    public void CancelIfHidden()
    {
        if (pressed is { IsShown: false })
            Cancel();
    }

    /// <summary>Lets go without telling the widget, whose listeners went with their scene.</summary>
    public void Forget() => pressed = null;

    private void End(PointerEvent pointer, bool click)
    {
        if (pressed is not { } widget)
            return;
        SetOver(false);
        pressed = null;
        widget.PointerUp(pointer);
        if (click)
            widget.PointerClick();
    }

    private void SetOver(bool over)
    {
        isOver = over;
        if (pressed is Control control)
            control.IsPressed = over;
    }
}
