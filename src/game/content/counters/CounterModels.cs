/*
 * Builds the meshes of the ticket and shop counters and holds the measurements by which Counters
 * places cameras, monitor text, tills and collision on them. BuildTickets and BuildShop each start
 * from Desk, which draws the shared body and monitor and returns the open builder, and then add
 * their own goods before building. The origin is on the floor under the middle of the counter.
 * Meshes are built on first read and then kept, so later reads share them.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The two counters. Visitors stand on the +Z side; the cashier looks at them along +Z.</summary>
internal static class CounterModels
{
    /// <summary>
    /// The worktop's surface. Goods, tray, bag and belt are measured up from it.
    /// </summary>
    public const float Top = 0.95f;
    public const float Length = 2.8f;
    public const float Depth = 0.8f;
    /// <summary>
    /// Counters turns its monitor object by the same angle about the same centre; otherwise the
    /// screen and its text would not line up with the case drawn here.
    /// </summary>
    public const float MonitorTilt = 14;

    public static readonly Vector3 MonitorCenter = new(0.66f, 1.3f, 0.1f);
    public static readonly Vector2 ScreenSize = new(0.5f, 0.35f);
    /// <summary>
    /// The change lies 0.004 above the tray's inner plate, whose top is at Top + 0.008.
    /// </summary>
    public static readonly Vector3 ChangeTray = new(0.4f, Top + 0.012f, -0.06f);
    public static readonly Vector3 Bag = new(1.14f, Top, 0.08f);
    /// <summary>
    /// Its floor is level with the dark mat in BuildShop: a box 0.02 high centred on Top + 0.004
    /// ends at Top + 0.014.
    /// </summary>
    public static readonly Bounds Belt = Bounds.Between(
        new(-0.46f, Top + 0.014f, -0.12f),
        new(0.04f, Top + 0.3f, 0.26f)
    );

    private static readonly Color Deck = Color.Hex("#FFCB8E");
    private static readonly Color Steel = Color.Hex("#B9C7D2");

    public static Mesh Tickets => field ??= BuildTickets();
    public static Mesh Shop => field ??= BuildShop();

    /// <summary>The monitor's picture, behind its text.</summary>
    public static Mesh Screen =>
        field ??= new MeshBuilder()
            .Paint(Theme.NavyWell)
            .Extrude(new(0, 0, 0.004f), Contour.RoundedRectangle(ScreenSize, 0.015f), 0.002f)
            .Build();

    private static Mesh BuildTickets()
    {
        var b = Desk("TICKETS", Palette.Water, Palette.Coral);

        // The printer, with a ticket on its way out, and spare rolls.
        using (b.At(new(1.14f, Top, 0.1f), yaw: 15))
        {
            b.Paint(Palette.Coral).RoundedBox(new(0, 0.07f, 0), new(0.22f, 0.14f, 0.24f), 0.035f);
            b.Paint(Palette.Navy).Box(new(0, 0.14f, -0.04f), new(0.15f, 0.006f, 0.02f));
            b.Paint(Palette.Sun).Box(new(0, 0.18f, -0.05f), new(0.12f, 0.1f, 0.003f), turn: new(-14, 0, 0));
        }
        // Each roll is 0.043 high and starts 0.045 above the last, and a sideways step of 0.012
        // keeps the pile from looking machine-straight. The white disc lies 0.001 above the roll
        // so that the two surfaces do not coincide.
        for (var roll = 0; roll < 3; roll++)
        {
            var foot = new Vector3(-0.72f + 0.012f * roll, Top + 0.045f * roll, 0.22f);
            b.Paint(Paints.Festive(roll)).Cylinder(foot, foot + new Vector3(0, 0.043f, 0), 0.085f, 14, 0.006f);
            b.Paint(Palette.White).Disc(foot + new Vector3(0, 0.044f, 0), 0.028f);
        }

        // The bell.
        using (b.At(new(-0.42f, Top, 0.2f)))
        {
            b.Paint(Palette.Navy).Cylinder(default, new(0, 0.016f, 0), 0.06f, 14);
            b.Paint(Palette.Sun).Dome(new(0, 0.018f, 0), new(0.052f, 0.048f, 0.052f), 14);
            b.Capsule(new(0, 0.06f, 0), new(0, 0.078f, 0), 0.005f, 0.01f);
        }
        return b.Build();
    }

    private static Mesh BuildShop()
    {
        var b = Desk("SNACKS", Palette.Sun, Paints.Teal);

        b.Paint(Steel).Box(new(-0.6f, Top, 0.07f), new(1.48f, 0.02f, 0.58f), 0.008f);
        b.Paint(Color.Hex("#46586B")).Box(new(-0.6f, Top + 0.004f, 0.07f), new(1.42f, 0.02f, 0.52f));
        b.Paint(Color.Hex("#55697E"));
        // Twelve ridges, from -1.24 to 0.08, all within the mat, which ends at 0.11. They rise
        // 0.001 above it.
        for (var x = -1.24f; x < 0.1f; x += 0.12f)
            b.Box(new(x, Top + 0.005f, 0.07f), new(0.012f, 0.02f, 0.52f));

        // An open paper bag.
        using (b.At(Bag, yaw: 12))
        {
            Vector2[] rim = Contour.RoundedRectangle(new(0.3f, 0.24f), 0.015f, 1);
            b.Paint(Paints.Timber).Slab(rim, 0, 0.28f, [.. rim.Select(point => point * 0.95f)]);
            // The floor is a little over half way up the bag, so the eye meets a dark inside
            // without the mesh needing a real one.
            b.Paint(Paints.Bark).Floor(new(0, 0.15f, 0), new(0.29f, 0.23f));
            foreach (var _ in b.Around(2))
            {
                // The arc's ends are at 0.27, below the rim at 0.28, so the handle seems to come
                // out of the bag. At -0.122 it is just outside the paper, whose half depth is
                // 0.12.
                var handle = Contour.Arc(new(0, 0.27f), 0.06f, 0, 180, 4).Select(point => new Vector3(point, -0.122f));
                b.Paint(Palette.Coral).Tube(new SplinePath([.. handle]), 0.006f, 4, 8);
                b.Paint(Palette.White).Extrude(new(0, 0.11f, -0.121f), Contour.Star(10, 0.075f, 0.055f), 0.003f);
            }
        }
        return b.Build();
    }

    private static MeshBuilder Desk(string sign, Color body, Color trim)
    {
        var b = new MeshBuilder();
        // The body's face is 0.05 behind the edge of the worktop, which therefore overhangs it.
        // The cashier's side uses the same distance negated.
        const float Front = Depth / 2 - 0.05f;
        b.Paint(Palette.Navy).Box(new(0, 0.05f, 0), new(Length - 0.2f, 0.1f, Depth - 0.2f));
        b.Paint(Palette.White).RoundedBox(new(0, 0.5f, 0), new(Length - 0.1f, 0.82f, 2 * Front), 0.05f);
        // The worktop is layered upwards in thin steps: slab to Top - 0.003, dark floor at Top -
        // 0.001, boards at Top. Surfaces at one height would flicker through each other.
        b.Paint(trim).Slab(Contour.RoundedRectangle(new(Length, Depth), 0.12f, 4), Top - 0.07f, Top - 0.003f);
        b.Paint(Deck.Darker(0.2f)).Floor(new(0, Top - 0.001f, 0), new(Length - 0.12f, Depth - 0.1f));
        const int Boards = 5;
        const float BoardWidth = (Depth - 0.1f) / Boards;
        // Boards are 0.14 wide with centres from -0.28 to 0.28. Each is drawn 0.005 narrower than
        // its place, which leaves the dark floor showing as seams.
        for (var board = 0; board < Boards; board++)
            b.Paint(Deck.Lighter(0.14f * (board % 2)))
                .Floor(new(0, Top, BoardWidth * (board - (Boards - 1) / 2f)), new(Length - 0.12f, BoardWidth - 0.005f));

        b.Paint(body).Extrude(new(0, 0.1f, Front), TicketHall.Waves(Length - 0.2f, 0.34f, 8), 0.03f);
        b.Paint(body.Darker(0.18f)).Extrude(new(0, 0.1f, Front), TicketHall.Waves(Length - 0.2f, 0.17f, 11), 0.05f);
        b.Paint(trim).Extrude(new(0, 0.66f, Front), Contour.RoundedRectangle(new(1.2f, 0.28f), 0.13f, 4), 0.04f);
        // Set 0.022 out to clear the 0.04 thick board, and turned round so that visitors on the +Z
        // side can read it.
        b.Paint(Palette.White, glow: 0.6f).Text(sign, new(0, 0.66f, Front + 0.022f), 0.15f, turn: new(0, 180, 0));
        foreach (var _ in b.MirrorX())
        {
            b.Paint(trim).Extrude(new(0.95f, 0.66f, Front), Contour.Star(5, 0.11f, 0.055f), 0.03f);
            b.Paint(body).Box(new(Length / 2 - 0.05f, 0.5f, 0), new(0.02f, 0.6f, 0.5f), 0.008f);
        }

        // The cashier's side: the cash drawer between two cupboards.
        foreach (var x in (ReadOnlySpan<float>)[-0.88f, 0, 0.88f])
        {
            b.Paint(body).Box(new(x, 0.39f, -Front), new(0.78f, 0.48f, 0.03f), 0.01f);
            // The zero comes straight from the list, so the exact comparison holds and just the
            // middle front, the cash drawer, is steel.
            b.Paint(x == 0 ? Steel : body).Box(new(x, 0.76f, -Front), new(0.78f, 0.18f, 0.04f), 0.01f);
            b.Paint(Palette.Navy)
                .Capsule(new(x - 0.1f, 0.76f, -Front - 0.03f), new(x + 0.1f, 0.76f, -Front - 0.03f), 0.012f);
        }

        // The outline is flat, so the tray's Z becomes its second coordinate.
        var tray = new Vector2(ChangeTray.X, ChangeTray.Z);
        b.Paint(trim).Slab(Contour.RoundedRectangle(new(0.48f, 0.44f), 0.08f, 4, tray), Top, Top + 0.006f);
        // Smaller by 0.015 on each edge and 0.002 higher than the plate before it, which remains
        // visible as a border.
        b.Paint(Palette.Navy.Lighter(0.15f))
            .Slab(Contour.RoundedRectangle(new(0.45f, 0.41f), 0.065f, 4, tray), Top, Top + 0.008f);
        Monitor(b, trim);
        return b;
    }

    private static void Monitor(MeshBuilder b, Color trim)
    {
        var foot = MonitorCenter with { X = MonitorCenter.X + 0.1f, Y = Top, Z = MonitorCenter.Z + 0.14f };
        b.Paint(Steel).Cylinder(foot, foot + new Vector3(0, 0.02f, 0), 0.1f, 16, 0.008f);
        b.Cylinder(foot, MonitorCenter + new Vector3(0.1f, -0.05f, 0.05f), 0.022f);
        // The tilt lasts until the method returns, so the foot and post must be drawn before it to
        // stay upright. From here on, Z is measured from the monitor's centre, with the cashier on
        // the negative side: text at 0, screen at 0.004, front of the case at 0.007.
        using var _ = b.At(MonitorCenter, pitch: MonitorTilt);
        b.Paint(Palette.White).RoundedBox(new(0, 0, 0.032f), new(ScreenSize + new Vector2(0.05f), 0.05f), 0.022f);
        b.Paint(trim).RoundedBox(new(0, 0, 0.06f), new(ScreenSize * 0.75f, 0.05f), 0.022f);
        // The back housing ends at 0.085, so the greeting sits just outside it, facing the
        // visitors.
        b.Paint(Palette.White).Text("Welcome!", new(0, 0, 0.087f), 0.055f, turn: new(0, 180, 0));
    }
}
