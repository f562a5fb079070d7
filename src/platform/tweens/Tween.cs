namespace Tarnwick.Platform;

/// <summary>
/// A change spread over time. It runs from when it is made, on game time with out-quad easing unless told otherwise,
/// and dies with its target. Starting values are read when it first moves, after any delay.
/// </summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    private const double Tolerance = 1e-5;

    private Ease ease;
    private float delay;
    private int loops = 1;
    private bool isYoyo;
    private bool hasBegun;
    private double elapsed;
    private Action? onComplete;

    private protected Tween(IMortal target, float duration, Ease ease)
    {
        Target = target;
        Duration = duration;
        this.ease = ease;
        App.Current.Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsRunning => !IsOver && Target.IsAlive;

    internal IMortal Target { get; }
    internal bool UsesRealTime { get; private set; }

    /// <summary>The sequence that drives this, if the runner does not.</summary>
    internal Sequence? Sequence { get; set; }

    internal float TotalDuration => delay + Duration * loops;

    private protected float Duration { get; set; }
    private bool IsOver { get; set; }

    /// <summary>The general form: <paramref name="apply"/> gets the value at the start and the eased progress.</summary>
    public static Tween Of<T>(IMortal target, float seconds, Func<T> readStart, Action<T, float> apply) =>
        new ValueTween<T>(target, seconds, readStart, apply);

    public static Tween Value(IMortal target, float from, float to, float seconds, Action<float> set) =>
        Of(target, seconds, () => from, (start, t) => set(float.Lerp(start, to, t)));

    public static Tween Value(IMortal target, Color from, Color to, float seconds, Action<Color> set) =>
        Of(target, seconds, () => from, (start, t) => set(Color.Lerp(start, to, t)));

    /// <summary>Calls back once the time has passed.</summary>
    public static Tween After(IMortal target, float seconds, Action action) =>
        new Sequence(target).Pause(seconds).OnComplete(action);

    /// <summary>Kills the target's tweens where they are. A transform is a target apart from its components.</summary>
    public static void KillAll(IMortal target) => App.Current.Tweens.Kill(target);

    public static void KillAll() => App.Current.Tweens.Kill(null);

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs on while the game is paused.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Plays it <paramref name="times"/> in all; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false)
    {
        (loops, isYoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Not called when the tween is killed.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public void Kill() => IsOver = true;

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        var played = time - delay + Tolerance;
        if (!IsRunning || played < 0)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isFinished = played >= (double)Duration * loops;
        var loop = isFinished ? loops - 1 : (int)(played / Duration);
        var progress = isFinished ? 1 : (float)(played / Duration - loop);
        Apply(ease.At(isYoyo && loop % 2 == 1 ? 1 - progress : progress), loop);
        if (!isFinished || !IsRunning)
            return;
        IsOver = true;
        onComplete?.Invoke();
    }

    /// <summary>Makes it ready for its sequence's next loop. It keeps its starting values.</summary>
    internal virtual void Rewind() => IsOver = false;

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, int loop);
}
