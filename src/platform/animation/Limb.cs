namespace Tarnwick.Platform;

/// <summary>An arm or a leg: the two joints above <paramref name="End"/>, which hang straight down at rest.</summary>
/// <param name="End">The wrist or ankle.</param>
/// <param name="Bend">The way the elbow or knee points at rest: back or forward.</param>
public readonly record struct Limb(int End, Vector3 Bend);
