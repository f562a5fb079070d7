/*
 * Holds the icons as sprites in static fields, so each is built once and shared by all who use it.
 * The fields pass SVG path data to Solid, directly or by way of Lines, and Solid gives the sprite
 * a callback that draws with the PathArt helpers. That callback fills, strokes and then cuts, in
 * that order. Nothing here may read Theme: Theme takes Icons.Box while its own static fields are
 * being set, and a circle between the two would leave one of them reading null.
 */
using SkiaSharp;
using static Quelbrook.Tarnwick.Content.PathArt;

namespace Quelbrook.Tarnwick.Content;

/// <summary>White icons on a grid of 24, tinted where they are used. Shapes are SVG path data.</summary>
public static class Icons
{
    /// <summary>
    /// The size of each sprite and the range of its path coordinates, with y running downwards. A
    /// stroke reaches half its width past its points: Close starts at 6 with width 3.2, so its
    /// paint begins at 4.4.
    /// </summary>
    private const float Grid = 24;
    /// <summary>
    /// Shared by Open and Shut, so the body stays put when one icon replaces the other and only the
    /// flaps move.
    /// </summary>
    private const string Carton = "M4 11H20V20H4Z";
    /// <summary>
    /// Star fills this and EmptyStar outlines it. The filled one grows by 1 through its rounding
    /// stroke and the outline by 0.9, so the two look the same size.
    /// </summary>
    private const string StarShape =
        "M12 3L14.8 8.9 21.2 9.7 16.5 14.2 17.7 20.6 12 17.5 6.3 20.6 7.5 14.2 2.8 9.7 9.2 8.9Z";

    public static readonly Sprite Close = Lines("M6 6L18 18M18 6L6 18", 3.2f);
    public static readonly Sprite Check = Lines("M4.5 12.5L10 18 19.5 6.5", 3.2f);
    public static readonly Sprite Plus = Lines("M12 5V19M5 12H19", 3.4f);
    public static readonly Sprite Minus = Lines("M5 12H19", 3.4f);
    public static readonly Sprite ChevronLeft = Lines("M15 5L8 12 15 19", 3.2f);
    public static readonly Sprite ChevronRight = Lines("M9 5L16 12 9 19", 3.2f);
    public static readonly Sprite ChevronDown = Lines("M5 9L12 16 19 9", 3.2f);
    /// <summary>
    /// The arc joins two points 11 apart with a radius of 5.5, which makes it an exact half circle.
    /// </summary>
    public static readonly Sprite Back = Lines("M9 4L4 9 9 14M4 9H14.5A5.5 5.5 0 0 1 14.5 20H9", 2.8f);
    public static readonly Sprite Backspace = Lines("M9 5H21V19H9L2.5 12ZM12 9.5L17 14.5M17 9.5L12 14.5");
    public static readonly Sprite Play = Solid("M7.5 5L19.5 12 7.5 19Z");
    public static readonly Sprite Pause = Solid("M6.5 5H9V19H6.5ZM15 5H17.5V19H15Z");
    public static readonly Sprite Home = Solid("M12 3.5L21 11.5H18.5V20H15V13.5H9V20H5.5V11.5H3Z");
    /// <summary>
    /// The arc flags pick the long way round, through the bottom, and leave a gap at the top for
    /// the bar.
    /// </summary>
    public static readonly Sprite Power = Lines("M12 3V11.5M7 6.6A8 8 0 1 0 17 6.6", 2.8f);
    /// <summary>
    /// The cut strokes a circle of radius 1.6 with width 1.9, so it removes a ring from 0.65 to
    /// 2.55 and leaves a white dot in the middle.
    /// </summary>
    public static readonly Sprite Save = Solid(
        "M4.5 4.5H16.5L19.5 7.5V19.5H4.5Z",
        cut: "M8.5 7.5H14" + Disc(12, 14.5f, 1.6f)
    );
    /// <summary>
    /// Four lines through the centre make eight teeth. Cuts are strokes and never fills, so the
    /// hole needs two circles: radius 2 clears 1.05 to 2.95, and radius 0.8 clears everything
    /// within 1.75.
    /// </summary>
    public static readonly Sprite Gear = Solid(
        Disc(12, 12, 6),
        "M12 3V21M3 12H21M5.6 5.6L18.4 18.4M18.4 5.6L5.6 18.4",
        Disc(12, 12, 2) + Disc(12, 12, 0.8f),
        3.6f
    );
    public static readonly Sprite Lock = Solid(
        "M5.5 11.5H18.5V20.5H5.5Z",
        "M8 11V7.5A4 4 0 0 1 16 7.5V11",
        "M12 14.5V17.5"
    );
    public static readonly Sprite Trash = Solid(
        "M6.5 10.5H17.5L16.5 20.5H7.5Z",
        "M4 6.3H20M9.5 6V3.5H14.5V6",
        "M10.2 12.5V18M13.8 12.5V18"
    );
    public static readonly Sprite Music = Solid(
        Disc(6.5f, 18, 2.2f) + Disc(16.5f, 16, 2.2f) + "M9 6L19 4V6L9 8Z",
        "M8.8 18V6M18.8 16V4"
    );
    public static readonly Sprite Speaker = Solid(
        "M3.5 10H7L11.5 5.5V18.5L7 14H3.5Z",
        "M15.5 9A4.5 4.5 0 0 1 15.5 15M18.3 6A8.5 8.5 0 0 1 18.3 18"
    );
    public static readonly Sprite Video = Solid("M3 6H21V18H3Z", cut: "M10.5 9.5L14.5 12 10.5 14.5ZM11 12H13");
    /// <summary>
    /// The second cut is only 0.1 long. Its round caps turn it into the dot of the exclamation
    /// mark; Ticket makes its perforation in the same way.
    /// </summary>
    public static readonly Sprite Warning = Solid("M12 3.5L21.5 20H2.5Z", cut: "M12 9.5V14M12 17.4V17.5");
    public static readonly Sprite Star = Solid(StarShape);
    public static readonly Sprite EmptyStar = Lines(StarShape, 1.8f);

    public static readonly Sprite Clock = Lines(Disc(12, 12, 9) + "M12 7V12L15.5 14");
    public static readonly Sprite Sun = Solid(
        Disc(12, 12, 3.8f),
        "M12 2V3.8M12 20.2V22M2 12H3.8M20.2 12H22M4.9 4.9L6.2 6.2M17.8 17.8L19.1 19.1M19.1 4.9L17.8 6.2M6.2 17.8L4.9 19.1"
    );
    public static readonly Sprite Dollar = Lines(
        "M12 2.5V21.5M16.5 7.5C15 4.5 7.5 4.5 7.5 8.7S16.5 11 16.5 15.3 9 19.5 7.3 16.3",
        2.6f
    );
    public static readonly Sprite Cash = Solid(
        "M2.5 7H21.5V17H2.5Z",
        cut: Disc(12, 12, 2.6f) + "M5.2 12H5.4M18.6 12H18.8"
    );
    public static readonly Sprite Card = Solid("M3 6H21V18H3Z", cut: "M1 9.5H23M6 15H10");
    public static readonly Sprite Ticket = Solid(
        "M3 6.5H21V8.8A3.2 3.2 0 0 0 21 15.2V17.5H3V15.2A3.2 3.2 0 0 0 3 8.8Z",
        cut: "M14 8.5V8.7M14 11.9V12.1M14 15.3V15.5"
    );
    public static readonly Sprite Bill = Solid(
        "M5.5 3.5H18.5V20.5L15.3 18.5 12 20.5 8.7 18.5 5.5 20.5Z",
        cut: "M8.7 8H15.3M8.7 12.5H13"
    );
    public static readonly Sprite Bank = Solid(
        "M12 3L20.5 8H3.5Z",
        "M6 12V17M12 12V17M18 12V17M3.5 20.5H20.5",
        width: 2.6f
    );
    public static readonly Sprite License = Solid(
        Disc(12, 9, 6),
        "M8.5 15L7.5 21.5 12 19.3 16.5 21.5 15.5 15",
        "M9.2 9.2L11.3 11.3 14.8 7"
    );
    /// <summary>
    /// The folds run past the edges of the sheet, so they split it right through instead of
    /// stopping in a rounded end.
    /// </summary>
    public static readonly Sprite Map = Solid(
        "M3 6.5L9 4.5 15 6.5 21 4.5V17.5L15 19.5 9 17.5 3 19.5Z",
        cut: "M9 2V21M15 3V22"
    );
    public static readonly Sprite Flag = Solid("M6 4.5H19.5L16.5 8.7 19.5 13H6Z", "M5.5 3V21.5");
    public static readonly Sprite Gift = Solid(
        "M3.5 8.5H20.5V12H19V20.5H5V12H3.5Z",
        "M12 7.5C8 0 3.5 6.5 12 7.5 20.5 6.5 16 0 12 7.5",
        "M12 9.5V23M2 13.3H22",
        1.8f
    );
    public static readonly Sprite Cart = Solid(
        "M6.5 7.5H20.5L18.5 14H8Z" + Disc(9.5f, 19.7f, 0.9f) + Disc(17, 19.7f, 0.9f),
        "M2.5 4H5.3L6.5 7.5"
    );
    public static readonly Sprite Truck = Solid(
        "M2.5 6H13.5V16H2.5ZM14 9.5H18.5L21.5 13V16H14Z" + Disc(7, 18, 1.7f) + Disc(17.5f, 18, 1.7f),
        cut: "M16.5 12.3H17.7"
    );
    public static readonly Sprite Box = Solid(
        "M12 3L20.5 7.3V16.7L12 21 3.5 16.7V7.3Z",
        cut: "M2 6.8L12 11.7 22 6.8M12 11.7V23"
    );
    public static readonly Sprite Tablet = Solid(
        "M3 5H21V15.5H3Z",
        "M12 16V20M8 20.5H16",
        "M6.5 12L9.5 9 13 11.5 17.5 8"
    );
    public static readonly Sprite Person = Solid(Disc(12, 7, 3.2f) + "M5 20.5C5 12.5 19 12.5 19 20.5Z");
    public static readonly Sprite People = Solid(
        Disc(8.5f, 7.5f, 2.6f)
            + Disc(17.3f, 8.7f, 1.9f)
            + "M2.5 19.5C2.5 12.5 14.5 12.5 14.5 19.5ZM17 14.5C20 14.5 21.7 16.5 21.7 19.5H18Z"
    );
    public static readonly Sprite Broom = Solid(
        "M10.5 10.5L14.5 14 11 21Q6 20 3 15Z",
        "M20.5 3L12.5 12",
        "M6 18.5L8.7 16",
        2.6f
    );
    /// <summary>
    /// Each T mirrors the control point before it, so one Q sets the height of the whole wave and
    /// crests alternate with troughs.
    /// </summary>
    public static readonly Sprite Waves = Lines(
        "M3 6.5Q5.3 4 7.5 6.5T12 6.5 16.5 6.5 21 6.5M3 12Q5.3 9.5 7.5 12T12 12 16.5 12 21 12M3 17.5Q5.3 15 7.5 17.5T12 17.5 16.5 17.5 21 17.5"
    );
    public static readonly Sprite Parasol = Solid("M3 11.5C4 1.5 20 1.5 21 11.5Z", "M12 12V21M8 21H16");
    public static readonly Sprite LifeRing = Lines(
        Disc(12, 12, 9) + Disc(12, 12, 4) + "M5.7 5.7L9 9M18.3 5.7L15 9M5.7 18.3L9 15M18.3 18.3L15 15"
    );
    /// <summary>
    /// The body is only an outline while its upper left quarter is filled, which is how
    /// Kit.LeftButtonCap shows the button to press.
    /// </summary>
    public static readonly Sprite Mouse = Solid(
        "M12 3V10.5H6V9A6 6 0 0 1 12 3Z",
        "M6 9A6 6 0 0 1 18 9V15A6 6 0 0 1 6 15ZM6 10.5H18",
        width: 2
    );
    public static readonly Sprite Hand = Solid(
        "M9.3 14V4A0.8 0.8 0 0 1 10.9 4V11L18 12.3Q19.6 12.8 19.3 15L18.3 21H10.5L4.8 14.8Q5.3 13.5 6.6 14.2L9.3 16.3Z"
    );

    public static readonly Sprite Throw = Solid(Disc(18, 7, 2.8f), "M3 20Q4.5 10 11.5 7.5M9.5 20Q10.3 15.5 13.5 13");
    public static readonly Sprite Open = Solid(Carton, "M4 10.5L1.8 5.5M20 10.5L22.2 5.5", "M9.5 14H14.5");
    public static readonly Sprite Shut = Solid(Carton, "M4 10.5L10 5.5M20 10.5L14 5.5", "M9.5 14H14.5");
    public static readonly Sprite Place = Lines("M12 3V15M7 10.5L12 15.5 17 10.5M4 20.5H20", 2.8f);
    public static readonly Sprite Take = Lines("M12 16V4M7 8.5L12 3.5 17 8.5M4 20.5H20", 2.8f);
    /// <summary>
    /// This circle's radius, 0.7, is less than half the cutting width, so a single stroke clears a
    /// full hole of radius 1.65.
    /// </summary>
    public static readonly Sprite Tag = Solid("M3.5 3.5H11.5L20.8 12.8 12.8 20.8 3.5 11.5Z", cut: Disc(8, 8, 0.7f));
    public static readonly Sprite Pencil = Solid("M4 20L5 15.3 16.5 3.8 20.2 7.5 8.7 19Z", cut: "M13 5L19 11");
    public static readonly Sprite Rotate = Lines("M19.5 14A7.8 7.8 0 1 1 19 8.3M19.8 3.5V8.8H14.5", 2.8f);

    /// <summary>
    /// The empty shape string is skipped by PathArt, so only the line pass paints anything.
    /// </summary>
    private static Sprite Lines(string lines, float width = 2.3f) => Solid("", lines, width: width);

    /// <summary>Filled shapes with rounded corners, then lines, then lines cut out of both.</summary>
    private static Sprite Solid(string shapes, string lines = "", string cut = "", float width = 2.3f) =>
        new(
            Grid,
            Grid,
            canvas =>
            {
                // DstOut erases whatever is already in its target. The layer confines that to this
                // icon; without it the cuts would also go through anything drawn earlier on the
                // canvas. Restore then lays the finished icon down.
                canvas.SaveLayer();
                Fill(canvas, shapes, Color.White);
                // Stroking the shape's own edge with round joins rounds the corners and adds 1 on
                // every side: the body of Lock, 5.5 to 18.5 wide, is painted from 4.5 to 19.5.
                Stroke(canvas, shapes, Color.White, 2);
                Stroke(canvas, lines, Color.White, width);
                // This has to come last, since it removes only what is already painted. Only the
                // opacity of the colour counts here, so white serves as well as any.
                Stroke(canvas, cut, Color.White, 1.9f, SKBlendMode.DstOut);
                canvas.Restore();
            }
        );
}
