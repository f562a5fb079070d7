/*
 * Draws a fixed set of letters into a grid of equal cells, and records each one's advance and
 * place in the texture. The constructor measures the letters and Paint draws them by the same
 * index, so both must agree on columns and rows. Callers measure a line with WidthOf, then fetch
 * its glyphs one by one.
 */
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>A typeface's letters in one texture, so that all text in the world takes a single draw call.</summary>
internal sealed class GlyphSheet
{
    /// <summary>The side of the square that a letter is drawn on, in line heights.</summary>
    public const float CellSize = Cell / LineHeight;

    private const int Cell = 96;
    private const int Columns = 16;
    private const float FontSize = 70;
    private const float LineHeight = FontSize * 1.15f;
    private const float Baseline = 72;

    private static readonly string Letters = string.Concat(Range(' ', '~'), Range('\u00A0', 'ſ'), "–—‘’“”•…€");
    /// <summary>
    /// Rounds up: 328 letters in 16 columns need 21 rows. Letters must be declared first, since
    /// static fields are set in written order.
    /// </summary>
    private static readonly int Rows = (Letters.Length + Columns - 1) / Columns;

    private readonly Dictionary<char, Glyph> glyphs = [];

    public GlyphSheet(SKTypeface typeface)
    {
        var font = new SKFont(typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        var share = new Vector2(1f / Columns, 1f / Rows);
        for (var i = 0; i < Letters.Length; i++)
        {
            // X and Y hold the cell's share of the texture, Z and W its corner. Index 17, the
            // digit 1, has its corner at (1/16, 1/21).
            var window = new Vector4(share, i % Columns * share.X, i / Columns * share.Y);
            glyphs[Letters[i]] = new Glyph(font.MeasureText(Letters.AsSpan(i, 1)) / LineHeight, window);
        }
        var picture = new Texture(Columns * Cell, Rows * Cell, canvas => Paint(canvas, font), isMask: true);
        Look = new Look(ShaderFeatures.Unlit | ShaderFeatures.Textured | ShaderFeatures.Letters, picture);
    }

    public Look Look { get; }

    /// <summary>
    /// A character outside the sheet borrows the question mark, which the first range of Letters is
    /// sure to contain.
    /// </summary>
    public Glyph this[char letter] => glyphs.TryGetValue(letter, out var glyph) ? glyph : glyphs['?'];

    /// <summary>In line heights.</summary>
    public float WidthOf((string Text, Color? Color)[] line)
    {
        // These are the same advances that move the pen when text is laid out, so a centred line
        // stays centred. Any kerning between letters would have to enter both.
        var width = 0f;
        foreach (var (stretch, _) in line)
        foreach (var letter in stretch)
            width += this[letter].Advance;
        return width;
    }

    private static void Paint(SKCanvas canvas, SKFont font)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < Letters.Length; i++)
            canvas.DrawText(
                Letters[i].ToString(),
                (i % Columns + 0.5f) * Cell,
                i / Columns * Cell + Baseline,
                SKTextAlign.Center,
                font,
                paint
            );
    }

    private static string Range(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    /// <summary>A letter, centred in its cell. The advance is in line heights.</summary>
    public readonly record struct Glyph(float Advance, Vector4 UvWindow);
}
