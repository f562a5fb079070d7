/*
 * Sorts what the game logs into errors that a test announced and errors that it did not. Playtest
 * passes Add to each application it starts, asks TakeUnexpectedErrors after every frame, and asks
 * for MissingError when it is disposed without an earlier failure. An error has to be announced
 * before it is logged, because Add decides at once.
 */
namespace Tarnwick.Playtesting;

/// <summary>Everything the game has logged in a playtest, across restarts.</summary>
public sealed class PlaytestLog
{
    private readonly List<LogEntry> entries = [];
    /// <summary>
    /// Announcements that no error has met yet.
    /// </summary>
    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<string> Warnings => TextsOf(LogLevel.Warning);

    /// <summary>
    /// Counts announced errors as well.
    /// </summary>
    public bool HasErrors => entries.Exists(entry => entry.Level == LogLevel.Error);

    /// <summary>The names sent to analytics, in order.</summary>
    public IEnumerable<string> AnalyticsEvents =>
        TextsOf(LogLevel.Info)
            .Where(text => text.StartsWith(Analytics.LogPrefix, StringComparison.Ordinal))
            .Select(text => text[Analytics.LogPrefix.Length..]);

    /// <summary>Announces one error containing this text. The playtest fails at its end if none came.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    internal void Add(LogEntry entry)
    {
        entries.Add(entry);
        if (entry.Level != LogLevel.Error)
            return;
        // One announcement covers one error: if the same text is logged twice after a single
        // ExpectError, the second is unexpected. The comparison is case-sensitive.
        if (expectedErrors.Find(entry.Text.Contains) is { } expected)
            expectedErrors.Remove(expected);
        else
            unexpectedErrors.Add(entry.Text);
    }

    /// <summary>
    /// Empties the list, so each error is reported once. Null means there was none.
    /// </summary>
    internal string? TakeUnexpectedErrors()
    {
        if (unexpectedErrors.Count == 0)
            return null;
        var text = "The game logged:\n" + string.Join('\n', unexpectedErrors);
        unexpectedErrors.Clear();
        return text;
    }

    /// <summary>
    /// Makes sense only at the end, as an announced error may still come. It names the first one
    /// outstanding.
    /// </summary>
    internal string? MissingError() =>
        expectedErrors.Count == 0 ? null : $"No error containing \"{expectedErrors[0]}\" was logged.";

    /// <summary>
    /// Evaluated when enumerated, so a kept result also shows later entries.
    /// </summary>
    private IEnumerable<string> TextsOf(LogLevel level) =>
        entries.Where(entry => entry.Level == level).Select(entry => entry.Text);
}
