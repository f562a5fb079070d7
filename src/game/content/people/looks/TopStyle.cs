namespace Quelbrook.Tarnwick.Content;

/// <summary>What a person wears above the waist.</summary>
public enum TopStyle
{
    Bare,
    Cropped,
    Vest,
    Tee,
    Polo,
    Jumper,
}
