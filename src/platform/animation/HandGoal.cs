namespace Tarnwick.Platform;

/// <summary>Draws a hand away from its clip toward a target's position and rotation.</summary>
public sealed class HandGoal(Limb arm, Vector3 elbowToward)
{
    public Transform? Target { get; set; }

    /// <summary>From 0, which leaves the arm to the clip, to 1, which puts the wrist on the target.</summary>
    public float Weight { get; set; }

    internal bool IsInUse => Weight > 0 && Target is not null;

    internal void Apply(Pose pose, Transform origin, float size)
    {
        var position = origin.PointToLocal(Target!.Position) / size;
        pose.Reach(arm, position, elbowToward);
        pose.Orient(arm.End, Quaternion.Conjugate(origin.Rotation) * Target.Rotation);
    }
}
