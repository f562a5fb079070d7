/*
 * Runs the interface's input for one frame. ProcessInput first settles the presses and the popup
 * left from earlier frames, then routes each event, and works out the hovered control last, from
 * where the cursor ended up. Mouse and touch events go to one PointerRouter for the mouse and one
 * per finger; these hold the press and call back into WidgetAt to find what lies beneath. Keys
 * bypass them: a key press searches the tree for a button with that hotkey and clicks it.
 */
namespace Tarnwick.Platform;

// Hands the frame's input events to widgets, in the order they happened.
public sealed partial class UiSystem
{
    private const int MouseId = -1;
    private const float UnitsPerWheelNotch = 70;

    private readonly PointerRouter mouse;
    private readonly List<PointerRouter> fingers = [];
    private Control? hovered;
    private Button? heldByKey;
    /// <summary>
    /// Null until the mouse moves, and again after a touch or a locked cursor, so that nothing is
    /// hovered meanwhile.
    /// </summary>
    private Vector2? cursor;

    /// <summary>The cursor is over a control that can be used.</summary>
    public bool IsOverControl => hovered is { Interactable: true };

    /// <summary>The widget that a press at these window pixels would go to.</summary>
    public Widget? WidgetAt(Vector2 position)
    {
        // An earlier handler in the same frame may have changed the tree, so places are brought up
        // to date before the hit test.
        UpdateLayout();
        var hit = root.HitTest(position);
        return hit?.FindAbove<Control>() ?? hit;
    }

    /// <summary>The list that scrolls with a widget. A widget lifted above a dimmer holds still.</summary>
    internal ScrollView? ScrollViewOf(Widget widget) =>
        widget.FindAbove<ScrollView>() is { IsReachable: true } list ? list : null;

    internal void ProcessInput()
    {
        if (input.CursorLocked)
        {
            mouse.HoldStill();
            cursor = null;
        }
        ClosePopupIfOrphaned();
        mouse.CancelIfHidden();
        foreach (var finger in fingers)
            finger.CancelIfHidden();

        foreach (var e in input.Events)
        {
            // A handler that throws loses only its own event; the rest of the frame's events are
            // still routed.
            try
            {
                Route(e);
            }
            catch (Exception exception)
            {
                Log.Fault("Interface", exception);
            }
        }
        // The lock is checked again because a handler may have just set it, and a mouse move
        // stores the cursor even while locked.
        Hover(cursor is { } at && !input.CursorLocked ? WidgetAt(at) as Control : null);
    }

    private void Route(InputEvent e)
    {
        // Read afresh for each event, as the one before may have locked the cursor. A mouse
        // release ignores it, so that a press held still gets its click.
        var mouseIsFree = !input.CursorLocked;
        var isLeft = e.Code == (int)MouseButton.Left;
        switch (e.Kind)
        {
            case InputEventKind.KeyDown:
                ClosePopup();
                PressHotkey((Key)e.Code);
                break;
            case InputEventKind.KeyUp:
                ReleaseHotkey();
                break;
            case InputEventKind.MouseMove:
                cursor = e.Value;
                mouse.Move(e.Value);
                break;
            case InputEventKind.MouseDown when isLeft && mouseIsFree:
                Press(mouse, e.Value);
                break;
            case InputEventKind.MouseUp when isLeft:
                mouse.Release(e.Value);
                break;
            case InputEventKind.Wheel when mouseIsFree && WidgetAt(input.PointerPosition) is { } under:
                ScrollViewOf(under)?.ScrollBy(-e.Value.Y * UnitsPerWheelNotch);
                break;
            case InputEventKind.TouchDown:
                cursor = null;
                Press(Finger(e.Code), e.Value);
                break;
            case InputEventKind.TouchMove:
                Finger(e.Code).Move(e.Value);
                break;
            case InputEventKind.TouchUp:
                var finger = Finger(e.Code);
                // Taken out before the release, so that a throwing handler cannot leave a finished
                // finger in the list.
                fingers.Remove(finger);
                finger.Release(e.Value);
                break;
            case InputEventKind.FocusLost:
                ReleaseHotkey();
                mouse.Cancel();
                fingers.ForEach(held => held.Cancel());
                break;
        }
    }

    private void Press(PointerRouter pointer, Vector2 at)
    {
        if (pointer.Press(at))
            input.Consume(MouseButton.Left);
    }

    /// <summary>
    /// An unknown id gets a new router with nothing pressed, on which a stray move or release has
    /// no effect.
    /// </summary>
    private PointerRouter Finger(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        fingers.Add(new PointerRouter(this, id));
        return fingers[^1];
    }

    private void Hover(Control? control)
    {
        if (hovered == control)
            return;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    private void PressHotkey(Key key)
    {
        // The search comes first, so a key that no button answers to is not consumed.
        if (FindHotkey(root, key) is not { } button || !input.Consume(key))
            return;
        ReleaseHotkey();
        heldByKey = button;
        button.IsPressed = true;
        button.PointerClick();
    }

    private void ReleaseHotkey()
    {
        heldByKey?.IsPressed = false;
        heldByKey = null;
    }

    private static Button? FindHotkey(Widget widget, Key key)
    {
        if (!widget.Visible)
            return null;
        // Reachability comes last because it costs a hit test from the root. It keeps covered
        // buttons from answering.
        if (widget is Button { Interactable: true } button && button.Hotkeys.Contains(key) && button.IsReachable)
            return button;
        // Later children lie in front, so of two buttons sharing a key the frontmost wins.
        for (var i = widget.Children.Count - 1; i >= 0; i--)
        {
            if (FindHotkey(widget.Children[i], key) is { } found)
                return found;
        }
        return null;
    }
}
