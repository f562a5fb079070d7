namespace Tarnwick.Platform;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
