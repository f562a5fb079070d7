/*
 * Breaks pieces into lines greedily in the constructor, then answers questions about their size
 * and paints them. Label builds a block for each width and degree of shrinking it tries, and those
 * stay as built. Colours, alignment and outline are read from the label at each Paint, so they can
 * change without a new block.
 */
namespace Tarnwick.Platform;

/// <summary>A label's text broken into lines for one width and one degree of shrinking.</summary>
internal sealed class TextBlock
{
    /// <summary>Absorbs rounding, so that text given exactly the room it asked for fits.</summary>
    private const float Slack = 0.05f;

    private const float BaselineBelowMiddle = 0.35f;

    private readonly List<TextLine> lines = [];
    private readonly Label label;
    private readonly float wrapWidth;
    private readonly float shrink;
    /// <summary>
    /// Set when a line was broken for want of width. More width might then pull words back up, so
    /// Suits refuses a greater one.
    /// </summary>
    private bool wrapped;

    public TextBlock(Label label, List<TextPiece> pieces, float wrapWidth, float shrink = 1)
    {
        (this.label, this.wrapWidth, this.shrink) = (label, wrapWidth, shrink);
        // There is a line even for empty text, which Max and Min need.
        var line = NewLine();
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            // A gap that would push the next word past the width starts a new line and is itself
            // dropped. At width 100 with 70 used, a gap of 5 and a word of 30 break the line; a
            // word of 25 does not. A word too wide for a line stays whole.
            if (piece.IsLineBreak)
                line = NewLine();
            else if (piece.IsGap && line.Width > 0 && line.Width + WidthOfGapAndWord(pieces, i) > wrapWidth + Slack)
                (line, wrapped) = (NewLine(), true);
            else
                Append(line, piece);
        }
        Size = new Vector2(lines.Max(each => each.Width), lines.Sum(HeightOf));
    }

    public Vector2 Size { get; }

    public float SmallestFontSize => lines.Min(line => line.FontSize);

    public bool Fits(Vector2 room) => Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    /// <summary>Whether wrapping at this width would give the same lines.</summary>
    public bool Suits(float width) =>
        (!wrapped || width <= wrapWidth) && (Size.X <= width + Slack || width == wrapWidth);

    public void Paint(Painter painter, Vector2 corner, Vector2 room)
    {
        var y = corner.Y + Layout.Offset(label.VerticalAlign, room.Y - Size.Y);
        foreach (var line in lines)
        {
            // The baseline lies 0.35 font sizes below the line's middle: at size 18 and line
            // height 1.25 that is 11.25 + 6.3 = 17.55 below its top.
            var start = new Vector2(
                corner.X + Layout.Offset(line.Align ?? label.Align, room.X - line.Width),
                y + HeightOf(line) / 2 + line.FontSize * BaselineBelowMiddle
            );
            // The outlines of a line come before its letters, so that none covers a neighbouring
            // run.
            for (var i = 0; label.OutlineWidth > 0 && i < line.Runs.Count; i++)
                line.Runs[i].PaintOutline(painter, start, label.OutlineColor, label.OutlineWidth);
            foreach (var run in line.Runs)
                run.Paint(painter, start, label.Theme.Ink(run.Piece.Style.Color ?? label.Color), label.Theme);
            y += HeightOf(line);
        }
    }

    private float HeightOf(TextLine line) => line.FontSize * label.LineHeight;

    private TextLine NewLine()
    {
        lines.Add(new TextLine { FontSize = label.FontSize * shrink });
        return lines[^1];
    }

    /// <summary>
    /// A word spans several pieces when its style changes midway, so widths are added up to the
    /// next gap or break.
    /// </summary>
    private float WidthOfGapAndWord(List<TextPiece> pieces, int gap)
    {
        var width = WidthOf(pieces[gap]);
        for (var i = gap + 1; i < pieces.Count && !pieces[i].IsGap && !pieces[i].IsLineBreak; i++)
            width += WidthOf(pieces[i]);
        return width;
    }

    private void Append(TextLine line, TextPiece piece)
    {
        var size = SizeOf(piece);
        // The first piece replaces the size set by NewLine, so a line of small text is not kept
        // tall.
        line.FontSize = line.Runs.Count == 0 ? size : Math.Max(line.FontSize, size);
        line.Align = piece.Style.Align ?? line.Align;

        if (
            line.Runs is [.., { Piece.SpriteIndex: null } last]
            && piece.SpriteIndex is null
            && last.Piece.Style == piece.Style
        )
            last.Piece = piece with { Text = last.Piece.Text + piece.Text };
        else
            line.Runs.Add(new TextRun(piece, TypefaceOf(piece), size, line.Width));

        // Added last, because a new run takes the line's width so far as its x.
        var width = WidthOf(piece);
        line.Runs[^1].Width += width;
        line.Width += width;
    }

    private float WidthOf(TextPiece piece) => TextRun.Measure(piece, TypefaceOf(piece), SizeOf(piece));

    /// <summary>
    /// A size tag replaces the label's size: 20 at a unit of 0.5, shrunk to 0.9, gives 9.
    /// </summary>
    private float SizeOf(TextPiece piece) => (piece.Style.Size * label.Theme.SizeTagUnit ?? label.FontSize) * shrink;

    private SkiaSharp.SKTypeface TypefaceOf(TextPiece piece) =>
        piece.Style.Bold && label.Font == Fonts.Text ? Fonts.Bold : label.Font;
}
