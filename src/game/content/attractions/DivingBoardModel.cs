namespace Quelbrook.Tarnwick.Content;

/// <summary>A springboard a metre high, with steps and handrails.</summary>
internal static class DivingBoardModel
{
    private const float Height = 1;
    private const float Top = -0.5f;

    /// <summary>Standing against a pool, the diver takes off well clear of its coping.</summary>
    private const float Tip = 2.6f;
    private const float Roller = 1;
    private const int Steps = BoardSteps.Risers - 1;
    private const float Rise = Height / BoardSteps.Risers;

    /// <summary>
    /// Where a climber's ankle stands in from the nosing of a tread: the toes come up to the next riser, and the heel,
    /// as on any stair with treads shorter than a foot, stands out a little over the edge.
    /// </summary>
    private const float AnkleFromNosing = 0.07f;

    /// <summary>
    /// Where the diver comes to a stop before the steps, walking: a stride's forward foot stays short of the first
    /// riser.
    /// </summary>
    private const float Approach = 0.44f;

    private static readonly Plot Plot = new(-0.55f, -1.5f, 0.55f, 1.4f);
    private static readonly Vector3 TakeOff = new(0, Height, Tip - 0.2f);
    private static readonly Landing Landing = new(
        Plot.North,
        TakeOff,
        lip: new(0, Height, Tip),
        reach: 3.2f,
        rise: 1.05f
    );

    /// <summary>
    /// From the ground to where the body stands on the plank, up the line through the climber's footholds, which has
    /// the pitch of the steps, and then out to the take-off.
    /// </summary>
    public static readonly SplinePath Walk = SplinePath.Straight(
        new(0, 0, Plot.South - Approach),
        Foothold(-1),
        Foothold(Steps),
        TakeOff
    );

    /// <summary>How far up the walk the body stands on the plank, at the top of the steps.</summary>
    public static float TopOfSteps => Walk.Length - Walk.LastStretch;

    private static float Going => (Top - Plot.South) / Steps;

    /// <summary>The right-hand rail, along the middle of its tube. The left-hand one is its mirror.</summary>
    private static readonly SplinePath Rail = new(
        new(0.47f, 0, -1.4f),
        new(0.47f, 0.85f, -1.4f),
        new(0.47f, 1.15f, -1.25f),
        new(0.47f, 1.75f, -0.5f),
        new(0.47f, 1.8f, 0.35f),
        new(0.47f, 1.5f, 0.62f),
        new(0.47f, 0, 0.62f)
    );

    public const float RailRadius = 0.03f;

    /// <summary>The top of the post that holds the rail up over the start of the plank.</summary>
    private static readonly Vector3 RailPost = new(0.47f, 1.77f, -0.42f);

    /// <summary>Points along the middle of the right-hand rail, at even steps, from the top of its post at the foot.</summary>
    private static Vector3[] RailLine =>
        field ??= [
            .. Enumerable
                .Range(0, 129)
                .Select(i => Rail.PointAt(i / 128f * Rail.Length))
                .SkipWhile(middle => middle.Y < 0.85f)
                .TakeWhile(middle => middle.Z < RailPost.Z),
        ];

    private static Mesh Mesh => field ??= BuildMesh();
    private static Mesh FreeEnd => field ??= BuildFreeEnd();

    public static SceneObject Build(FurnitureEntry entry)
    {
        var root = FurnitureRoot.Create(entry, Mesh, Plot, Height + 0.8f);
        var plank = root.AddChild("Plank", new(0, Height, Roller)).With(new MeshRenderer(FreeEnd));
        return root.With(
            new Springboard(plank.Transform, TakeOff.Z - Roller),
            new DivingBoard
            {
                Entry = entry,
                DivingSpline = root.AddChild("Walk").Add(new Spline { Path = Walk }),
                // On a body of 60 kg: 3.6 m/s up and 2.4 m/s out, a hop of 0.65 m above the plank, as a bather
                // springs off a board a metre high, and down into the water some three metres along the arc.
                JumpForce = new(0, 214, 144),
                MovementDistanceMultiplier = 1.4f,
                Airspace = Landing.AddAirspace(root),
                WhileMoving = Landing.AddGuide(root),
            }
        );
    }

    /// <summary>
    /// Where a climber's foot stands on a tread, counted from the lowest: before it on the ground at -1, and on the plank
    /// after the last.
    /// </summary>
    public static Vector3 Foothold(int tread) =>
        new(0, (tread + 1) * Rise, Plot.South + tread * Going + AnkleFromNosing);

    /// <summary>
    /// The middle of the right-hand rail over a point along the steps, where a hand slides up it, and the way out of its
    /// top, square to it. Short of the post at the foot, and past the one at the top, it is where the hand stops.
    /// </summary>
    public static (Vector3 Middle, Vector3 Up) RailOver(float z)
    {
        var line = RailLine;
        var after = Array.FindIndex(line, middle => middle.Z > z) is var found and >= 0 ? found : line.Length - 1;
        var (low, high) = (line[int.Max(after - 1, 0)], line[int.Max(after, 1)]);
        var along = Vector3.Normalize(high - low);
        var middle = Vector3.Lerp(low, high, Maths.Clamp01((z - low.Z) / (high.Z - low.Z)));
        return (middle, Vector3.Normalize(Vector3.UnitY - along * along.Y));
    }

    private static Mesh BuildFreeEnd()
    {
        const float Length = Tip - Roller;
        var b = new MeshBuilder();
        b.Paint(Palette.White).Block(new(-0.339f, -0.08f, -0.06f), new(0.339f, -0.005f, Length), 0.025f);
        b.Paint(Palette.Water).Block(new(-0.27f, -0.02f, 0), new(0.27f, 0, Length - 0.5f));
        for (var stripe = 0; stripe < 3; stripe++)
            b.Paint(Palette.Coral).Box(new(0, -0.01f, Length - 0.12f - stripe * 0.13f), new(0.54f, 0.02f, 0.07f));
        return b.Build();
    }

    private static Mesh BuildMesh()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.White)
            .Block(new(-0.34f, Height - 0.08f, Top), new(0.34f, Height - 0.004f, Roller + 0.02f), 0.025f);
        b.Paint(Palette.Water).Block(new(-0.27f, Height - 0.02f, Top + 0.08f), new(0.27f, Height, Roller));

        b.Paint(Paints.Concrete).Block(new(-0.55f, 0, Plot.South), new(0.55f, 0.06f, Plot.North - 0.1f), 0.02f);
        Vector2[] pedestal =
        [
            new(Top, 0),
            new(0.75f, 0),
            new(0.7f, 0.35f),
            new(1.15f, 0.78f),
            new(1.15f, 0.84f),
            new(Top, 0.84f),
        ];
        b.Paint(Palette.DeepWater).Extrude(default, pedestal, 0.5f, turn: new(0, -90, 0));
        foreach (var z in (float[])[Top + 0.15f, Roller])
            b.Paint(Palette.Sun).Cylinder(new(-0.4f, 0.86f, z), new(0.4f, 0.86f, z), 0.065f, 8);

        for (var step = 0; step < Steps; step++)
        {
            var (z, y) = (Plot.South + step * Going, (step + 1) * Rise);
            b.Paint(Palette.DeepWater).Block(new(-0.36f, 0, z + 0.03f), new(0.36f, y - 0.04f, z + Going + 0.03f));
            b.Paint(Palette.White).Block(new(-0.4f, y - 0.05f, z), new(0.4f, y, z + Going + 0.03f), 0.015f);
        }

        foreach (var side in b.MirrorX())
        {
            b.Paint(Palette.Coral).Tube(Rail, RailRadius, steps: 30);
            b.Cylinder(new(RailPost.X, 0, RailPost.Z), RailPost, 0.025f, 6);
            b.Paint(Palette.White).Torus(new(0.25f, 0.45f, 0.1f), 0.16f, 0.035f, 12, 4, new(0, 0, 90));
        }
        return b.Build();
    }
}
