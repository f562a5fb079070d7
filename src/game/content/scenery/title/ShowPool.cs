/*
 * Makes the swimming pool, flume and stair tower behind the menus. Build shows the modelled piece,
 * gives it separate renderers for basin and water, which need materials of their own, and adds the
 * cut in the ground. Edge supplies the pool's outline at different margins, so that wall, coping,
 * paving and cut stay parallel. Ride is shared: Flume sweeps the trough along it and the rider
 * follows it. Static fields are set from top to bottom, so Ride must stay below Tower, and Water
 * and Basin below Middle and Size.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The title screen's pool and flume: grander than any in the catalogue, and only for looking at.</summary>
internal static class ShowPool
{
    private const float CornerRadius = 2.6f;
    private const float Depth = 1.5f;
    private const float WaterLevel = -0.12f;
    private const float DeckHeight = 5.2f;
    private const float ChuteRadius = 0.58f;

    private static readonly Vector2 Middle = new(1, 19);
    private static readonly Vector2 Size = new(12.5f, 8);
    /// <summary>
    /// The ride's first point is reckoned from here, but its bend is fixed around (5.4, 23.6).
    /// Moving the tower therefore stretches the first stretch of the flume and leaves the rest in
    /// place.
    /// </summary>
    private static readonly Vector3 Tower = new(9.5f, 0, 24.5f);

    /// <summary>
    /// About 0.9 beyond the ride's last point, in the direction the rider is heading, and level
    /// with the water.
    /// </summary>
    public static readonly Vector3 Landing = new(1.9f, WaterLevel, 20.4f);

    /// <summary>Off the tower, once round and into the water.</summary>
    public static readonly SplinePath Ride = new([
        new(Tower.X - 1, DeckHeight, Tower.Z),
        .. Contour
            .Arc(new(5.4f, 23.6f), 2.1f, 70, 250, 4)
            .Select((point, i) => new Vector3(point.X, 4.7f - 0.4f * i, point.Y)),
        .. Contour
            .Arc(new(5.4f, 23.6f), 2.1f, 295, 520, 5)
            .Select((point, i) => new Vector3(point.X, 2.7f - 0.34f * i, point.Y)),
        new(2.9f, 0.5f, 22.6f),
        new(2.3f, 0.3f, 21.2f),
    ]);

    private static readonly SceneryPiece Piece = SceneryPiece.Model("Show pool", 1, Model);
    private static readonly Mesh Water = new MeshBuilder()
        .Paint(Palette.Water)
        .Slab(Edge(0), WaterLevel, WaterLevel)
        .Build();

    /// <summary>
    /// The first slab is the wall, a ring 0.2 thick, and the second the floor. The floor's edge
    /// lies inside the wall's thickness, so no gap opens between them.
    /// </summary>
    private static readonly Mesh Basin = new MeshBuilder()
        .Paint(Paints.Aqua.Lighter(0.5f))
        .Slab(Edge(0.2f), -Depth, -0.02f, Edge(0))
        .Slab(Edge(0.1f), -Depth, -Depth)
        .Build();

    public static void Build(SceneObject scene)
    {
        var pool = Piece.Show(scene);
        pool.With(
            new MeshRenderer(Basin, GroundCover.Tiles with { Surface = Surface.Solid }) { CastsShadow = false },
            new MeshRenderer(Water, Material.Water) { CastsShadow = false }
        );
        // The same outline as Edge(0.1), which runs through the middle of the wall, so the wall
        // hides the edge of the cut.
        pool.AddChild("Cut", new(Middle.X, 0, Middle.Y))
            .Add(new GroundCut { Size = Size + new Vector2(0.2f), CornerRadius = CornerRadius + 0.1f });
    }

    /// <summary>
    /// The margin is added on both sides and to the corner radius as well, which keeps the corners
    /// concentric: Edge(0.2) is 12.9 by 8.4 with corners of 2.8.
    /// </summary>
    private static Vector2[] Edge(float margin) =>
        Contour.RoundedRectangle(Size + new Vector2(2 * margin), CornerRadius + margin, 8, Middle);

    private static void Model(Site site)
    {
        var b = site.Mesh;
        site.Inlay(GroundCover.Slabs, Palette.Paving, Edge(2.2f), layer: 3);
        // The coping covers the top of the wall at -0.02 and juts 0.05 over the water.
        b.Paint(Palette.White).Slab(Edge(0.45f), -0.04f, 0.09f, Edge(-0.05f));
        // Eight arcs of 45° make up one swim ring in alternating colours; the ball below is made
        // likewise from six wedges of 60°.
        foreach (var i in Enumerable.Range(0, 8))
            b.Paint(i % 2 == 0 ? Palette.Coral : Palette.White)
                .Torus(new(0.2f, WaterLevel + 0.05f, 18.6f), 0.45f, 0.17f, 2, 8, arc: 45, startYaw: 45 * i);
        foreach (var i in Enumerable.Range(0, 6))
            b.Paint(Paints.Festive(i))
                .Lathe(new(3.4f, WaterLevel + 0.2f, 15.9f), Contour.Arc(default, 0.28f, -90, 90, 6), 2, 60, 60 * i);
        site.Parasol(9, 16, Palette.Sun);
        site.Parasol(-4, 24.8f, Palette.Coral);
        site.Palm(11.5f, 20.5f, 6.5f);
        Flume(b);
        using (b.At(Tower))
            StairTower(site);
    }

    private static void Flume(MeshBuilder b)
    {
        const int Sections = 12;
        // With its centre one radius up, the trough's inner bottom lies on the path itself, so
        // whoever follows Ride slides on the surface.
        var center = new Vector2(0, ChuteRadius);
        // Out along the inside and back along the outside gives a closed profile 0.09 thick, with
        // sides 5° higher than a half pipe.
        Vector2[] trough =
        [
            .. Contour.Arc(center, ChuteRadius, 175, 365, 8),
            .. Contour.Arc(center, ChuteRadius + 0.09f, 365, 175, 8),
        ];
        for (var i = 0; i < Sections; i++)
            b.Paint(i % 2 == 0 ? Palette.Coral : Palette.Sun)
                .Sweep(Ride, trough, 6, (float)i / Sections, (i + 1f) / Sections);

        // The centre of the ride's bend, so the struts can reach the flume from one column.
        var column = new Vector3(5.4f, 0, 23.6f);
        b.Paint(Palette.White).Cylinder(column, column with { Y = 4.7f }, 0.22f);
        for (var share = 0.14f; share < 0.85f; share += 0.115f)
        {
            // PointAt takes a distance, so the share is multiplied by the length. The shell's
            // underside is 0.09 below the path; a strut ending 0.14 below it, with a radius of
            // 0.06, just touches.
            var underside = Ride.PointAt(share * Ride.Length) - Vector3.UnitY * 0.14f;
            b.Cylinder(column with { Y = underside.Y - 0.5f }, underside, 0.06f, 6);
        }
    }

    private static void StairTower(Site site)
    {
        var b = site.Mesh;
        b.Paint(Palette.Water).Box(new(0, DeckHeight - 0.12f, 0), new(2.3f, 0.24f, 2.3f), 0.06f);
        foreach (var side in b.Paint(Palette.White).Around(4))
        {
            b.Cylinder(new(1, 0, 1), new(1, DeckHeight + 2.1f, 1), 0.09f, 8);
            // The fourth side gets no rail, because the ride leaves the deck there.
            if (side < 3)
                b.Beam(new(-1, DeckHeight + 0.9f, 1), new(1, DeckHeight + 0.9f, 1), 0.07f, 0.07f);
        }
        foreach (var i in b.Around(12))
            b.TwoSided()
                .Paint(i % 2 == 0 ? Palette.DeepWater : Palette.White)
                .Lathe(new(0, DeckHeight, 0), [new(1.7f, 1.85f), new(1.7f, 2.05f), new(0, 3.1f)], 1, 30);
        b.Paint(Palette.White).Cylinder(default, new(0, DeckHeight, 0), 0.14f);
        // Each step is 0.2 higher and 28° further round, which makes nearly two turns up to the
        // deck.
        for (var y = 0.2f; y < DeckHeight - 0.2f; y += 0.2f)
            using (b.At(new(0, y, 0), yaw: y * 140))
                b.Paint(Palette.Water).Box(new(0, 0, 0.5f), new(0.38f, 0.07f, 0.85f));
        site.Flagpole(new(0, DeckHeight + 3, 0), 1.2f, Palette.Sun);
    }
}
