namespace Quelbrook.Tarnwick.Content;

/// <summary>What a person wears on the head.</summary>
public enum HatStyle
{
    None,
    Cap,
    Visor,
    SunHat,
    HardHat,
    SwimCap,
    Goggles,
}
