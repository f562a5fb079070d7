namespace Tarnwick.Platform;

/// <summary>
/// A box wholly filled by something opaque that is always drawn, such as a stretch of solid wall. What lies wholly
/// behind it need not be drawn. It is centred on its object and turns with it.
/// </summary>
public sealed class Occluder : Visual
{
    /// <summary>Along the object's own axes.</summary>
    public required Vector3 Size { get; init; }
}
