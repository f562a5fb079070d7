namespace Tarnwick.Platform;

/// <summary>A panel the player can use. It takes the presses that land on its children, and shows hover, press and disabled.</summary>
public abstract class Control : Panel
{
    private const float PaleDisabledOpacity = 0.4f;
    private const float DarkDisabledOpacity = 0.85f;
    private const float PressDepth = 2;
    private const float BrightFace = 2.6f;

    private static readonly Color PaleDisabled = Color.Hex("#E9EEF1");
    private static readonly Color DarkDisabled = Color.Hex("#A3B4C2");

    /// <summary>A disabled control still blocks the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    /// <summary>For a control that is disabled because it is the chosen one: this face, and nothing faded.</summary>
    public Color? DisabledColor
    {
        get;
        set => SetLook(ref field, value);
    }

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
                return DisabledColor ?? (IsPale ? PaleDisabled : DarkDisabled).WithAlpha(color.A);
            if (IsPressed)
                return Color.Lerp(color, Painter.Shade with { A = color.A }, 0.14f);
            if (!IsHovered)
                return color;
            // A white face cannot get lighter.
            return IsPale
                ? Color.Lerp(color, new Color(0.55f, 0.83f, 1, color.A), 0.28f)
                : Color.Lerp(color, Color.White with { A = color.A }, 0.2f);
        }
    }

    private bool IsPale => RestingColor.R + RestingColor.G + RestingColor.B > BrightFace;

    private float ContentOpacity =>
        Interactable || DisabledColor is not null ? 1
        : IsPale ? PaleDisabledOpacity
        : DarkDisabledOpacity;

    private protected override void PaintContents(Painter painter)
    {
        var depth = IsPressed && Interactable && SinksWhenPressed ? PressDepth : 0;
        var outerAlpha = painter.Push(Matrix3x2.CreateTranslation(0, depth), 1);
        if (!painter.IsOutOfSight(ActualSize))
            PaintSelf(painter);
        var faceAlpha = painter.Push(Matrix3x2.Identity, ContentOpacity);
        foreach (var child in Children)
            child.Paint(painter);
        painter.Pop(faceAlpha);
        painter.Pop(outerAlpha);
    }
}
