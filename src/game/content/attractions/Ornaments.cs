/*
 * Builds a potted palm, a parasol, a flamingo and a fountain. The first three go through Build,
 * which needs only a mesh and its measurements; the fountain assembles its own object because it
 * adds water, a jet and a lamp. Each mesh is modelled on first use and then shared. Paint stays in
 * force for the shapes that follow, so the order of modelling calls matters.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Furniture that is only there to be looked at.</summary>
internal static class Ornaments
{
    /// <summary>
    /// No burst, just a steady stream: a rate of 70 and a lifetime of 1.2 keep about 84 drops in
    /// the air.
    /// </summary>
    private static readonly ParticleStyle Jet = ParticleStyles.Splash with
    {
        Burst = 0,
        Rate = 70,
        Lifetime = 1.2f,
        Size = 0.07f,
        Growth = 0.8f,
        Radius = 0.02f,
        UpwardSpeed = 3.4f,
        OutwardSpeed = 0.75f,
    };

    private static Mesh PalmMesh => field ??= ModelPalm();
    private static Mesh ParasolMesh => field ??= ModelParasol();
    private static Mesh FlamingoMesh => field ??= ModelFlamingo();
    private static Mesh FountainMesh => field ??= ModelFountain();
    /// <summary>
    /// Kept apart from the basin because it is drawn with the water material. Its radius of 1.12
    /// passes the basin's inner wall at 1.08, which hides the edge in the stone.
    /// </summary>
    private static Mesh FountainWater =>
        field ??= new MeshBuilder().Paint(Palette.Water).Disc(new(0, 0.42f, 0), 1.12f, 20).Build();

    public static SceneObject PottedPalm(FurnitureEntry entry) => Build(entry, PalmMesh, 0.8f, 2.2f);

    public static SceneObject Parasol(FurnitureEntry entry) => Build(entry, ParasolMesh, 0.5f, 2.5f);

    public static SceneObject Flamingo(FurnitureEntry entry) => Build(entry, FlamingoMesh, 0.9f, 2);

    public static SceneObject Fountain(FurnitureEntry entry)
    {
        var root = FurnitureRoot.Create(entry, FountainMesh, FurnitureRoot.Square(2.6f), 2);
        var water = root.AddChild("Water")
            .With(new MeshRenderer(FountainWater, Material.Water) { CastsShadow = false });
        // Starts just above the tip of the dolphin's beak at (0, 2.16, 0.14), so the two have to
        // be moved together.
        water.AddChild("Jet", new(0, 2.2f, 0.14f)).With(new ParticleEmitter(Jet) { PlaysOnEnable = true });
        water.AddChild("Light", new(0, 1, 0.9f)).With(new Lamp { Color = Paints.Aqua, Range = 4 });
        // The jet and the lamp are children of the water, so this one reference covers all three.
        return root.With(new Furniture { Entry = entry, WhilePlaced = water });
    }

    private static SceneObject Build(FurnitureEntry entry, Mesh mesh, float width, float height) =>
        FurnitureRoot.Create(entry, mesh, FurnitureRoot.Square(width), height).With(new Furniture { Entry = entry });

    private static Mesh ModelPalm()
    {
        var site = new Site(seed: 3);
        var b = site.Mesh;
        b.Paint(Paints.Terracotta).Lathe(default, [new(0.26f, 0), new(0.37f, 0.3f), new(0.36f, 0.52f)], 14);
        b.Paint(Paints.Cream).Torus(new(0, 0.53f, 0), 0.35f, 0.05f, 14).Torus(new(0, 0.3f, 0), 0.36f, 0.02f, 14, 4);
        b.Paint(Paints.Bark.Darker(0.45f)).Disc(new(0, 0.5f, 0), 0.34f, 14);
        site.Fern(0.1f, 0.1f, size: 0.45f, y: 0.5f);
        // The builder is the site's own, so this scope also applies to what site.Palm adds: at
        // half scale a height of 3.9 becomes 1.95, measured from the soil.
        using (b.At(new(0, 0.5f, 0), scale: 0.5f))
            site.Palm(0, 0, height: 3.9f);
        return b.Build();
    }

    private static Mesh ModelParasol()
    {
        var site = new Site(seed: 1);
        site.Parasol(0, 0, Palette.Coral);
        site.Mesh.Paint(Palette.Navy).Dome(default, new(0.27f, 0.16f, 0.27f));
        return site.Mesh.Build();
    }

    private static Mesh ModelFlamingo()
    {
        var b = new MeshBuilder();
        var (pink, rose) = (Paints.Pink, Color.Hex("#F76E96"));
        b.Paint(Paints.Cream).Cylinder(default, new(0, 0.16f, 0), 0.44f, 14, bevel: 0.04f);
        b.Paint(Palette.Water).Disc(new(0, 0.165f, 0), 0.35f, 14);

        // Turns the bird but not the plinth, and lasts until the method returns.
        using var side = b.At(default, yaw: 60);
        b.Paint(Palette.Coral).Capsule(new(0.05f, 0.16f, 0), new(0.05f, 1, 0), 0.022f, sides: 6);
        b.Sphere(new(0.05f, 0.58f, 0), 0.036f, 6).Dome(new(0.05f, 0.165f, 0.06f), new(0.08f, 0.03f, 0.12f), 6);
        b.Capsule(new(-0.06f, 1, 0), new(-0.06f, 0.72f, -0.3f), 0.022f, sides: 6);
        b.Capsule(new(-0.06f, 0.72f, -0.3f), new(-0.02f, 0.62f, 0.1f), 0.022f, sides: 6);
        b.Paint(pink).Ellipsoid(new(0, 1.12f, -0.03f), new(0.2f, 0.2f, 0.34f), 12, new(-12, 0, 0));
        b.Cone(new(0, 1.1f, -0.22f), new(0, 1.02f, -0.56f), 0.14f, 0.01f, 8);
        // The neck starts inside the body and ends inside the head, so neither end of the tube
        // shows.
        b.Tube(
            new(
                new(0, 1.14f, 0.2f),
                new(0, 1.3f, 0.37f),
                new(0, 1.52f, 0.27f),
                new(0, 1.74f, 0.14f),
                new(0, 1.92f, 0.2f),
                new(0, 1.93f, 0.32f)
            ),
            0.055f,
            sides: 8,
            steps: 18
        );
        b.Ellipsoid(new(0, 1.92f, 0.33f), new(0.08f, 0.085f, 0.11f));
        b.Paint(Palette.White).Cone(new(0, 1.92f, 0.39f), new(0, 1.86f, 0.51f), 0.055f, 0.042f, 8);
        b.Paint(Palette.Navy).Capsule(new(0, 1.86f, 0.505f), new(0, 1.75f, 0.53f), 0.043f, 0.012f);
        foreach (var _ in b.MirrorX())
        {
            b.Paint(Palette.Navy).Sphere(new(0.07f, 1.95f, 0.36f), 0.017f, 6);
            b.Paint(rose).Ellipsoid(new(0.15f, 1.14f, -0.11f), new(0.08f, 0.14f, 0.3f), 8, new(-14, 12, 0));
        }
        return b.Build();
    }

    private static Mesh ModelFountain()
    {
        var b = new MeshBuilder();
        // The profile, as radius and height, climbs the outside, crosses the rim, drops down the
        // inner wall and follows the floor to the axis.
        b.Paint(Paints.Cream)
            .Lathe(
                default,
                [
                    new(1.3f, 0),
                    new(1.3f, 0.1f),
                    new(1.2f, 0.14f),
                    new(1.2f, 0.42f),
                    new(1.29f, 0.47f),
                    new(1.29f, 0.55f),
                    new(1.08f, 0.55f),
                    new(1.08f, 0.05f),
                    new(0, 0.05f),
                ],
                20
            );
        // One tile for each of the basin's 20 flat sides, offset by half of 18 degrees to sit
        // mid-side. A side's middle is nearer the axis than its corners: 1.2 * cos(9°) = 1.185. A
        // new side count changes all of these numbers.
        foreach (var tile in b.Around(20, startYaw: 9))
            b.Paint(tile % 2 == 0 ? Paints.Teal : Palette.Sun)
                .Box(new(0, 0.28f, 1.185f), new(0.15f, 0.15f, 0.02f), turn: new(0, 0, 45));
        b.Paint(Paints.Cream).Lathe(default, [new(0.36f, 0), new(0.3f, 0.5f), new(0.2f, 0.6f)], 10);
        foreach (var _ in b.Around(6))
            b.Paint(Palette.White).Sphere(new(0, 0.6f, 0.18f), 0.17f, 8);
        Dolphin(b);
        return b.Build();
    }

    /// <summary>It stands on its tail, with its beak to the sky.</summary>
    private static void Dolphin(MeshBuilder b)
    {
        var blue = Color.Hex("#4FA6E0");
        (Vector3 At, float Girth)[] spine =
        [
            (new(0, 0.8f, 0.1f), 0.06f),
            (new(0, 1, -0.08f), 0.12f),
            (new(0, 1.3f, -0.17f), 0.21f),
            (new(0, 1.6f, -0.12f), 0.24f),
            (new(0, 1.85f, -0.01f), 0.19f),
        ];
        // Pushes the white capsule out at the front only: at girth 0.24 it reaches 0.06 + 0.192 =
        // 0.252 forwards, just past the blue, and stays buried at the back.
        var belly = new Vector3(0, -0.02f, 0.06f);
        // Pairs each joint with the next, so five joints give four capsules, and neighbours have
        // the same girth where they meet.
        foreach (var (from, to) in spine.Zip(spine.Skip(1)))
        {
            b.Paint(blue).Capsule(from.At, to.At, from.Girth, to.Girth, 10);
            b.Paint(Palette.White).Capsule(from.At + belly, to.At + belly, from.Girth * 0.8f, to.Girth * 0.8f, 10);
        }
        b.Paint(blue).Capsule(new(0, 1.95f, 0.06f), new(0, 2.16f, 0.14f), 0.08f, 0.05f);
        b.Ellipsoid(new(0, 1.42f, -0.4f), new(0.035f, 0.11f, 0.22f), 8, new(-35, 0, 0));
        foreach (var _ in b.MirrorX())
        {
            // The colour is set again here because the first mirrored pass ends on navy.
            b.Paint(blue).Ellipsoid(new(0.3f, 1.52f, 0.02f), new(0.2f, 0.08f, 0.035f), 8, new(0, -25, -35));
            b.Ellipsoid(new(0.15f, 0.79f, 0.2f), new(0.2f, 0.035f, 0.1f), 8, new(0, -30, 10));
            b.Paint(Palette.Navy).Sphere(new(0.165f, 1.92f, 0.03f), 0.028f, 6);
        }
    }
}
