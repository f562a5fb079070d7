namespace Quelbrook.Tarnwick.Content;

public enum TopStyle
{
    Bare,
    Cropped,
    Vest,
    Tee,
    Polo,
    Jumper,
}
