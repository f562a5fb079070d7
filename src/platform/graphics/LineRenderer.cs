namespace Tarnwick.Platform;

/// <summary>An unlit ribbon that lies flat along points in the world.</summary>
public sealed class LineRenderer : Visual
{
    public List<Vector3> Points { get; } = [];
    public required float Width { get; init; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>How often the texture repeats from the first point to the last.</summary>
    public float TextureRepeats { get; set; } = 1;

    public float TextureOffset { get; set; }

    /// <summary>The point so far along the line, which must have one. Beyond an end it is that end.</summary>
    public Vector3 PointAt(float distance)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var leg = Vector3.Distance(Points[i - 1], Points[i]);
            if (leg > 0 && distance < leg)
                return Vector3.Lerp(Points[i - 1], Points[i], MathF.Max(0, distance) / leg);
            distance -= leg;
        }
        return Points[^1];
    }
}
