namespace Tarnwick.Platform;

public enum ParticleShape
{
    Drop,
    Puff,
    Bubble,

    /// <summary>A ring that lies flat. The others face the camera.</summary>
    Ripple,
}
