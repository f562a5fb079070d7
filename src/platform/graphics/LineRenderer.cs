namespace Tarnwick.Platform;

/// <summary>An unlit ribbon that lies flat along points in the world.</summary>
public sealed class LineRenderer : Visual
{
    public List<Vector3> Points { get; } = [];
    public required float Width { get; init; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>How often the texture repeats from the first point to the last.</summary>
    public float TextureRepeats { get; set; } = 1f;

    public float TextureOffset { get; set; }
}
