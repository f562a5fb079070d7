namespace Quelbrook.Tarnwick.Content;

/// <summary>How the player asked for the game to start.</summary>
public sealed record LaunchOptions
{
    /// <summary>Touch controls, whatever the configuration says.</summary>
    public bool Touch { get; init; }

    /// <summary>Go straight into this save slot, past the title.</summary>
    public int? Slot { get; init; }

    /// <summary>Show the debug console.</summary>
    public bool Debug { get; init; }
}
