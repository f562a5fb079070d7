namespace Tarnwick.Platform;

public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
