namespace Tarnwick.Platform;

/// <summary>One message in the <see cref="Log"/>.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level}: {Text}";
}
