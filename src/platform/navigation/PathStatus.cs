namespace Tarnwick.Platform;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>There is no mesh to walk on.</summary>
    Invalid,

    /// <summary>The target is cut off; the path ends as near to it as one can walk.</summary>
    Partial,

    /// <summary>The path ends at the point of the mesh nearest to the target.</summary>
    Complete,
}
