namespace Tarnwick.Desktop;

/// <summary>The machine cannot run the game. The message is one sentence, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
