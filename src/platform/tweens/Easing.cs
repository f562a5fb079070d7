namespace Tarnwick.Platform;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How hard an overshooting change swings out: at 3.5 it passes its end by about a tenth.</summary>
    private const float Swing = 3.5f;

    /// <summary>How far along a change is at the fraction <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
            Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
            // Swings past the end and comes back to it, slowing to a stop so that nothing jolts as it lands.
            Ease.OutBack => 1 + (1 - t) * (1 - t) * (1 - t) * (Swing * t - 1),
            Ease.InBack => 1 - Ease.OutBack.At(1 - t),
            _ => t,
        };
}
