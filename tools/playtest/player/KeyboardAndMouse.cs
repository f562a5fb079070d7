/*
 * Turns the player's intentions into keyboard and mouse events. Nothing waits for the game to take
 * them in, except Scroll, which steps a frame.
 */
namespace Tarnwick.Playtesting;

/// <summary>Walks with W, A, S and D, and looks and points with the mouse.</summary>
internal sealed class KeyboardAndMouse(Playtest game) : IControls
{
    /// <summary>
    /// Sets all four keys each time, so a new direction also lets go of the old: (0, 1) holds W
    /// alone, and zero releases everything.
    /// </summary>
    public void Walk(Vector2 direction)
    {
        SetKey(Key.W, direction.Y > 0);
        SetKey(Key.S, direction.Y < 0);
        SetKey(Key.D, direction.X > 0);
        SetKey(Key.A, direction.X < 0);
    }

    /// <summary>
    /// Divides by the degrees that one pixel turns: at 0.1 degrees a pixel, 9 degrees take 90
    /// pixels.
    /// </summary>
    public void Turn(Vector2 degrees) =>
        App.Input.Post(
            InputEvent.MouseMotion(degrees / (PlayerController.Instance.LookSpeed * InputSystem.MouseAxisPerPixel))
        );

    public void SetInteract(bool isDown) => App.Input.Post(isDown ? InputEvent.MouseDown() : InputEvent.MouseUp());

    public void PointerDown(Vector2 screenPoint)
    {
        PointerMove(screenPoint);
        App.Input.Post(InputEvent.MouseDown());
    }

    public void PointerMove(Vector2 screenPoint) => App.Input.Post(InputEvent.MouseMove(screenPoint));

    /// <summary>
    /// The button comes up wherever the pointer is, so a drag has to move there first.
    /// </summary>
    public void PointerUp(Vector2 screenPoint) => App.Input.Post(InputEvent.MouseUp());

    public void Scroll(ScrollView list, float pixels)
    {
        PointerMove(list.ScreenCenter);
        // One notch whatever the distance, of which only the sign counts. Callers repeat until the
        // list has come far enough.
        App.Input.Post(InputEvent.Wheel(-MathF.Sign(pixels)));
        game.Step();
    }

    private static void SetKey(Key key, bool isDown)
    {
        // Posts only changes, so walking on in the same direction does not press a held key again.
        if (App.Input.IsHeld(key) != isDown)
            App.Input.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }
}
