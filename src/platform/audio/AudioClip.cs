namespace Tarnwick.Platform;

/// <summary>
/// A sound. Its length is known at once, which is all the simulation needs; its samples are made only when something
/// is there to hear them, and never on the game's thread.
/// </summary>
/// <param name="synthesize">Fills a silent buffer of the clip's size with interleaved samples from -1 to 1.</param>
public sealed class AudioClip(string name, float length, int channels, Action<float[]> synthesize)
{
    public const int SampleRate = 32000;

    private Task<short[]>? making;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    public int FrameCount { get; } = (int)(length * SampleRate);

    /// <summary>Makes the samples afresh on the calling thread.</summary>
    public float[] Synthesize()
    {
        var samples = new float[FrameCount * channels];
        synthesize(samples);
        return samples;
    }

    /// <summary>Starts making the samples in the background, once. They are kept in 16 bits: half the memory.</summary>
    internal Task<short[]> Prepare() => making ??= Task.Run(() => Array.ConvertAll(Synthesize(), ToShort));

    /// <summary>The next <see cref="Prepare"/> makes the samples afresh.</summary>
    internal void Forget() => making = null;

    private static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
