namespace Tarnwick.Platform;

/// <summary>A fader that several sources share, such as all the music or all the effects.</summary>
public sealed class AudioGroup
{
    /// <summary>The bottom of the fader, which is true silence.</summary>
    public const float SilentDecibels = -80;

    /// <summary>Where the player has put the fader.</summary>
    public float Decibels { get; set; }

    /// <summary>The level behind the fader, in decibels, which the game's mix sets once.</summary>
    public float Trim { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, (Decibels + Trim) / 20);
}
