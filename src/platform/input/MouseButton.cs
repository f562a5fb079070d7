namespace Tarnwick.Platform;

/// <summary>A finger on the screen counts as the left one.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
