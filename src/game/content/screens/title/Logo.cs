/*
 * Draws the wordmark as one sprite, from back to front: slide, ribbon, letters, the water inside
 * the letters and the ball. Letters joins the tilted glyphs into a single path and also reports
 * where the ball belongs. Draw uses that path for the shadow, the edge, the white fill and the
 * clip, so all four follow the same outline.
 */
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The game's name, half sunk in pool water, with a slide pouring into it and a ball for the dot of its i.</summary>
public static class Logo
{
    /// <summary>
    /// The i is the dotless letter, because the ball stands in for its dot. Letters looks for
    /// exactly this character.
    /// </summary>
    private const string Name = "Tarnwıck";
    private const float LetterSize = 128;
    private const float Baseline = 222;
    private const float Width = 640;

    private static readonly Color Shallows = Palette.Water.Lighter(0.55f);

    // How far each letter bobs, and how far it tips.
    private static readonly (float Lift, float Tilt)[] Bobbing =
    [
        (0, -7),
        (6, -4),
        (13, -3),
        (14, 1),
        (16, -1),
        (11, 4),
        (9, 3),
        (0, 7),
    ];

    public static Sprite Wordmark { get; } = new(Width, 320, Draw);

    private static void Draw(SKCanvas canvas)
    {
        using var brush = new TitleBrush(canvas);
        DrawSlide(brush);
        DrawRibbon(brush);

        using var letters = Letters(out var dot);
        // The first silhouette lies 9 lower and shows as a shadow. An edge of 26 leaves a navy
        // margin of 13 around the letters.
        using (brush.At(0, 9))
            brush.Silhouette(letters, Palette.Navy, 26);
        brush.Silhouette(letters, Palette.Navy, 26);
        brush.Fill(letters, Palette.White);
        // Waves and bubbles are clipped to the letters. The pale wave's level is 222 - 52 = 170
        // and the blue one's 178, so a light rim shows above the water.
        using (brush.Inside(letters))
        {
            brush.Wave(Width, level: Baseline - 52, length: 92, height: 7, shift: 40, Shallows, Shallows, depth: 80);
            brush.Wave(
                Width,
                level: Baseline - 44,
                length: 108,
                height: 8,
                shift: 0,
                Palette.Water,
                Palette.DeepWater,
                depth: 70
            );
            foreach (
                var (x, y, radius) in new[]
                {
                    (92, 210, 4),
                    (87, 195, 3),
                    (212, 197, 3),
                    (268, 194, 4),
                    (439, 198, 4),
                    (486, 207, 3),
                    (538, 202, 4),
                }
            )
                brush.Disc(x, y, radius, Palette.White.WithAlpha(0.7f));
        }

        // Comes after the clip has been lifted, or the letters' outline would cut the ball off.
        using (brush.At(dot.X, dot.Y, turn: 20))
            TitleArt.DrawBall(brush, radius: 20, edge: 7);
    }

    private static SKPath Letters(out SKPoint dot)
    {
        const float Tracking = 2;
        const float TuckUnderT = 12;
        using var font = new SKFont(Fonts.Title, LetterSize);
        using var word = new SKPathBuilder();
        // Centers the word: each of the 8 letters adds a tracking of 2, and the single T gives
        // back 12. If the text measured 500, x would be (640 - 500 - 16 + 12) / 2 = 68.
        var x = (Width - font.MeasureText(Name) - Tracking * Name.Length + TuckUnderT) / 2;
        dot = default;
        foreach (var (letter, (lift, tilt)) in Name.Zip(Bobbing))
        {
            var advance = font.MeasureText([letter]);
            using var shape = font.GetTextPath([letter], new SKPoint(-advance / 2, 0));
            // The glyph is centered on x = 0 with its baseline at 0. Turning before moving tips it
            // about the middle of its baseline; the other order would swing it around the canvas's
            // corner.
            var place = SKMatrix
                .CreateRotationDegrees(tilt)
                .PostConcat(SKMatrix.CreateTranslation(x + advance / 2, Baseline - lift));
            shape.Transform(place);
            word.AddPath(shape);
            if (letter == 'ı')
                dot = place.MapPoint(0, -LetterSize * 0.76f);
            x += advance + Tracking - (letter == 'T' ? TuckUnderT : 0);
        }
        return word.Detach();
    }

    private static void DrawSlide(TitleBrush brush)
    {
        brush.Line("M140 46 V140 M168 46 V140", Palette.Navy, 8);
        brush.Line("M140 76 H168 M140 96 H168 M140 116 H168", Palette.Navy, 6);

        // The way down is edged over the way in, so the chute passes in front of itself.
        const string Chute =
            "M146 46 H168 C212 46 226 104 280 104 C306 104 321 86 321 66 C321 49 314 34 298 34 C250 34 248 112 320 150";
        const string WayDown = "M298 34 C250 34 248 112 320 150";
        // WayDown repeats the end of Chute, so the two must change together. Its butt ends keep
        // round caps from bulging out where it starts halfway along the chute. Widths of 33 and 21
        // leave a navy edge of 6 on each side.
        foreach (var (course, ends) in new[] { (Chute, SKStrokeCap.Round), (WayDown, SKStrokeCap.Butt) })
        {
            brush.Line(course, Palette.Navy, 33, ends);
            brush.Line(course, Palette.Coral, 21, ends);
            brush.Line(course, Palette.White, 5, ends);
        }
    }

    private static void DrawRibbon(TitleBrush brush)
    {
        const float Edge = 12;
        brush.Shape(
            "M132 250 H190 V292 H132 L148 271 Z M508 250 H450 V292 H508 L492 271 Z",
            Palette.Coral.Darker(0.2f),
            Edge
        );
        // Painted over the inner ends of the two tails, so they seem to come from behind the band.
        brush.Shape("M172 238 Q320 216 468 238 V282 Q320 262 172 282 Z", Palette.Coral, Edge);
        brush.TextAlong("M172 273 Q320 251 468 273", "W A T E R P A R K", 29, Palette.White);
    }
}
