using System.Runtime.InteropServices;

namespace Tarnwick.Platform;

// The axes and buttons of InputNames, fed by the keyboard, the mouse and on-screen controls.
public sealed partial class InputSystem
{
    /// <summary>What one pixel of mouse motion adds to "Mouse X" or "Mouse Y".</summary>
    public const float MouseAxisPerPixel = 0.06f;

    private readonly Dictionary<string, float> virtualAxes = [];
    private readonly Dictionary<string, ButtonState> virtualButtons = [];
    private Vector2 mouseMotion;
    private Vector2 lookMotion;

    public float GetAxis(string name) =>
        name switch
        {
            InputNames.Horizontal => Walking(name, Either(Key.D, Key.Right) - Either(Key.A, Key.Left)),
            InputNames.Vertical => Walking(name, Either(Key.W, Key.Up) - Either(Key.S, Key.Down)),
            InputNames.MouseX => mouseMotion.X * MouseAxisPerPixel,
            InputNames.MouseY => -mouseMotion.Y * MouseAxisPerPixel,
            InputNames.LookX => lookMotion.X,
            InputNames.LookY => lookMotion.Y,
            _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
        };

    public bool IsHeld(string button) => virtualButtons.GetValueOrDefault(button).Held;

    public bool WasPressed(string button) => virtualButtons.GetValueOrDefault(button).HasUnusedPress;

    /// <summary>Holds a walking axis at a value until it is set again.</summary>
    public void SetVirtualAxis(string name, float value) => virtualAxes[name] = value;

    /// <summary>Adds to "Look X" and "Look Y" for this frame only.</summary>
    public void AddVirtualLook(Vector2 amount) => lookMotion += amount;

    public void SetVirtualButton(string name, bool down) =>
        CollectionsMarshal.GetValueRefOrAddDefault(virtualButtons, name, out _).Set(down);

    private void BeginNamedFrame()
    {
        mouseMotion = lookMotion = Vector2.Zero;
        foreach (var name in virtualButtons.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(virtualButtons, name).BeginFrame();
    }

    private float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;

    private float Walking(string name, float fromKeys) =>
        Math.Clamp(fromKeys + virtualAxes.GetValueOrDefault(name), -1, 1);
}
