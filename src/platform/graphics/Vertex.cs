namespace Tarnwick.Platform;

/// <summary>One corner of a mesh's triangles.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>The place in the texture, from its top left corner.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>How brightly it shines in its own colour while the lamps are on, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>On a skinned mesh, the bone it follows.</summary>
    public byte Bone { get; set; }

    public byte SecondBone { get; set; }

    /// <summary>The share of <see cref="SecondBone"/>, from 0 to 1.</summary>
    public float SecondWeight { get; set; }
}
