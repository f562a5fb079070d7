namespace Quelbrook.Tarnwick;

/// <summary>One broom or mop under a <see cref="Cleaner"/>.</summary>
public sealed class CleaningTool : Component
{
    public required CleaningToolType ToolType { get; init; }

    /// <summary>How far from the litter its user stands.</summary>
    public required float StoppingDistance { get; init; }

    /// <summary>The animator's bool that plays its stroke.</summary>
    public required string AnimationTrigger { get; init; }
}
