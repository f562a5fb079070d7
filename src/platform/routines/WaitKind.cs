namespace Tarnwick.Platform;

/// <summary>What ends a <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    NextFrame,
    Seconds,
    Until,
    EndOfFrame,
    Nested,
    Tween,
}
