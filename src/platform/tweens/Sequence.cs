namespace Tarnwick.Platform;

/// <summary>Tweens and calls on one timeline. Set a tween up before adding it; from then on the sequence drives it.</summary>
public sealed class Sequence(IMortal target) : Tween(target, 0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;
    private int currentLoop;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Together with the last tween added by <see cref="Then(Tween)"/>.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence At(float time, Action action) => At(time, After(Target, 0, action));

    public Sequence At(float time, Tween tween)
    {
        tween.Sequence = this;
        parts.Insert(parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var part in parts)
            part.Tween.Rewind();
    }

    private protected override void Apply(float progress, int loop)
    {
        if (loop != currentLoop)
        {
            currentLoop = loop;
            PlayTo(Duration);
            if (IsRunning)
                Rewind();
        }
        PlayTo(progress * Duration);
    }

    private void PlayTo(float time)
    {
        for (var i = 0; i < parts.Count && IsRunning; i++)
            parts[i].Tween.Seek(time - parts[i].Start);
    }
}
