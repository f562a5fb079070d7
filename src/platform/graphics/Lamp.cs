namespace Tarnwick.Platform;

/// <summary>A light that shines all round and casts no shadow.</summary>
public sealed class Lamp : Visual
{
    public Color Color { get; init; } = new(1, 0.85f, 0.6f);
    public float Range { get; init; } = 8;
}
