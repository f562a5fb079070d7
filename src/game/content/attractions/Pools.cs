/*
 * Describes three pools as Basin values, each with its measurements, edging colours and a method
 * that draws the floor picture into a given MeshBuilder. Starfish and CompassRose stack flat
 * shapes through Inlay, where a higher layer lies on top. Lanes lays plain strips side by side at
 * one height.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The three pools.</summary>
internal static class Pools
{
    private const float Deep = -1.3f;

    /// <summary>Water swallows red, which would turn coral tiles muddy.</summary>
    private static readonly Color Violet = Color.Hex("#E07BF0");

    public static readonly Basin Lido = new()
    {
        Size = new(6, 4),
        CornerRadius = 0.25f,
        Floor = Deep,
        Frieze = Palette.DeepWater,
        Stone = number => Palette.White.Darker(number % 2 * 0.05f),
        Mosaic = Lanes,
        Ladders = [Spot.OnGround(2.3f, -2), Spot.OnGround(2.3f, 2, 180)],
    };

    /// <summary>
    /// Stones change colour in pairs: 0 and 1 are white, 2 and 3 yellow, 4 and 5 white again.
    /// </summary>
    public static readonly Basin Paddling = new()
    {
        Size = new(4.4f, 3.6f),
        CornerRadius = 1.1f,
        Floor = -0.6f,
        Frieze = Palette.DeepWater,
        Stone = number => number / 2 % 2 == 0 ? Palette.White : Palette.Sun.Lighter(0.35f),
        Mosaic = Starfish,
        // From corner to corner, which leaves the middle of every side to a slide or a board.
        RainbowFoot = new(2, 0, 1.6f),
    };

    /// <summary>
    /// The stone shades repeat every four: number * 7 % 4 gives 0, 3, 2, 1, so the blend goes 0.12,
    /// 0.42, 0.32, 0.22 and looks irregular.
    /// </summary>
    public static readonly Basin Lagoon = new()
    {
        Size = new(9, 6),
        CornerRadius = 1.15f,
        Floor = Deep,
        Frieze = Paints.Teal,
        Stone = number => Color.Lerp(Paints.Sand, Paints.Terracotta, 0.12f + number * 7 % 4 * 0.1f),
        Mosaic = CompassRose,
        Ladders = [Spot.OnGround(2.7f, -3), Spot.OnGround(2.7f, 3, 180), Spot.OnGround(-2.7f, 3, 180)],
    };

    private static void Lanes(MeshBuilder b)
    {
        b.Paint(Palette.Navy.Lighter(0.1f));
        for (var lane = -1; lane <= 1; lane++)
        {
            var z = lane * 1.25f;
            // Runs from x -1.5 to 2.25, exactly where the crossbars begin, since strips
            // overlapping at one height would flicker.
            b.Floor(new(0.375f, 0.01f, z), new(3.75f, 0.2f));
            b.Floor(new(-1.6f, 0.01f, z), new(0.2f, 0.6f)).Floor(new(2.35f, 0.01f, z), new(0.2f, 0.6f));
        }
    }

    private static void Starfish(MeshBuilder b)
    {
        using (b.At(new(0.35f, 0, 0), yaw: 15))
        {
            Inlay(b, Palette.DeepWater, Contour.Circle(1.15f, 24), 1);
            Inlay(b, Palette.White, Contour.Circle(1.02f, 24), 2);
            Inlay(b, Violet, Contour.Star(5, 0.92f, 0.4f), 3);
            // The bubbles come no nearer than 1.42 - 0.11 = 1.31, outside the circle of 1.15, so
            // they can reuse layer 1.
            foreach (var bubble in b.Around(10))
                Inlay(b, bubble % 2 == 0 ? Violet : Palette.DeepWater, Contour.Circle(0.11f, 10, new(0, 1.42f)), 1);
        }
    }

    private static void CompassRose(MeshBuilder b)
    {
        Inlay(b, Palette.DeepWater, Contour.RoundedRectangle(new(7.9f, 4.9f), 0.9f, 5), 1);
        Inlay(b, Palette.White, Contour.RoundedRectangle(new(7.5f, 4.5f), 0.7f, 5), 2);
        Inlay(b, Palette.Navy.Lighter(0.15f), Contour.Circle(1.85f, 32), 3);
        Inlay(b, Palette.White, Contour.Circle(1.65f, 32), 4);
        Inlay(b, Palette.DeepWater, Contour.Star(12, 1.55f, 0.85f), 5);
        Inlay(b, Violet, Contour.Star(4, 2.1f, 0.55f), 6);
        Inlay(b, Palette.White, Contour.Circle(0.36f), 7);
        foreach (var _ in b.MirrorX())
        foreach (var __ in b.MirrorZ())
        {
            // The two mirrors make four stars. Their tips stay about 2.59 or more from the middle,
            // clear of the rose, so sharing layer 3 is no conflict.
            using (b.At(new(2.8f, 0, 1.3f), yaw: 20))
                Inlay(b, Violet, Contour.Star(5, 0.5f, 0.22f), 3);
        }
    }

    /// <summary>
    /// Steps of 0.005 keep overlapping shapes off the same plane; layer 7 comes to 0.035.
    /// </summary>
    private static void Inlay(MeshBuilder b, Color color, Vector2[] outline, int layer) =>
        b.Paint(color).Slab(outline, layer * 0.005f, layer * 0.005f);
}
