/*
 * Measures one stretch of text or one sprite, and paints it relative to the start of its line's
 * baseline. Measure is static because TextBlock needs widths while it breaks lines, before a run
 * exists. Measuring and drawing share CreateFont, so that letters take the room reserved for them.
 */
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>Text of one style, or one sprite, at its place on a line.</summary>
internal sealed class TextRun(TextPiece piece, SKTypeface typeface, float size, float x)
{
    private const float ItalicSkew = -0.2f;
    private const float SpriteSize = 1.15f;

    /// <summary>
    /// Built from Piece at the first paint and then kept, so Piece must not change after that.
    /// </summary>
    private SKTextBlob? blob;

    public TextPiece Piece { get; set; } = piece;
    public float X => x;
    public float Width { get; set; }

    public static float Measure(TextPiece piece, SKTypeface typeface, float size)
    {
        if (piece.SpriteIndex is not null)
            return size * SpriteSize;
        using var font = CreateFont(typeface, size, piece.Style);
        return new ShapedText(piece.Text, font).Width;
    }

    public void PaintOutline(Painter painter, Vector2 lineStart, Color color, float width)
    {
        if (Blob() is { } text)
            painter.DrawOutline(text, lineStart + new Vector2(x, 0), color, width);
    }

    public void Paint(Painter painter, Vector2 lineStart, Color color, TextTheme theme)
    {
        var start = lineStart + new Vector2(x, 0);
        // A number the theme lacks draws nothing but still takes its room. The square picture
        // reaches 0.8 of its side above the baseline.
        if (Piece.SpriteIndex is { } index && theme.Sprites.TryGetValue(index, out var sprite))
            painter.Draw(sprite, SKRect.Create(start.X, start.Y - Width * 0.8f, Width, Width), color);
        if (Blob() is { } text)
            painter.Draw(text, start, color);
        if (Piece.Style.Underline)
            painter.Fill(SKRect.Create(start.X, start.Y + size * 0.16f, Width, size * 0.08f), size, color);
    }

    private SKTextBlob? Blob()
    {
        // A sprite has empty text, so it gets no blob and no outline.
        if (blob is not null || Piece.Text.Length == 0)
            return blob;
        using var font = CreateFont(typeface, size, Piece.Style);
        return blob = new ShapedText(Piece.Text, font).ToBlob();
    }

    // Unhinted, so that a text is as wide in design units at every window size.
    private static SKFont CreateFont(SKTypeface typeface, float size, TextStyle style) =>
        new(typeface, size, 1, style.Italic ? ItalicSkew : 0)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
