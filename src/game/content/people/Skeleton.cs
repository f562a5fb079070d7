namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// The joints that every person has. Builds differ only in the width of the shoulders, so all share the same poses.
/// A <c>side</c> is 1 for the right and -1 for the left.
/// </summary>
public static class Skeleton
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;

    // Each feature has a twin hidden inside the head; an expression swaps them.
    public const int OpenEyes = 3;
    public const int ShutEyes = 4;
    public const int Smile = 5;
    public const int OpenMouth = 6;

    /// <summary>The head of a broom or mop, which the hands follow.</summary>
    public const int Tool = 7;

    public const float HipHeight = 0.8f;
    public const float AnkleHeight = 0.09f;
    public const float LegSpacing = 0.1f;

    private const int FirstLimb = 8;
    private const int JointsPerSide = 6;

    public static ReadOnlySpan<int> Sides => [1, -1];

    public static int Shoulder(int side) => FirstLimb + (side > 0 ? 0 : JointsPerSide);

    public static int Elbow(int side) => Shoulder(side) + 1;

    public static int Wrist(int side) => Shoulder(side) + 2;

    public static int Thigh(int side) => Shoulder(side) + 3;

    public static int Knee(int side) => Shoulder(side) + 4;

    public static int Ankle(int side) => Shoulder(side) + 5;

    public static Limb Arm(int side) => new(Wrist(side), -Vector3.UnitZ);

    public static Limb Leg(int side) => new(Ankle(side), Vector3.UnitZ);

    /// <summary>A foot from its heel to its toe, on the ground under the ankle when standing.</summary>
    public static Foot Foot(int side) => new(Leg(side), new(0, -AnkleHeight, -0.09f), new(0, -AnkleHeight, 0.18f));

    public static IReadOnlyList<Foot> Feet { get; } = [Foot(1), Foot(-1)];

    public static Rig For(Physique physique) =>
        new([
            new("Hips", Rig.NoParent, new(0, HipHeight, 0)),
            new("Chest", Hips, new(0, 0.15f, 0)),
            new("Head", Chest, new(0, 0.38f, 0)),
            new("Open eyes", Head, default),
            new("Shut eyes", Head, default),
            new("Smile", Head, default),
            new("Open mouth", Head, default),
            new("Tool", Rig.NoParent, new(0.1f, 0, 0.7f)),
            .. Limbs("Right", 1, physique),
            .. Limbs("Left", -1, physique),
        ]);

    private static RigJoint[] Limbs(string name, int side, Physique physique) =>
        [
            new($"{name} shoulder", Chest, new(side * (0.18f * physique.Breadth + 0.018f), 0.255f, 0)),
            new($"{name} elbow", Shoulder(side), new(0, -0.25f, 0)),
            new($"{name} wrist", Elbow(side), new(0, -0.23f, 0)),
            new($"{name} thigh", Hips, new(side * LegSpacing, -0.04f, 0)),
            new($"{name} knee", Thigh(side), new(0, -0.34f, 0)),
            new($"{name} ankle", Knee(side), new(0, -0.33f, 0)),
        ];
}
