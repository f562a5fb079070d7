namespace Tarnwick.Platform;

/// <summary>Changes one value, from whatever it is when the tween first moves.</summary>
internal sealed class ValueTween<T>(IMortal target, float seconds, Func<T> readStart, Action<T, float> apply)
    : Tween(target, seconds, Ease.OutQuad)
{
    private T start = default!;

    private protected override void Begin() => start = readStart();

    private protected override void Apply(float progress, int loop) => apply(start, progress);
}
