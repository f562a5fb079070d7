namespace Tarnwick.Platform;

/// <summary>A panel the player can use. It takes the presses that land on its children, and shows hover, press and disabled.</summary>
public abstract class Control : Panel
{
    private const float DisabledOpacity = 0.6f;
    private const float PressDepth = 2;
    private const float BrightFace = 2.6f;

    /// <summary>A disabled control still blocks the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set => SetLook(ref field, value);
    } = true;
    public bool IsHovered
    {
        get;
        internal set => SetLook(ref field, value);
    }
    public bool IsPressed
    {
        get;
        internal set => SetLook(ref field, value);
    }

    private protected virtual Color RestingColor => Color;
    private protected virtual bool SinksWhenPressed => true;

    private protected override Color FaceColor
    {
        get
        {
            var color = RestingColor;
            if (!Interactable)
            {
                float grey = 0.42f + (color.R + color.G + color.B) / 6.5f;
                return new Color(grey * 0.97f, grey, grey * 1.02f, color.A);
            }
            if (IsPressed)
                return Color.Lerp(color, Painter.Shade with { A = color.A }, 0.14f);
            if (!IsHovered)
                return color;
            // A white face cannot get lighter.
            return color.R + color.G + color.B > BrightFace
                ? Color.Lerp(color, new Color(0.55f, 0.83f, 1, color.A), 0.28f)
                : Color.Lerp(color, Color.White with { A = color.A }, 0.16f);
        }
    }

    private protected override void PaintContents(Painter painter)
    {
        float depth = IsPressed && Interactable && SinksWhenPressed ? PressDepth : 0;
        float outerAlpha = painter.Push(Matrix3x2.CreateTranslation(0, depth), 1);
        if (!painter.IsOutOfSight(ActualSize))
            PaintSelf(painter);
        float faceAlpha = painter.Push(Matrix3x2.Identity, Interactable ? 1 : DisabledOpacity);
        foreach (var child in Children)
            child.Paint(painter);
        painter.Pop(faceAlpha);
        painter.Pop(outerAlpha);
    }
}
