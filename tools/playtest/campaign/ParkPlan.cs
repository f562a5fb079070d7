namespace Tarnwick.Playtesting;

/// <summary>
/// Where things go. A promenade runs from the hall to the terrace's fountain, with the tutorial's lido to its west.
/// Four of the seven pools are shallow, which more than halves the rescues. Slides and boards stand edge to edge with
/// the pool in front of them; the builder pushes them up to it as it really stands.
/// </summary>
internal static class ParkPlan
{
    private const float North = 0;
    private const float East = 90;
    private const float South = 180;
    private const float West = -90;

    // The lawn.
    public static readonly Placement[] LidoChairs =
    [
        new("deck-chair", -10.5f, 15, East),
        new("deck-chair", -10.5f, 17, East),
    ];
    public static readonly Placement[] LidoSlide = [new("straight-slide", -6.5f, 21.6f, South)];
    public static readonly Placement[] LidoBoard = [new("diving-board", -3.5f, 19.8f, South)];
    public static readonly Placement[] LawnPaddlingPool = [new("paddling-pool", 5, 16)];
    public static readonly Placement[] LawnChairs = Row("deck-chair", 20.5f, South, 3, 5, 7);

    // The shop and the warehouse.
    public static readonly Placement[] SnackShelves = [new("shelving", 17.8f, 1.8f), new("bin", 14.5f, 5.5f, East)];
    public static readonly Placement[] EssentialsShelves =
    [
        new("shelving", 20.1f, 1.8f),
        .. Row("storage-rack", 12, South, -23.8f, -21.4f),
    ];
    public static readonly Placement[] Fridges = Row("fridge", 1.8f, North, 22.1f, 23.5f);
    public static readonly Placement[] FruitAndIces =
    [
        new("freezer", 26, 4.3f, West),
        new("fruit-rack", 26, 6.6f, West),
        new("storage-rack", -26, 4.7f, East),
        new("storage-rack", -26, 7.2f, East),
    ];
    public static readonly Placement[] Gifts = [new("gift-stand", 25, 1.8f), new("storage-rack", -26, 9.7f, East)];
    public static readonly Placement[] FirstRacks = Row("storage-rack", 2, North, -23.5f, -21, -18.5f);
    public static readonly Placement[] YardPaddlingPool = [new("paddling-pool", -20.5f, 22)];

    // Along the sea.
    public static readonly Placement[] Terrace =
    [
        .. Row("paddling-pool", 37, East, 8.3f, -8.3f),
        .. Row("sun-lounger", 42.5f, South, 7.3f, 9.3f, -7.3f, -9.3f),
    ];
    public static readonly Placement[] HillPool = [new("lido-pool", -23.3f, 36)];
    public static readonly Placement[] HillSlide = [new("spiral-slide", -17, 36, West)];
    public static readonly Placement[] Lagoon =
    [
        new("lagoon-pool", 20, 35.5f),
        new("diving-board", 20, 40.2f, South),
        new("fountain", 0, 37, South),
    ];

    public static readonly Placement[] Ornaments =
    [
        .. Row("potted-palm", 24, North, -2, 2),
        .. Row("potted-palm", 31, North, -3, 3),
        .. Row("potted-palm", 20.5f, North, -25, -16),
        new("parasol", -11.9f, 16),
        .. Row("parasol", 22, North, 4, 6),
        .. Row("parasol", 43.9f, North, -8.3f),
        new("parasol", -25, 24),
        .. Row("flamingo", 12.3f, South, -4.5f, 4.5f),
        .. Row("flamingo", 40.5f, South, 16.5f, 23.5f),
        .. Row("potted-palm", 31.5f, North, -25.5f, -21),
        .. Row("parasol", 40.5f, North, -24.5f, -21.5f),
        .. Row("potted-palm", 30, North, 22.5f, 25),
        .. Row("potted-palm", 26, North, 20, 24),
        new("fountain", 20, 20.5f, West),
    ];

    /// <summary>
    /// Bought only when a mission asks for one more of its kind after the plan's own are all standing, since the
    /// missions ask for furniture whenever they come, however much of it the park has by then.
    /// </summary>
    public static readonly Placement[] KeptForMissions = [new("fountain", 13, 21.5f, West)];

    /// <summary>The shop's displays, in the order in which their shelves are dealt out to the products.</summary>
    public static IEnumerable<Placement> Displays =>
        [.. SnackShelves, .. EssentialsShelves, .. Fridges, .. FruitAndIces, .. Gifts];

    private static Placement[] Row(string model, float z, float yaw, params float[] xs) =>
        [.. xs.Select(x => new Placement(model, x, z, yaw))];
}
