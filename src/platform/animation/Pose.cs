namespace Tarnwick.Platform;

/// <summary>The place and turn of each joint of a rig against its parent. Clips write it, starting from rest.</summary>
public sealed class Pose(Rig rig)
{
    // A limb locked straight snaps at the elbow as its target comes and goes from reach.
    private const float LongestReach = 0.998f;

    private readonly Vector3[] offsets = new Vector3[rig.Count];
    private readonly Quaternion[] rotations = new Quaternion[rig.Count];

    public Rig Rig => rig;

    /// <summary>
    /// How much larger than its rig the figure is drawn. A pose that puts a foot or hand on something of a fixed size
    /// in the world, such as a step, divides its distances by this.
    /// </summary>
    public float Size { get; internal set; } = 1;

    /// <summary>Moves a joint away from its place, in its parent's frame.</summary>
    public void Move(int joint, Vector3 by) => offsets[joint] += by;

    /// <summary>Sets a joint's turn against its parent, in degrees.</summary>
    public void Turn(int joint, float pitch, float yaw = 0, float roll = 0) =>
        rotations[joint] = Rotation.Euler(pitch, yaw, roll);

    /// <summary>Sets a joint's turn in the rig's frame, whatever its parents do.</summary>
    public void Orient(int joint, Quaternion rotation) =>
        rotations[joint] = Quaternion.Conjugate(RotationOf(rig[joint].Parent)) * rotation;

    /// <summary>A joint's turn in the rig's frame.</summary>
    public Quaternion RotationOf(int joint) =>
        joint == Rig.NoParent ? Quaternion.Identity : RotationOf(rig[joint].Parent) * rotations[joint];

    /// <summary>A point given in a joint's frame, in the rig's frame.</summary>
    public Vector3 PointOf(int joint, Vector3 point = default)
    {
        for (; joint != Rig.NoParent; joint = rig[joint].Parent)
            point = offsets[joint] + Vector3.Transform(point, rotations[joint]);
        return point;
    }

    /// <summary>
    /// Bends a limb so that its end is at <paramref name="target"/>, or as near as it gets, with the elbow or knee
    /// pointing along <paramref name="bendToward"/>. Both are in the rig's frame.
    /// </summary>
    public void Reach(Limb limb, Vector3 target, Vector3 bendToward)
    {
        var lower = rig[limb.End].Parent;
        var upper = rig[lower].Parent;
        var upperLength = rig[lower].Offset.Length();
        var lowerLength = rig[limb.End].Offset.Length();

        var toTarget = target - PointOf(upper);
        var hinge = Vector3.Cross(toTarget, bendToward);
        if (hinge.LengthSquared() < 1e-10f)
            return;
        hinge = Vector3.Normalize(hinge);
        var along = Vector3.Normalize(toTarget);
        var distance = Math.Clamp(
            toTarget.Length(),
            MathF.Abs(upperLength - lowerLength) + 0.01f,
            (upperLength + lowerLength) * LongestReach
        );

        var advance = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2 * distance);
        var bulge = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - advance * advance));
        var middle = along * advance + Vector3.Cross(hinge, along) * bulge;

        Orient(upper, Aim(middle / upperLength));
        Orient(lower, Aim((along * distance - middle) / lowerLength));

        Quaternion Aim(Vector3 down) => Rotation.Look(Vector3.Cross(hinge, down) * limb.Bend.Z, -down);
    }

    internal void Reset()
    {
        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i] = rig[i].Offset;
            rotations[i] = Quaternion.Identity;
        }
    }

    internal void CopyFrom(Pose other)
    {
        other.offsets.CopyTo(offsets, 0);
        other.rotations.CopyTo(rotations, 0);
    }

    internal void BlendToward(Pose other, float amount)
    {
        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i] = Vector3.Lerp(offsets[i], other.offsets[i], amount);
            rotations[i] = Quaternion.Slerp(rotations[i], other.rotations[i], amount);
        }
    }

    /// <summary>Turns the whole pose about the rig's origin, then shifts it.</summary>
    internal void Carry(Quaternion turn, Vector3 shift)
    {
        for (var i = 0; i < offsets.Length; i++)
        {
            if (rig[i].Parent != Rig.NoParent)
                continue;
            offsets[i] = Vector3.Transform(offsets[i], turn) + shift;
            rotations[i] = turn * rotations[i];
        }
    }

    /// <summary>For each joint, what takes a point from the rig at rest to the rig in this pose, and then on.</summary>
    internal void GetSkinMatrices(Span<Matrix4x4> matrices, in Matrix4x4 onward)
    {
        for (var i = 0; i < offsets.Length; i++)
        {
            var local = Matrix4x4.CreateFromQuaternion(rotations[i]);
            var pivot = rig.RestPosition(i);
            local.Translation = pivot - rig[i].Offset + offsets[i] - Vector3.TransformNormal(pivot, local);
            matrices[i] = local * (rig[i].Parent == Rig.NoParent ? onward : matrices[rig[i].Parent]);
        }
    }
}
