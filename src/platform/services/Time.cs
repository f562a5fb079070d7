namespace Tarnwick.Platform;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. Both in seconds.</summary>
public static class Time
{
    private static readonly DateTime MadeUpStart = new(2030, 6, 1, 9, 0, 0, DateTimeKind.Local);

    /// <summary>How fast game time runs from the next frame on; 0 pauses the game.</summary>
    public static float Scale
    {
        get => App.Current.Clock.Scale;
        set => App.Current.Clock.Scale = value;
    }

    public static float Delta => App.Current.Clock.Delta;
    public static float RealDelta => App.Current.Clock.RealDelta;
    public static double Now => App.Current.Clock.Now;
    public static double RealNow => App.Current.Clock.RealNow;
    public static long Frame => App.Current.Clock.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime WallClock => App.Current.Options.WallClock?.Invoke() ?? MadeUpStart.AddSeconds(RealNow);
}
