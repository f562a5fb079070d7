namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Keeps a tool in the player's hands while its mount works on litter that may lie beyond any real reach. The head is
/// drawn on the line of sight to the mount, so it covers the same spot of the picture.
/// </summary>
internal sealed class ToolInView : Component
{
    private const float HeadDistance = 2.1f;

    /// <summary>The share of the head's swing that the hands go along with.</summary>
    private const float HandSwing = 0.3f;

    // Measured from the eyes.
    private static readonly Vector3 Grip = new(0.48f, -0.09f, 1.27f);
    private static readonly Vector3 LeftShoulder = new(0.05f, -0.8f, 0.85f);
    private static readonly Vector3 RightShoulder = new(0.9f, -0.6f, 0.85f);

    public required Transform Eyes { get; init; }

    // Each runs along +Z from its wrist.
    public required Transform LeftArm { get; init; }
    public required Transform RightArm { get; init; }

    protected override void OnLateFrame()
    {
        var mount = Owner.Parent!.Transform;
        var head = Eyes.PointToLocal(mount.Position).Normalized() * HeadDistance;
        var shaft = Eyes.DirectionToWorld(Grip + (head with { Z = 0 }) * HandSwing - head).Normalized();
        Transform.Position = Eyes.PointToWorld(head);
        Transform.Rotation = Rotation.Look(Vector3.Cross(mount.Right, shaft), shaft);
        LeftArm.LookAt(Eyes.PointToWorld(LeftShoulder));
        RightArm.LookAt(Eyes.PointToWorld(RightShoulder));
    }
}
