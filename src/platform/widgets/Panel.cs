using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A rounded, filled rectangle. It catches the pointer.</summary>
public class Panel : Widget
{
    /// <summary>A radius that makes a pill or a disc at any size.</summary>
    public const float Round = 10000;

    private const float LipShade = 0.22f;

    public Panel() => BlocksPointer = true;

    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    /// <summary>When set, the fill blends down to this colour.</summary>
    public Color? BottomColor
    {
        get;
        set => SetLook(ref field, value);
    }
    public float Radius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>How far a soft shadow spreads under the panel.</summary>
    public float Shadow
    {
        get;
        set => SetLook(ref field, value);
    }
    public Color BorderColor
    {
        get;
        set => SetLook(ref field, value);
    }
    public float BorderWidth
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Height of a darker bottom edge, which makes the panel look like a key.</summary>
    public float Lip
    {
        get;
        set => SetLook(ref field, value);
    }

    private protected override float ClipRadius => Radius;
    private protected virtual Color FaceColor => Color;

    internal override void PaintSelf(Painter painter)
    {
        var face = SKRect.Create(ActualSize.X, ActualSize.Y);
        var color = FaceColor;
        if (Shadow > 0)
            painter.Shadow(face, Radius, Shadow);
        if (Lip > 0)
        {
            painter.Fill(face, Radius, Color.Lerp(color, Painter.Shade with { A = color.A }, LipShade));
            face.Bottom -= Lip;
        }
        if (BottomColor is { } bottom)
            painter.FillGradient(face, Radius, color, bottom);
        else
            painter.Fill(face, Radius, color);
        if (BorderWidth > 0)
            painter.Outline(face, Radius, BorderColor, BorderWidth);
    }
}
