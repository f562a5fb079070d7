namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Keeps a tool in the player's hands while its head works on litter that may lie beyond any real reach. The head
/// stands on the litter itself, and the shaft is drawn as long as it takes to come up to the hands.
/// </summary>
internal sealed class ToolInView : Component
{
    /// <summary>Where the sight line to the head meets the swing of the hands.</summary>
    private const float SwingDistance = 2.1f;

    /// <summary>The share of the head's swing that the hands go along with.</summary>
    private const float HandSwing = 0.3f;

    /// <summary>How far the shaft runs on past the upper hand.</summary>
    private const float Overhang = 0.6f;

    // Measured from the eyes.
    private static readonly Vector3 Grip = new(0.48f, -0.09f, 1.27f);
    private static readonly Vector3 LeftShoulder = new(0.05f, -0.8f, 0.85f);
    private static readonly Vector3 RightShoulder = new(0.9f, -0.6f, 0.85f);

    public required Transform Eyes { get; init; }

    /// <summary>A shaft a metre long that runs up +Y from the head's socket.</summary>
    public required Transform Shaft { get; init; }

    public required Transform Head { get; init; }

    /// <summary>
    /// How much larger than its true size the tool is drawn. Seen from the eyes at the end of a long shaft, a head of
    /// true size reads as a toy; nobody but the player sees this one.
    /// </summary>
    public float Scale { get; init; } = 1;

    /// <summary>A mop's head turns on its socket and lies flat on the floor, whatever the slant of the shaft.</summary>
    public bool Swivels { get; init; }

    // Each hand holds the shaft, and each arm runs along +Z from its wrist.
    public required Transform LeftHand { get; init; }
    public required Transform RightHand { get; init; }
    public required Transform LeftArm { get; init; }
    public required Transform RightArm { get; init; }

    protected override void OnLateFrame()
    {
        var mount = Owner.Parent!.Transform;
        var head = Eyes.PointToLocal(mount.Position);
        var swing = (head.Normalized() * SwingDistance) with { Z = 0 };
        var grip = Eyes.PointToWorld(Grip + swing * HandSwing);
        var along = grip - mount.Position;
        var reach = along.Length();
        var shaft = along / reach;
        Transform.Position = mount.Position;
        Transform.Rotation = Rotation.Look(Vector3.Cross(mount.Right, shaft), shaft);
        var socket = CleaningToolModels.Socket * Scale;
        Head.LocalScale = new(Scale);
        Shaft.LocalPosition = new(0, socket, 0);
        Shaft.LocalScale = new(Scale, reach + Overhang - socket, Scale);
        if (Swivels && (mount.Forward with { Y = 0 }) is var ahead && ahead.LengthSquared() > 1e-6f)
            Head.Rotation = Rotation.Look(Vector3.Normalize(ahead), Vector3.UnitY);
        RightHand.LocalPosition = new(0, reach - 0.15f, 0);
        LeftHand.LocalPosition = new(0, reach - 0.4f, 0);
        LeftArm.LookAt(Eyes.PointToWorld(LeftShoulder));
        RightArm.LookAt(Eyes.PointToWorld(RightShoulder));
    }
}
