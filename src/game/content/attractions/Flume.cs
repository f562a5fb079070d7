namespace Quelbrook.Tarnwick.Content;

/// <summary>One design of water slide: a tower with a ladder, and a chute that runs off towards +Z.</summary>
internal sealed class Flume
{
    /// <summary>How high the chute ends, clear of a pool's ladders.</summary>
    public const float MouthHeight = 0.72f;

    private const float Speed = 5.5f;
    private const float ExitShare = 0.65f;

    /// <summary>How far beyond the collider a rider comes down.</summary>
    private const float Reach = 2.9f;

    private const float SectionLength = 1.1f;

    private static readonly Vector2[] Bed = [new(0.15f, 0), new(0.34f, 0.05f), new(0.46f, 0.2f), new(0.5f, 0.4f)];
    private static readonly Vector2[] Hull = [new(0.55f, 0.4f), new(0.51f, 0.17f), new(0.37f, 0), new(0.16f, -0.06f)];
    private static readonly Vector2[] HalfPipe = [.. Mirrored(Bed), .. Bed, .. Hull, .. Mirrored(Hull)];
    private static readonly Vector2[] Film =
    [
        new(-0.2f, 0.005f),
        new(0.2f, 0.005f),
        new(0.22f, 0.025f),
        new(-0.22f, 0.025f),
    ];

    private static readonly ParticleStyle Spout = ParticleStyles.Splash with
    {
        Burst = 0,
        Rate = 30,
        Lifetime = 0.5f,
        Size = 0.08f,
        Radius = 0.16f,
        UpwardSpeed = 0.2f,
        OutwardSpeed = 0.2f,
    };

    public required SlideTower Tower { get; init; }

    /// <summary>The floor of the chute, from where a rider sits down.</summary>
    public required SplinePath Ride { get; init; }

    /// <summary>The ground it stands on. The chute's mouth overhangs the north edge.</summary>
    public required Plot Plot { get; init; }

    /// <summary>The colour of each section of the chute, by its number.</summary>
    public required Func<int, Color> Section { get; init; }

    /// <summary>Builds whatever holds the chute up.</summary>
    public required Action<MeshBuilder, SplinePath> Supports { get; init; }

    private Mesh Mesh => field ??= BuildMesh();
    private Landing Landing =>
        field ??= new(Plot.North, Ride.PointAt(Ride.Length), lip: Ride.PointAt(Ride.Length), Reach, rise: 0.25f);

    public SceneObject Build(FurnitureEntry entry)
    {
        var root = FurnitureRoot.Create(entry, Mesh, Plot, Tower.Height + 1, Material.Glossy);
        var spout = root.AddChild("Spout", Ride.PointAt(Ride.Length) + Vector3.UnitZ * 0.1f);
        spout.Add(new ParticleEmitter(Spout) { PlaysOnEnable = true });
        var lamp = spout.AddChild("Lamp", new(0, 2.2f, -1)).With(new Lamp { Range = 8 });
        lamp.Active = false;
        return root.With(
            new LightEmitter { LightObjects = [lamp] },
            new Slide
            {
                Entry = entry,
                EntryPoint = Tower.Climb.PointAt(0) - Vector3.UnitZ * 0.7f,
                ClimbSpline = root.AddChild("Climb").Add(new Spline { Path = Tower.Climb }),
                SlideSpline = root.AddChild("Ride").Add(new Spline { Path = Ride }),
                SlideSpeed = Speed,
                SpeedCurve = new((0, 0.22f), (0.2f, 0.7f), (0.75f, 1), (1, ExitShare)),
                MovementDistanceMultiplier = 1.15f,
                Airspace = Landing.AddAirspace(root),
                WhileMoving = Landing.AddGuide(root),
                WhilePlaced = spout,
            }
        );
    }

    private static IEnumerable<Vector2> Mirrored(Vector2[] half) =>
        half.Reverse().Select(point => point with { X = -point.X });

    private Mesh BuildMesh()
    {
        const int StepsPerSection = 4;
        var b = new MeshBuilder();
        Tower.Model(b);
        var sections = (int)MathF.Round(Ride.Length / SectionLength);
        for (var i = 0; i < sections; i++)
            b.Paint(Section(i)).Sweep(Ride, HalfPipe, StepsPerSection, (float)i / sections, (i + 1f) / sections);
        b.Paint(Paints.Aqua, glow: 0.6f).Sweep(Ride, Film, sections * StepsPerSection);
        foreach (var side in (int[])[-1, 1])
            b.Paint(Palette.White, glow: 0.35f)
                .Sweep(Ride, Contour.Circle(0.05f, 5, new(side * 0.525f, 0.41f)), sections * StepsPerSection);
        Supports(b, Ride);
        return b.Build();
    }
}
