using static Quelbrook.Tarnwick.Content.Skeleton;

namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// The words that poses are written in. Angles are degrees. Place the hips and chest first: planted feet and
/// reaching hands are worked out from where those are.
/// </summary>
internal static class Posing
{
    private static readonly Vector3 IntoHead = new(0, 0.02f, -0.06f);
    private static readonly Vector3 Heel = new(0, 0, -0.06f);
    private static readonly Vector3 Toe = new(0, 0, 0.14f);

    /// <summary>Moves the hips from where they are when standing, and turns the whole body about them.</summary>
    public static void Body(this Pose pose, Vector3 shift, float pitch = 0, float yaw = 0, float roll = 0)
    {
        pose.Move(Hips, shift);
        pose.Turn(Hips, pitch, yaw, roll);
    }

    public static void Face(this Pose pose, bool eyesShut = false, bool mouthOpen = false)
    {
        pose.Move(eyesShut ? OpenEyes : ShutEyes, IntoHead);
        pose.Move(mouthOpen ? Smile : OpenMouth, IntoHead);
    }

    /// <summary>Swings an arm forward and outward from hanging clear of the body, and bends the elbow.</summary>
    public static void SwingArm(this Pose pose, int side, float forward, float outward, float elbow)
    {
        var clearance = 8 + 110 * MathF.Max(0, pose.Rig[Shoulder(1)].Offset.X - 0.185f);
        pose.Turn(Shoulder(side), -forward, 0, side * (outward + clearance));
        pose.Turn(Elbow(side), -elbow);
    }

    public static void SwingLeg(this Pose pose, int side, float forward, float outward, float knee, float toe = 0)
    {
        pose.Turn(Thigh(side), -forward, 0, side * outward);
        pose.Turn(Knee(side), knee);
        pose.Turn(Ankle(side), toe);
    }

    /// <summary>Puts a wrist at a point, with the elbow down, back and out.</summary>
    public static void PlaceHand(this Pose pose, int side, Vector3 wrist) =>
        pose.Reach(Arm(side), wrist, new(side * 0.7f, -0.6f, -0.6f));

    /// <summary>Takes a wrist part of the way from where the pose has it to a point.</summary>
    public static void MoveHand(this Pose pose, int side, Vector3 wrist, float amount) =>
        pose.PlaceHand(side, Vector3.Lerp(pose.PointOf(Wrist(side)), wrist, amount));

    /// <summary>Stands a foot on a point. Pitched, it rocks onto its toe (positive) or heel without slipping.</summary>
    public static void PlantFoot(this Pose pose, int side, Vector3 sole, float pitch = 0, float splay = 0)
    {
        var turn = Rotation.Euler(pitch, side * splay, 0);
        var pivot = pitch > 0 ? Toe : Heel;
        var ankle = sole + pivot + Vector3.Transform(new Vector3(0, AnkleHeight, 0) - pivot, turn);
        pose.Reach(Leg(side), ankle, new(side * splay / 45, 0.3f, 1));
        pose.Orient(Ankle(side), turn);
    }

    /// <summary>Plants both feet side by side under the standing body.</summary>
    public static void Stand(this Pose pose, float pitch = 0, float splay = 8)
    {
        foreach (var side in Sides)
            pose.PlantFoot(side, new(side * 0.115f, 0, 0), pitch, splay);
    }

    public static void RelaxArms(this Pose pose, float sway = 0)
    {
        foreach (var side in Sides)
            pose.SwingArm(side, -3 + sway, 3, 16 + sway);
    }
}
