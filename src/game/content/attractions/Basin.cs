namespace Quelbrook.Tarnwick.Content;

/// <summary>One design of sunken pool: its meshes, which all such pools share, and how a pool is put together.</summary>
internal sealed class Basin
{
    public const float WaterLevel = -0.15f;

    private const float CopingWidth = 0.4f;
    private const float ArchPlinth = 0.3f;

    /// <summary>Under the arch, up to where a walker's head would pass under it.</summary>
    private const float Headroom = 1.9f;
    private const float CopingTop = 0.035f;
    private const float StoneLength = 0.6f;
    private const float FriezeBottom = -0.3f;
    private const int CornerSteps = 5;

    /// <summary>Swimming starts this far from the walls, so that nobody sinks through the coping.</summary>
    private const float ZoneInset = 0.45f;
    private const float ZoneTop = 0.2f;

    private static readonly Color Steel = Color.Hex("#E9F1F5");
    private static readonly Material Tiles = new() { Texture = new Texture(64, 64, PaintTile), TileSize = 0.25f };

    /// <summary>Of the water, along X and Z.</summary>
    public required Vector2 Size { get; init; }
    public required float CornerRadius { get; init; }
    public required float Floor { get; init; }
    public required Color Frieze { get; init; }

    /// <summary>The colour of each coping stone, by its number.</summary>
    public required Func<int, Color> Stone { get; init; }

    /// <summary>Lays the mosaic, with the floor at height zero.</summary>
    public required Action<MeshBuilder> Mosaic { get; init; }

    /// <summary>On the edge of the water, each facing into it.</summary>
    public Spot[] Ladders { get; init; } = [];

    /// <summary>Where a rainbow stands on the coping, to span the water to the point opposite.</summary>
    public Vector3? RainbowFoot { get; init; }

    private Vector2 Footprint => Size + new Vector2(2 * CopingWidth);
    private Mesh Surround => field ??= BuildSurround();
    private Mesh Lining => field ??= BuildLining();
    private Mesh Water =>
        field ??= new MeshBuilder().Paint(Palette.Water).Slab(Edge(0.02f), WaterLevel, WaterLevel).Build();
    private Mesh Ghost => field ??= BuildGhost();

    public SceneObject Build(FurnitureEntry entry)
    {
        var root = new SceneObject(entry.Name);
        var placed = root.AddChild("Basin");
        placed.With(
            new GroundCut { Size = Size + new Vector2(CopingWidth), CornerRadius = CornerRadius + CopingWidth / 2 },
            new NavigationVolume { Size = Size },
            new MeshRenderer(Lining, Tiles) { CastsShadow = false },
            new MeshRenderer(Water, Material.Water) { CastsShadow = false }
        );
        AddColliders(placed);

        var ghost = root.AddChild("Ghost").With(new MeshRenderer(Ghost, Material.Unlit) { CastsShadow = false });
        ghost.Active = false;
        return root.With(
            new MeshRenderer(Surround, Material.Matte),
            new Shoreline(Size, CornerRadius)
            {
                Posts = RainbowFoot is { } foot ? [foot, -foot] : [],
                PostsReachIn = RainbowFoot is { } arch ? ArchReachIn(arch) : 0,
                IsShallow = Floor > WaterLevel - WaterClips.TreadingDepth,
            },
            new BoxCollider
            {
                Size = new(Footprint.X, ZoneTop, Footprint.Y),
                Center = new(0, ZoneTop / 2, 0),
                IsTrigger = true,
            },
            new Pool
            {
                Entry = entry,
                WaterZone = AddWaterZone(root),
                SpotInset = Footing.SwimmingRoom - ZoneInset,
                Ladders = [.. placed.Children.Where(part => part.Name == "Ladder").Select(part => part.Transform)],
                WhilePlaced = placed,
                WhileMoving = ghost,
            }
        );
    }

    private WaterTrigger AddWaterZone(SceneObject root)
    {
        var zone = root.AddChild("Water", new(0, (ZoneTop + Floor) / 2, 0));
        zone.Layer = Layers.Pool;
        var area = Size - new Vector2(2 * ZoneInset);
        zone.Add(new BoxCollider { Size = new(area.X, ZoneTop - Floor, area.Y), IsTrigger = true });
        return zone.Add(new WaterTrigger());
    }

    /// <summary>The floor and walls lie wholly under the ground, where only a diver meets them.</summary>
    private void AddColliders(SceneObject placed)
    {
        const float Thickness = 0.5f;
        const float WallTop = -0.05f;
        var (x, z) = (Size.X / 2 - 0.1f, Size.Y / 2 - 0.1f);
        Solid(new(-x, Floor - Thickness, -z), new(x, Floor, z));
        Solid(new(-x - Thickness, Floor, -z), new(-x, WallTop, z));
        Solid(new(x, Floor, -z), new(x + Thickness, WallTop, z));
        Solid(new(-x, Floor, -z - Thickness), new(x, WallTop, -z));
        Solid(new(-x, Floor, z), new(x, WallTop, z + Thickness));

        if (RainbowFoot is { } foot)
        {
            AddArchFoot(placed, foot);
            AddArchFoot(placed, -foot);
        }

        foreach (var ladder in Ladders)
            placed
                .AddChild("Ladder", ladder.Position, ladder.Yaw)
                .With(
                    new BoxCollider
                    {
                        // Round the rails that go down into the water, with room for the arms of one in trouble.
                        Size = new(0.9f, 0.6f, 0.7f),
                        Center = new(0, 0.3f, 0.03f),
                        IsTrigger = true,
                    },
                    new NavigationObstacle()
                );

        void Solid(Vector3 min, Vector3 max)
        {
            var part = placed.AddChild("Shell", (min + max) / 2).With(new BoxCollider { Size = max - min });
            part.Layer = Layers.Ground;
        }
    }

    /// <summary>
    /// The plinth and the foot of the arch over the coping, up to where a walker's head would pass under it. Its back is
    /// the plinth's, and from there it reaches in towards the pool as far as the arch is lower than a head.
    /// </summary>
    private static void AddArchFoot(SceneObject placed, Vector3 foot)
    {
        const float Back = 0.21f;
        const float Width = 0.3f;
        var reachIn = ArchReachIn(foot);
        placed
            .AddChild("Arch foot", foot, float.RadiansToDegrees(MathF.Atan2(foot.X, foot.Z)))
            .Add(
                new BoxCollider
                {
                    Center = new(0, Headroom / 2, (Back - reachIn) / 2),
                    Size = new(Width, Headroom, Back + reachIn),
                }
            );
    }

    /// <summary>How far in from its foot the arch is lower than a walker's head.</summary>
    private static float ArchReachIn(Vector3 foot)
    {
        var radius = foot.Length();
        return radius - MathF.Sqrt(radius * radius - (Headroom - ArchPlinth) * (Headroom - ArchPlinth));
    }

    private Vector2[] Edge(float outset) =>
        Contour.RoundedRectangle(Size + new Vector2(2 * outset), CornerRadius + outset, CornerSteps);

    /// <summary>A sheet of water for the carried coping, in a frame that shows the ground it needs.</summary>
    private Mesh BuildGhost()
    {
        const float Level = CopingTop + 0.005f;
        Vector2[] Frame(float inset) => Contour.RoundedRectangle(Footprint - new Vector2(2 * inset), 0.1f);
        var b = new MeshBuilder().Paint(Palette.Water.WithAlpha(0.7f)).Slab(Edge(-0.1f), Level, Level);
        b.Paint(Palette.White).Slab(Edge(-0.03f), Level, Level, Edge(-0.1f));
        return b.Slab(Frame(-0.06f), Level, Level, Frame(0)).Build();
    }

    private Mesh BuildSurround()
    {
        const float Lip = 0.04f;
        const float Joint = 0.006f;
        var b = new MeshBuilder();
        var (inner, outer) = (Edge(-Lip), Edge(CopingWidth));
        b.Paint(Paints.Stone).Slab(Edge(CopingWidth - Joint), -0.05f, CopingTop - 0.012f, Edge(Joint - Lip));
        var number = 0;
        for (var i = 0; i < inner.Length; i++)
        {
            var next = (i + 1) % inner.Length;
            var length = Vector2.Distance(outer[i], outer[next]);
            var stones = Math.Max(1, (int)MathF.Round(length / StoneLength));
            for (var stone = 0; stone < stones; stone++)
            {
                var (from, to) = ((float)stone / stones + Joint / length, (stone + 1f) / stones - Joint / length);
                Vector2 On(Vector2[] edge, float share) => Vector2.Lerp(edge[i], edge[next], share);
                b.Paint(Stone(number++))
                    .Slab([On(inner, from), On(outer, from), On(outer, to), On(inner, to)], -0.04f, CopingTop);
            }
        }
        foreach (var ladder in Ladders)
        {
            using (b.At(ladder.Position, ladder.Yaw))
                AddLadder(b);
        }
        if (RainbowFoot is { } foot)
            AddRainbow(b, foot);
        return b.Build();
    }

    private static void AddRainbow(MeshBuilder b, Vector3 foot)
    {
        const float Band = 0.06f;
        const float Plinth = ArchPlinth;
        Color[] colors = [Palette.Water, Palette.Sun, Palette.Coral];
        using var span = b.At(default, yaw: float.RadiansToDegrees(MathF.Atan2(foot.X, foot.Z)));
        for (var i = 0; i < colors.Length; i++)
            b.Paint(colors[i], glow: 0.7f)
                .Torus(new(0, Plinth, 0), foot.Length() + (i - 1) * 1.8f * Band, Band, 18, 5, new(0, 0, 90), arc: 180);
        foreach (var _ in b.Around(2))
            b.Paint(Palette.White)
                .RoundedBox(new(0, Plinth / 2, foot.Length()), new(0.22f, Plinth + 0.1f, 0.42f), 0.06f, 1);
    }

    private static void AddLadder(MeshBuilder b)
    {
        const float X = 0.26f;
        foreach (var _ in b.MirrorX())
        {
            b.Paint(Steel).Torus(new(X, 0.42f, -0.06f), 0.2f, 0.026f, 8, 6, new(0, 0, 90), arc: 180);
            b.Cylinder(new(X, 0, -0.26f), new(X, 0.42f, -0.26f), 0.026f, sides: 6);
            b.Cylinder(new(X, -1.05f, 0.14f), new(X, 0.42f, 0.14f), 0.026f, sides: 6);
            b.Cylinder(new(X, 0, -0.26f), new(X, 0.06f, -0.26f), 0.055f, sides: 8);
        }
        for (var y = -0.08f; y > -1; y -= 0.28f)
            b.Paint(Palette.White).Box(new(0, y, 0.14f), new(2 * X, 0.03f, 0.11f));
    }

    private Mesh BuildLining()
    {
        const int Steps = 3;
        var b = new MeshBuilder();
        var (inner, outer) = (Edge(0), Edge(CopingWidth - 0.05f));
        var pale = Color.Hex("#EAFBFF");
        b.Paint(Frieze).Slab(outer, FriezeBottom, -0.05f, inner);
        b.Paint(pale).Slab(outer, Floor - 0.1f, FriezeBottom, inner).Slab(Edge(0.02f), Floor, Floor);
        using (b.At(new(0, Floor, 0)))
            Mosaic(b);

        // Round steps in the middle of the west end.
        for (var step = 0; step < Steps; step++)
        {
            var top = float.Lerp(WaterLevel, Floor, (step + 1f) / (Steps + 1));
            var radius = 0.45f + 0.28f * step;
            Vector2[] Tread(float size) => Contour.Arc(new(-Size.X / 2 - 0.1f, 0), size, -90, 90, 10);
            b.Paint(pale).Slab(Tread(radius), Floor, top + 0.01f);
            b.Paint(Frieze).Slab(Tread(radius + 0.06f), top - 0.05f, top);
        }

        foreach (var _ in b.Around(2))
        foreach (var side in (int[])[-1, 1])
        {
            var lamp = new Vector3(side * Size.X / 5, (FriezeBottom + Floor) / 2, Size.Y / 2 - 0.01f);
            b.Paint(Palette.White, glow: 1).Ellipsoid(lamp, new(0.12f, 0.12f, 0.04f), sides: 8);
        }
        return b.Build();
    }

    private static void PaintTile(SkiaSharp.SKCanvas canvas)
    {
        canvas.Clear(Color.Hex("#BFD6DE"));
        using var glaze = new SkiaSharp.SKPaint { Color = Color.White, IsAntialias = true };
        canvas.DrawRoundRect(2, 2, 60, 60, 4, 4, glaze);
    }
}
