namespace Tarnwick.Platform;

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
