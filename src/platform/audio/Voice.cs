namespace Tarnwick.Platform;

/// <summary>One sounding of a clip, on the device's clock. Touched only under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    // Changes of gain are spread over about ten milliseconds, or they would click.
    private const float Smoothing = 100f / AudioClip.SampleRate;
    private const float Inaudible = 1e-4f;

    private readonly Task<short[]> samples = clip.Prepare();
    private int position;
    private Vector2? gain;
    private Vector2 targetGain;
    private bool isReleased;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public Exception? Failure => samples.Exception;

    public bool IsFinished { get; private set; }

    /// <summary>Sets the gain of the left and right side.</summary>
    public void Steer(Vector2 sides)
    {
        if (isReleased)
            return;
        targetGain = sides;
    }

    /// <summary>Fades out at once and finishes.</summary>
    public void Release()
    {
        isReleased = true;
        targetGain = Vector2.Zero;
    }

    /// <summary>Adds the next stretch to a stereo buffer. A clip that is still being made waits at its start.</summary>
    public void AddTo(Span<float> buffer)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            IsFinished = isReleased;
            return;
        }

        var data = samples.Result;
        var frames = clip.FrameCount;
        // A loop has no silence to start from, so it fades in; anything else keeps its attack.
        var now = gain ?? (loops ? Vector2.Zero : targetGain);
        for (var i = 0; i < buffer.Length && position < frames; i += 2)
        {
            now += (targetGain - now) * Smoothing;
            var sample = Read(data, position) * now;
            buffer[i] += sample.X;
            buffer[i + 1] += sample.Y;

            position++;
            if (loops && position >= frames)
                position -= frames;
        }

        gain = Vector2.Distance(now, targetGain) < Inaudible ? targetGain : now;
        IsFinished = position >= frames || (isReleased && gain == Vector2.Zero);
    }

    private Vector2 Read(short[] data, int frame) =>
        new Vector2(data[frame * clip.Channels], data[(frame + 1) * clip.Channels - 1]) / short.MaxValue;
}
