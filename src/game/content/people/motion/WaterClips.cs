using static Quelbrook.Tarnwick.Content.Skeleton;
using static Quelbrook.Tarnwick.Content.Timing;

namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// In the water. A visitor's object stays at ground level in a pool, and is dropped and tipped over when in trouble,
/// so these clips are level ones that find the surface themselves. In deep water a swimmer is in to the chest; in
/// water too shallow to tread, it paddles along and sits on the floor.
/// </summary>
internal static class WaterClips
{
    /// <summary>How far under the surface the feet of one treading water go.</summary>
    public const float TreadingDepth = 1.1f;

    private const float Surface = Basin.WaterLevel;

    /// <summary>How far over the coping the hands of one climbing out take hold.</summary>
    private const float GripPastEdge = 0.04f;

    /// <summary>How far forward the legs of one sitting in shallow water swing, a little above level, so that the heels rest on the floor.</summary>
    private const float LegsOut = 94;

    public static readonly AnimationClip Swim = new(
        1.3f,
        (pose, phase) => PoseSwim(pose, phase, depth: 0.32f, pitch: 60)
    )
    {
        IsLevel = true,
    };
    public static readonly AnimationClip Tread = new(1.9f, PoseTread) { IsLevel = true };
    public static readonly AnimationClip Paddle = new(
        1.3f,
        (pose, phase) => PoseSwim(pose, phase, depth: 0.21f, pitch: 68)
    )
    {
        IsLevel = true,
    };
    public static readonly AnimationClip Wade = new(2.6f, PoseWade) { IsLevel = true };
    public static readonly AnimationClip Drown = new(1.8f, PoseDrown) { IsLevel = true };
    public static readonly AnimationClip Float = new(5, PoseFloat) { IsLevel = true };
    public static readonly AnimationClip HopIn = new(0.55f, PoseHopIn) { Loops = false };
    public static readonly AnimationClip HopOut = new(0.7f, PoseHopOut) { Loops = false };
    public static readonly AnimationClip SitIn = new(0.6f, PoseSitIn) { Loops = false };

    /// <summary>Off the coping with the knees drawn up.</summary>
    private static void PoseHopIn(Pose pose, float phase)
    {
        var tuck = Rise(phase, 0.05f, 0.45f);
        pose.Body(
            Vector3.UnitY * 0.2f * Swell(phase, 0, 0.3f, 0.3f, 0.7f) + AtDepth(0.3f) * Rise(phase, 0.3f, 0.95f),
            6
        );
        pose.Face(eyesShut: phase > 0.6f, mouthOpen: true);
        foreach (var side in Sides)
        {
            pose.SwingArm(side, 20, 40 + 70 * tuck, 25);
            pose.SwingLeg(side, 85 * tuck, 8, 105 * tuck, toe: 25);
        }
    }

    /// <summary>
    /// Into water too shallow to drop into: the legs go out ahead first, and the seat comes down onto the floor, as
    /// one sits there to wade.
    /// </summary>
    private static void PoseSitIn(Pose pose, float phase)
    {
        var reach = Rise(phase, 0.05f, 0.45f);
        var down = Rise(phase, 0.3f, 0.95f);
        pose.Body(
            Vector3.UnitY * 0.12f * Swell(phase, 0, 0.25f, 0.25f, 0.55f) + AtDepth(0.24f, z: -0.2f) * down,
            -4 * down
        );
        pose.Face(mouthOpen: true);
        foreach (var side in Sides)
        {
            pose.SwingArm(side, 20, 40 + 30 * reach, 25);
            pose.SwingLeg(side, LegsOut * reach, 10, 6 + 20 * (1 - reach) * Rise(phase, 0, 0.1f), toe: 30);
        }
    }

    /// <summary>Hands on the coping, a heave, and both feet up after them.</summary>
    private static void PoseHopOut(Pose pose, float phase)
    {
        var sunk = 1 - Rise(phase, 0.12f, 0.6f);
        var crouch = Swell(phase, 0.15f, 0.5f, 0.65f, 1);
        pose.Body(AtDepth(0.2f) * sunk - Vector3.UnitY * 0.24f * crouch, 16 * sunk + 42 * crouch);
        pose.Turn(Head, -12 * sunk - 30 * crouch);
        pose.Face();
        pose.RelaxArms();
        foreach (var side in Sides)
        {
            pose.MoveHand(
                side,
                new(side * 0.28f, 0.08f, Footing.HandsOnCoping + GripPastEdge),
                1 - Rise(phase, 0.45f, 0.8f)
            );
            pose.PlantFoot(side, new(side * 0.13f, -0.62f * sunk, side * 0.08f - 0.3f * sunk), splay: 14);
        }
    }

    /// <summary>Breaststroke with the head up, the shoulders at the surface. The shallower, the flatter.</summary>
    private static void PoseSwim(Pose pose, float phase, float depth, float pitch)
    {
        var pull = Swell(phase, 0.1f, 0.5f, 0.55f, 0.95f);
        var sweep = Swell(phase, 0, 0.3f, 0.35f, 0.65f);
        var draw = Swell(phase, 0.35f, 0.68f, 0.7f, 0.92f);
        var kick = Swell(phase, 0.5f, 0.78f, 0.8f, 1);
        pose.Body(AtDepth(depth - 0.02f * pull, z: -0.25f + 0.04f * Cos(phase)), pitch - 5 * pull);
        pose.Turn(Chest, -14 - 6 * pull);
        pose.Turn(Head, -44 + 6 * pull);
        pose.Face();
        foreach (var side in Sides)
        {
            var wrist = new Vector3(side * (0.1f + 0.4f * sweep), Surface - 0.03f - 0.08f * pull, 0.56f - 0.34f * pull);
            pose.Reach(Arm(side), wrist, new(side, -0.5f, -0.4f));
            pose.Turn(Wrist(side), 0, side * 70);
            pose.SwingLeg(side, -14 + 32 * draw, 3 + 26 * kick, 8 + 85 * draw, toe: 55 - 50 * draw);
        }
    }

    /// <summary>Upright, in to the armpits, sculling just under the surface and pedalling below.</summary>
    private static void PoseTread(Pose pose, float phase)
    {
        pose.Body(AtDepth(0.4f + 0.02f * Sin(2 * phase)), 4, 4 * Sin(phase));
        pose.Turn(Chest, -2);
        pose.Turn(Head, -8, -9 * Sin(phase), 2 * Cos(phase));
        pose.Face();
        foreach (var side in Sides)
        {
            var scull = Sin(phase);
            pose.PlaceHand(side, new(side * (0.42f + 0.08f * scull), Surface - 0.07f, 0.22f - 0.1f * scull));
            var pedal = Alternate(phase, side);
            pose.SwingLeg(side, 50 + 12 * Sin(pedal), 9, 76 + 16 * Sin(pedal - 0.05f), toe: 20);
        }
    }

    /// <summary>Sat on the floor of shallow water with the legs out, hands on the knees, looking about.</summary>
    private static void PoseWade(Pose pose, float phase)
    {
        pose.Body(AtDepth(0.24f + 0.01f * Sin(2 * phase), z: -0.2f), -4);
        pose.Turn(Chest, 4);
        pose.Turn(Head, -4, 24 * Sin(phase));
        pose.Face();
        foreach (var side in Sides)
        {
            pose.SwingLeg(side, LegsOut - 3 * side * Sin(phase), 10, 6 + 4 * Sin(phase + side * 0.25f), toe: 30);
            pose.PlaceHand(side, pose.PointOf(Knee(side), new(side * 0.02f, 0.08f, 0)));
        }
    }

    private static void PoseDrown(Pose pose, float phase)
    {
        pose.Body(AtDepth(0.42f + 0.06f * Sin(2 * phase)), -6, 14 * Sin(phase), 4 * Cos(phase));
        pose.Turn(Chest, -4, 0, 7 * Sin(3 * phase));
        pose.Turn(Head, -16, -16 * Sin(phase));
        pose.Face(mouthOpen: true);
        foreach (var side in Sides)
        {
            var wave = Alternate(3 * phase, side);
            pose.SwingArm(side, -18, 122 + 24 * Sin(wave), 26 + 20 * Sin(wave - 0.2f));
            pose.SwingLeg(side, 62 + 20 * Sin(wave), 8, 84 + 24 * Cos(wave), toe: 25);
        }
    }

    /// <summary>Out cold on the back, like a starfish.</summary>
    private static void PoseFloat(Pose pose, float phase)
    {
        pose.Body(AtDepth(0.06f + 0.015f * Sin(phase), z: 0.15f), -86 + 1.5f * Cos(phase), 5 * Sin(phase));
        pose.Turn(Head, 4, 14);
        pose.Face(eyesShut: true, mouthOpen: true);
        foreach (var side in Sides)
        {
            var drift = Sin(Alternate(phase, side));
            pose.SwingArm(side, -4, 62 + 7 * drift, 12);
            pose.SwingLeg(side, 4, 14 + 3 * drift, 12, toe: 25);
        }
    }

    /// <summary>The shift that puts the hips so far under the surface.</summary>
    private static Vector3 AtDepth(float depth, float z = 0) => new(0, Surface - depth - HipHeight, z);
}
