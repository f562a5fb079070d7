namespace Tarnwick.Desktop;

/// <summary>The steps in which a picture is built up, in order.</summary>
internal enum Stage
{
    Solid,
    GroundCuts,
    Ground,
    Sea,
    Water,
    Decals,
    Lettering,
    Blended,
    HeldSolid,
    HeldBlended,
}
