using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Flat shapes with a thick navy edge: the hand that the logo and the window's icon are drawn in.</summary>
internal sealed class TitleBrush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public void Dispose() => paint.Dispose();

    /// <summary>Moves and turns what is drawn until the answer is disposed.</summary>
    public IDisposable At(float x, float y, float turn = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        return scope;
    }

    /// <summary>Keeps what is drawn inside a shape until the answer is disposed.</summary>
    public IDisposable Inside(SKPath shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        return scope;
    }

    public void Fill(SKPath shape, Color color) => canvas.DrawPath(shape, Paint(color));

    /// <summary>Fills the shape and a margin of half <paramref name="edge"/> around it.</summary>
    public void Silhouette(SKPath shape, Color color, float edge)
    {
        canvas.DrawPath(shape, Paint(color, edge));
        Fill(shape, color);
    }

    public void Shape(string outline, Color color, float edge = 0)
    {
        using var shape = SKPath.ParseSvgPathData(outline);
        if (edge > 0)
            Silhouette(shape, Palette.Navy, edge);
        Fill(shape, color);
    }

    public void Line(string course, Color color, float width, SKStrokeCap ends = SKStrokeCap.Round)
    {
        using var line = SKPath.ParseSvgPathData(course);
        Paint(color, width).StrokeCap = ends;
        canvas.DrawPath(line, paint);
    }

    public void Disc(float x, float y, float radius, Color color) => canvas.DrawCircle(x, y, radius, Paint(color));

    /// <summary>Part of a ring around the origin, in degrees clockwise from the right.</summary>
    public void Band(float radius, float width, float from, float sweep, Color color)
    {
        Paint(color, width).StrokeCap = SKStrokeCap.Butt;
        canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), from, sweep, useCenter: false, paint);
    }

    /// <summary>Water from a wavy surface downwards, darkening with depth.</summary>
    public void Wave(
        float width,
        float level,
        float length,
        float height,
        float shift,
        Color top,
        Color bottom,
        float depth
    )
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, level + depth);
        for (var x = 0f; x <= width; x += 2)
            outline.LineTo(x, level + height * MathF.Sin((x + shift) / length * MathF.Tau));
        outline.LineTo(width, level + depth);
        using var shape = outline.Detach();
        using var shading = SKShader.CreateLinearGradient(
            new(0, level),
            new(0, level + depth),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        Paint(Color.White).Shader = shading;
        canvas.DrawPath(shape, paint);
    }

    public void TextAlong(string course, string text, float size, Color color)
    {
        using var line = SKPath.ParseSvgPathData(course);
        using var font = new SKFont(Fonts.Title, size);
        canvas.DrawTextOnPath(text, line, SKPoint.Empty, warpGlyphs: false, SKTextAlign.Center, font, Paint(color));
    }

    private SKPaint Paint(Color color, float strokeWidth = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color, strokeWidth > 0, strokeWidth);
        (paint.Shader, paint.StrokeCap) = (null, SKStrokeCap.Round);
        return paint;
    }
}
