using static Quelbrook.Tarnwick.Content.Skeleton;
using static Quelbrook.Tarnwick.Content.Timing;

namespace Quelbrook.Tarnwick.Content;

/// <summary>A janitor's strokes, one to a cycle. The tool's head leads and the hands follow its shaft.</summary>
internal static class CleaningClips
{
    /// <summary>How far ahead of the janitor the tool works.</summary>
    public const float Reach = 0.8f;

    /// <summary>
    /// How far from the middle of a spill a janitor stands to mop it. The stroke then works its near side, and the
    /// head's strands, 0.17 m from its socket, keep clear of a cornet's scoop, 0.14 m round the middle.
    /// </summary>
    public const float MopStandOff = Reach + 0.48f;

    public static readonly AnimationClip Sweep = new(0.95f, PoseSweep) { Events = [(FigureEvents.Stroke, 0.45f)] };
    public static readonly AnimationClip Mop = new(1.2f, PoseMop) { Events = [(FigureEvents.Stroke, 0.5f)] };

    private static void PoseSweep(Pose pose, float phase)
    {
        var across = Cos(phase);
        var lift = 0.09f * Swell(phase, 0.42f, 0.65f, 0.75f, 1);
        Work(pose, new(0.3f * across, lift, Reach - 0.05f), twist: 12 * across, push: 0);
    }

    private static void PoseMop(Pose pose, float phase)
    {
        var push = -Cos(phase);
        Work(pose, new(0.2f * Sin(phase), 0, Reach + 0.14f * push), twist: 7 * Sin(phase), push);
    }

    private static void Work(Pose pose, Vector3 toolHead, float twist, float push)
    {
        pose.Body(new(0.002f * twist, -0.05f, -0.04f + 0.035f * push), 8, 14 + 0.4f * twist);
        pose.Turn(Chest, 12 + 3 * push, 12 + twist);
        pose.Turn(Head, -4, -22 - 0.5f * twist);
        pose.Face();
        pose.PlantFoot(1, new(0.15f, 0, -0.12f), splay: 25);
        pose.PlantFoot(-1, new(-0.14f, 0, 0.12f), splay: 5);

        var shaft = Vector3.Normalize(new Vector3(0.27f, 1, 0.24f + 0.08f * push) - toolHead);
        var ahead = Vector3.Cross(Vector3.UnitX, shaft);
        pose.Move(Tool, toolHead - pose.Rig[Tool].Offset);
        pose.Orient(Tool, Rotation.Look(ahead, shaft));
        Grasp(pose, 1, toolHead + shaft * 1.13f);
        Grasp(pose, -1, toolHead + shaft * 0.93f);
    }

    /// <summary>Puts the middle of a hand, rather than its wrist, on a point.</summary>
    private static void Grasp(Pose pose, int side, Vector3 point)
    {
        const float WristToPalm = 0.055f;
        pose.PlaceHand(side, point);
        var forearm = Vector3.Normalize(point - pose.PointOf(Elbow(side)));
        pose.PlaceHand(side, point - forearm * WristToPalm);
    }
}
