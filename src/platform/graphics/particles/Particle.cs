namespace Tarnwick.Platform;

/// <summary>One speck in flight, in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime)
{
    /// <summary>From 0 at birth to 1 at the end of its life.</summary>
    public float Age { get; set; }
}
