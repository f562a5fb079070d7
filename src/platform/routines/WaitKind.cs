namespace Tarnwick.Platform;

internal enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    Until,
    EndOfFrame,
    Nested,
    Routine,
    Tween,
}
