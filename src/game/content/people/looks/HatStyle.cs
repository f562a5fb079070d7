namespace Quelbrook.Tarnwick.Content;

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
