namespace Tarnwick.Platform;

/// <summary>One joint of a <see cref="Rig"/>, resting at an offset from its parent.</summary>
public readonly record struct RigJoint(string Name, int Parent, Vector3 Offset);
