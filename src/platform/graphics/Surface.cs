namespace Tarnwick.Platform;

/// <summary>How a material is lit and blended.</summary>
public enum Surface
{
    Solid,

    /// <summary>Solid, but missing wherever a <see cref="GroundCut"/> lies.</summary>
    Ground,

    /// <summary>A water surface, see-through and moving.</summary>
    Water,

    /// <summary>Open water out to the horizon.</summary>
    Sea,

    /// <summary>Lit and blended by its alpha, like glass.</summary>
    Transparent,

    /// <summary>Its own colour whatever the light, blended by its alpha.</summary>
    Unlit,

    /// <summary>The shape alone, in the material's tint whatever the mesh's colours or the light, blended by its alpha.</summary>
    Ghost,
}
