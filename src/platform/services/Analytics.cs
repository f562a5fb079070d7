namespace Tarnwick.Platform;

/// <summary>Takes named events and writes them to the log. Nothing leaves the machine.</summary>
public sealed class Analytics
{
    public const string LogPrefix = "[Analytics] ";

    public void Send(string eventName) => Log.Info(LogPrefix + eventName);
}
