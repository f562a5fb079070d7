using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A line of text as glyphs at their places, with the typeface's kerning applied.</summary>
internal sealed class ShapedText
{
    private static readonly ConcurrentDictionary<SKTypeface, Font> Shapers = [];

    private readonly SKFont font;
    private readonly ushort[] glyphs;
    private readonly SKPoint[] places;

    public ShapedText(string text, SKFont font)
    {
        this.font = font;
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        Shapers.GetOrAdd(font.Typeface, CreateShaper).Shape(buffer);

        var shapes = buffer.GetGlyphInfoSpan();
        var steps = buffer.GetGlyphPositionSpan();
        var scale = font.Size / font.Typeface.UnitsPerEm;
        (glyphs, places) = (new ushort[shapes.Length], new SKPoint[shapes.Length]);
        for (var i = 0; i < shapes.Length; i++)
        {
            glyphs[i] = (ushort)shapes[i].Codepoint;
            places[i] = new SKPoint(Width + steps[i].XOffset * scale, -steps[i].YOffset * scale);
            Width += steps[i].XAdvance * scale;
        }
    }

    public float Width { get; }

    public SKTextBlob? ToBlob()
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, places);
        return builder.Build();
    }

    public SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < glyphs.Length; i++)
        {
            using var outline = font.GetGlyphPath(glyphs[i]);
            if (outline is not null)
                builder.AddPath(outline, places[i].X, places[i].Y);
        }
        return builder.Detach();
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
        var data = SKData.CreateCopy(bytes);
        return new Blob(data.Data, bytes.Length, MemoryMode.ReadOnly, data.Dispose);
    }
}
