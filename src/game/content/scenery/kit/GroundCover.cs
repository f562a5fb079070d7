/*
 * Paints the patterned materials for Site.Lay and Site.Inlay, which give them their colour. Tiled
 * wraps a painting method in a ground material that repeats every so many metres, and each texture
 * starts from dice with the same seed, so it comes out alike in every run. Site gathers ground by
 * material, so these shared instances also decide what ends up in one mesh.
 */
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>What the ground is laid with. The patterns are nearly white, so one serves in any colour.</summary>
internal static class GroundCover
{
    private const int Pixels = 256;

    /// <summary>
    /// The size of a stone is the tile's size over its columns and rows: 1.6 by 0.8 metres here,
    /// 0.5 square for Tiles and 3 by 0.25 for Planks.
    /// </summary>
    public static readonly Material Slabs = Tiled(3.2f, (canvas, dice) => Courses(canvas, dice, 2, 4, 0.5f));
    public static readonly Material Tiles = Tiled(2, (canvas, dice) => Courses(canvas, dice, 4, 4, 0));
    public static readonly Material Planks = Tiled(3, (canvas, dice) => Courses(canvas, dice, 1, 12, 0.5f));
    public static readonly Material Grit = Tiled(4, (canvas, dice) => Speckle(canvas, dice, 0.98f, new(1.2f, 1.2f)));
    public static readonly Material Grass = Tiled(4, Mown);

    private static Material Tiled(float metres, Action<SKCanvas, Dice> paint) =>
        new()
        {
            Surface = Surface.Ground,
            TileSize = metres,
            Texture = new Texture(Pixels, Pixels, canvas => paint(canvas, new Dice(1))),
        };

    private static void Courses(SKCanvas canvas, Dice dice, int columns, int rows, float stagger)
    {
        canvas.Clear(Grey(0.86f));
        using var paint = new SKPaint { IsAntialias = true };
        var (width, height) = ((float)Pixels / columns, (float)Pixels / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            paint.Color = Grey(dice.Between(0.95f, 1));
            var left = (column + row % 2 * stagger) * width;
            // A staggered stone that runs over the right edge is drawn again one canvas to the
            // left, so the texture repeats without a seam. With two columns, the last stone of row
            // 1 covers 192 to 320, and its copy fills 0 to 64 in the same shade. A staggered
            // pattern also needs an even number of rows to meet itself from top to bottom.
            foreach (var wrapped in (ReadOnlySpan<float>)[left, left - Pixels])
                canvas.DrawRoundRect(wrapped + 0.8f, row * height + 0.8f, width - 1.6f, height - 1.6f, 3, 3, paint);
        }
    }

    private static void Mown(SKCanvas canvas, Dice dice)
    {
        // Has to come first, as it clears the canvas and would wipe out the stripe.
        Speckle(canvas, dice, 0.97f, new(0.9f, 2.2f));
        using var stripe = new SKPaint { Color = Color.Hex("#0040200F") };
        canvas.DrawRect(0, 0, Pixels / 2f, Pixels, stripe);
    }

    private static void Speckle(SKCanvas canvas, Dice dice, float shade, Vector2 speck)
    {
        canvas.Clear(Grey(shade));
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 1500; i++)
        {
            paint.Color = Grey(dice.Between(shade - 0.07f, 1));
            canvas.DrawOval(dice.Between(0, Pixels), dice.Between(0, Pixels), speck.X, speck.Y, paint);
        }
    }

    private static Color Grey(float shade) => new(shade, shade, shade);
}
