namespace Tarnwick.Platform;

/// <summary>Keeps its object and everything under it out of the navigation mesh.</summary>
public sealed class NavigationExclusion : Component;
