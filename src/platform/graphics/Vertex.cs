using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>One corner of a mesh's triangles. There are half a million, so what needs only a byte takes only one.</summary>
public record struct Vertex
{
    private SKColor color;
    private byte glow;
    private byte secondWeight;

    public Vertex(Vector3 position, Vector3 normal, Color color) =>
        (Position, Normal, Color) = (position, normal, color);

    /// <summary>On a skinned mesh, the bone it follows.</summary>
    public byte Bone { get; set; }

    public byte SecondBone { get; set; }

    public Vector3 Position { get; set; }
    public Vector3 Normal { get; set; }

    /// <summary>The place in the texture, from its top left corner.</summary>
    public Vector2 Uv { get; set; }

    public Color Color
    {
        readonly get => new(Share(color.Red), Share(color.Green), Share(color.Blue), Share(color.Alpha));
        set => color = value;
    }

    /// <summary>How brightly it shines in its own colour while the lamps are on, from 0 to 1.</summary>
    public float Glow
    {
        readonly get => Share(glow);
        set => glow = ToByte(value);
    }

    /// <summary>The share of <see cref="SecondBone"/>, from 0 to 1.</summary>
    public float SecondWeight
    {
        readonly get => Share(secondWeight);
        set => secondWeight = ToByte(value);
    }

    private static float Share(byte value) => value / 255f;

    private static byte ToByte(float share) => (byte)(Maths.Clamp01(share) * 255 + 0.5f);
}
