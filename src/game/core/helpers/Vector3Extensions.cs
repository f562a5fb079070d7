namespace Quelbrook.Tarnwick;

/// <summary>Vector steps for a park that is flat and built on a grid.</summary>
public static class Vector3Extensions
{
    public static Vector3 Flatten(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The distance as seen from above.</summary>
    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flatten().Length();

    public static Vector3 FloorToTenth(this Vector3 vector) =>
        Vector3.Round(vector * 10, MidpointRounding.ToNegativeInfinity) / 10;
}
