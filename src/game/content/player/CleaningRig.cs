using static Quelbrook.Tarnwick.Content.Timing;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The player's brooms and mop, held in rubber gloves, and their strokes.</summary>
internal static class CleaningRig
{
    private const int ToolJoint = 0;
    private const float Reach = 1;
    private const float Fade = 0.1f;

    /// <summary>The tools in the player's hands are drawn this much larger than the janitors' tools.</summary>
    private const float InHand = 1.35f;

    /// <summary>
    /// A cornet's scoop reaches 0.14 m from the middle of the patch, the mop's strands 0.17 m from its socket at true
    /// size, 0.23 m in the hand.
    /// </summary>
    private const float MopCircle = 0.42f;

    private static readonly Rig Rig = new(new RigJoint("Tool", Rig.NoParent, new(0, 0, Reach)));
    private static readonly AnimationClip Sweep = new(0.62f, PoseSweep) { Events = [(FigureEvents.Stroke, 0.3f)] };
    private static readonly AnimationClip Mop = new(0.7f, PoseMop) { Events = [(FigureEvents.Stroke, 0.4f)] };
    private static readonly AnimationClip Ready = new(1, (pose, _) => pose.Move(ToolJoint, new(MopCircle, 0.15f, 0)));

    private static readonly AnimationController Strokes = new(
        new("Sweep", Sweep) { While = FigureControllers.IsSweeping, Fade = Fade },
        new("Mop", Mop) { While = FigureControllers.IsMopping, Fade = Fade },
        new("Ready", Ready) { Fade = Fade }
    );

    private static Mesh Glove => field ??= BuildGlove();

    private static Mesh Arm => field ??= BuildArm();

    public static void Build(SceneObject body, Transform eyes)
    {
        var rig = body.AddChild("Cleaning rig");
        rig.Layer = Layers.HeldObject;
        var mount = rig.Add(new Animator(Rig, Strokes)).AddMount("Tool", ToolJoint);
        foreach (var (type, head, shaft, stroke) in CleaningToolModels.Parted)
            AddTool(type, head, shaft, stroke);
        rig.Add(new Cleaner());

        void AddTool(CleaningToolType type, Mesh head, Mesh shaft, string stroke)
        {
            var tool = mount.AddChild($"{type}");
            var (left, right) = (AddHand(tool, side: -1), AddHand(tool, side: 1));
            tool.With(
                new CleaningTool
                {
                    ToolType = type,
                    StoppingDistance = Reach,
                    AnimationTrigger = stroke,
                },
                new ToolInView
                {
                    Eyes = eyes,
                    Shaft = tool.AddChild("Shaft", new(0, CleaningToolModels.Socket, 0))
                        .With(Shadowless(shaft))
                        .Transform,
                    Head = tool.AddChild("Head").With(Shadowless(head)).Transform,
                    Swivels = type == CleaningToolType.Mop,
                    Scale = InHand,
                    LeftHand = left.Transform,
                    RightHand = right.Transform,
                    LeftArm = left.Children[0].Transform,
                    RightArm = right.Children[0].Transform,
                }
            );
        }
    }

    private static SceneObject AddHand(SceneObject tool, int side)
    {
        var hand = tool.AddChild("Hand", default, yaw: side > 0 ? 30 : 150).With(Shadowless(Glove));
        hand.AddChild("Arm", new(0.04f, 0, 0)).Add(Shadowless(Arm));
        return hand;
    }

    private static MeshRenderer Shadowless(Mesh mesh) => new(mesh) { CastsShadow = false };

    /// <summary>A quick, low push to the left, and a slower swing back through the air.</summary>
    private static void PoseSweep(Pose pose, float phase)
    {
        var across = 1 - 2 * Swell(phase, 0, 0.45f, 0.5f, 1);
        var lift = 0.15f * Swell(phase, 0.35f, 0.65f, 0.7f, 1);
        pose.Move(ToolJoint, new(0.36f * across, lift, -0.08f * across));
        pose.Turn(ToolJoint, 0, -25 + 15 * across);
    }

    /// <summary>
    /// Wet circles that never leave the floor, round the middle of the patch: wide enough that the head's strands
    /// pass a dropped cornet standing there with room to spare.
    /// </summary>
    private static void PoseMop(Pose pose, float phase)
    {
        pose.Move(ToolJoint, new(MopCircle * Cos(phase), 0, MopCircle * Sin(phase)));
        pose.Turn(ToolJoint, 0, 20 * Sin(phase));
    }

    /// <summary>A fist round a shaft that runs up +Y, with the back of the hand toward +X.</summary>
    private static Mesh BuildGlove()
    {
        var b = new MeshBuilder().Paint(Palette.Sun);
        b.Ellipsoid(new(0.03f, 0, 0), new(0.04f, 0.062f, 0.05f), 12);
        for (var finger = 0; finger < 4; finger++)
        {
            b.Paint(Palette.Sun.Darker(finger % 2 * 0.07f));
            b.Torus(new(0.004f, 0.027f * finger - 0.045f, 0), 0.03f, 0.016f, 12, 6);
        }
        return b.Capsule(new(0.03f, -0.02f, -0.035f), new(0, -0.09f, -0.028f), 0.021f, 0.017f).Build();
    }

    /// <summary>The glove's cuff and a sleeve that ends out of view.</summary>
    private static Mesh BuildArm()
    {
        var cuff = new Vector3(0, 0, 0.17f);
        var b = new MeshBuilder().Paint(Palette.Sun).Cone(default, cuff, 0.034f, 0.052f, 14);
        b.Paint(Palette.White).Torus(cuff, 0.05f, 0.012f, 14, 6, new(90, 0, 0));
        return b.Paint(Paints.Teal).Cone(cuff, new(0, 0, 0.8f), 0.046f, 0.075f, 14).Build();
    }
}
