namespace Quelbrook.Tarnwick.Content;

/// <summary>One design of cardboard box with four working flaps. Keep it in a static field: boxes share its meshes.</summary>
/// <param name="size">The outside. The origin is the middle of the base.</param>
/// <param name="tape">The colour of the tape that seals it.</param>
/// <param name="print">Draws on the walls.</param>
internal sealed class Carton(Vector3 size, Color tape, Action<MeshBuilder>? print = null)
{
    public const float Wall = 0.006f;

    private const float TapeWidth = 0.07f;
    private const float Skin = 0.001f;

    public static readonly Color Cardboard = Color.Hex("#DDAE72");

    private Mesh Walls => field ??= BuildWalls();
    private Mesh OuterFlap => field ??= BuildFlap(size.X, size.Z / 2, isOuter: true);
    private Mesh InnerFlap => field ??= BuildFlap(size.Z - 2 * Wall, MathF.Min(size.X, size.Z) / 2, isOuter: false);

    /// <summary>Gives an object the carton's meshes, as children, and its collider, body and lids.</summary>
    /// <param name="inside">A child that is shown only while the lids are not shut.</param>
    public BoxLids AddTo(SceneObject root, SceneObject? inside = null)
    {
        var carton = root.AddChild("Carton").With(new MeshRenderer(Walls));
        root.With(
            new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) },
            new RigidBody { Mass = 1 },
            new NavigationExclusion(),
            new Afloat(size.Z / 2, draught: size.Y / 4, inside is null ? [carton] : [carton, inside])
        );
        return root.Add(
            new BoxLids
            {
                Front = Hinge(OuterFlap, new(0, size.Y, size.Z / 2), 0),
                Back = Hinge(OuterFlap, new(0, size.Y, -size.Z / 2), 180),
                Left = Hinge(InnerFlap, new(-size.X / 2, size.Y - Wall, 0), -90),
                Right = Hinge(InnerFlap, new(size.X / 2, size.Y - Wall, 0), 90),
                Inside = inside,
            }
        );

        Transform Hinge(Mesh flap, Vector3 position, float yaw)
        {
            var hinge = carton.AddChild("Hinge", position);
            hinge.AddChild("Flap", default, yaw).Add(new MeshRenderer(flap) { CastsShadow = false });
            return hinge.Transform;
        }
    }

    private Mesh BuildWalls()
    {
        var b = new MeshBuilder();
        var (x, top, z) = (size.X / 2, size.Y - Wall, size.Z / 2);
        b.Paint(Cardboard.Darker(0.15f)).Block(new(Wall - x, 0, Wall - z), new(x - Wall, Wall, z - Wall));
        foreach (var _ in b.Around(2))
        {
            b.Paint(Cardboard).Block(new(-x, 0, z - Wall), new(x, top, z));
            b.Block(new(x - Wall, 0, Wall - z), new(x, top, z - Wall));
            b.Paint(tape).Block(new(x, top * 0.75f, -TapeWidth / 2), new(x + Skin, top, TapeWidth / 2));
        }
        print?.Invoke(b);
        return b.Build();
    }

    /// <summary>It reaches from its hinge towards -Z.</summary>
    private Mesh BuildFlap(float width, float reach, bool isOuter)
    {
        var b = new MeshBuilder().Paint(Cardboard.Lighter(isOuter ? 0.08f : 0));
        b.Block(new(-width / 2, -Wall, Skin - reach), new(width / 2, 0, 0));
        if (!isOuter)
            return b.Build();
        b.Paint(tape).Block(new(-width / 2, 0, Skin - reach), new(width / 2, Skin, TapeWidth / 2 - reach));
        using (b.At(new(width * 0.26f, Skin, (TapeWidth / 2 - reach) / 2), scale: reach))
            AddBarcode(b);
        return b.Build();
    }

    private static void AddBarcode(MeshBuilder b)
    {
        b.Paint(Palette.White).Floor(Vector3.Zero, new(0.7f, 0.42f)).Paint(Palette.Navy);
        for (var bar = -3; bar <= 3; bar++)
            b.Floor(new(bar * 0.08f, 0.006f, 0), new(bar * bar % 3 == 0 ? 0.055f : 0.025f, 0.28f));
    }
}
