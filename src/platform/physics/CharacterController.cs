namespace Tarnwick.Platform;

/// <summary>An upright capsule moved by hand, which slides along walls and walks up kerbs.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int SettlePasses = 4;
    private const float Skin = 0.001f;

    /// <summary>Surfaces whose normal points up at least this much carry the character: slopes to 45 degrees.</summary>
    private const float GroundNormalY = 0.7f;

    /// <summary>Held up for this many seconds, the character squeezes past loose objects for a moment.</summary>
    private const float HeldUpSeconds = 0.5f;
    private const float SqueezeSeconds = 0.15f;

    private readonly List<Collider> obstacles = [];

    /// <summary>How far the character may stay in each obstacle: as far as a person had come into it at the start.</summary>
    private readonly List<float> allowances = [];
    private double lastUnhinderedAt;
    private double squeezesUntil;

    /// <summary>The highest ledge that is walked up. It must be less than the radius.</summary>
    public float StepHeight { get; init; } = 0.25f;

    /// <summary>Whether the last move ended on something.</summary>
    public bool IsGrounded { get; private set; }

    internal override bool HasBody => true;

    /// <summary>The solver never sees the character, so nothing it carries or throws bumps into it.</summary>
    internal override bool BlocksBodies => false;

    /// <summary>Moves as far as the world allows, in strides too short to cross a wall.</summary>
    public void Move(Vector3 motion)
    {
        var capsule = Shape;
        var start = capsule.Center;
        FindObstacles(capsule, motion.Length());
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / (capsule.Radius / 4)));
        for (var i = 0; i < strides; i++)
            capsule = Settle(capsule with { Center = capsule.Center + motion / strides });
        if (capsule.Center != start)
            Transform.Position += capsule.Center - start;
        NoteProgress(motion, capsule.Center - start);
    }

    /// <summary>A box at the feet is too low to be looked at and picked up, so it could corner the character for good.</summary>
    private void NoteProgress(Vector3 wanted, Vector3 made)
    {
        if ((made with { Y = 0 }).Length() >= (wanted with { Y = 0 }).Length() / 4)
            lastUnhinderedAt = Time.Now;
        else if (Time.Now > lastUnhinderedAt + HeldUpSeconds)
            squeezesUntil = Time.Now + SqueezeSeconds;
    }

    private void FindObstacles(in ConvexShape capsule, float distance)
    {
        App.Physics.FindNear(capsule.Center, capsule.Reach + new Vector3(distance + capsule.Radius), obstacles);
        for (var i = obstacles.Count - 1; i >= 0; i--)
            if (!Blocks(obstacles[i], capsule))
                obstacles.RemoveAt(i);
        allowances.Clear();
        foreach (var obstacle in obstacles)
            allowances.Add(obstacle.IsTrigger ? MathF.Max(0, Press(capsule, obstacle.Shape).Depth) : 0);
    }

    /// <summary>A loose object that fell or flew into the character is walked out of; it never shoves.</summary>
    private bool Blocks(Collider other, in ConvexShape capsule)
    {
        if ((other.IsTrigger && !other.StopsCharacters) || !CollisionRules.Allow(this, other))
            return false;
        // Someone who has come a little way into the character is a wall to walk no further into; one who has come
        // well in, as when they were put there, is let be.
        if (other.IsTrigger)
            return Press(capsule, other.Shape).Depth <= capsule.Radius / 4;
        if (!other.IsDynamic)
            return true;
        var (normal, depth) = Press(capsule, other.Shape);
        var isOverhead = normal.Y < -GroundNormalY / 2;
        return !isOverhead && depth <= capsule.Radius / 4 && Time.Now >= squeezesUntil;
    }

    private ConvexShape Settle(ConvexShape capsule)
    {
        IsGrounded = false;
        for (var pass = 0; pass < SettlePasses; pass++)
        {
            var before = capsule.Center;
            for (var i = 0; i < obstacles.Count; i++)
                capsule = capsule with { Center = capsule.Center + WayOut(capsule, obstacles[i].Shape, allowances[i]) };
            if (capsule.Center == before)
                break;
        }
        return capsule;
    }

    private Vector3 WayOut(in ConvexShape capsule, in ConvexShape obstacle, float allowance)
    {
        var (normal, depth) = Press(capsule, obstacle);
        depth -= allowance;
        if (depth < -Skin)
            return Vector3.Zero;

        var top = obstacle.Center.Y + obstacle.Reach.Y;
        var feet = capsule.Center.Y - capsule.HalfExtents.Y - capsule.Radius;
        var isGround = normal.Y >= GroundNormalY || (normal.Y > 0 && top - feet <= StepHeight);
        IsGrounded |= isGround;
        if (depth < Skin / 10)
            return Vector3.Zero;
        if (isGround)
            return Vector3.UnitY * Lift(normal, depth, capsule.Radius + obstacle.Radius);

        // Straight back from a wall or a high edge, or pressing against it would climb it.
        var sideways = normal with
        {
            Y = 0,
        };
        return sideways.LengthSquared() > 0.25f ? sideways * (depth / sideways.LengthSquared()) : normal * depth;
    }

    /// <summary>How far the lower cap must rise to roll over the point it touches.</summary>
    private static float Lift(Vector3 normal, float depth, float radius)
    {
        var offset = normal * (radius - depth);
        return MathF.Sqrt(MathF.Max(0, radius * radius - offset.X * offset.X - offset.Z * offset.Z)) - offset.Y;
    }

    /// <summary>The way out of an obstacle and how deep the capsule is in it; negative when they are apart.</summary>
    private static (Vector3 Normal, float Depth) Press(in ConvexShape capsule, in ConvexShape obstacle)
    {
        // Taking turns to find the nearest point on each closes in on the nearest pair.
        var onAxis = capsule.Center;
        var onObstacle = obstacle.NearestCorePoint(onAxis);
        for (var i = 0; i < 3; i++)
        {
            onAxis = capsule.NearestCorePoint(onObstacle);
            onObstacle = obstacle.NearestCorePoint(onAxis);
        }
        var radius = capsule.Radius + obstacle.Radius;
        var distance = Vector3.Distance(onAxis, onObstacle);
        return distance > Skin
            ? ((onAxis - onObstacle) / distance, radius - distance)
            : NearestFace(obstacle, onAxis, radius);
    }

    /// <summary>For a capsule whose very axis is inside, as when a door shuts on it. The way out is never down.</summary>
    private static (Vector3 Normal, float Depth) NearestFace(in ConvexShape box, Vector3 inside, float radius)
    {
        var local = box.ToLocal(inside);
        var nearest = (Normal: Vector3.UnitY, Depth: float.MaxValue);
        for (var face = 0; face < 6; face++)
        {
            var outwards = Vector3.Zero.WithElement(face / 2, face % 2 == 0 ? 1 : -1);
            var depth = box.HalfExtents[face / 2] - Vector3.Dot(local, outwards) + radius;
            var normal = Vector3.Transform(outwards, box.Rotation);
            if (depth < nearest.Depth && normal.Y > -GroundNormalY)
                nearest = (normal, depth);
        }
        return nearest;
    }
}
