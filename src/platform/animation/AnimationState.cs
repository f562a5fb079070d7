namespace Tarnwick.Platform;

/// <summary>A clip with the condition under which a controller plays it.</summary>
public sealed class AnimationState(string name, AnimationClip clip)
{
    public string Name => name;

    public AnimationClip Clip => clip;

    /// <summary>The bool parameter that must be on.</summary>
    public string? While { get; init; }

    /// <summary>The trigger that starts it. It then lasts to its clip's end, or for good if the clip loops.</summary>
    public string? On { get; init; }

    /// <summary>Plays only while the object really moves.</summary>
    public bool NeedsTravel { get; init; }

    /// <summary>Keeps empty mounts on their joints too, for a state in which something is about to be put on one.</summary>
    public bool ReadiesMounts { get; init; }

    /// <summary>Seconds to blend in or out. A change of state takes the longer of the two states' times.</summary>
    public float Fade { get; init; } = 0.2f;
}
