namespace Tarnwick.Platform;

/// <summary>Makes agents walk round the colliders of its object even while they are triggers.</summary>
public sealed class NavigationObstacle : Component;
