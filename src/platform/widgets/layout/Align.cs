namespace Tarnwick.Platform;

/// <summary>Where a thing goes in more room than it needs.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
