namespace Tarnwick.Platform;

/// <summary>One thing the player did. Positions are window pixels from the top left corner.</summary>
/// <param name="Code">The key, mouse button, character or finger, by kind.</param>
/// <param name="Value">The position or the distance moved, by kind.</param>
public readonly record struct InputEvent(InputEventKind Kind, int Code = 0, Vector2 Value = default)
{
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, (int)key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, (int)key);

    public static InputEvent Text(char character) => new(InputEventKind.Text, character);

    /// <summary>The free cursor is now at this position.</summary>
    public static InputEvent MouseMove(Vector2 position) => new(InputEventKind.MouseMove, 0, position);

    /// <summary>The mouse moved by this many pixels, right and down. Drives the mouse axes.</summary>
    public static InputEvent MouseMotion(Vector2 delta) => new(InputEventKind.MouseMotion, 0, delta);

    public static InputEvent MouseDown(MouseButton button = MouseButton.Left) =>
        new(InputEventKind.MouseDown, (int)button);

    public static InputEvent MouseUp(MouseButton button = MouseButton.Left) => new(InputEventKind.MouseUp, (int)button);

    /// <summary>Positive notches roll the wheel away from the player, which scrolls up.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel, 0, new Vector2(0, notches));

    public static InputEvent TouchDown(int finger, Vector2 position) => new(InputEventKind.TouchDown, finger, position);

    public static InputEvent TouchMove(int finger, Vector2 position) => new(InputEventKind.TouchMove, finger, position);

    public static InputEvent TouchUp(int finger, Vector2 position) => new(InputEventKind.TouchUp, finger, position);

    /// <summary>The window went to the background: whatever is held is let go.</summary>
    public static InputEvent FocusLost() => new(InputEventKind.FocusLost);
}
