/*
 * Turns each measured frame length into a step of real time and a scaled step of game time.
 */
namespace Tarnwick.Platform;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float realSeconds)
    {
        // A stall of 0.5 seconds counts as 0.1, which at Scale 0.5 moves game time by 0.05. A
        // negative length counts as 0.
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}
