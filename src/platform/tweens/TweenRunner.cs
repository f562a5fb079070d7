namespace Tarnwick.Platform;

/// <summary>Advances tweens in the order they were made, so that of two on one value the later wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Kills one target's tweens, or with null all.</summary>
    public void Kill(IMortal? target)
    {
        foreach (var tween in tweens)
        {
            if (target is null || tween.Target == target)
                tween.Kill();
        }
    }

    public void Step()
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.UsesRealTime ? clock.RealDelta : clock.Delta;
            if (tween.Sequence is not null || seconds == 0)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault(tween.Target, exception);
            }
        }
        tweens.RemoveAll(static tween => !IsLive(tween));
    }

    private static bool IsLive(Tween tween) => tween.IsRunning && (tween.Sequence is null || IsLive(tween.Sequence));
}
