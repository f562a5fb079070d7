/*
 * Turns walking, looking, pressing and scrolling into touch events posted to the game's input. The
 * walking finger stays down between calls, remembered in stickCenter, so a walk can go on while
 * the pointing finger looks or presses. A turn or a scroll is one whole swipe. Apart from Scroll,
 * the methods leave it to the caller to step the game.
 */
namespace Tarnwick.Playtesting;

/// <summary>One finger works the stick; another looks, points and scrolls.</summary>
internal sealed class TouchScreen(Playtest game) : IControls
{
    private const int PointingFinger = 0;
    private const int WalkingFinger = 1;

    /// <summary>Where the walking finger came down, while it is on the stick.</summary>
    private Vector2? stickCenter;
    /// <summary>
    /// In screen pixels; set by TouchStick, so it holds good only once stickCenter is set.
    /// </summary>
    private float stickRadius;

    public void Walk(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            if (stickCenter is { } center)
                App.Input.Post(InputEvent.TouchUp(WalkingFinger, center));
            stickCenter = null;
            return;
        }
        stickCenter ??= TouchStick();
        // Offsets count from where the finger landed, with Y flipped for the screen: from (200,
        // 800) with a radius of 100, direction (0, 1) moves to (200, 700).
        App.Input.Post(
            InputEvent.TouchMove(
                WalkingFinger,
                stickCenter.Value + new Vector2(direction.X, -direction.Y) * stickRadius
            )
        );
    }

    public void Turn(Vector2 degrees)
    {
        // The inverse of the look's scale: 2 pixels a unit, sensitivity 0.1 and look speed 2 give
        // 10 pixels a degree.
        var pixelsPerDegree = App.Ui.PixelsPerUnit / (LookPad.Sensitivity * PlayerController.Instance.LookSpeed);
        Swipe(App.ScreenSize * new Vector2(0.6f, 0.45f), degrees * pixelsPerDegree);
    }

    public void SetInteract(bool isDown)
    {
        var button = UIManager.Instance.InteractButton;
        if (!isDown)
            PointerUp(button.ScreenCenter);
        else if (button.IsReachable)
            PointerDown(button.ScreenCenter);
        else
            throw game.Failure("The interact button is hidden or covered.");
    }

    public void PointerDown(Vector2 screenPoint) => App.Input.Post(InputEvent.TouchDown(PointingFinger, screenPoint));

    public void PointerMove(Vector2 screenPoint) => App.Input.Post(InputEvent.TouchMove(PointingFinger, screenPoint));

    public void PointerUp(Vector2 screenPoint) => App.Input.Post(InputEvent.TouchUp(PointingFinger, screenPoint));

    public void Scroll(ScrollView list, float pixels)
    {
        // From the list's margin, where no slider can take the drag for itself.
        var from = list.ToScreen(new Vector2(1, list.ActualSize.Y / 2));
        // Only the sign of pixels counts: each call drags by a quarter of the list's height, so a
        // longer way takes several calls.
        Swipe(from, -Vector2.UnitY * MathF.Sign(pixels) * list.ActualSize.Y * App.Ui.PixelsPerUnit / 4);
        game.Step();
    }

    private void Swipe(Vector2 from, Vector2 by)
    {
        PointerDown(from);
        PointerMove(from + by);
        PointerUp(from + by);
    }

    private Vector2 TouchStick()
    {
        var stick = game.Find<FloatingJoystick>();
        stickRadius = stick.MovementAreaRadius * App.Ui.PixelsPerUnit;
        var center = stick.View.ScreenCenter;
        App.Input.Post(InputEvent.TouchDown(WalkingFinger, center));
        return center;
    }
}
