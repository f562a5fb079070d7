/*
 * Makes the sprites around the logo and the window's icon, and lends the ball and the sprite
 * helper to other drawings. Drawn is the common path: it wraps a drawing method in a sprite and
 * gives it a fresh TitleBrush for each run. The round shapes are drawn about the origin, so
 * callers that want them elsewhere move the brush with At first.
 */
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The pictures around the logo, and the window's icon.</summary>
public static class TitleArt
{
    /// <summary>
    /// The surf repeats after this distance, so shifting it by one wave shows the same shape again.
    /// </summary>
    public const float WaveLength = 220;

    // Enough for the widest screen, with a wave to spare for the drift.
    private const float SurfWidth = 13 * WaveLength;
    private const float SurfHeight = 76;

    public static Sprite Sun { get; } = Drawn(200, 200, DrawSun);

    public static Sprite LifeRing { get; } =
        Drawn(
            100,
            100,
            brush =>
            {
                using (brush.At(50, 50))
                    DrawLifeRing(brush, radius: 32, edge: 5);
            }
        );

    public static Sprite FarSurf { get; } = Surf(Palette.DeepWater.Lighter(0.1f), Palette.DeepWater);

    public static Sprite NearSurf { get; } = Surf(Palette.Water, Palette.DeepWater);

    public static Sprite WindowIcon { get; } = Drawn(128, 128, DrawIcon);

    internal static void DrawBall(TitleBrush brush, float radius, float edge)
    {
        Color[] panels = [Palette.Coral, Palette.White, Palette.Sun, Palette.White, Palette.Water, Palette.White];
        brush.Disc(0, 0, radius + edge, Palette.Navy);
        // A band with half the radius and the full radius as its width reaches from the center to
        // the rim, which makes a wedge. Each sweeps 61 degrees in steps of 60, and the overlap
        // hides the seams.
        foreach (var (i, color) in panels.Index())
            brush.Band(radius / 2, radius, i * 60, 61, color);
        brush.Disc(0, 0, radius * 0.24f, Palette.White);
    }

    internal static Sprite Drawn(float width, float height, Action<TitleBrush> draw) =>
        new(
            width,
            height,
            canvas =>
            {
                // The brush is disposed when the drawing returns, so a drawing method must not
                // keep it.
                using var brush = new TitleBrush(canvas);
                draw(brush);
            }
        );

    private static Sprite Surf(Color top, Color bottom) =>
        Drawn(
            SurfWidth,
            SurfHeight,
            brush =>
            {
                brush.Wave(
                    SurfWidth,
                    level: 10,
                    WaveLength,
                    height: 9,
                    shift: 0,
                    Palette.White,
                    Palette.White,
                    depth: 30
                );
                // Lies 6 below the foam, whose rim stays visible. A depth of 76 - 16 = 60 ends the
                // shading exactly at the sprite's lower edge.
                brush.Wave(SurfWidth, level: 16, WaveLength, height: 9, shift: 6, top, bottom, depth: SurfHeight - 16);
            }
        );

    private static void DrawSun(TitleBrush brush)
    {
        const int Rays = 12;
        // The tips reach 91 plus half the edge, 97 in all, which fits the 100 from center to side.
        // The disc of 64 then covers the rays' bases, whose corners lie about 61.6 out.
        for (var ray = 0; ray < Rays; ray++)
        {
            using (brush.At(100, 100, turn: ray * 360f / Rays))
                brush.Shape("M-14 -60 L0 -91 L14 -60 Z", Color.Lerp(Palette.Sun, Palette.Coral, 0.3f), edge: 12);
        }
        brush.Disc(100, 100, 64, Palette.Navy);
        brush.Disc(100, 100, 58, Palette.Sun);
        brush.Disc(100, 100, 45, Palette.Sun.Lighter(0.25f));
    }

    private static void DrawLifeRing(TitleBrush brush, float radius, float edge)
    {
        // The radius runs along the middle of the ring. For 32 the width is 23.04, and with the
        // edge the ring reaches 32 + 11.52 + 5 = 48.52, inside the sprite's half width of 50.
        var width = radius * 0.72f;
        brush.Band(radius, width + 2 * edge, 0, 360, Palette.Navy);
        brush.Band(radius, width, 0, 360, Palette.White);
        for (var stripe = 0; stripe < 4; stripe++)
            brush.Band(radius, width, 20 + stripe * 90, 50, Palette.Coral);
    }

    private static void DrawIcon(TitleBrush brush)
    {
        using var tile = SKPath.ParseSvgPathData(
            "M30 2 H98 A28 28 0 0 1 126 30 V98 A28 28 0 0 1 98 126 H30 A28 28 0 0 1 2 98 V30 A28 28 0 0 1 30 2 Z"
        );
        // Clips all that follows to the rounded tile. The waves come last, so the ring seems to
        // float half sunk in them.
        using var inside = brush.Inside(tile);
        brush.Fill(tile, Palette.Sky);
        brush.Disc(108, 20, 30, Palette.Sun);
        using (brush.At(62, 64, turn: 12))
            DrawLifeRing(brush, radius: 31, edge: 5);
        brush.Wave(128, level: 90, length: 64, height: 5, shift: 10, Palette.White, Palette.White, depth: 20);
        brush.Wave(128, level: 95, length: 64, height: 5, shift: 10, Palette.Water, Palette.DeepWater, depth: 33);
    }
}
