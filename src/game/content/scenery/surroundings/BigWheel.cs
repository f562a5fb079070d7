/*
 * Builds a Ferris wheel out over the sea and keeps it turning. Build hangs one gondola from each
 * point of Hangers as a child of the wheel's object; once the component starts, OnStart turns that
 * object one way and its children the other. The meshes are made once, in static fields, and Frame
 * has to stay below Hangers because ModelFrame reads it.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The wheel at the end of the pier. It turns slowly, and its gondolas turn back to stay upright.</summary>
internal sealed class BigWheel : Component
{
    public const float Radius = 11;
    public static readonly Vector3 Hub = new(34, Radius + 3.6f, 100);

    private const float SecondsPerTurn = 90;
    private const int Colors = 3;

    private static readonly Vector2[] Hangers = Contour.Circle(Radius, 12);
    private static readonly Mesh Frame = ModelFrame();
    private static readonly Mesh[] Gondolas = [.. Enumerable.Range(0, Colors).Select(ModelGondola)];

    public static void Build(SceneObject parent)
    {
        var wheel = parent
            .AddChild("Big wheel", Hub)
            .With(new MeshRenderer(Frame) { CastsShadow = false }, new BigWheel());
        foreach (var (i, hanger) in Hangers.Index())
            wheel
                .AddChild("Gondola", new(hanger, 0))
                .Add(new MeshRenderer(Gondolas[i % Colors]) { CastsShadow = false });
    }

    protected override void OnStart()
    {
        // Both turns are linear and take SecondsPerTurn, so they cancel out: after 22.5 s the
        // wheel stands at 90° and each gondola at -90° within it. Easing or retiming only one of
        // them would tilt the gondolas.
        Turn(Owner, 360);
        foreach (var gondola in Owner.Children)
            Turn(gondola, -360);
    }

    private static void Turn(SceneObject part, float degrees) =>
        part.Transform.TurnBy(Vector3.UnitZ, degrees, SecondsPerTurn).Eased(Ease.Linear).Looped();

    private static Mesh ModelFrame()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Sun, glow: 1).Cylinder(new(0, 0, -1.4f), new(0, 0, 1.4f), 1.2f);
        b.Paint(Palette.Coral, glow: 1).Torus(default, Radius, 0.24f, 24, 4, new(90, 0, 0));
        b.Paint(Palette.Water, glow: 1).Torus(default, Radius * 0.6f, 0.16f, 24, 4, new(90, 0, 0));
        foreach (var hanger in Hangers)
            b.Paint(Palette.White, glow: 0.7f).Beam(default, new(hanger, 0), 0.18f, 0.18f);
        return b.Build();
    }

    /// <summary>
    /// The origin is the hanger and the parts hang below it. The tub ends at -2.3, so at the bottom
    /// of the wheel, where the hanger is 3.6 up, it passes at 1.3, above the pier's deck at 0.82.
    /// </summary>
    private static Mesh ModelGondola(int color) =>
        new MeshBuilder()
            .Paint(Palette.White, glow: 0.7f)
            .Cone(new(0, -0.7f, 0), default, 1.1f, sides: 6)
            .Beam(default, new(0, -1.5f, 0), 0.15f, 0.15f)
            .Paint(Paints.Festive(color), glow: 0.7f)
            .Cone(new(0, -2.3f, 0), new(0, -1.3f, 0), 0.7f, 1.05f, 6)
            .Build();
}
