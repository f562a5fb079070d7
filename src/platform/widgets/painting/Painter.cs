/*
 * Draws shapes, sprites and text on a Skia canvas under nested transforms and opacities. Begin
 * must come first, as it sets the canvas, the scale and full opacity. Each Push is then matched by
 * a Pop that gets the opacity Push returned, innermost first. The fill and stroke paints are
 * shared by all strokes, so a method that puts a shader, mask or colour filter on fill takes it
 * off again before it returns.
 */
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>The few strokes that widgets are made of. Reuses its paints and filters from frame to frame.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>The blue-black of shadows and pressed faces.</summary>
    public static readonly Color Shade = new(0.03f, 0.11f, 0.2f, 1);

    private const float ShadowOpacity = 0.28f;
    /// <summary>
    /// Widens the visibility test, because a shadow paints beyond the bounds of its widget.
    /// </summary>
    private const float ShadowReach = 48;
    private const int TintsKept = 256;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private readonly SKRoundRect clipShape = new();
    private readonly Dictionary<float, SKMaskFilter> blurs = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    /// <summary>
    /// Set by Begin and not disposed here: it belongs to the caller.
    /// </summary>
    private SKCanvas canvas = null!;
    private float pixelsPerUnit;
    private float alpha;

    public void Begin(SKCanvas target, float scale) => (canvas, pixelsPerUnit, alpha) = (target, scale, 1);

    /// <summary>Enters a widget's space; answers the opacity to hand to <see cref="Pop"/>.</summary>
    public float Push(Matrix3x2 m, float opacity)
    {
        // Saves the clip as well as the matrix, so the matching Pop also lifts a clip set in
        // between.
        canvas.Save();
        // Matrix3x2 keeps its translation in the third row and SKMatrix in the third column, hence
        // the swapped order of M21 and M12.
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var outer = alpha;
        // Opacities multiply, so 0.5 inside 0.5 paints at 0.25, and an opacity above 1 cannot make
        // a child more solid than its parent.
        alpha *= Math.Min(opacity, 1);
        return outer;
    }

    public void Pop(float outerAlpha)
    {
        canvas.Restore();
        alpha = outerAlpha;
    }

    public bool IsOutOfSight(Vector2 size) =>
        canvas.QuickReject(new SKRect(-ShadowReach, -ShadowReach, size.X + ShadowReach, size.Y + ShadowReach));

    public void Clip(Vector2 size, float radius)
    {
        var area = SKRect.Create(size.X, size.Y);
        clipShape.SetRect(area, Fit(radius, area), Fit(radius, area));
        // Straight edges are cut without smoothing; only rounded corners need it.
        canvas.ClipRoundRect(clipShape, antialias: radius > 0);
    }

    public void ClipToFill(SKRect area, FillMode mode, float amount)
    {
        if (mode == FillMode.Horizontal)
        {
            canvas.ClipRect(SKRect.Create(area.Width * amount, area.Height), antialias: true);
            return;
        }
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.MidX, area.MidY);
        // The wedge opens clockwise from the top, so an amount of 0.25 spans 90 degrees. The oval
        // is three times the area's size, which keeps the arc outside the corners and lets only
        // the two straight sides cut.
        wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * amount, false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    public void Fill(SKRect area, float radius, Color color)
    {
        if (color.A <= 0)
            return;
        fill.Color = Faded(color);
        canvas.DrawRoundRect(area, Fit(radius, area), Fit(radius, area), fill);
    }

    public void FillGradient(SKRect area, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top),
            new SKPoint(0, area.Bottom),
            new SKColor[] { top, bottom },
            SKShaderTileMode.Clamp
        );
        fill.Shader = shader;
        // The shader supplies the colours; white adds only the current opacity.
        Fill(area, radius, Color.White);
        fill.Shader = null;
    }

    public void Outline(SKRect area, float radius, Color color, float width)
    {
        // A stroke lies half on each side of its path, so moving the path in by half the width
        // keeps the outline inside the area. The radius shrinks by as much to keep the curves
        // parallel.
        area.Inflate(-width / 2, -width / 2);
        radius = Fit(Math.Max(0, radius - width / 2), area);
        stroke.Color = Faded(color);
        stroke.StrokeWidth = width;
        canvas.DrawRoundRect(area, radius, radius, stroke);
    }

    public void Shadow(SKRect area, float radius, float spread)
    {
        // Blurs are kept by spread and live until Dispose.
        if (!blurs.TryGetValue(spread, out var blur))
            blurs[spread] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2);
        area.Offset(0, spread / 3);
        // Fill applies the opacity once more, so at 0.5 the shadow's own is 0.28 * 0.5 * 0.5 * 0.5
        // = 0.035.
        fill.MaskFilter = blur;
        // Fading faster than its panel keeps the shadow from showing through it.
        Fill(area, radius, Shade with { A = ShadowOpacity * alpha * alpha });
        fill.MaskFilter = null;
    }

    /// <summary>Draws the sprite as large as fits, in the middle of the area.</summary>
    public void Draw(Sprite sprite, SKRect area, Color tint)
    {
        area = area.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        // The sprite is rasterized at the width in pixels, not units; one that rounds to 0 is not
        // drawn.
        var pixelWidth = (int)MathF.Round(area.Width * pixelsPerUnit);
        if (pixelWidth <= 0)
            return;
        // The tint's opacity goes into the paint and its colour into the filter, so a fading
        // sprite keeps using one cached filter.
        fill.Color = Faded(Color.White with { A = tint.A });
        fill.ColorFilter = Tint(tint.WithAlpha(1));
        canvas.DrawImage(sprite.Rasterize(pixelWidth), area, Smooth, fill);
        fill.ColorFilter = null;
    }

    public void Draw(SKTextBlob text, Vector2 baseline, Color color)
    {
        fill.Color = Faded(color);
        canvas.DrawText(text, baseline.X, baseline.Y, fill);
    }

    public void DrawOutline(SKTextBlob text, Vector2 baseline, Color color, float width)
    {
        stroke.Color = Faded(color);
        // Half of the stroke falls inside the letters, so it is doubled to show the full width
        // outside them.
        stroke.StrokeWidth = width * 2;
        canvas.DrawText(text, baseline.X, baseline.Y, stroke);
    }

    public void Dispose()
    {
        IDisposable[] owned = [fill, stroke, clipShape, .. blurs.Values, .. tints.Values];
        foreach (var item in owned)
            item.Dispose();
    }

    private SKColorFilter? Tint(SKColor color)
    {
        // Modulate multiplies colours, and white would change nothing, so no filter is needed.
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var filter))
            return filter;
        if (tints.Count >= TintsKept)
            tints.Clear();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private SKColor Faded(Color color) => color.WithAlpha(color.A * alpha);

    /// <summary>
    /// Caps the radius at half the shorter side, so a very large one gives round ends: 14 on an
    /// area 100 by 28.
    /// </summary>
    private static float Fit(float radius, SKRect area) => Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
}
