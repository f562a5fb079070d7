using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A sprite fitted into the widget and multiplied by a colour; without one, a rounded bar of that colour.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    }
    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;
    public FillMode FillMode
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Rounds the bar.</summary>
    public float Radius { get; init; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => SetLook(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
    } = 1;

    internal override void PaintSelf(Painter painter)
    {
        if (Fill <= 0)
            return;
        var area = SKRect.Create(ActualSize.X, ActualSize.Y);
        if (Fill < 1)
            painter.ClipToFill(area, FillMode, Fill);
        if (Sprite is null)
            painter.Fill(area, Radius, Color);
        else
            painter.Draw(Sprite, area, Color);
    }
}
