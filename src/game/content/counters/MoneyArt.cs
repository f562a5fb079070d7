/*
 * Draws the pictures of the money as sprites, which MoneyModels prints onto its meshes. Note, Back
 * and Coin each wrap a drawing callback in a Sprite, with the two sides of a note sharing
 * DrawPaper, and Write sets the lettering. Coordinates are in the sprite's own units, with Y
 * running downwards. Shapes are painted back to front, so the order of the calls decides what
 * stays visible.
 */
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The seaside's own money: five notes, five coins and a bank card.</summary>
public static class MoneyArt
{
    /// <summary>
    /// The path strings repeat these sizes as plain numbers, such as H120V60, so a change here must
    /// be made there too.
    /// </summary>
    private const float NoteWidth = 120;
    private const float NoteHeight = 60;
    private const float CoinSize = 60;

    /// <summary>
    /// Declared above Pieces, so that the metals are set before a coin can be drawn: static
    /// initialisers run in textual order.
    /// </summary>
    private static readonly Color Gold = Color.Hex("#F2BE45");
    private static readonly Color Silver = Color.Hex("#C9D5DE");
    private static readonly Color Copper = Color.Hex("#E39663");

    /// <summary>By amount in cents.</summary>
    public static IReadOnlyDictionary<int, Sprite> Pieces { get; } =
        new Dictionary<int, Sprite>
        {
            [5000] = Note(50, Color.Hex("#9B7BE0"), Icons.Star),
            [2000] = Note(20, Color.Hex("#F2705E"), Icons.LifeRing),
            [1000] = Note(10, Color.Hex("#EBA421"), Icons.Sun),
            [500] = Note(5, Color.Hex("#2BA9CF"), Icons.Waves),
            [100] = Note(1, Color.Hex("#55B055"), Icons.Parasol),
            [50] = Coin(50),
            [25] = Coin(25),
            [10] = Coin(10),
            [5] = Coin(5),
            [1] = Coin(1),
        };

    /// <summary>The backs of some notes. They name no value, as what a visitor pays with is not yet known.</summary>
    public static IReadOnlyList<Sprite> Backs { get; } =
    [
        Back(Color.Hex("#55B055"), Icons.Parasol),
        Back(Color.Hex("#2BA9CF"), Icons.Waves),
        Back(Color.Hex("#EBA421"), Icons.Sun),
    ];

    /// <summary>
    /// The size is 8 to 5, the same shape as MoneyModels.CardSize.
    /// </summary>
    public static Sprite Card { get; } = new(96, 60, DrawCard);

    public static bool IsNote(int cents) => cents >= CashRegister.SmallestNote;

    /// <summary>
    /// Tested from the top down: 50 and 25 are gold, 10 and 5 silver, 1 copper.
    /// </summary>
    public static Color MetalOf(int cents) =>
        cents >= 25 ? Gold
        : cents >= 5 ? Silver
        : Copper;

    /// <summary>A coin's width as a share of the largest one's.</summary>
    public static float SizeOf(int cents) => cents is 50 or 10 ? 1 : 0.86f;

    private static Sprite Note(int value, Color ink, Sprite emblem) =>
        new(
            NoteWidth,
            NoteHeight,
            canvas =>
            {
                // The emblem sits left at 29, which leaves the right side free for the words
                // centred on 80.
                DrawPaper(canvas, ink, emblem, 29);
                Write(canvas, "SEASIDE BANK", 80, 16, 6.5f, ink.Lighter(0.82f));
                // A dark copy, 1 to the right and 1.5 lower, goes down first and becomes the
                // shadow of the white figure.
                Write(canvas, $"${value}", 81, 44.5f, 30, ink.Darker(0.45f));
                Write(canvas, $"${value}", 80, 43, 30, Color.White);
            }
        );

    private static Sprite Back(Color ink, Sprite emblem) =>
        new(
            NoteWidth,
            NoteHeight,
            canvas =>
            {
                // With the emblem in the middle, the two signs stand at 24 and 96, equally far
                // from the ends.
                DrawPaper(canvas, ink, emblem, NoteWidth / 2);
                Write(canvas, "$", 24, 39, 28, Color.White);
                Write(canvas, "$", NoteWidth - 24, 39, 28, Color.White);
            }
        );

    private static void DrawPaper(SKCanvas canvas, Color ink, Sprite emblem, float emblemX)
    {
        PathArt.Fill(canvas, "M0 0H120V60H0Z", ink.Lighter(0.82f));
        PathArt.Fill(canvas, "M4 4H116V56H4Z", ink);
        // Eight half waves of 14 cover the 112 units from 4 to 116, exactly the inked area. Each t
        // mirrors the curve before it, so dips and crests alternate; another width would need
        // another count.
        PathArt.Fill(canvas, "M4 47q7 5 14 0t14 0t14 0t14 0t14 0t14 0t14 0t14 0V56H4Z", ink.Darker(0.2f));
        PathArt.Stroke(canvas, "M7.500 7.500H112.500V52.500H7.500Z", ink.Lighter(0.5f), 0.8f);
        PathArt.Fill(canvas, PathArt.Disc(emblemX, 29, 18), ink.Lighter(0.82f));
        PathArt.Fill(canvas, PathArt.Disc(emblemX, 29, 15.5f), ink.Darker(0.2f));
        // A 22 unit square from 18 down has its middle at 29, the centre of both discs.
        emblem.Draw(canvas, SKRect.Create(emblemX - 11, 18, 22, 22));
    }

    /// <summary>
    /// Coins are drawn at one full size whatever their value; MoneyModels applies SizeOf to the
    /// mesh instead.
    /// </summary>
    private static Sprite Coin(int cents) =>
        new(
            CoinSize,
            CoinSize,
            canvas =>
            {
                var metal = MetalOf(cents);
                // Radii of 30, 27.5 and 24 leave a dark edge 2.5 wide and a bright rim 3.5 wide
                // around the face.
                PathArt.Fill(canvas, PathArt.Disc(30, 30, 30), metal.Darker(0.25f));
                PathArt.Fill(canvas, PathArt.Disc(30, 30, 27.5f), metal.Lighter(0.4f));
                PathArt.Fill(canvas, PathArt.Disc(30, 30, 24), metal);
                PathArt.Stroke(canvas, "M18 45q3 3 6 0t6 0t6 0t6 0", metal.Darker(0.3f), 1.8f);
                Write(canvas, $"{cents}¢", 30, 37, 23, metal.Darker(0.65f));
            }
        );

    private static void DrawCard(SKCanvas canvas)
    {
        PathArt.Fill(canvas, "M6 0H90Q96 0 96 6V54Q96 60 90 60H6Q0 60 0 54V6Q0 0 6 0Z", Palette.Coral);
        PathArt.Fill(canvas, PathArt.Disc(74, 35, 13), Palette.Sun);
        // Painted after the sun, so that the sea covers its lower part. The path repeats the
        // card's rounded bottom corners, without which the navy would stick out past them.
        PathArt.Fill(canvas, "M0 40q8 6 16 0t16 0t16 0t16 0t16 0t16 0V54Q96 60 90 60H6Q0 60 0 54Z", Palette.Navy);
        PathArt.Fill(canvas, "M10 21H26V34H10Z", Gold);
        PathArt.Stroke(canvas, "M10 27.500H26M18 21V34", Gold.Darker(0.35f), 0.8f);
        PathArt.Stroke(canvas, "M11 51H23M30 51H42M49 51H61M68 51H80", Color.White, 3);
        Write(canvas, "SEASIDE BANK", 42, 14, 9.5f, Color.White);
    }

    /// <summary>
    /// The text is centred on middle horizontally but stands on baseline, so a baseline must lie
    /// below the centre of the shape it fills: 37 for a coin centred on 30.
    /// </summary>
    private static void Write(SKCanvas canvas, string text, float middle, float baseline, float size, Color color)
    {
        // Subpixel placing and linear metrics keep the letter spacing in proportion when a sprite
        // is drawn at another scale.
        using var font = new SKFont(Fonts.Title, size) { Subpixel = true, LinearMetrics = true };
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawText(text, middle, baseline, SKTextAlign.Center, font, paint);
    }
}
