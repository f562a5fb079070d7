namespace Quelbrook.Tarnwick;

/// <summary>Shows the last lines of the log.</summary>
public sealed class DebugConsole : Component
{
    private const int MaxLogs = 10;

    private readonly Queue<string> logQueue = new();

    public required Label LogText { get; init; }

    protected override void OnCreate() => Log.OnLogged += HandleLog;

    protected override void OnDestroy() => Log.OnLogged -= HandleLog;

    private void HandleLog(LogEntry entry)
    {
        var severity = entry.Level == LogLevel.Info ? "Log" : entry.Level.ToString();
        // A fault's stack trace follows its first line.
        logQueue.Enqueue($"[{severity}] {entry.Text.Split('\n')[0]}");
        if (logQueue.Count > MaxLogs)
            logQueue.Dequeue();
        LogText.Text = string.Join('\n', logQueue);
    }
}
