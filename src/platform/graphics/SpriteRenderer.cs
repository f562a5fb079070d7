namespace Tarnwick.Platform;

/// <summary>A flat picture in the world, centred on its object and seen by someone who looks along the object's +Z.</summary>
public sealed class SpriteRenderer : Visual
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In metres.</summary>
    public required Vector2 Size { get; init; }
}
