using static Quelbrook.Tarnwick.Content.Timing;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The player's brooms and mop, held in rubber gloves. The rig steps out to the litter and the arms follow.</summary>
internal static class CleaningRig
{
    private const int ToolJoint = 0;
    private const float Reach = 1;
    private const float CuffLength = 0.2f;

    private static readonly Rig Rig = new(new RigJoint("Tool", Rig.NoParent, Vector3.Zero));

    private static readonly AnimationController Strokes = new(
        new("Sweep", new(0.62f, Sweep) { Events = [(FigureEvents.Stroke, 0.3f)] }) { While = FigureControllers.IsSweeping, Fade = 0.1f },
        new("Mop", new(0.7f, Mop) { Events = [(FigureEvents.Stroke, 0.4f)] }) { While = FigureControllers.IsMopping, Fade = 0.1f },
        new("Ready", new(1, Ready)) { Fade = 0.1f }
    );

    private static Mesh Glove => field ??= BuildGlove();

    private static Mesh Cuff => field ??= BuildCuff();

    private static Mesh Arm => field ??= BuildArm();

    public static void Build(SceneObject body, Transform eyes)
    {
        var rig = body.AddChild("Cleaning rig");
        rig.Layer = Layers.HeldObject;
        var mount = rig.Add(new Animator(Rig, Strokes)).AddMount("Tool", ToolJoint);
        AddTool(CleaningToolType.BroomIndoor, CleaningToolModels.IndoorBroom, FigureControllers.IsSweeping);
        AddTool(CleaningToolType.BroomOutdoor, CleaningToolModels.OutdoorBroom, FigureControllers.IsSweeping);
        AddTool(CleaningToolType.Mop, CleaningToolModels.Mop, FigureControllers.IsMopping);
        rig.Add(new Cleaner());

        void AddTool(CleaningToolType type, Mesh model, string stroke)
        {
            var tool = mount.AddChild($"{type}");
            tool.With(new MeshRenderer(model), new CleaningTool { ToolType = type, StoppingDistance = Reach, AnimationTrigger = stroke });
            AddHand(tool, side: -1, height: 0.72f);
            AddHand(tool, side: 1, height: 1.04f);
        }

        void AddHand(SceneObject tool, int side, float height)
        {
            var hand = tool.AddChild("Hand", new(0, height, 0));
            hand.AddChild("Glove", yaw: side > 0 ? 0 : 180).Add(new MeshRenderer(Glove));
            var arm = hand.AddChild("Arm", new(side * 0.045f, 0, 0));
            var upper = arm.AddChild("Upper arm", new(0, 0, CuffLength)).With(new MeshRenderer(Arm) { CastsShadow = false });
            arm.With(new MeshRenderer(Cuff), new ReachingArm { Eyes = eyes, Shoulder = new(side * 0.3f + 0.12f, -0.42f, 0), Stretch = upper.Transform });
        }
    }

    /// <summary>A quick, low push to the left, and a slower swing back through the air.</summary>
    private static void Sweep(Pose pose, float phase)
    {
        float across = 1 - 2 * Swell(phase, 0, 0.45f, 0.5f, 1);
        float lift = 0.13f * Swell(phase, 0.35f, 0.65f, 0.7f, 1);
        Hold(pose, new(0.36f * across, lift, Reach - 0.08f * across), new(0.1f * across, 0, 0), twist: -25 + 15 * across);
    }

    /// <summary>Wet circles that never leave the floor.</summary>
    private static void Mop(Pose pose, float phase)
    {
        var swirl = new Vector3(0.3f * Cos(phase), 0, 0.22f * Sin(phase));
        Hold(pose, swirl + new Vector3(0, 0.03f, Reach), swirl * 0.45f, twist: 30 * Sin(phase));
    }

    private static void Ready(Pose pose, float _) => Hold(pose, new(0.36f, 0.15f, Reach - 0.1f), default, twist: 0);

    private static void Hold(Pose pose, Vector3 head, Vector3 sway, float twist)
    {
        var shaft = Vector3.Normalize(new Vector3(0.45f, 0.72f, 0.2f) + sway - head);
        pose.Move(ToolJoint, head);
        pose.Orient(ToolJoint, Rotation.Look(Vector3.Cross(Vector3.UnitX, shaft), shaft) * Rotation.Yaw(twist));
    }

    /// <summary>A fist round a shaft that runs up +Y, with the back of the hand toward +X.</summary>
    private static Mesh BuildGlove()
    {
        var b = new MeshBuilder().Paint(Palette.Sun);
        b.Ellipsoid(new(0.04f, 0, 0), new(0.036f, 0.062f, 0.05f));
        for (var finger = 0; finger < 4; finger++)
        {
            b.Paint(Palette.Sun.Darker(finger % 2 * 0.07f));
            b.Torus(new(0.004f, 0.027f * finger - 0.045f, 0), 0.03f, 0.016f, 10, 6);
        }
        return b.Capsule(new(0.04f, -0.02f, -0.03f), new(0, -0.085f, -0.028f), 0.021f, 0.017f).Build();
    }

    private static Mesh BuildCuff() =>
        new MeshBuilder()
            .Paint(Palette.Sun)
            .Cone(default, new(0, 0, CuffLength), 0.034f, 0.052f)
            .Paint(Palette.White)
            .Torus(new(0, 0, CuffLength), 0.05f, 0.012f, 10, 6, new(90, 0, 0))
            .Build();

    /// <summary>A sleeve one metre long, along +Z.</summary>
    private static Mesh BuildArm() =>
        new MeshBuilder().Paint(Paints.Teal).Cone(default, Vector3.UnitZ, 0.046f, 0.07f).Build();
}
