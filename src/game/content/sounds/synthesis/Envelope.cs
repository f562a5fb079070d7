namespace Quelbrook.Tarnwick.Content;

/// <summary>How loud a layer is from sample to sample: up from silence, and back to it at the end of its length.</summary>
internal struct Envelope(float length, float attack, float release, float decibelsLost)
{
    private const float Step = 1f / AudioClip.SampleRate;

    private readonly float decay = MathF.Pow(10, -decibelsLost / 20 * Step / length);
    private float level = 1;
    private int frame;

    public readonly float Length => length;

    /// <summary>Loudest at the start, then dying away.</summary>
    public static Envelope Struck(float length, float attack) => new(length, attack, length * 0.2f, 44);

    /// <summary>Steady between its two edges.</summary>
    public static Envelope Held(float length, float attack, float release) => new(length, attack, release, 0);

    /// <summary>Growing to a peak at the given fraction of its length, then falling.</summary>
    public static Envelope Swell(float length, float peak = 0.4f) => new(length, length * peak, length * (1 - peak), 0);

    public static float Ease(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    public float Next()
    {
        var time = frame++ * Step;
        level *= decay;
        return level * Ease(time / attack) * Ease((length - time) / release);
    }
}
