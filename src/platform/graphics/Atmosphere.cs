namespace Tarnwick.Platform;

/// <summary>A scene's sky and light. The window works out the colours from the sun's height.</summary>
public sealed class Atmosphere
{
    /// <summary>The sun shines along this rotation's +Z; pitched below 0 it has set.</summary>
    public Quaternion SunRotation { get; set; } = Rotation.Euler(50, -40, 0);

    /// <summary>The colour that distant things fade to.</summary>
    public Color FogColor { get; set; } = Color.Hex("#CDEBFF");

    /// <summary>Whether vertices with a <see cref="Vertex.Glow"/> shine.</summary>
    public bool IsGlowOn { get; set; }
}
