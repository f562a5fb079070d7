namespace Tarnwick.Platform;

/// <summary>How a tween speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    OutQuint,
    InBack,
    OutBack,
}
