namespace Tarnwick.Platform;

/// <summary>What an emitter throws out. Speed, size and lifetime vary from half of their value up to all of it.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>How many leave at once when the emitter starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second until it is stopped.</summary>
    public float Rate { get; init; }

    public required float Lifetime { get; init; }
    public required float Size { get; init; }

    /// <summary>The size at the end of a life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>They start on a level disc this far round the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>And up to this far above it.</summary>
    public float Height { get; init; }

    public float UpwardSpeed { get; init; }
    public float OutwardSpeed { get; init; }
    public float Gravity { get; init; }

    public float SizeOf(in Particle particle) => particle.Size * float.Lerp(1, Growth, Ease.OutQuad.At(particle.Age));

    public Color ColorOf(in Particle particle) => Color.WithAlpha(Color.A * Maths.Clamp01(2.5f * (1 - particle.Age)));
}
