/*
 * Turns a press or drag into a number between Min and Max and paints it as a knob on a partly
 * filled track. PointerDown and PointerDrag both set Value, which rounds, bounds, stores and
 * repaints, and calls OnChanged only if the stored number changed. Painting goes the other way,
 * from Value through KnobLeft to a position.
 */
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A knob dragged along a track. <see cref="Panel.Color"/> is the knob's.</summary>
public sealed class Slider : Control
{
    private const float TrackHeight = 10;
    private const float KnobRim = 4;

    private float current;

    public Slider() => Size = new Vector2(240, 28);

    public float Min
    {
        get;
        set => SetLook(ref field, value);
    }
    public float Max
    {
        get;
        set => SetLook(ref field, value);
    } = 1;
    public bool WholeNumbers { get; set; }
    public Color TrackColor
    {
        get;
        set => SetLook(ref field, value);
    }
    public Color FillColor
    {
        get;
        set => SetLook(ref field, value);
    }
    public Action<float>? OnChanged { get; set; }

    /// <summary>Kept within the bounds. Setting it tells <see cref="OnChanged"/>, as a drag does.</summary>
    public float Value
    {
        // Bounded again on reading, because Min and Max can change after the number was stored.
        get => Bounded(current);
        set
        {
            if (SetLook(ref current, Bounded(WholeNumbers ? MathF.Round(value) : value)))
                OnChanged?.Invoke(current);
        }
    }

    internal override bool KeepsDrag => true;
    private protected override bool SinksWhenPressed => false;
    /// <summary>
    /// The knob is as wide as the slider is high, so at 240 by 28 its left edge travels 212 units.
    /// The floor of 1 keeps the drag from dividing by zero.
    /// </summary>
    private float Travel => Math.Max(1, ActualSize.X - ActualSize.Y);

    /// <summary>Where the knob's middle is for a value, in window pixels.</summary>
    public Vector2 ScreenPointOf(float value) =>
        ToScreen(new Vector2(KnobLeft(value), 0) + new Vector2(ActualSize.Y / 2));

    internal override void PointerDown(PointerEvent pointer) => PointerDrag(pointer);

    internal override void PointerDrag(PointerEvent pointer)
    {
        // Half a knob is taken off so that the knob's middle follows the pointer: at x = 120 of
        // 240 by 28, (120 - 14) / 212 = 0.5. Past the ends the result overshoots and Value bounds
        // it.
        if (Interactable)
            Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - ActualSize.Y / 2) / Travel);
    }

    internal override void PaintSelf(Painter painter)
    {
        var knob = SKRect.Create(KnobLeft(Value), 0, ActualSize.Y, ActualSize.Y);
        var track = SKRect.Create(0, knob.MidY - TrackHeight / 2, ActualSize.X, TrackHeight);
        painter.Fill(track, Round, TrackColor);
        // Ends under the knob's middle, where the knob painted afterwards covers the edge.
        painter.Fill(track with { Right = knob.MidX }, Round, FillColor);
        painter.Shadow(knob, Round, KnobRim);
        painter.Fill(knob, Round, FaceColor);
        painter.Outline(knob, Round, FillColor, KnobRim);
    }

    private float KnobLeft(float value) => Max > Min ? (value - Min) / (Max - Min) * Travel : 0;

    private float Bounded(float value) => Math.Max(Min, Math.Min(Max, value));
}
