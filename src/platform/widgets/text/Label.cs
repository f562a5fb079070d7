/*
 * Lays out and paints rich text by way of three cached results: the parsed pieces, the natural
 * block at full size, and the fitted block that is painted. Measuring fills natural, arranging
 * drops fitted, and the next read of Fitted builds it again for the current Room. Each cache is
 * filled on demand and has to be set to null when something it was built from changes.
 */
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>Rich text. It asks for the room it needs, wraps at the width it gets, and shrinks if it still overflows.</summary>
public sealed class Label : Widget
{
    private const float SmallestShrink = 0.5f;
    private const float ShrinkStep = 0.05f;

    private List<TextPiece>? pieces;
    private TextBlock? natural;
    private TextBlock? fitted;

    public Label(string text = "") => Text = text;

    public string Text
    {
        get;
        set
        {
            // The pieces depend on nothing but the text, so a change of font or size lays the same
            // pieces out again without parsing.
            if (SetShape(ref field, value))
                pieces = null;
        }
    }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => string.Concat(Pieces.Select(piece => piece.Text));

    /// <summary>
    /// Colours, alignment and outline go through SetLook, since TextBlock reads them while painting
    /// and no line width depends on them.
    /// </summary>
    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;
    public SKTypeface Font
    {
        get;
        set => SetShape(ref field, value);
    } = Fonts.Text;
    public float FontSize
    {
        get;
        set => SetShape(ref field, value);
    } = 18;

    /// <summary>In font sizes.</summary>
    public float LineHeight
    {
        get;
        set => SetShape(ref field, value);
    } = 1.25f;
    public bool Wraps
    {
        get;
        set => SetShape(ref field, value);
    } = true;
    public Align Align
    {
        get;
        set => SetLook(ref field, value);
    } = Align.Start;
    public Align VerticalAlign
    {
        get;
        set => SetLook(ref field, value);
    } = Align.Center;
    public Color OutlineColor
    {
        get;
        set => SetLook(ref field, value);
    }
    public float OutlineWidth
    {
        get;
        set => SetLook(ref field, value);
    }
    public TextTheme Theme
    {
        get;
        set => SetShape(ref field, value);
    } = TextTheme.Plain;

    /// <summary>The text spills out of the label even at its smallest.</summary>
    public bool Overflows => !Fitted.Fits(Room);

    /// <summary>The size of the smallest line, after any shrinking.</summary>
    public float FittedFontSize => Fitted.SmallestFontSize;

    private List<TextPiece> Pieces => pieces ??= RichText.Parse(Text);
    private Vector2 Room => ActualSize - Padding.Total;
    private TextBlock Fitted => fitted ??= Fit();

    internal override void InvalidateLayout()
    {
        natural = fitted = null;
        base.InvalidateLayout();
    }

    internal override void PaintSelf(Painter painter) => Fitted.Paint(painter, Padding.Corner, Room);

    private protected override Vector2 MeasureContent(float width)
    {
        var size = Natural(width).Size;
        // Unwrapped text, or one long word, can be wider than the offer, so the width is capped at
        // it; a negative offer counts as zero.
        return size with { X = Math.Min(size.X, Math.Max(width, 0)) };
    }

    private protected override void ArrangeContent(Vector2 corner, Vector2 size) => fitted = null;

    private TextBlock Natural(float width) =>
        natural is not null && natural.Suits(WrapWidth(width))
            ? natural
            : natural = new TextBlock(this, Pieces, WrapWidth(width));

    private TextBlock Fit()
    {
        var block = Natural(Room.X);
        // Tries 0.95, 0.9 and so on, stopping at the first block that fits; a font size of 18 is
        // first tried at 17.1. If none fits, the smallest one tried is returned and Overflows is
        // true.
        for (var shrink = 1 - ShrinkStep; !block.Fits(Room) && shrink >= SmallestShrink; shrink -= ShrinkStep)
            block = new TextBlock(this, Pieces, WrapWidth(Room.X), shrink);
        return block;
    }

    /// <summary>
    /// At an infinite width, nothing but a line break in the text starts a new line.
    /// </summary>
    private float WrapWidth(float width) => Wraps ? width : float.PositiveInfinity;
}
