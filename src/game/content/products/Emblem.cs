/*
 * Keeps brand pictures as lists of SVG-style paths with a colour each, and paints them on a Skia
 * canvas. Paint fills the shapes from first to last, so a later one covers an earlier one, and
 * details such as eyes must come after what they lie on. Shapes of one colour are joined into a
 * single path by adding their strings. The pictures are shared static objects, which painting
 * leaves unchanged.
 */
using SkiaSharp;
using static Quelbrook.Tarnwick.Content.PathArt;

namespace Quelbrook.Tarnwick.Content;

/// <summary>A brand's picture: filled shapes in a square of <see cref="Size"/>, painted in order.</summary>
internal sealed class Emblem(params (string Path, string Color)[] shapes)
{
    /// <summary>
    /// Counted in the units of the paths, not in pixels: 50, 50 is the middle, and y grows
    /// downward.
    /// </summary>
    public const float Size = 100;

    private const string White = "#FFFDF7";
    private const string Navy = "#14324F";

    public static readonly Emblem Gull = new(
        (Disc(50, 52, 42), "#FFE9A8"),
        ("M2 40Q30 14 50 48Q70 14 98 40Q70 36 50 70Q30 36 2 40Z", White),
        (Disc(50, 56, 11), White),
        ("M44 58H56L50 72Z", "#FF8A3D"),
        (Disc(45, 53, 2.4f) + Disc(55, 53, 2.4f), Navy)
    );

    /// <summary>
    /// The cross runs from 14 to 86, 36 either side of the middle, to match the radius of the dark
    /// disc under it. The last disc hides where the bars meet.
    /// </summary>
    public static readonly Emblem Buoy = new(
        (Disc(50, 50, 44), "#F0C27B"),
        (Disc(50, 50, 36), "#5B3420"),
        ("M43 14H57V86H43ZM14 43H86V57H14Z", White),
        (Disc(50, 50, 17), "#F0C27B")
    );

    public static readonly Emblem Popcorn = new(
        (Disc(32, 44, 20) + Disc(56, 32, 22) + Disc(70, 56, 20) + Disc(44, 66, 20), "#FFD966"),
        (Disc(50, 50, 14), "#FFF3C4")
    );

    /// <summary>
    /// The outline is mirrored about x = 50, so each x on one side has a partner that makes 100
    /// with it, such as 76 and 24. Move both together.
    /// </summary>
    public static readonly Emblem Squid = new(
        ("M50 2Q82 30 76 62Q90 84 78 92L66 70L62 98L50 72L38 98L34 70L22 92Q10 84 24 62Q18 30 50 2Z", "#FF8FC7"),
        (Disc(39, 48, 9) + Disc(61, 48, 9), White),
        (Disc(40, 49, 4) + Disc(60, 49, 4), Navy)
    );

    /// <summary>
    /// Lower-case steps are relative, so a changed width shifts all that follows up to the next
    /// absolute point. The battlements start at 8 and their widths add up to 84, which ends them at
    /// 92 and keeps the castle centred.
    /// </summary>
    public static readonly Emblem Castle = new(
        ("M8 94V44h8v8h8v-8h8v18h4V30h7v8h14v-8h7v32h4V44h8v8h8v-8h8V94Z", "#F7CE7E"),
        ("M41 94V76Q50 62 59 76V94ZM48 38V4h3V38Z", "#8A5A2B"),
        ("M51 4L72 12L51 20Z", "#FF6B57")
    );

    public static readonly Emblem Breaker = new(
        ("M4 90Q10 18 60 14Q86 14 90 40Q66 26 58 48Q54 74 96 90Z", White),
        (Disc(84, 60, 6) + Disc(20, 22, 5) + Disc(72, 54, 3), "#FFD5CE")
    );

    /// <summary>
    /// The four segments stop at 47 and 53, and the white disc shows through the gap of 6 as pith.
    /// </summary>
    public static readonly Emblem Lemon = new(
        (Disc(50, 50, 44), "#FFC400"),
        (Disc(50, 50, 38), White),
        ("M53 47V17Q80 20 83 47ZM53 53H83Q80 80 53 83ZM47 53V83Q20 80 17 53ZM47 47H17Q20 20 47 17Z", "#FFE25A")
    );

    /// <summary>
    /// The snow reuses the summits' points and keeps to the slopes: (50, 42) lies on the line from
    /// (36, 14) to (58, 58). Moving a peak means moving its snow too.
    /// </summary>
    public static readonly Emblem Peaks = new(
        ("M0 88L36 14L58 58L70 38L100 88Z", "#1583B8"),
        ("M36 14L50 42L42 38L36 46L30 38L22 42ZM70 38L80 55L70 52L63 50Z", White)
    );

    public static readonly Emblem Mango = new(
        ("M46 24Q90 16 88 56Q82 96 30 94Q8 88 22 70Q22 32 46 24Z", "#FFD23D"),
        (Disc(62, 48, 18), "#FF7A45"),
        ("M54 26Q30 0 8 16Q26 38 54 26Z", "#2F9E5B")
    );

    public static readonly Emblem Seal = new(
        (Disc(50, 52, 42), "#9FB4C7"),
        (Disc(40, 66, 14) + Disc(60, 66, 14), White),
        (Disc(34, 42, 5) + Disc(66, 42, 5) + Disc(50, 56, 7), Navy)
    );

    public static readonly Emblem Paw = new(
        ("M50 44Q74 48 82 76Q80 96 50 88Q20 96 18 76Q26 48 50 44Z", White),
        (Disc(14, 44, 11) + Disc(36, 22, 12) + Disc(64, 22, 12) + Disc(86, 44, 11), White)
    );

    public static readonly Emblem Iceberg = new(
        ("M6 88L26 40L38 48L54 6L72 44L80 38L96 88Z", White),
        ("M54 6L72 44L80 38L96 88H62Z", "#BDE8FA")
    );

    public static readonly Emblem Berries = new(
        (Disc(30, 68, 24), "#FF5C8A"),
        (Disc(70, 64, 24), "#4B3AA8"),
        ("M50 46Q30 10 8 22Q24 46 50 46Q60 6 90 14Q80 42 50 46Z", "#7CC65B")
    );

    /// <summary>
    /// The star's inner corners are about 27.9 from the middle, so the disc of 27 just fits inside
    /// them.
    /// </summary>
    public static readonly Emblem Sun = new(
        (
            "M50 0L60 24L85 15L76 40L100 50L76 60L85 85L60 76L50 100L40 76L15 85L24 60L0 50L24 40L15 15L40 24Z",
            "#FF8A3D"
        ),
        (Disc(50, 50, 27), "#FFE25A"),
        ("M28 40H72V48Q62 62 52 48H48Q38 62 28 48Z", Navy)
    );

    public static readonly Emblem Fronds = new(
        ("M50 96Q26 50 50 2Q74 50 50 96ZM44 96Q6 74 6 28Q40 52 44 96ZM56 96Q94 74 94 28Q60 52 56 96Z", "#2F9E5B")
    );

    public static readonly Emblem Plaster = new(
        ("M8 70L70 8Q94 6 92 30L30 92Q6 94 8 70Z", "#F2B88A"),
        ("M27 51L51 27L73 49L49 73Z", "#FFE6D0"),
        (Disc(50, 50, 7), "#FF6B57")
    );

    public void Paint(SKCanvas canvas)
    {
        foreach (var (path, color) in shapes)
            Fill(canvas, path, Color.Hex(color));
    }
}
