namespace Quelbrook.Tarnwick.Content;

/// <summary>A piece of scenery being built. Glass, obstacles and lamps all follow the placement of its mesh.</summary>
internal sealed class Site(uint seed)
{
    /// <summary>High enough that nothing thrown gets over.</summary>
    public const float BarrierHeight = 14;

    // Ground lies a hair below zero, so that what is painted on it stays under litter and the guide line.
    private const float GroundLevel = -0.012f;
    private const float InlayStep = 0.006f;

    public static readonly Color GlassTint = Color.Hex("#C4F1FF38");

    private readonly Dictionary<Material, MeshBuilder> grounds = [];
    private readonly MeshBuilder glass = new MeshBuilder().Paint(GlassTint).TwoSided();
    private readonly List<(Bounds, bool)> obstacles = [];
    private readonly List<(Vector3, float)> lamps = [];
    private readonly List<(Mesh, Vector3, Vector3)> garlands = [];
    private readonly List<(Vector3, Quaternion, Vector3)> occluders = [];

    public MeshBuilder Mesh { get; } = new();
    public Dice Dice => field ??= new(seed);

    /// <summary>For what is too far away or too small for its shadow to be missed.</summary>
    public bool CastsShadow { get; init; } = true;

    public void Lay(Material cover, Color color, Plot plot, float level = GroundLevel) =>
        Ground(cover).Paint(color).Floor(plot.Center with { Y = level }, plot.Size);

    /// <summary>A pattern in the ground, which pools cut through like the rest. Higher layers lie on top.</summary>
    public void Inlay(Material cover, Color color, Vector2[] outline, int layer = 1, params Vector2[][] holes) =>
        Ground(cover)
            .Paint(color)
            .Slab(outline, GroundLevel + layer * InlayStep, GroundLevel + layer * InlayStep, holes);

    public void Glaze(params Vector3[] corners) => glass.Face([.. corners.Select(Placed)]);

    /// <param name="isWall">Nothing can be used through it either.</param>
    public void Obstruct(Vector3 corner, Vector3 oppositeCorner, bool isWall = false) =>
        obstacles.Add(
            (
                Bounds
                    .Between(Vector3.Min(corner, oppositeCorner), Vector3.Max(corner, oppositeCorner))
                    .Transformed(Mesh.Placement),
                isWall
            )
        );

    /// <summary>An obstacle that stands on the origin of the current placement.</summary>
    public void Obstruct(float width, float height, float depth) =>
        Obstruct(new(-width / 2, 0, -depth / 2), new(width / 2, height, depth / 2));

    public void Bar(Plot plot) => Obstruct(new(plot.West, -2, plot.South), new(plot.East, BarrierHeight, plot.North));

    /// <summary>Says that the box between two corners is solid and opaque all through, so that what it hides can be left out.</summary>
    public void Occlude(Vector3 corner, Vector3 oppositeCorner)
    {
        var placement = Mesh.Placement;
        var size = Vector3.Abs(oppositeCorner - corner);
        Vector3[] axes =
        [
            Vector3.TransformNormal(Vector3.UnitX, placement),
            Vector3.TransformNormal(Vector3.UnitY, placement),
            Vector3.TransformNormal(Vector3.UnitZ, placement),
        ];
        var scale = new Vector3(axes[0].Length(), axes[1].Length(), axes[2].Length());
        var turn = new Matrix4x4
        {
            X = new(axes[0] / scale.X, 0),
            Y = new(axes[1] / scale.Y, 0),
            // A mirrored placement turns the box the other way round, which is the same box.
            Z = new(axes[2] / scale.Z * MathF.Sign(placement.GetDeterminant()), 0),
            W = Vector4.UnitW,
        };
        occluders.Add((Placed((corner + oppositeCorner) / 2), Quaternion.CreateFromRotationMatrix(turn), size * scale));
    }

    public void Light(Vector3 position, float range) => lamps.Add((Placed(position), range));

    /// <summary>Bunting where the player may build: see <see cref="Garland"/>.</summary>
    public void HangGarland(Vector3 from, Vector3 to)
    {
        var flags = new Site(seed);
        flags.Bunting(Placed(from), Placed(to));
        garlands.Add((flags.Mesh.Build(), Placed(from), Placed(to)));
    }

    public MeshBuilder.Scope At(float x, float z, float yaw = 0, float scale = 1) =>
        Mesh.At(new(x, 0, z), yaw, scale: scale);

    /// <summary>Lays the X axis along a line on the ground.</summary>
    public MeshBuilder.Scope Along(Vector2 from, Vector2 to, out float length)
    {
        length = Vector2.Distance(from, to);
        return At(from.X, from.Y, -float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
    }

    public FinishedSite Finish() =>
        new(
            [
                (Mesh.Build(), Material.Matte, CastsShadow),
                (glass.Build(), Material.Glass, false),
                .. grounds.Select(ground => (ground.Value.Build(), ground.Key, false)),
            ],
            [.. obstacles],
            [.. lamps],
            [.. garlands],
            [.. occluders]
        );

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, Mesh.Placement);

    private MeshBuilder Ground(Material cover) =>
        grounds.TryGetValue(cover, out var ground) ? ground : grounds[cover] = new MeshBuilder();
}
