namespace Tarnwick.Platform;

/// <summary>A rectangle of walkable ground centred on its object. Pieces that meet or overlap are one ground.</summary>
public sealed class NavigationGround : Component
{
    /// <summary>Along the object's X and Z.</summary>
    public required Vector2 Size { get; init; }
}
