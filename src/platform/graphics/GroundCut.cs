namespace Tarnwick.Platform;

/// <summary>Cuts a rounded rectangle, centred on its object, out of every <see cref="Surface.Ground"/>.</summary>
public sealed class GroundCut : Visual
{
    /// <summary>Along the object's X and Z.</summary>
    public required Vector2 Size { get; init; }

    public float CornerRadius { get; init; }
}
