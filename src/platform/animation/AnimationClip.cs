namespace Tarnwick.Platform;

/// <summary>A motion written in code: a function that sets a pose for each phase from 0 to 1.</summary>
public sealed class AnimationClip(float seconds, Action<Pose, float> write)
{
    public float Seconds => seconds;

    public bool Loops { get; init; } = true;

    /// <summary>
    /// The metres that one cycle covers. When set, the clip is driven by the distance travelled and not by time,
    /// so that feet stay planted at any speed.
    /// </summary>
    public float Stride { get; init; }

    /// <summary>The pose is measured from level ground at y = 0, however high or tilted the object is.</summary>
    public bool IsLevel { get; init; }

    /// <summary>Named moments, each at a phase above 0 and at most 1.</summary>
    public (string Name, float Phase)[] Events { get; init; } = [];

    public void Sample(Pose pose, float phase)
    {
        pose.Reset();
        write(pose, phase);
    }
}
