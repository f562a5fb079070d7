using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>
/// A person's body as two capsules round the lines of their figure as it is posed now: the trunk and head, from the seat
/// to the crown, with the radius of the person's collider, and the legs, from the soles to the hips, two thirds as wide.
/// So it stands upright for a walker, leans for a swimmer and lies for someone on a lounger or tipped over in the water.
/// The player has no figure, and their body is the capsule they walk in.
/// </summary>
internal readonly record struct BodyShape(string Who, SceneObject Owner, Capsule Trunk, Capsule Legs)
{
    private const float LegsToTrunk = 2 / 3f;

    /// <summary>Every person is built on these joints, whose rest places do not depend on their build.</summary>
    private static readonly Rig Joints = Skeleton.For(default);

    /// <summary>The middle of the head, in the figure's rest pose, and the head's half-height about it.</summary>
    private static readonly Vector3 HeadCentre = new(0, 1.52f, 0.012f);
    private const float HalfHead = 0.13f;

    /// <summary>
    /// The bottom of the trunk, between the legs, in the figure's rest pose: a seat is this far below the hips, not
    /// the collider's whole radius, so one who sits on a floor or a ledge is not counted in it.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.69f, 0);

    [ThreadStatic]
    private static Matrix4x4[]? bones;

    /// <summary>The lowest heel or toe, which a person on their feet stands on: the other foot may be lifted in a stride.</summary>
    public Vector3 Foothold { get; init; }

    /// <summary>Moved along a path of its own, not walking on the navigation mesh.</summary>
    public bool IsRiding { get; init; }

    public Bounds Bounds
    {
        get
        {
            var (low, high) = (Vector3.Min(Trunk.Low, Legs.Low), Vector3.Max(Trunk.High, Legs.High));
            return new((low + high) / 2, high - low);
        }
    }

    public static BodyShape OfFigure(string who, Animator figure, float radius)
    {
        bones ??= new Matrix4x4[figure.BoneCount];
        if (bones.Length < figure.BoneCount)
            bones = new Matrix4x4[figure.BoneCount];
        figure.GetBoneMatrices(bones);
        var ankles =
            (
                Joint(Skeleton.Ankle(1), Joints.RestPosition(Skeleton.Ankle(1)))
                + Joint(Skeleton.Ankle(-1), Joints.RestPosition(Skeleton.Ankle(-1)))
            ) / 2;
        var hips = Joint(Skeleton.Hips, Joints.RestPosition(Skeleton.Hips));
        var head = Joint(Skeleton.Head, HeadCentre);
        var crown = head + (head - hips).Normalized() * HalfHead * figure.Size;
        var seat = Joint(Skeleton.Hips, Seat);
        var soles = ankles + (ankles - hips).Normalized() * Skeleton.AnkleHeight * figure.Size;
        var foothold = LowestOf(Sole(1), Sole(-1));
        return new(
            who,
            figure.Owner,
            Capsule.Spanning(seat, crown, radius),
            LegsDownTo(soles, hips, radius * LegsToTrunk, foothold.Y)
        )
        {
            Foothold = foothold,
        };

        static Vector3 Joint(int joint, Vector3 rest) => Vector3.Transform(rest, bones![joint]);

        static Vector3 Sole(int side)
        {
            var (ankle, foot) = (Joints.RestPosition(Skeleton.Ankle(side)), Skeleton.Foot(side));
            return LowestOf(
                Joint(Skeleton.Ankle(side), ankle + foot.Heel),
                Joint(Skeleton.Ankle(side), ankle + foot.Toe)
            );
        }
    }

    /// <summary>
    /// The legs reach down to the soles, but sink no lower than the lowest heel or toe: a shin slanted from a seat to the
    /// floor is not as wide across as the legs are side by side, and would otherwise be counted in the ground that the
    /// feet stand on. Their round end is drawn in towards the hips for that; one who sits on the ground or a pool's floor
    /// with the hips less than the legs' width above it, as after a bump, has thighs that lie on it and knees that rise
    /// from it, so the legs rest on the lowest sole instead of reaching the width below the hips, into the ground.
    /// </summary>
    private static Capsule LegsDownTo(Vector3 soles, Vector3 hips, float radius, float lowest)
    {
        var legs = Capsule.Reaching(hips, soles, radius);
        var drop = hips.Y - soles.Y;
        if (legs.End.Y - radius < lowest && hips.Y - radius > lowest && drop > 0)
            legs = legs with { End = soles + (hips - soles) * ((lowest + radius - soles.Y) / drop) };
        var sunk = lowest + radius - MathF.Min(legs.Start.Y, legs.End.Y);
        return sunk > 0 ? legs.Moved(Vector3.UnitY * sunk) : legs;
    }

    public static BodyShape OfCapsule(string who, CapsuleCollider collider)
    {
        var shape = collider.Shape;
        var half = Vector3.Transform(Vector3.UnitY * shape.HalfExtents.Y, shape.Rotation);
        var capsule = new Capsule(shape.Center - half, shape.Center + half, shape.Radius);
        return new(who, collider.Owner, capsule, capsule) { Foothold = capsule.Low };
    }

    /// <summary>How far two bodies are in each other; negative when they are apart.</summary>
    public float DepthIn(in BodyShape other) =>
        MathF.Max(
            MathF.Max(Trunk.DepthIn(other.Trunk), Trunk.DepthIn(other.Legs)),
            MathF.Max(Legs.DepthIn(other.Trunk), Legs.DepthIn(other.Legs))
        );

    /// <summary>How far the body is in a solid; negative when it is clear of it.</summary>
    public float DepthIn(in ConvexShape solid) => MathF.Max(Trunk.DepthIn(solid), Legs.DepthIn(solid));

    public BodyShape Moved(Vector3 by) =>
        this with
        {
            Trunk = Trunk.Moved(by),
            Legs = Legs.Moved(by),
            Foothold = Foothold + by,
        };

    public override string ToString() => $"trunk {Trunk}, legs {Legs}, lowest foot at {Foothold.Y:0.00}";

    private static Vector3 LowestOf(Vector3 one, Vector3 other) => one.Y <= other.Y ? one : other;
}
