namespace Tarnwick.Platform;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>The whole height, both caps included.</summary>
    public float Height { get; init; } = 2;

    private protected override (Vector3 HalfExtents, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new Vector3(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
