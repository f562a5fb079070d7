/*
 * Decides how InputSystem reads an event's Code and Value, and which state it changes.
 */
namespace Tarnwick.Platform;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    KeyDown,
    KeyUp,
    Text,
    MouseMove,
    MouseMotion,
    MouseDown,
    MouseUp,
    Wheel,
    TouchDown,
    TouchMove,
    TouchUp,
    FocusLost,
}
