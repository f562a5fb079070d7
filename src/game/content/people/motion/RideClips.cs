using static Quelbrook.Tarnwick.Content.Skeleton;
using static Quelbrook.Tarnwick.Content.Timing;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Ladders, slides, diving boards and lounge chairs.</summary>
internal static class RideClips
{
    private const float ClimbStride = 1;

    // Up a board's steps, how far along them the body has come when the hands can first reach the rails, and how
    // far ahead of it they hold them.
    private const float HandsOnRails = -1.7f;
    private const float HandAhead = 0.12f;

    /// <summary>From the middle of a wrist to the rail that its hand holds.</summary>
    private const float WristOffRail = 0.045f;

    private const float HandLift = 0.25f;

    /// <summary>How far apart the feet stand, as in standing still.</summary>
    private const float FeetApart = 0.115f;

    /// <summary>Tells, as the feet pass each other, which of them is now the higher on the ladder.</summary>
    public static readonly AnimationClip Climb = new(0.7f, PoseClimb)
    {
        Stride = ClimbStride,
        Events = [(FigureEvents.LeftFootHigher, 0.25f), (FigureEvents.RightFootHigher, 0.75f)],
    };

    /// <summary>Off the top of a ladder onto the deck: one foot up onto it, the other after it, and the hands off the rails.</summary>
    public static readonly AnimationClip StepOutRight = new(
        LadderTop.Seconds,
        (pose, phase) => PoseStepOut(pose, phase, 1)
    )
    {
        Loops = false,
    };

    /// <inheritdoc cref="StepOutRight"/>
    public static readonly AnimationClip StepOutLeft = new(
        LadderTop.Seconds,
        (pose, phase) => PoseStepOut(pose, phase, -1)
    )
    {
        Loops = false,
    };

    /// <summary>Up a diving board's steps, a foot to a tread, and the feet together on the plank.</summary>
    public static readonly AnimationClip UpBoardSteps = new(BoardSteps.Seconds, PoseUpBoardSteps) { Loops = false };

    public static readonly AnimationClip Slide = new(1.3f, PoseSlide);
    public static readonly AnimationClip Rest = new(9, PoseRest);
    public static readonly AnimationClip Perch = new(4, PosePerch);

    public static readonly AnimationClip Fly = new(0.5f, PoseFly);

    /// <summary>Down on the seat on dry ground, a shake of the head, and up again.</summary>
    public static readonly AnimationClip Bump = new(1.9f, PoseBump) { Loops = false };

    /// <summary>A cannonball. The feet leave the board one second in.</summary>
    public static readonly AnimationClip Jump = new(2.3f, PoseJump) { Loops = false };

    private static void PoseClimb(Pose pose, float phase)
    {
        pose.Body(new(0.025f * Sin(phase), -0.04f, -0.07f), 6, 0, 4 * Cos(phase));
        pose.Turn(Chest, 0, 0, -8 * Cos(phase));
        pose.Turn(Head, -24, 0, 4 * Cos(phase));
        pose.Face();
        foreach (var side in Sides)
        {
            var (foot, footClear) = Rung(Alternate(phase, side));
            pose.PlantFoot(side, new(side * 0.13f, 0.02f + foot, 0.17f - 0.08f * footClear), 10 * footClear, splay: 20);
            var (hand, handClear) = Rung(Alternate(phase, -side));
            pose.PlaceHand(side, new(side * 0.24f, 1.04f + hand, 0.25f - 0.05f * handClear));
        }
    }

    /// <summary>
    /// Posed about a body that the climber's path carries up and on over the top as <see cref="LadderTop"/> has it, so a
    /// point that holds still is written where it is in the end, with what is left of the way added back.
    /// </summary>
    private static void PoseStepOut(Pose pose, float phase, int lead)
    {
        var seconds = phase * LadderTop.Seconds;
        var remaining = new Vector3(
            0,
            SlideTower.TopStep * (1 - LadderTop.Risen(seconds)),
            SlideTower.TopRun * (1 - LadderTop.Gone(seconds))
        );
        var lean = Swell(seconds, 0.1f, 0.45f, 0.65f, 1.15f);
        var hang = 1 - Rise(seconds, 0, 0.5f);
        var upright = Rise(seconds, 0, 1.2f);
        pose.Body(new(0, -0.04f * (1 - upright) - 0.09f * lean, -0.07f * hang + 0.05f * lean), 6 * hang + 16 * lean);
        pose.Turn(Chest, 6 * lean);
        pose.Turn(Head, -24 * (1 - Rise(seconds, 0, 0.8f)) + 8 * lean);
        pose.Face();

        // The lead foot leaves the higher rung and comes down on the deck as the body begins to rise.
        var step = Rise(seconds, 0, 0.25f);
        var leadSole = Vector3.Lerp(
            new(lead * 0.13f, 0.3f, 0.12f),
            new Vector3(lead * FeetApart, 0, 0) + remaining,
            step
        );
        pose.PlantFoot(lead, leadSole + Vector3.UnitY * (0.14f * float.SinPi(step)), 14 * float.SinPi(step), splay: 8);

        // The other pushes off its rung and follows over the edge of the deck, no higher than a step lifts it.
        var rung = new Vector3(-lead * 0.13f, -SlideTower.TopStep - 0.04f, 0.17f - SlideTower.TopRun);
        var follow = Rise(seconds, 0.35f, 0.85f);
        var followSole = Vector3.Lerp(rung, new(-lead * FeetApart, 0, 0), follow) + remaining;
        pose.PlantFoot(-lead, followSole + Vector3.UnitY * (0.2f * float.SinPi(follow)), 12 * float.SinPi(follow), 8);

        // Both hands hold the tops of the rails until the body is over its feet.
        pose.RelaxArms();
        var letGo = 1 - Rise(seconds, 0.6f, 1.05f);
        foreach (var side in Sides)
            pose.MoveHand(side, new Vector3(side * 0.3f, 0.95f, -0.17f) + remaining, letGo);
    }

    /// <summary>A hand or foot holds still against the ladder for half a cycle, then swings clear to the next hold.</summary>
    private static (float Height, float Clear) Rung(float phase)
    {
        var swing = MathF.Max(0, 2 * phase - 1);
        return (ClimbStride * (0.42f - phase + Rise(swing, 0, 1)), float.SinPi(swing));
    }

    /// <summary>
    /// Posed about a body that the diver's walk carries up the steps as <see cref="BoardSteps"/> has it, so that a foot on
    /// a tread is written where the tread is, less the way that the body has come. Those are fixed distances in the
    /// world, whatever the size of the figure.
    /// </summary>
    private static void PoseUpBoardSteps(Pose pose, float phase)
    {
        // A leg from the hip joint, 4 cm below the hips, to the ankle, just short of straight.
        const float LongestLeg = 0.66f;
        const float HipJoints = 0.04f;
        var seconds = phase * BoardSteps.Seconds;
        var body = DivingBoardModel.Walk.PointAt(DivingBoardModel.TopOfSteps * BoardSteps.Climbed(seconds));
        var climbing =
            Rise(seconds, BoardSteps.StepStart(0) - 0.2f, BoardSteps.StepStart(1))
            - Rise(seconds, BoardSteps.StepStart(BoardSteps.Steps - 1), BoardSteps.Seconds);

        // The hips come as high as the lower leg lets them.
        var (right, rightPitch) = FootOnSteps(seconds, 1);
        var (left, leftPitch) = FootOnSteps(seconds, -1);
        (right, left) = ((right - body) / pose.Size, (left - body) / pose.Size);
        var hips = HipHeight;
        foreach (var (sole, side) in (ReadOnlySpan<(Vector3, int)>)[(right, 1), (left, -1)])
        {
            var (across, along) = (side * LegSpacing - sole.X, sole.Z);
            var below = MathF.Sqrt(MathF.Max(0, LongestLeg * LongestLeg - across * across - along * along));
            hips = SmoothMin(hips, sole.Y + AnkleHeight + HipJoints + below);
        }
        pose.Body(new(0, hips - HipHeight, 0), 7 * climbing);
        pose.Turn(Chest, 3 * climbing);
        pose.Turn(Head, 14 * climbing);
        pose.Face();
        pose.PlantFoot(1, right, rightPitch, splay: 8);
        pose.PlantFoot(-1, left, leftPitch, splay: 8);

        // The hands take the rails as soon as they reach them, slide up them a little ahead of the body, and let go
        // once the feet are together on the plank.
        var holding =
            Rise(body.Z, HandsOnRails, HandsOnRails + 0.2f)
            - Rise(seconds, BoardSteps.StepStart(BoardSteps.Steps - 1), BoardSteps.Seconds);
        var (rail, railUp) = DivingBoardModel.RailOver(body.Z + HandAhead);
        var onRail = rail + railUp * (DivingBoardModel.RailRadius + WristOffRail);
        pose.RelaxArms();
        foreach (var side in Sides)
        {
            // A hand comes onto its rail, and leaves it, from above and inside, never through it.
            var grip = onRail with
            {
                X = side * onRail.X,
                Y = onRail.Y + HandLift * (1 - holding),
            };
            pose.MoveHand(side, (grip - body) / pose.Size, holding);
        }
    }

    /// <summary>
    /// Where a foot stands at a moment of the climb, in the board's space, and how far it is rocked onto its toe. The
    /// right foot takes the even steps and the left the odd ones; the last brings the left up beside the right.
    /// </summary>
    private static (Vector3 Sole, float Pitch) FootOnSteps(float seconds, int side)
    {
        const float Clearance = 0.07f;
        const float HeelUp = 20;
        const float ToeUp = -10;
        var first = side > 0 ? 0 : 1;
        var step = first - 2;
        while (step + 2 < BoardSteps.Steps && seconds >= BoardSteps.StepStart(step + 2))
            step += 2;

        var apart = Vector3.UnitX * side * FeetApart;
        var to = apart + (step < first ? DivingBoardModel.Walk.PointAt(0) : Foothold(step));
        var next = step + 2;
        var rocked =
            next < BoardSteps.Steps
                ? HeelUp * Rise(seconds, BoardSteps.StepStart(next) - 0.22f, BoardSteps.StepStart(next))
                : 0;
        if (step < first)
            return (to, rocked);

        // On a tread the toes stand in under the nosing of the next, so a foot from there goes up clear of it before
        // it goes forward; one from the ground sets off forward and up at once.
        var from = apart + (step < 2 ? DivingBoardModel.Walk.PointAt(0) : Foothold(step - 2));
        var swung = BoardSteps.Swung(seconds, step);
        var fromGround = step < 2;
        var sole = new Vector3(
            to.X,
            float.Lerp(from.Y, to.Y + Clearance, Rise(swung, fromGround ? 0.05f : 0, fromGround ? 0.55f : 0.45f))
                - Clearance * Rise(swung, 0.7f, 1),
            float.Lerp(from.Z, to.Z, Rise(swung, fromGround ? 0.05f : 0.25f, 0.85f))
        );
        var pitch = HeelUp * (1 - Rise(swung, 0, 0.35f)) + ToeUp * Swell(swung, 0.1f, 0.4f, 0.6f, 0.95f);
        return (sole, swung < 1 ? pitch : rocked);

        static Vector3 Foothold(int step) => DivingBoardModel.Foothold(int.Min(step, BoardSteps.Risers - 1));
    }

    /// <summary>The lower of two heights, with the corner between them rounded off, so that the hips never jerk.</summary>
    private static float SmoothMin(float a, float b)
    {
        const float Rounding = 0.03f;
        var h = Maths.Clamp01(0.5f + 0.5f * (b - a) / Rounding);
        return float.Lerp(b, a, h) - Rounding * h * (1 - h);
    }

    private static void PoseSlide(Pose pose, float phase)
    {
        var sway = Sin(phase);
        pose.Body(new(0, 0.14f - HipHeight, 0), -26, 0, 2 * sway);
        pose.Turn(Chest, 8, 0, 5 * sway);
        pose.Turn(Head, 6, 0, -4 * sway);
        pose.Face(mouthOpen: true);
        foreach (var side in Sides)
        {
            pose.SwingArm(side, -22, 132 + 9 * side * Sin(phase - 0.15f), 22);
            pose.SwingLeg(side, 70 + 2 * side * sway, 3, 10, toe: 12);
        }
    }

    /// <summary>Still seated as on the chute, with arms and legs going.</summary>
    private static void PoseFly(Pose pose, float phase)
    {
        pose.Body(new(0, 0.2f - HipHeight, 0), -36);
        pose.Turn(Chest, 14);
        pose.Turn(Head, 10);
        pose.Face(eyesShut: true, mouthOpen: true);
        foreach (var side in Sides)
        {
            var flail = Sin(Alternate(phase, side));
            pose.SwingArm(side, 25 * flail, 105 + 15 * flail, 25);
            pose.SwingLeg(side, 82 - 14 * flail, 16, 34 + 20 * flail, toe: 20);
        }
    }

    private static void PoseBump(Pose pose, float phase)
    {
        var seated = 1 - Rise(phase, 0.62f, 0.97f);
        var heave = Swell(phase, 0.5f, 0.72f, 0.76f, 1);
        pose.Body(new(0, (0.15f - HipHeight) * seated, -0.1f * heave), -16 * seated + 52 * heave);
        pose.Turn(Head, 10 * seated, 22 * Sin(5 * phase) * Swell(phase, 0.1f, 0.2f, 0.45f, 0.6f));
        pose.Face(eyesShut: phase < 0.45f);
        foreach (var side in Sides)
        {
            pose.SwingArm(side, -28 * seated + 70 * heave, 6 + 16 * seated, 12);
            pose.PlantFoot(side, new(side * 0.14f, 0, 0.5f * (1 - Rise(phase, 0.45f, 0.85f))), splay: 15);
        }
    }

    private static void PoseJump(Pose pose, float phase)
    {
        var seconds = phase * Jump.Seconds;
        var ready = Swell(seconds, 0, 0.3f, 0.35f, 0.7f);
        var crouch = Swell(seconds, 0.35f, 0.75f, 0.82f, 1.02f);
        var spring = Swell(seconds, 0.82f, 1.05f, 1.15f, 1.45f);
        float tuck = Swell(seconds, 1.12f, 1.45f, 2, 2.3f);

        pose.Body(
            new(0, -0.008f - 0.26f * crouch + 0.06f * spring - 0.1f * tuck, -0.11f * crouch),
            26 * crouch - 14 * tuck
        );
        pose.Turn(Chest, 16 * crouch - 8 * spring + 24 * tuck);
        pose.Turn(Head, 14 * ready - 26 * crouch - 10 * spring - 6 * tuck);
        pose.Face(eyesShut: tuck > 0.8f, mouthOpen: seconds is > 0.95f and < 2.1f);
        foreach (var side in Sides)
        {
            pose.SwingArm(
                side,
                70 * ready - 45 * crouch + 150 * spring + 52 * tuck,
                3 + 22 * spring + 6 * tuck,
                16 + 22 * tuck
            );
            pose.PlantFoot(side, new(side * 0.115f, 0.42f * tuck, 0.25f * tuck), 38 * spring + 25 * tuck, splay: 8);
            if (tuck > 0)
                pose.MoveHand(side, pose.PointOf(Knee(side), new(side * 0.1f, -0.06f, 0.03f)), tuck);
        }
    }

    /// <summary>On the edge of a seat, hands on it either side, feet on the ground.</summary>
    private static void PosePerch(Pose pose, float phase)
    {
        const float Seat = 0.36f;
        pose.Body(new(0, Seat + 0.1f - HipHeight, -0.12f), 6);
        pose.Turn(Chest, 4 + Sin(phase));
        pose.Turn(Head, -4, 10 * Sin(phase));
        pose.Face();
        foreach (var side in Sides)
        {
            pose.PlaceHand(side, new(side * 0.27f, Seat + 0.08f, -0.1f));
            pose.PlantFoot(side, new(side * 0.14f, 0, 0.36f), splay: 10);
        }
    }

    private static void PoseRest(Pose pose, float phase)
    {
        const float Seat = 0.36f;
        var breath = Sin(2 * phase);
        pose.Body(new(0, Seat + 0.15f - HipHeight, 0), -58);
        pose.Turn(Chest, 3 - 1.5f * breath);
        pose.Turn(Head, 14, 9 * Sin(phase));
        pose.Face(eyesShut: true);
        // Hands at rest on the belly, so that they never sweep up through the air on the way down.
        foreach (var side in Sides)
            pose.Reach(Arm(side), pose.PointOf(Chest, new(side * 0.13f, -0.08f, 0.19f)), new(side, -0.2f, -0.3f));
        // Both legs out along the seat, lying on it.
        pose.SwingLeg(-1, 25, 3, 6, toe: 20);
        pose.SwingLeg(1, 26, 1, 3, toe: 18 + 10 * Sin(6 * phase));
    }
}
