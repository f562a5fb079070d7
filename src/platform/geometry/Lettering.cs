using Clipper2Lib;
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>Traces a line of text in the sign font into outlines.</summary>
internal static class Lettering
{
    private const float TracedSize = 1000;
    private const float Tolerance = 9;
    private const int StepsPerCurve = 4;

    /// <summary>One entry to each separate piece of ink: its outside, then its holes. The line is centred on the origin.</summary>
    public static List<Vector2[][]> Trace(string text, float height, float maxWidth)
    {
        using var font = new SKFont(Fonts.Title, TracedSize) { Hinting = SKFontHinting.None };
        using var path = new ShapedText(text, font).ToPath();
        var (bounds, capital) = (path.TightBounds, font.Metrics.CapHeight);
        var scale = MathF.Min(height / capital, maxWidth / bounds.Width);

        // A letter's strokes may overlap, which no triangulation accepts, so they are merged first.
        var ink = new PolyTree64();
        var strokes = Clipper.SimplifyPaths(Flatten(path), Tolerance);
        Clipper.BooleanOp(ClipType.Union, strokes, null, ink, FillRule.NonZero);
        var pieces = new List<Vector2[][]>();
        Collect(ink);
        return pieces;

        void Collect(PolyPath64 parent)
        {
            foreach (PolyPath64 piece in parent)
            {
                var holes = Enumerable.Range(0, piece.Count).Select(piece.Child).ToList();
                pieces.Add([Ring(piece), .. holes.Select(Ring)]);
                holes.ForEach(Collect);
            }
        }

        Vector2[] Ring(PolyPath64 ring) =>
            [.. ring.Polygon!.Select(point => new Vector2(point.X - bounds.MidX, -point.Y - capital / 2) * scale)];
    }

    private static Paths64 Flatten(SKPath path)
    {
        var contours = new Paths64();
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb == SKPathVerb.Move)
                contours.Add([new Point64(points[0].X, points[0].Y)]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(new Point64(points[1].X, points[1].Y));
            // The font's curves are all quadratic, but Windows hands some of them over as cubics.
            else if (verb is SKPathVerb.Quad or SKPathVerb.Cubic)
                for (var step = 1; step <= StepsPerCurve; step++)
                    contours[^1]
                        .Add(OnCurve(points.AsSpan(0, verb == SKPathVerb.Quad ? 3 : 4), (float)step / StepsPerCurve));
        }
        foreach (var contour in contours.Where(contour => contour[0] == contour[^1]))
            contour.RemoveAt(contour.Count - 1);
        return contours;
    }

    private static Point64 OnCurve(ReadOnlySpan<SKPoint> controls, float t)
    {
        var point = Blend(controls, t);
        return new(point.X, point.Y);
    }

    private static Vector2 Blend(ReadOnlySpan<SKPoint> controls, float t) =>
        controls is [var only] ? only : Vector2.Lerp(Blend(controls[..^1], t), Blend(controls[1..], t), t);
}
