namespace Tarnwick.Platform;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
