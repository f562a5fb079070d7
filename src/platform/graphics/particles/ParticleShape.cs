namespace Tarnwick.Platform;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleShape
{
    Drop,
    Puff,
    Bubble,

    /// <summary>A ring that lies flat. The others face the camera.</summary>
    Ripple,
}
