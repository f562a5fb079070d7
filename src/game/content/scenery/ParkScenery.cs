namespace Quelbrook.Tarnwick.Content;

/// <summary>The park's ground and buildings, and the town and the bay around them.</summary>
internal static class ParkScenery
{
    private const float BarrierThickness = 2;
    private const float GroundThickness = 4;
    private const float KeepClearHeight = 0.1f;

    private static readonly Plot Doorway = new(-1.5f, 0, 1.5f, 1.8f);

    /// <summary>
    /// The way along the ticket hall's street wall, between it and the back of the ticket line: a piece stood there
    /// would shut in the ground beyond it, for those at the back of the line to stand across.
    /// </summary>
    private static readonly Plot BehindTheTicketLine = new(ParkLayout.TicketHall.West, 0, Doorway.West, 1.2f);

    /// <summary>
    /// The inner corners of the ticket hall's doorway into the park, its only way in, just outside the back wall. A piece
    /// across the doorway then either stands as far out as leaves a way along the wall, or leaves room at one corner or
    /// both: none shuts the park off from the hall, for visitors and the player alike.
    /// </summary>
    private static readonly Plot IntoTheParkWest = new(
        -TicketHall.ParkwardDoorwayWidth / 2,
        ParkLayout.TicketHall.North,
        -TicketHall.ParkwardDoorwayWidth / 2 + 0.9f,
        ParkLayout.TicketHall.North + 0.9f
    );

    private static readonly Plot IntoTheParkEast = IntoTheParkWest with
    {
        West = -IntoTheParkWest.East,
        East = -IntoTheParkWest.West,
    };

    private static readonly Plot UnderChute = ParkLayout.DropYard.Grown(-2.5f);

    private static readonly SceneryPiece[] Pieces =
    [
        SceneryPiece.Model("Ticket hall", 1, TicketHall.Model),
        SceneryPiece.Model("Forecourt", 2, Forecourt.Model),
        SceneryPiece.Model("Starting ground", 3, StartingGround.Model),
        SceneryPiece.Model("Street", 4, Street.Model),
        SceneryPiece.Model("Houses", 5, Street.FarSide, castsShadow: false),
        SceneryPiece.Model("West gardens", 6, site => Street.Neighbours(site, -1)),
        SceneryPiece.Model("East gardens", 7, site => Street.Neighbours(site, 1)),
        SceneryPiece.Model("Beach", 8, Seafront.Beach),
        SceneryPiece.Model("Offshore", 9, Seafront.Offshore, castsShadow: false),
        SceneryPiece.Model("Hills", 10, Coast.Model, castsShadow: false),
    ];

    /// <summary>Sets every piece going. A scene that is built before they are done waits for those it needs.</summary>
    public static void StartModelling() => _ = (Pieces, BuyableArea.All);

    /// <summary>The park to play in, with no expansion bought yet.</summary>
    public static void Build(SceneObject scene)
    {
        var scenery = scene.AddChild("Scenery");
        foreach (var piece in Pieces)
            piece.Build(scenery);
        AddFixtures(scenery);
        AddFloorAndBarriers(scenery);

        foreach (var area in BuyableArea.All)
            area.Build(scene);
    }

    /// <summary>The finished park, only to be looked at.</summary>
    public static void Show(SceneObject scene)
    {
        var scenery = scene.AddChild("Scenery");
        foreach (var piece in Pieces.Concat(BuyableArea.All.Select(area => area.Bought)))
            piece.Show(scenery);
        AddFixtures(scenery);
    }

    /// <summary>Keeps furniture off a plot, which any trigger does, and what people walk round from over it.</summary>
    public static void KeepClear(SceneObject parent, Plot plot) =>
        parent
            .AddChild("Keep clear", plot.Center with { Y = KeepClearHeight / 2 })
            .With(
                new BoxCollider { Size = new(plot.Size.X, KeepClearHeight, plot.Size.Y), IsTrigger = true },
                new KeptClear()
            );

    /// <summary>The parts that move, and so cannot be merged with the rest.</summary>
    private static void AddFixtures(SceneObject scenery)
    {
        scenery.Add(new MeshRenderer(Coast.Sea, new Material { Surface = Surface.Sea }) { CastsShadow = false });
        BigWheel.Build(scenery);
        Doors.AddEntrance(scenery);
    }

    private static void AddFloorAndBarriers(SceneObject scenery)
    {
        var reach = ParkLayout.Lot with { South = ParkLayout.Pavement.South };
        var outer = reach.Grown(BarrierThickness);
        scenery.AddChild("Walkable ground", reach.Center).Add(new NavigationGround { Size = reach.Size });
        AddBox("Ground", outer, -GroundThickness, 0).Layer = Layers.Ground;
        AddBox("Ceiling", outer, Site.BarrierHeight, Site.BarrierHeight + BarrierThickness);
        Plot[] sides =
        [
            outer with
            {
                East = reach.West,
            },
            outer with
            {
                West = reach.East,
            },
            outer with
            {
                South = reach.North,
            },
            outer with
            {
                North = reach.South + Forecourt.RopeInset,
            },
        ];
        foreach (var side in sides)
            AddBox("Barrier", side, -GroundThickness, Site.BarrierHeight);

        foreach (
            var plot in (ReadOnlySpan<Plot>)
                [ParkLayout.Pavement, Doorway, BehindTheTicketLine, IntoTheParkWest, IntoTheParkEast, UnderChute]
        )
            KeepClear(scenery, plot);

        SceneObject AddBox(string name, Plot plot, float bottom, float top) =>
            scenery
                .AddChild(name, plot.Center with { Y = (bottom + top) / 2 })
                .With(new BoxCollider { Size = new(plot.Size.X, top - bottom, plot.Size.Y) });
    }
}
