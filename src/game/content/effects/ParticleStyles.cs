namespace Quelbrook.Tarnwick.Content;

/// <summary>The park's particle effects.</summary>
public static class ParticleStyles
{
    /// <summary>Drops thrown up by a landing. Goes with <see cref="SplashRings"/>.</summary>
    public static ParticleStyle Splash { get; } =
        new()
        {
            Shape = ParticleShape.Drop,
            Color = Palette.Water.Lighter(0.85f),
            Burst = 90,
            Lifetime = 1,
            Size = 0.13f,
            Growth = 0.5f,
            Radius = 0.35f,
            UpwardSpeed = 5,
            OutwardSpeed = 1.7f,
            Gravity = 9.8f,
        };

    /// <summary>The white water under the drops of a landing.</summary>
    public static ParticleStyle Foam { get; } =
        Splash with
        {
            Shape = ParticleShape.Puff,
            Color = Palette.White,
            Burst = 22,
            Lifetime = 0.75f,
            Size = 0.42f,
            Growth = 1.6f,
            UpwardSpeed = 3.8f,
            OutwardSpeed = 1.2f,
        };

    /// <summary>The smaller splash of a hop from the edge.</summary>
    public static ParticleStyle Plunge { get; } =
        Splash with
        {
            Burst = 36,
            Lifetime = 0.7f,
            Size = 0.1f,
            UpwardSpeed = 3.4f,
        };

    /// <summary>Drops that keep flying round someone who is drowning.</summary>
    public static ParticleStyle Thrashing { get; } =
        Splash with
        {
            Burst = 0,
            Rate = 70,
            Lifetime = 0.7f,
            Size = 0.1f,
            Radius = 0.45f,
            UpwardSpeed = 3.2f,
            OutwardSpeed = 1,
        };

    public static ParticleStyle SplashRings { get; } =
        new()
        {
            Shape = ParticleShape.Ripple,
            Color = Color.White.WithAlpha(0.7f),
            Burst = 3,
            Lifetime = 1.5f,
            Size = 0.7f,
            Growth = 4,
        };

    /// <summary>Rings that keep spreading round someone in the water.</summary>
    public static ParticleStyle Ripples { get; } =
        SplashRings with
        {
            Color = Color.White.WithAlpha(0.35f),
            Burst = 0,
            Rate = 1.3f,
            Size = 0.9f,
            Growth = 2.2f,
        };

    public static ParticleStyle Dust { get; } =
        new()
        {
            Shape = ParticleShape.Puff,
            Color = Palette.Paving.Darker(0.12f).WithAlpha(0.7f),
            Burst = 14,
            Lifetime = 0.9f,
            Size = 0.22f,
            Growth = 2.2f,
            Radius = 0.3f,
            UpwardSpeed = 0.6f,
            OutwardSpeed = 0.6f,
            Gravity = 0.4f,
        };

    /// <summary>A cloud that hides a whole person for a moment.</summary>
    public static ParticleStyle Puff { get; } =
        Dust with
        {
            Color = Palette.White,
            Burst = 36,
            Lifetime = 0.65f,
            Size = 0.6f,
            Growth = 1.3f,
            Radius = 0.42f,
            Height = 1.45f,
        };

    /// <summary>Suds from a mop.</summary>
    public static ParticleStyle Bubbles { get; } =
        new()
        {
            Shape = ParticleShape.Bubble,
            Color = Palette.Sky.Lighter(0.7f),
            Burst = 16,
            Lifetime = 1.3f,
            Size = 0.1f,
            Growth = 1.4f,
            Radius = 0.35f,
            UpwardSpeed = 0.55f,
            OutwardSpeed = 0.2f,
        };
}
