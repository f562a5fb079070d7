namespace Tarnwick.Platform;

/// <summary>An error is a bug, and fails any test that does not expect it. A warning is trouble that was dealt with.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
