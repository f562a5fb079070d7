/*
 * Follows one finger from press to release and feeds its drag to the virtual walking axes.
 * OnCreate hooks Press, Drag and Release to the dynamic area if there is one, otherwise to the
 * ring itself. Drag and Release both end in Tilt, which places the thumb and sends the axes. With
 * a dynamic area, OnFrame fades the ring in while a finger is held and out afterwards.
 */
using Orvalle;

namespace Quelbrook.Tarnwick;

/// <summary>The touch stick: turns one finger's drag into the walking axes.</summary>
public sealed class FloatingJoystick : Component
{
    private const float FadePerSecond = 4;

    /// <summary>
    /// Id of the finger that owns the stick, or null. A null matches no pointer id, so drags and
    /// releases without an accepted press are ignored.
    /// </summary>
    private int? finger;
    private Vector2 home;
    private Vector2 pointerInitialPos;

    public enum MovementAxes
    {
        XandY,
        X,
        Y,
    }

    /// <summary>The ring, with the thumb in its middle.</summary>
    public required Widget View { get; init; }
    public required Widget Thumb { get; init; }

    /// <summary>Shown to a player who has never touched the stick.</summary>
    public Widget? Hint { get; init; }

    /// <summary>With one, the stick is unseen until a touch in this area puts it under the finger.</summary>
    public Widget? DynamicMovementArea { get; init; }
    public MovementAxes Axes { get; init; }
    public float ValueMultiplier { get; init; } = 1;
    public float MovementAreaRadius { get; init; } = 75;
    public float DeadzoneRadius { get; init; }

    /// <summary>The stick slides after a finger that drags past its rim.</summary>
    public bool CanFollowPointer { get; init; }

    /// <summary>To the right and forwards.</summary>
    public Vector2 Value { get; private set; }

    private bool IsDynamic => DynamicMovementArea is not null;

    protected override void OnCreate()
    {
        home = View.Position;
        View.IgnoresPointer = IsDynamic;
        View.Alpha = IsDynamic ? 0f : 1f;
        if (TutorialRecord.Instance.Save.HasUsedJoystick)
            Hint?.Destroy();

        var receiver = DynamicMovementArea ?? View;
        receiver.BlocksPointer = true;
        receiver.OnPointerDown = Press;
        receiver.OnPointerDrag = Drag;
        receiver.OnPointerUp = Release;
    }

    protected override void OnFrame()
    {
        if (IsDynamic)
            View.Alpha = Maths.Clamp01(View.Alpha + (finger is null ? -FadePerSecond : FadePerSecond) * Time.RealDelta);
    }

    private void Press(PointerEvent pointer)
    {
        if (finger is not null)
            return;
        finger = pointer.Id;
        RecordFirstUse();
        if (IsDynamic)
            View.Position += View.ToLocal(pointer.Position) - View.ActualSize / 2;
        // Measured only after the ring has moved, because the point is in the ring's own space and
        // Drag compares against it there.
        pointerInitialPos = View.ToLocal(pointer.Position);
    }

    private void Drag(PointerEvent pointer)
    {
        if (pointer.Id != finger)
            return;
        var drag = View.ToLocal(pointer.Position) - pointerInitialPos;
        // The locked axis is dropped before the length is taken, so sideways movement neither uses
        // up the reach nor drags the ring along.
        drag *= new Vector2(Axes == MovementAxes.Y ? 0f : 1f, Axes == MovementAxes.X ? 0f : 1f);

        var reach = drag.Length() > MovementAreaRadius ? Vector2.Normalize(drag) * MovementAreaRadius : drag;
        // Moving the ring by the excess also shifts later local points: with a radius of 75, a
        // drag of 100 moves it 25, and the same finger then reads 75.
        if (CanFollowPointer)
            View.Position += drag - reach;
        Tilt(reach);
    }

    private void Release(PointerEvent pointer)
    {
        if (pointer.Id != finger)
            return;
        finger = null;
        Tilt(Vector2.Zero);
        // A dynamic ring stays put to fade out where it was let go.
        if (!IsDynamic)
            View.Position = home;
    }

    private void Tilt(Vector2 offset)
    {
        Thumb.Position = offset;
        // Y is flipped so that an upward drag is positive: at radius 75, an offset of (45, -60)
        // gives (0.6, 0.8) before the multiplier. The dead zone is cut off, not rescaled, so
        // values start at DeadzoneRadius / MovementAreaRadius.
        Value =
            offset.Length() <= DeadzoneRadius
                ? Vector2.Zero
                : new Vector2(offset.X, -offset.Y) / MovementAreaRadius * ValueMultiplier;
        App.Input.SetVirtualAxis(InputNames.Horizontal, Value.X);
        App.Input.SetVirtualAxis(InputNames.Vertical, Value.Y);
    }

    private void RecordFirstUse()
    {
        var record = TutorialRecord.Instance;
        if (record.Save.HasUsedJoystick)
            return;
        Hint?.Destroy();
        // Set before the write so that the saved record holds it, and later presses return early.
        record.Save.HasUsedJoystick = true;
        record.Write();
        App.Analytics.Send("joystick_used");
    }
}
