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

    /// <summary>Pressed on a control before the cursor was locked: it waits where it is for its release.</summary>
    private bool isHeldStill;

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
        if (isHeldStill)
            return;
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
        End(
            new PointerEvent(id, at),
            click: pressed is not null && (isHeldStill ? IsUsable(pressed) : ui.WidgetAt(at) == pressed)
        );

    /// <summary>
    /// The cursor is locked, as when the player's mode changes under a click: a press on a control that can still be used
    /// waits for its release, so that the click is not lost, and any other press is cancelled.
    /// </summary>
    public void HoldStill()
    {
        if (pressed is not null && IsUsable(pressed))
            isHeldStill = true;
        else
            Cancel();
    }

    public void Cancel() => End(new PointerEvent(id, position, Cancelled: true), click: false);

    public void CancelIfHidden()
    {
        if (pressed is { IsShown: false })
            Cancel();
    }

    /// <summary>Lets go without telling the widget, whose listeners went with their scene.</summary>
    public void Forget() => (pressed, isHeldStill) = (null, false);

    private void End(PointerEvent pointer, bool click)
    {
        if (pressed is not { } widget)
            return;
        SetOver(false);
        (pressed, isHeldStill) = (null, false);
        widget.PointerUp(pointer);
        if (click)
            widget.PointerClick();
    }

    private static bool IsUsable(Widget widget) => widget is Control { Interactable: true, IsReachable: true };

    private void SetOver(bool over)
    {
        isOver = over;
        if (pressed is Control control)
            control.IsPressed = over;
    }
}
