namespace Tarnwick.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
