namespace Tarnwick.Platform;

// From states and weights to joints, and from joints to the skin and the mounts.
public sealed partial class Animator : ISkin
{
    private readonly Pose pose;
    private readonly Pose scratch;
    private readonly List<(SceneObject Object, int Joint, Vector3 Offset, Quaternion Turn)> mounts = [];
    private bool isPoseStale = true;

    /// <summary>Where the object stood when the figure was last posed: a level clip is posed against that.</summary>
    private (Vector3 Position, Quaternion Rotation) posedAt;

    /// <summary>The mounts were placed when the figure was posed in this frame's step.</summary>
    private bool areMountsPlaced;

    /// <summary>How much larger than its rig the figure is. What hangs on a mount keeps its own size.</summary>
    public float Size { get; init; } = 1;

    /// <summary>How far from its object the figure is shown, in world space. Its mounts go with it.</summary>
    public Vector3 Shift
    {
        get;
        set
        {
            if (value == field)
                return;
            // What hangs on the figure was placed as it was posed in this frame, so it moves with the figure: a crowd
            // may move someone aside after the poses are made.
            if (areMountsPlaced)
            {
                var by = Transform.DirectionToLocal(value - field);
                foreach (var (mount, _, _, _) in mounts)
                    mount.Transform.LocalPosition += by;
            }
            field = value;
            isPoseStale = true;
        }
    }

    public HandGoal? LeftHand { get; init; }

    public HandGoal? RightHand { get; init; }

    public int BoneCount => pose.Rig.Count;

    /// <summary>Makes a child object that follows a joint whenever it has an active child of its own.</summary>
    public SceneObject AddMount(string name, int joint, Vector3 offset = default, Quaternion? turn = null)
    {
        var mount = Owner.AddChild(name, (pose.Rig.RestPosition(joint) + offset) * Size);
        mount.Transform.LocalRotation = turn ?? Quaternion.Identity;
        mounts.Add((mount, joint, offset, mount.Transform.LocalRotation));
        return mount;
    }

    public void GetBoneMatrices(Span<Matrix4x4> matrices)
    {
        // An object dropped or tipped after its figure was posed, as one who dies in the water is, would carry a level
        // pose made for where it was.
        if (isPoseStale || posedAt != (Transform.Position, Transform.Rotation))
            RefreshPose(moveMounts: false);
        pose.GetSkinMatrices(matrices, Matrix4x4.CreateScale(Size) * Transform.Matrix);
    }

    private bool IsAnyMountInUse()
    {
        foreach (var mount in mounts)
        {
            var children = mount.Object.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].Active)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Drawing never moves the mounts, so that the game runs the same seen and unseen.</summary>
    private void RefreshPose(bool moveMounts)
    {
        isPoseStale = false;
        posedAt = (Transform.Position, Transform.Rotation);
        BlendStates();
        pose.Carry(Quaternion.Identity, Transform.DirectionToLocal(Shift) / Size);
        // Hand targets ride on mounts, so those move first.
        if (moveMounts)
        {
            MoveMounts();
            areMountsPlaced = true;
        }
        Pursue(LeftHand);
        Pursue(RightHand);
    }

    private void BlendStates()
    {
        var feet = controller.Feet;
        var isBlend = BitOperations.PopCount(playingStates) > 1;
        Span<float> lowestAlone = stackalloc float[feet.Count];
        lowestAlone.Fill(float.MaxValue);
        float total = 0;
        for (var rest = playingStates; rest != 0; rest &= rest - 1)
        {
            var state = BitOperations.TrailingZeroCount(rest);
            var weight = Maths.SmoothStep(weights[state]);
            var target = total == 0 ? pose : scratch;
            Sample(state, target);
            if (isBlend)
            {
                for (var i = 0; i < feet.Count; i++)
                    lowestAlone[i] = MathF.Min(lowestAlone[i], LowestOf(target, feet[i]));
            }
            total += weight;
            if (target == scratch)
                pose.BlendToward(scratch, weight / total);
        }
        if (!isBlend)
            return;
        for (var i = 0; i < feet.Count; i++)
            KeepOutOfFloor(feet[i], MathF.Min(0, lowestAlone[i]));
    }

    private static float LowestOf(Pose pose, Foot foot) =>
        MathF.Min(pose.PointOf(foot.Leg.End, foot.Heel).Y, pose.PointOf(foot.Leg.End, foot.Toe).Y);

    /// <summary>
    /// Lifts a foot that the blend has put lower than the floor, or than any of its states put it, by bending the knee
    /// and keeping its turn.
    /// </summary>
    private void KeepOutOfFloor(Foot foot, float floor)
    {
        var sunk = floor - LowestOf(pose, foot);
        if (sunk <= 0)
            return;
        var ankle = foot.Leg.End;
        var knee = pose.Rig[ankle].Parent;
        var thigh = pose.Rig[knee].Parent;
        var (hip, kneePoint, anklePoint) = (pose.PointOf(thigh), pose.PointOf(knee), pose.PointOf(ankle));
        var bend = kneePoint - (hip + anklePoint) / 2;
        if (bend.LengthSquared() < 1e-6f)
            bend = Vector3.Transform(foot.Leg.Bend, pose.RotationOf(pose.Rig[thigh].Parent));
        var turn = pose.RotationOf(ankle);
        pose.Reach(foot.Leg, anklePoint + Vector3.UnitY * sunk, bend);
        pose.Orient(ankle, turn);
    }

    private void Sample(int state, Pose target)
    {
        var clip = controller.States[state].Clip;
        target.Size = Size;
        clip.Sample(target, phases[state]);
        if (!clip.IsLevel)
            return;
        // The right-hand axis still tells the heading when the object is tipped onto its back.
        var level = Rotation.Look(Vector3.Cross(Transform.Right, Vector3.UnitY));
        var ground = Transform.PointToLocal(Transform.Position with { Y = 0 });
        target.Carry(Quaternion.Conjugate(Transform.Rotation) * level, ground / Size);
    }

    private void MoveMounts()
    {
        foreach (var (mount, joint, offset, turn) in mounts)
        {
            mount.Transform.LocalPosition = pose.PointOf(joint, offset) * Size;
            mount.Transform.LocalRotation = pose.RotationOf(joint) * turn;
        }
    }

    private void Pursue(HandGoal? goal)
    {
        if (goal is not { IsInUse: true })
            return;
        scratch.CopyFrom(pose);
        goal.Apply(scratch, Transform, Size);
        pose.BlendToward(scratch, goal.Weight);
    }
}
