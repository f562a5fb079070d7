namespace Quelbrook.Tarnwick.Content;

/// <summary>The flight off a slide or a diving board towards +Z, and the guide that shows where its pool belongs.</summary>
/// <param name="edge">Where the piece's own ground ends and a pool may begin.</param>
/// <param name="lip">The end of the chute or the tip of the plank, which must stand over the water.</param>
/// <param name="reach">From the edge to where the body comes down.</param>
/// <param name="rise">How far the flight bulges above a straight line.</param>
internal sealed class Landing(float edge, Vector3 takeOff, Vector3 lip, float reach, float rise)
{
    /// <summary>Pools, with their ladders, and lounge chairs fit under it.</summary>
    private const float AirspaceBottom = 0.75f;
    private const float AirspaceTop = 2.6f;
    private const float GuideLevel = 0.05f;
    private const float LetterHeight = 0.45f;
    private const float SplashRadius = 0.75f;

    private static readonly Vector2 PoolSize = new(3.8f, 4.4f);

    private Mesh Guide => field ??= BuildGuide();
    private static Mesh Lettering =>
        field ??= new MeshBuilder()
            .Paint(Palette.White)
            .Text("POOL", default, LetterHeight, turn: new(90, 0, 0))
            .Build();

    /// <summary>Also makes visitors walk round the part that overhangs the edge.</summary>
    public BoxCollider AddAirspace(SceneObject root)
    {
        root.AddChild("Overhang").With(Lane(takeOff.Z - edge), new NavigationObstacle());
        return root.AddChild("Airspace").Add(Lane(reach));
    }

    public SceneObject AddGuide(SceneObject root)
    {
        var guide = new SceneObject("Pool guide") { Active = false }.With(
            new MeshRenderer(Guide, Material.Unlit) { CastsShadow = false }
        );
        // Read from in front or behind, the word lies between the lip's bar and the ring; from the side, beside the ring.
        var level = GuideLevel + 0.02f;
        var between = (lip.Z + edge + reach - SplashRadius) / 2;
        var beside = (SplashRadius + PoolSize.X / 2) / 2;
        guide
            .AddChild("Lettering")
            .With(
                new MeshRenderer(Lettering, Material.Unlit) { CastsShadow = false },
                new ReadableFromTheEye(new(0, level, between), new(beside, level, edge + reach))
            );
        return root.AddChild(guide);
    }

    private BoxCollider Lane(float length) =>
        new()
        {
            Center = new(0, (AirspaceBottom + AirspaceTop) / 2, edge + length / 2),
            Size = new(1, AirspaceTop - AirspaceBottom, length),
            IsTrigger = true,
        };

    private Mesh BuildGuide()
    {
        const int Dots = 8;
        var b = new MeshBuilder();
        var spot = new Vector3(0, GuideLevel, edge + reach);
        Vector2[] Pool(float inset) =>
            Contour.RoundedRectangle(PoolSize - new Vector2(2 * inset), 0.6f - inset, 4, new(0, edge + PoolSize.Y / 2));
        b.Paint(Palette.Water.WithAlpha(0.55f)).Slab(Pool(0.1f), GuideLevel, GuideLevel);
        b.Paint(Palette.White).Slab(Pool(0), GuideLevel, GuideLevel, Pool(0.1f));

        // Where the body comes down: a splash of deep water inside two rings.
        var splash = Contour.Circle(SplashRadius, 24, new(0, spot.Z));
        b.Paint(Palette.DeepWater.WithAlpha(0.6f)).Slab(splash, GuideLevel + 0.005f, GuideLevel + 0.005f);
        b.Paint(Palette.White).Torus(spot, SplashRadius, 0.05f, 24, 4).Torus(spot, 0.35f, 0.04f, 16, 4);

        // Where the lip stands: a bar on the ground right under it, and a plumb line of beads down to it.
        var under = lip with
        {
            Y = GuideLevel + 0.01f,
        };
        b.Paint(Palette.Sun).Box(under, new(0.9f, 0.02f, 0.09f));
        for (var bead = 1; bead < 5; bead++)
            b.Sphere(Vector3.Lerp(lip, under, bead / 5f), 0.04f, 6);

        b.Paint(Palette.White);
        for (var dot = 1; dot < Dots; dot++)
        {
            var share = (float)dot / Dots;
            b.Sphere(Vector3.Lerp(takeOff, spot, share) + Vector3.UnitY * (4 * rise * share * (1 - share)), 0.06f, 6);
        }
        return b.Build();
    }
}
