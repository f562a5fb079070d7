/*
 * Parses path data and draws it filled or stroked; both ways end in Draw, which disposes of the
 * paint it is given.
 */
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Draws shapes written as SVG path data.</summary>
public static class PathArt
{
    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. Disc(12, 12,
    /// 9) starts at 3 12, goes 18 right and comes back.
    /// </summary>
    public static string Disc(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    public static void Fill(SKCanvas canvas, string data, Color color) =>
        Draw(canvas, data, new SKPaint { Color = color });

    public static void Stroke(
        SKCanvas canvas,
        string data,
        Color color,
        float width,
        SKBlendMode blend = SKBlendMode.SrcOver
    ) =>
        Draw(
            canvas,
            data,
            new SKPaint
            {
                Color = color,
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                BlendMode = blend,
            }
        );

    private static void Draw(SKCanvas canvas, string data, SKPaint paint)
    {
        // The paint is disposed of even when empty data ends the method early.
        using (paint)
        {
            if (data.Length == 0)
                return;
            using var path = SKPath.ParseSvgPathData(data);
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
