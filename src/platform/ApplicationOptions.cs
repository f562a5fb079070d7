namespace Tarnwick.Platform;

/// <summary>Everything an application takes from the world outside it.</summary>
public sealed record ApplicationOptions
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The local date and time. Without one, a made-up clock follows the frames.</summary>
    public Func<DateTime>? WallClock { get; init; }

    /// <summary>Hears every log line from the first on.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>Shows a web page in the system's browser.</summary>
    public Action<Uri>? OpenPage { get; init; }
}
