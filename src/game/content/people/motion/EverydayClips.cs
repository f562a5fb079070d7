/*
 * Holds the clips for everyday life, each a length in seconds with a function that poses the
 * figure for a phase from 0 to 1. Every pose sets hips and chest before hands and feet, since
 * those are solved from where the body is. Looping poses use whole cycles of sine and cosine, so
 * the end meets the start. The three picks share PosePick and differ in shelf position, crouch and
 * lean.
 */
using static Quelbrook.Tarnwick.Content.Skeleton;
using static Quelbrook.Tarnwick.Content.Timing;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Standing, walking, shopping and paying.</summary>
internal static class EverydayClips
{
    /// <summary>
    /// Ground covered in one cycle, in metres. The clip and Step must use the same figure or the
    /// feet slide; at 0.75 s a cycle it means 1.44 m/s.
    /// </summary>
    private const float Stride = 1.08f;

    /// <summary>The share of a cycle that each foot spends on the ground.</summary>
    private const float Stance = 0.55f;

    public static readonly AnimationClip Idle = new(7, PoseIdle);
    public static readonly AnimationClip Walk = new(0.75f, PoseWalk) { Stride = Stride };
    public static readonly AnimationClip Pay = new(2.6f, PosePay);
    public static readonly AnimationClip Take = new(0.9f, PoseTake) { Loops = false };
    public static readonly AnimationClip PickLow = Pick(new(0.14f, 0.38f, 0.5f), crouch: 0.38f, lean: 52);
    public static readonly AnimationClip PickMedium = Pick(new(0.12f, 1.08f, 0.58f), crouch: 0.03f, lean: 16);
    public static readonly AnimationClip PickHigh = Pick(new(0.17f, 1.64f, 0.42f), crouch: -0.05f, lean: 3);

    private static void PoseIdle(Pose pose, float phase)
    {
        var breath = Sin(2 * phase);
        var sway = Sin(phase);
        var glance = Swell(phase, 0.15f, 0.22f, 0.33f, 0.4f) - Swell(phase, 0.62f, 0.69f, 0.76f, 0.84f);
        pose.Body(new(0.016f * sway, -0.003f, 0), roll: 1.2f * sway);
        pose.Turn(Chest, -1.2f * breath, 5 * glance, -2.5f * sway);
        pose.Turn(Head, breath, 20 * glance, 2 * sway);
        // The remainder makes two blinks a cycle, at 0.15 and 0.65, each 0.02 * 7 = 0.14 s long.
        pose.Face(eyesShut: phase % 0.5f is > 0.15f and < 0.17f);
        pose.RelaxArms(2 * breath);
        pose.Stand();
    }

    private static void PoseWalk(Pose pose, float phase)
    {
        var swing = Cos(phase);
        var bob = Cos(2 * phase - 0.08f);
        pose.Body(new(0.014f * Sin(phase), -0.028f - 0.016f * bob, 0), 2, -6 * swing, 2 * Sin(phase));
        pose.Turn(Chest, 2 + bob, 12 * swing, -3 * Sin(phase));
        pose.Turn(Head, -3 - bob, -5 * swing, Sin(phase));
        pose.Face();
        foreach (var side in Sides)
        {
            var step = Alternate(phase, side);
            Step(pose, side, step);
            // When a foot is foremost its arm is 33 degrees back, so arms swing against the legs.
            pose.SwingArm(side, -7 - 26 * Cos(step), 3, 24 - 12 * Cos(step - 0.08f));
        }
    }

    /// <summary>On the ground a foot goes back exactly as fast as the body goes on.</summary>
    private static void Step(Pose pose, int side, float phase)
    {
        const float Landing = 0.26f;
        var swing = MathF.Max(0, (phase - Stance) / (1 - Stance));
        // The foot lands at 0.26, slides back to 0.26 - 1.08 * 0.55 = -0.334 by the end of its
        // stance, then regains a whole stride in the swing and is at 0.26 again at phase 1.
        var z = Landing - Stride * phase + Stride * Rise(swing, 0, 1);
        var lift = 0.065f * float.SinPi(swing);
        // Starts heel first at -18, is flat by 0.12, rolls to 44 on the toe, then 44 - 62 = -18
        // brings it back for the next landing.
        var pitch = -18 * (1 - Rise(phase, 0, 0.12f)) + 44 * Rise(phase, 0.3f, 0.62f) - 62 * Rise(phase, 0.62f, 1);
        pose.PlantFoot(side, new(side * LegSpacing, lift, z), pitch);
    }

    private static void PosePay(Pose pose, float phase)
    {
        var offer = Sin(phase);
        pose.Body(new(0, -0.005f, 0.03f), 3, -6);
        pose.Turn(Chest, 6 + offer, -14);
        pose.Turn(Head, -8, 19, 4 + 2 * offer);
        pose.Face(eyesShut: phase is > 0.8f and < 0.85f);
        pose.SwingArm(-1, 2, 4, 24);
        pose.PlaceHand(1, new(0.2f, 1.27f + 0.008f * offer, 0.58f));
        pose.Orient(Wrist(1), Rotation.Euler(-90, 0, 0));
        pose.Stand();
    }

    private static void PoseTake(Pose pose, float phase)
    {
        var reach = Swell(phase, 0, 0.45f, 0.65f, 1);
        pose.Body(new(0, -0.01f, 0.03f * reach), 4 * reach);
        pose.Turn(Chest, 10 * reach, -20 * reach);
        pose.Turn(Head, -6 * reach, 16 * reach);
        pose.Face();
        pose.RelaxArms();
        // The hand comes up before it goes out, to clear the counter.
        pose.MoveHand(1, new(0.2f, 1.16f, 0.2f + 0.42f * reach * reach), Swell(phase, 0, 0.25f, 0.8f, 1));
        pose.Stand();
    }

    /// <summary>
    /// The event fires at 0.38, the moment when PosePick's reach is complete, 0.57 s in. Move both
    /// together.
    /// </summary>
    private static AnimationClip Pick(Vector3 shelf, float crouch, float lean) =>
        new(1.5f, (pose, phase) => PosePick(pose, phase, shelf, crouch, lean))
        {
            Loops = false,
            Events = [(FigureEvents.Pick, 0.38f)],
        };

    private static void PosePick(Pose pose, float phase, Vector3 shelf, float crouch, float lean)
    {
        var reach = Swell(phase, 0, 0.38f, 0.55f, 0.9f);
        var admire = Rise(phase, 0.55f, 0.9f);
        // Head pitch towards the shelf, less most of the lean that already tips the head. The high
        // shelf gives -0.24 * 55 - 2.4 = -15.6, looking up; the low one 32.45 - 41.6 = -9.15.
        var gaze = (1.35f - crouch - shelf.Y) * 55 - 0.8f * lean;
        pose.Body(new(0, -0.008f - crouch * reach, -0.35f * crouch * reach), 0.55f * lean * reach);
        pose.Turn(Chest, 0.45f * lean * reach, -18 * reach);
        pose.Turn(Head, gaze * reach + 14 * admire, 16 * reach + 10 * admire);
        pose.Face();
        pose.RelaxArms(0.5f * lean * reach);
        // The amount stays at 1 after 0.38, so the hand does not drop back: it carries on from the
        // shelf to the chest as admire rises.
        pose.MoveHand(1, Vector3.Lerp(shelf, new(0.2f, 1.02f, 0.3f), admire), Rise(phase, 0, 0.38f));
        pose.Orient(Wrist(1), Rotation.Euler(-20 - 70 * Rise(phase, 0, 0.38f), 0, 0));
        // A negative crouch, as for the high shelf, lifts the body and rocks the feet onto their
        // toes; a positive one turns the feet out.
        pose.Stand(pitch: crouch < 0 ? 28 * reach : 0, splay: 8 + 30 * MathF.Max(0, crouch) * reach);
    }
}
