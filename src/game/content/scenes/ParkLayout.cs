using static Quelbrook.Tarnwick.Content.Spot;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Where everything in the park is. The street lies to the south (-Z) and the sea to the north.</summary>
public static class ParkLayout
{
    private const float East = 90;
    private const float West = -90;

    // The ground.
    public static readonly Plot Lot = new(-28, 0, 28, 46);
    public static readonly Plot Pavement = new(-28, -12.5f, 28, 0);
    public static readonly Plot TicketHall = new(-6, 0, 6, 8);
    public static readonly Plot DropYard = new(-13, 0, -6, 8);
    public static readonly Plot BinYard = new(6, 0, 13, 8);
    public static readonly Plot Lawn = new(-13, 8, 13, 28);

    // The expansions, in buying order, and the buildings that come with them.
    public static readonly Plot FoodCourt = new(13, 0, 28, 28);
    public static readonly Plot WarehouseYard = new(-28, 0, -13, 28);
    public static readonly Plot SunTerrace = new(-13, 28, 13, 46);
    public static readonly Plot SlideHill = new(-28, 28, -13, 46);
    public static readonly Plot Lagoon = new(13, 28, 28, 46);
    public static readonly Plot[] Expansions = [FoodCourt, WarehouseYard, SunTerrace, SlideHill, Lagoon];
    public static readonly Plot ShopHall = new(16, 1, 27, 13);
    public static readonly Plot Warehouse = new(-27, 1, -16, 13);

    // Arrivals.
    public static readonly Spot PlayerStart = OnGround(0, -11.3f);
    public static readonly Spot[] VisitorSpawns = [OnGround(-16.6f, -1.5f, East), OnGround(16.6f, -1.5f, West)];
    public static readonly Spot FirstVisitorSpawn = OnGround(-5, -2.5f, East);
    public static readonly Spot Delivery = new(new(-9.5f, 2.5f, 4));

    // A counter faces its visitors and may be 3 m long and 1 m deep; its cashier has 2 m behind it.
    public static readonly Spot TicketCounter = OnGround(3.3f, 4.6f, West);
    public static readonly Spot ShopCounter = OnGround(24.4f, 10, West);

    /// <summary>The way both lines run from their heads, lengthened so that people stand 0.65 m apart.</summary>
    public static readonly Vector3 LineDirection = new(-1.3f, 0, 0);

    /// <summary>
    /// Across the ticket hall to its west wall, with a gap where it crosses the way from the street doors to the lawn,
    /// then back and forth in shorter rows towards the street doors. The rows, and the one behind them nearest the doors,
    /// stop well short of where the west leaf stands open: the way along the street wall to the back of the line starts
    /// round that leaf's edge, and a body passes between it and the ends of the rows.
    /// </summary>
    public static readonly LineCourse TicketLine = new(
        FirstRow: 13,
        Row: 5,
        Rows: 4,
        Aside: -Vector3.UnitZ,
        Passage: (From: 3, Width: 3),
        Behind: 5
    );

    /// <summary>
    /// Halfway to the shop's west door, then back and forth beside that, clear of both doors and of the south of the
    /// hall, which is kept for shelves.
    /// </summary>
    public static readonly LineCourse ShopLine = new(FirstRow: 9, Row: 8, Rows: 3, Aside: -Vector3.UnitZ);

    public static readonly Spot Bin = OnGround(9.5f, 2.2f);

    public static readonly Spot[] RingHolders =
    [
        OnGround(-5.7f, 8.7f),
        OnGround(5.7f, 8.7f),
        OnGround(-12.2f, 27.2f, East),
        OnGround(12.2f, 27.2f, West),
    ];

    // Where staff wait for work: far enough apart that a walker goes between two who wait with room to either side.
    public static readonly Spot[] JanitorPosts = [OnGround(7.2f, 6.8f), OnGround(8.7f, 6.8f)];
    public static readonly Spot[] StockerPosts = [OnGround(10.6f, 6.8f), OnGround(12.1f, 6.8f)];
    public static readonly Spot[] SorterPosts = [OnGround(-12, 7.2f), OnGround(-7, 7.2f)];

    // The first steps of a new player: in through the doors, then litter from the hall out to the lawn.
    public static readonly Vector3 TutorialArrow = new(0, 1.2f, 2.6f);
    public static readonly Plot TutorialTrigger = new(TicketHall.West, 1.2f, TicketHall.East, 4);
    public static readonly Vector3 TutorialPool = new(-5, 0, 16);
    public static readonly Vector3[] TutorialOutdoorLitter =
    [
        new(0.4f, 0, 10.6f),
        new(3.4f, 0, 12.6f),
        new(-2.6f, 0, 13),
    ];
    public static readonly Vector3[] TutorialIndoorLitter = [new(-1.2f, 0, 6.2f), new(-3, 0, 3)];

    // Where litter turns up from the start. Each expansion adds its own ground once it is bought.
    public static readonly Plot[] OutdoorLitterAreas = [Lawn.Grown(-1.5f)];
    public static readonly Plot[] IndoorLitterAreas = [new(-4.5f, 1.5f, 1.5f, 6.5f)];

    // The front. The sign and the title are read from the street.
    public static readonly Spot Sign = new(new(2.05f, 1.5f, -0.7f));
    public static readonly Spot RoofTitle = new(new(0, 5.2f, 0.1f));

    /// <summary>Where each lane's cars set off, inside the tunnels at the ends of the street.</summary>
    public static readonly Spot[] Lanes =
    [
        new(new(-68, RoadLevel, -18.2f), East),
        new(new(68, RoadLevel, -14.4f), West),
    ];
    public const float LaneLength = 136;
    public const float RoadLevel = -0.12f;

    // Cameras.
    public static readonly Spot RoofCamera = new(new(0, 4.6f, -8.5f), Pitch: 7);
    public static readonly Spot BuildingCamera = new(new(0, 43, 1), Pitch: 66);
    public static readonly Spot TitleCamera = new(new(-5.5f, 4, 10.2f), Yaw: 18, Pitch: 9);
}
