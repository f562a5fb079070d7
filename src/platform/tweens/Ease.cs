namespace Tarnwick.Platform;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    OutCubic,
    OutQuint,
    InBack,
    OutBack,
}
