namespace Tarnwick.Platform;

/// <summary>Makes the ground in a rectangle centred on its object another area, whatever the object's height.</summary>
public sealed class NavigationVolume : Component
{
    /// <summary>Along the object's X and Z.</summary>
    public required Vector2 Size { get; init; }

    public int Area { get; init; } = NavigationArea.Water;
}
