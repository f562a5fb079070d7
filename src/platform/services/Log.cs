namespace Tarnwick.Platform;

/// <summary>The application's log. The host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Hears each line until it unsubscribes.</summary>
    public static event Action<LogEntry>? OnLogged;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public static void Fault(object? source, Exception exception) => Error($"[{source}] {exception}");

    private static void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text);
        if (App.IsRunning)
            App.Current.Options.LogSink?.Invoke(entry);
        OnLogged?.Invoke(entry);
    }
}
