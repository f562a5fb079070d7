/*
 * Draws three snack posters as sprites from vector paths. Poster lays down the sunburst, tilts the
 * canvas and then runs the snack's own drawing method, so the tilt turns the snack but not the
 * rays. Those methods paint from back to front, and what comes later covers what came before. Most
 * shapes go through Inked, which adds the navy outline.
 */
using SkiaSharp;
using static Quelbrook.Tarnwick.Content.PathArt;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Poster drawings of three snacks, each in front of a sunburst, on a grid of 100.</summary>
public static class SnackArt
{
    private const int Rays = 12;

    private static readonly Color Cream = Color.Hex("#FFF1C4");

    public static Sprite Lolly { get; } = Poster(12, DrawLolly);
    public static Sprite Can { get; } = Poster(-10, DrawCan);
    public static Sprite Popcorn { get; } = Poster(7, DrawPopcorn);

    private static Sprite Poster(float tilt, Action<SKCanvas> draw) =>
        new(
            100,
            100,
            canvas =>
            {
                // Each turn is 360 / 12 = 30 degrees, and the wedge is about 15 degrees wide, so
                // rays and gaps are about equal. After 12 turns the canvas is back where it began,
                // so the tilt starts from upright.
                for (var ray = 0; ray < Rays; ray++)
                {
                    Fill(canvas, "M50 50L43.5 0.5A50 50 0 0 1 56.5 0.5Z", Color.White.WithAlpha(0.22f));
                    canvas.RotateDegrees(360f / Rays, 50, 50);
                }
                canvas.RotateDegrees(tilt, 50, 50);
                draw(canvas);
            }
        );

    private static void DrawLolly(SKCanvas canvas)
    {
        Inked(canvas, "M45 66H55V87A5 5 0 0 1 45 87Z", Color.Hex("#E9BE83"));
        // Starts at 70, below the stick's top at 66, so it covers the joint. The white shape after
        // it repeats the same dome, which keeps their outlines together.
        Inked(canvas, "M30 28A20 20 0 0 1 70 28V64Q70 70 64 70H36Q30 70 30 64Z", Color.Hex("#FF8FA6"));
        Inked(
            canvas,
            "M30 28A20 20 0 0 1 70 28V32Q66 37 62 31 58 27 55 33 51 41 47 32 44 26 40 31 35 37 30 31Z",
            Palette.White
        );
        Fill(canvas, "M50 52Q55 52 57.5 59 58 64 50 62.5 42 64 42.5 59 45 52 50 52Z", Palette.White);
        foreach (var (x, y) in new[] { (39.5f, 52f), (46, 46), (54, 46), (60.5f, 52) })
            Fill(canvas, Disc(x, y, 3), Palette.White);
    }

    private static void DrawCan(SKCanvas canvas)
    {
        Inked(canvas, "M34 15H66L70 22V82L66 89H34L30 82V22Z", Color.Hex("#D5DEE6"));
        // Covers the metal from 22 to 82 only, leaving a rim of 7 at the top and at the bottom.
        Inked(canvas, "M30 22H70V82H30Z", Palette.Coral);
        Inked(canvas, "M30 62Q38 62 42 50 47 38 58 43 51 46 53 53 56 62 70 58V82H30Z", Palette.White);
        Inked(canvas, "M30 72Q40 66 50 72T70 70V82H30Z", Palette.Water);
        Fill(canvas, "M34 26H37.5V50H34Z", Color.White.WithAlpha(0.45f));
        foreach (
            var (x, y, size) in new[]
            {
                (62f, 31f, 2.6f),
                (55, 8, 3.2f),
                (76, 14, 4),
                (82, 27, 2.6f),
                (21, 36, 3.4f),
                (18, 50, 2.2f),
            }
        )
            Inked(canvas, Disc(x, y, size), Palette.White);
    }

    private static void DrawPopcorn(SKCanvas canvas)
    {
        (float X, float Y)[] kernels =
        [
            (50, 19),
            (40, 24),
            (60, 24),
            (32, 32),
            (68, 32),
            (50, 29),
            (42, 36),
            (58, 36),
            (80, 17),
            (21, 20),
        ];
        // Four arcs, each ending 6 units from where it began, make a kernel with four lobes. The
        // centers are whole numbers, so the path text holds no decimal separator; a fraction would
        // be written in the current culture's format.
        foreach (var (x, y) in kernels)
        {
            Inked(
                canvas,
                $"M{x - 3} {y - 3}a3.6 3.6 0 1 1 6 0a3.6 3.6 0 1 1 0 6a3.6 3.6 0 1 1 -6 0a3.6 3.6 0 1 1 0 -6Z",
                Cream
            );
            Fill(canvas, Disc(x, y, 1.7f), Palette.Sun);
        }
        // Painted after the kernels, so the tub hides whatever hangs below 40 and they seem to sit
        // inside it.
        Inked(canvas, "M26 40H74L67 89H33Z", Palette.White);
        // Five stripes share the tub: 48 / 5 = 9.6 each at the top and 34 / 5 = 6.8 at the bottom.
        // These are the first, third and fifth.
        Inked(canvas, "M26 40H35.6L39.8 89H33ZM45.2 40H54.8L53.4 89H46.6ZM64.4 40H74L67 89H60.2Z", Palette.Coral);
        Inked(canvas, Disc(50, 63, 11), Palette.Sun);
        Icons.Star.Draw(canvas, SKRect.Create(42, 54.5f, 16, 16));
    }

    private static void Inked(SKCanvas canvas, string outline, Color color)
    {
        // The stroke goes last, or the fill would cover its inner half.
        Fill(canvas, outline, color);
        Stroke(canvas, outline, Palette.Navy, 1.4f);
    }
}
