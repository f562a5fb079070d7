namespace Tarnwick.Platform;

/// <summary>The moments at which a <see cref="Component"/> is called.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
