/*
 * Shapes one line of text with HarfBuzz and hands it to Skia as a text blob or an outline path.
 * The constructor feeds words and spaces in turn to Append, which fills glyphs and places in step
 * and moves Width along as the pen. Shapers are kept per typeface and shared by all instances.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A line of text as glyphs at their places, with the typeface's kerning applied.</summary>
internal sealed class ShapedText
{
    private static readonly ConcurrentDictionary<SKTypeface, Font> Shapers = [];

    private readonly SKFont font;
    private readonly List<ushort> glyphs = [];
    private readonly List<SKPoint> places = [];

    public ShapedText(string text, SKFont font)
    {
        this.font = font;

        // Word by word: kerning against a space runs two words together.
        foreach (var (index, word) in text.Split(' ').Index())
        {
            // Each piece after the first brings its space back, and empty pieces add only that, so
            // two spaces in a row keep their double width.
            if (index > 0)
                Append(" ");
            if (word.Length > 0)
                Append(word);
        }
    }

    public float Width { get; private set; }

    public SKTextBlob? ToBlob()
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. glyphs], font, [.. places]);
        return builder.Build();
    }

    public SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < glyphs.Count; i++)
        {
            using var outline = font.GetGlyphPath(glyphs[i]);
            if (outline is not null)
                builder.AddPath(outline, places[i].X, places[i].Y);
        }
        return builder.Detach();
    }

    private void Append(string word)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word);
        buffer.GuessSegmentProperties();
        Shapers.GetOrAdd(font.Typeface, CreateShaper).Shape(buffer);

        // Shaping is done in the typeface's design units: with 1000 units per em and size 20, an
        // advance of 500 moves the pen by 10.
        var scale = font.Size / font.Typeface.UnitsPerEm;
        // After shaping, Codepoint holds a glyph index in the typeface, no longer a character.
        foreach (var glyph in buffer.GetGlyphInfoSpan())
            glyphs.Add((ushort)glyph.Codepoint);
        foreach (var step in buffer.GetGlyphPositionSpan())
        {
            // Offsets shift only this glyph, while the advance moves the pen for the next.
            // HarfBuzz's Y points up and Skia's down, hence the minus.
            places.Add(new SKPoint(Width + step.XOffset * scale, -step.YOffset * scale));
            Width += step.XAdvance * scale;
        }
    }

    private static Font CreateShaper(SKTypeface typeface)
    {
        using var face = new Face((_, table) => ReadTable(typeface, table)) { UnitsPerEm = typeface.UnitsPerEm };
        var shaper = new Font(face);
        shaper.SetFunctionsOpenType();
        return shaper;
    }

    private static Blob? ReadTable(SKTypeface typeface, Tag table)
    {
        if (!typeface.TryGetTableData(table, out var bytes))
            return null;
        // HarfBuzz reads the table through a raw pointer, so the bytes are copied out of the
        // managed array into native memory, which the blob's release callback frees.
        var data = SKData.CreateCopy(bytes);
        return new Blob(data.Data, bytes.Length, MemoryMode.ReadOnly, data.Dispose);
    }
}
