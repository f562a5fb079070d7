namespace Quelbrook.Tarnwick.Content;

/// <summary>The curves that poses are written with, over a clip's phase from 0 to 1.</summary>
internal static class Timing
{
    /// <summary>Goes smoothly from 0 to 1 between two moments.</summary>
    public static float Rise(float phase, float from, float to) => Maths.SmoothStep((phase - from) / (to - from));

    /// <summary>Rises to 1, holds, and falls back to 0.</summary>
    public static float Swell(float phase, float start, float full, float release, float end) =>
        Rise(phase, start, full) - Rise(phase, release, end);

    public static float Sin(float cycles) => float.SinPi(2 * cycles);

    public static float Cos(float cycles) => float.CosPi(2 * cycles);

    /// <summary>The phase of one side of the body, when the left runs half a cycle behind the right.</summary>
    public static float Alternate(float phase, int side) => (phase + (side > 0 ? 0 : 0.5f)) % 1;
}
