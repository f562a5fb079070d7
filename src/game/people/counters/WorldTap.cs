namespace Quelbrook.Tarnwick;

/// <summary>What the player clicks or taps in the world while working at a counter.</summary>
public static class WorldTap
{
    /// <summary>The thing under a press made in this frame, unless the game is paused.</summary>
    public static T? Find<T>(float reach, LayerMask layers)
        where T : class =>
        Time.Scale > 0 && App.Input.WasPressed(MouseButton.Left)
            ? App.Physics.Raycast<T>(App.Camera.RayThrough(App.Input.PointerPosition), reach, layers)
            : null;
}
