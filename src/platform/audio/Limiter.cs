namespace Tarnwick.Platform;

/// <summary>
/// Turns the whole mix down for a moment when sounds pile up, so that it never clips. It listens a few milliseconds
/// ahead, so the gain has already eased down when a loud sound arrives, and it lets go slowly, so the music under a
/// loud effect dips once rather than pumping.
/// </summary>
internal sealed class Limiter
{
    /// <summary>2 dB under full scale, which leaves room for the peaks that resampling finds between samples.</summary>
    public const float Ceiling = 0.79f;

    /// <summary>In frames: 3 ms.</summary>
    public const int Lookahead = AudioClip.SampleRate * 3 / 1000;

    /// <summary>The gain comes back up by this share of the way in each frame: a time constant of 0.2 s.</summary>
    private const float Recovery = 1f / (AudioClip.SampleRate / 5);

    // The frames not yet played, in a ring of the lookahead's length.
    private readonly float[] delayed = new float[Lookahead * 2];

    // Of the frames from the one about to be played to the newest, those that might yet be the strictest: each allows
    // less gain than the one before it. A ring, oldest first.
    private readonly (long Frame, float Gain)[] strictest = new (long, float)[Lookahead + 1];
    private int strictestStart;
    private int strictestCount;

    // The held gains of the last frames, whose mean is the gain played, so that it moves without a step.
    private readonly float[] held = new float[Lookahead];
    private double heldSum = Lookahead;

    private float release = 1;
    private long frame;

    public Limiter() => Array.Fill(held, 1);

    /// <summary>Limits interleaved left and right samples in place. What comes out is three milliseconds late.</summary>
    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var slot = (int)(frame % Lookahead);
            var (left, right) = (delayed[slot * 2], delayed[slot * 2 + 1]);
            (delayed[slot * 2], delayed[slot * 2 + 1]) = (stereo[i], stereo[i + 1]);

            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            var gain = Smoothed(slot, Hold(peak > Ceiling ? Ceiling / peak : 1));
            stereo[i] = left * gain;
            stereo[i + 1] = right * gain;
            frame++;
        }
    }

    /// <summary>
    /// The least gain that the newest frame or any before it back to the one about to be played allows, with a slow
    /// way back up after it.
    /// </summary>
    private float Hold(float allowed)
    {
        if (strictestCount > 0 && strictest[strictestStart].Frame < frame - Lookahead)
        {
            strictestStart = (strictestStart + 1) % strictest.Length;
            strictestCount--;
        }
        // A stricter newcomer outlasts every more lenient frame before it, so those can never be the least again.
        while (
            strictestCount > 0 && strictest[(strictestStart + strictestCount - 1) % strictest.Length].Gain >= allowed
        )
            strictestCount--;
        strictest[(strictestStart + strictestCount++) % strictest.Length] = (frame, allowed);

        release = MathF.Min(strictest[strictestStart].Gain, release + (1 - release) * Recovery);
        return release;
    }

    /// <summary>
    /// The mean of the held gain over the lookahead. A peak holds the gain down for the whole lookahead before it is
    /// played, so by then the mean has come all the way down to what it allows.
    /// </summary>
    private float Smoothed(int slot, float gain)
    {
        heldSum += gain - held[slot];
        held[slot] = gain;
        return (float)(heldSum / Lookahead);
    }
}
