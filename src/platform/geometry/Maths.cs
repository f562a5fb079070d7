namespace Tarnwick.Platform;

/// <summary>The small sums that the standard library lacks.</summary>
public static class Maths
{
    private const float Negligible = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float SmoothStep(float t) => Clamp01(t) * Clamp01(t) * (3 - 2 * Clamp01(t));

    public static float MoveTowards(float value, float target, float step) =>
        value + Math.Clamp(target - value, -step, step);
}
