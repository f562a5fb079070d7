namespace Tarnwick.Platform;

/// <summary>A leg and the two points of its foot that it stands on, the heel and the toe, in the ankle's frame.</summary>
public readonly record struct Foot(Limb Leg, Vector3 Heel, Vector3 Toe);
