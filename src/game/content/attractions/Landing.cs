namespace Quelbrook.Tarnwick.Content;

/// <summary>The flight off a slide or a diving board towards +Z, and the guide that shows where its pool belongs.</summary>
/// <param name="edge">Where the piece's own ground ends and a pool may begin.</param>
/// <param name="reach">From the edge to where the body comes down.</param>
/// <param name="rise">How far the flight bulges above a straight line.</param>
internal sealed class Landing(float edge, Vector3 takeOff, float reach, float rise)
{
    /// <summary>Pools, with their ladders, and lounge chairs fit under it.</summary>
    private const float AirspaceBottom = 0.75f;
    private const float AirspaceTop = 2.6f;
    private const float GuideLevel = 0.05f;

    private Mesh Guide => field ??= BuildGuide();

    /// <summary>Also makes visitors walk round the part that overhangs the edge.</summary>
    public BoxCollider AddAirspace(SceneObject root)
    {
        root.AddChild("Overhang").With(Lane(takeOff.Z - edge), new NavigationObstacle());
        return root.AddChild("Airspace").Add(Lane(reach));
    }

    public SceneObject AddGuide(SceneObject root) =>
        root.AddChild(
            new SceneObject("Pool guide") { Active = false }.With(
                new MeshRenderer(Guide, Material.Unlit) { CastsShadow = false }
            )
        );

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
            Contour.RoundedRectangle(
                new Vector2(3.8f, 4.4f) - new Vector2(2 * inset),
                0.6f - inset,
                4,
                new(0, edge + 2.2f)
            );
        b.Paint(Palette.Water.WithAlpha(0.55f)).Slab(Pool(0.1f), GuideLevel, GuideLevel);
        b.Paint(Palette.White).Slab(Pool(0), GuideLevel, GuideLevel, Pool(0.1f));
        b.Torus(spot, 0.6f, 0.04f, 24, 4).Torus(spot, 0.3f, 0.04f, 16, 4);
        foreach (var side in (int[])[-1, 1])
            b.Text("POOL", new(side * 1.25f, GuideLevel + 0.02f, edge + 2.2f), 0.55f, turn: new(90, -side * 90, 0));
        for (var dot = 1; dot < Dots; dot++)
        {
            var share = (float)dot / Dots;
            b.Sphere(Vector3.Lerp(takeOff, spot, share) + Vector3.UnitY * (4 * rise * share * (1 - share)), 0.06f, 6);
        }
        return b.Build();
    }
}
