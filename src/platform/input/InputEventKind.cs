namespace Tarnwick.Platform;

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
