namespace Tarnwick.Playtesting;

/// <summary>The game did not do what the playtest expected of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
