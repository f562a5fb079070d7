namespace Quelbrook.Tarnwick.Content;

/// <summary>Also shows a visitor either on a pool's coping or well in its water, with a hop from one to the other.</summary>
internal sealed class Footing : PersonalSpace
{
    private const float ShoreInSight = 1.5f;

    // Distances out from the water's edge.
    private const float LastFoothold = -0.15f;

    /// <summary>A swimmer's legs trail this far behind it, and the pool's wall stands a little inside the edge.</summary>
    public const float SwimmingRoom = 1;

    /// <summary>
    /// Out from the edge where one climbs out with the hands on the coping, and the body clear of the wall, which stands
    /// a little inside the edge, also as it leans in to heave and trails the walk out by a frame. The body comes in over
    /// the coping only once the heave has lifted the hips above the wall.
    /// </summary>
    public const float HandsOnCoping = 0.55f;
    private const float EndsRoom = 0.12f;

    /// <summary>
    /// One who climbs out beside what stands on the coping keeps this far from it: half the width of an arch's foot, a
    /// body's and a little air.
    /// </summary>
    private const float PostRoom = 0.5f;

    /// <summary>How far ahead of the hips the shoulders of one heaving out of the water lean.</summary>
    private const float LeanAhead = 0.45f;

    /// <summary>Places along the way from the handhold to the coping where a body climbing out is looked at.</summary>
    private const int ClimbSteps = 4;

    // The body climbing out, as it is looked at against what stands beside the pool: a little wider than it is, from the
    // ground up to the top of the head, and the shoulders as they lean ahead.
    private const float ClimbingAir = 0.03f;
    private const float ClimbingHeadHeight = 1.5f;
    private const float ShouldersHeight = 0.9f;

    /// <summary>
    /// A place to climb out clear of what stands there is looked for in rings round where it walks out of the water, this
    /// far apart, up to this many, each this many ways round.
    /// </summary>
    private const float SearchStep = 0.25f;
    private const int SearchRings = 12;
    private const int SearchWays = 36;

    /// <summary>One who swims along to where it climbs out is there this near it.</summary>
    private const float ArrivedAlong = 0.05f;

    /// <summary>Near enough to the edge, or to room enough, to count.</summary>
    private const float OnTheEdge = 0.01f;

    private static readonly LayerMask Obstacles = ~LayerMask.Of(
        Layers.People,
        Layers.Player,
        Layers.HeldObject,
        Layers.Ground
    );

    /// <summary>One who climbs out in a corner keeps as far off the wall beside it as off the one ahead.</summary>
    private const float SidewaysRoom = HandsOnCoping;

    // How far a swimmer's hands and feet reach from where it is.
    private const float ReachAhead = 0.7f;
    private const float ReachBehind = 1.15f;

    /// <summary>Room up to a body's width, halved so often, is found to within a centimetre or two.</summary>
    private const int RoomHalvings = 5;

    private const float SecondsToHitWater = 0.36f;
    private const float CatchUpSpeed = 1.15f;

    /// <summary>Faster than a walk, so that it can hold a walker back at the edge.</summary>
    private const float HoldingSpeed = 2;

    private Shoreline? shore;
    private Vector3 edgeShift;
    private float? secondsHopping;
    private (Vector3 Edge, Vector3 Inland)? climbOut;

    /// <summary>Out of the water by the rules, it swims along the wall to where it climbs out.</summary>
    private bool isSwimmingAlong;

    /// <summary>Its place to climb out was moved along the edge, off its way.</summary>
    private bool wasMoved;

    /// <summary>It stops the agent, which it lets go again.</summary>
    private bool isHoldingAgent;

    /// <summary>It has hopped in from the edge and meets the water.</summary>
    public event Action? OnPlunge;

    /// <summary>How far what it stands on gives way. Set in every frame for which it holds.</summary>
    public float Sag { get; set; }

    protected override Vector3 Held => edgeShift;

    protected override bool CanStepAside => Agent.Enabled || (IsWet && Customer.Driver.CameFromJump);

    protected override bool IsHopping => secondsHopping is not null;

    protected override bool MakesWayForPlayer => Customer.Driver.IsInLine;

    private Customer Customer => field ??= Get<Customer>();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsWet != Customer.Water is not null)
        {
            IsWet = !IsWet;
            shore = Shoreline.Near(Transform.Position, ShoreInSight);
            secondsHopping = Agent.Enabled ? 0 : null;
            var isMoved = false;
            climbOut =
                !IsWet && secondsHopping is not null
                    ? FindClimbOut(Transform.Position + Sidestep + edgeShift, out isMoved)
                    : null;
            isSwimmingAlong = climbOut is not null && isMoved;
            if (isSwimmingAlong)
                Customer.Driver.SetSwimmingAnimation(true);
            ShowHop();
        }
        // One who climbs out away from where it walked out of the water waits there until it is up: walking on, it would
        // leave the body further behind, to catch up across whatever stands between the two.
        var isHeld = isSwimmingAlong || (climbOut is not null && wasMoved);
        if (isHeld != isHoldingAgent)
            Agent.IsStopped = isHoldingAgent = isHeld;
        wasMoved = climbOut is not null && (wasMoved || isSwimmingAlong);
        if (secondsHopping is { } seconds && !isSwimmingAlong)
            Hop(seconds, seconds + Time.Delta);
        Animator.SetBool(FigureControllers.IsWading, (IsWet || isSwimmingAlong) && shore is { IsShallow: true });

        var wanted = Agent.Enabled || IsWet ? WayToOwnSide(Transform.Position + Sidestep) : default;
        var isHolding = wanted.LengthSquared() > edgeShift.LengthSquared() && !(IsWet && secondsHopping is not null);
        var toGo = wanted - edgeShift;
        // One climbing out stays where it climbs out while it walks on.
        var speed = (isHolding ? HoldingSpeed : CatchUpSpeed) + (climbOut is not null ? Agent.Speed : 0);
        var step = toGo.Normalized() * MathF.Min(toGo.Length(), speed * Time.Delta);
        // Held to its own side of the edge, a walker on the coping is not shown into the player who stands there.
        var shown = Transform.Position + Sidestep + edgeShift;
        if (IsWet || secondsHopping is not null || !IsIntoPlayer(shown, shown + step))
            edgeShift += step;
        if (isSwimmingAlong && (wanted - edgeShift).Flatten().Length() < ArrivedAlong)
        {
            // There it climbs out.
            isSwimmingAlong = false;
            Customer.Driver.SetSwimmingAnimation(false);
            ShowHop();
        }

        Animator.Shift += edgeShift - Vector3.UnitY * Sag;
        Sag = 0;
    }

    protected override void Survey()
    {
        // A swimmer stays in the same pool, and so does one climbing out of it, however far it has walked on meanwhile.
        if ((!IsWet && climbOut is null) || shore is null)
            shore = Shoreline.Near(Transform.Position, ShoreInSight);
        base.Survey();
    }

    protected override Vector3 PassWhatStands()
    {
        var aside = base.PassWhatStands();
        for (var i = 0; i < shore?.Posts.Length; i++)
            aside += Pass(shore.Transform.PointToWorld(shore.Posts[i]));
        return aside;
    }

    /// <summary>A swimmer keeps its distance from the walls of the pool, so it has only the water short of that.</summary>
    protected override float RoomToward(Vector3 way)
    {
        if (!IsWet || shore is not { IsAlive: true })
            return float.MaxValue;
        var offshore = shore.Offshore(Transform.Position + edgeShift, out var landward);
        var landwards = Vector3.Dot(way, landward);
        return landwards <= 0 ? float.MaxValue : MathF.Max(0, offshore - SwimmingRoom) / landwards;
    }

    /// <summary>
    /// The water that keeps a swimmer off the walls is one rounded box, so the room in it is found by halving. A way into
    /// the wall is turned along it, which still takes the body out from whom it is in, as in a narrow pool where there
    /// is room only along the walls.
    /// </summary>
    protected override Vector3 ShownStepToward(Vector3 way, float most)
    {
        var straight = way * most;
        if (!IsWet || shore is not { IsAlive: true })
            return straight;
        var shown = Transform.Position + edgeShift + Sidestep;
        // Short of the room already, as the edge's hold catches up, it may still move out from the wall.
        var least = MathF.Min(shore.Offshore(shown, out _), SwimmingRoom);
        var wanted = shore.Offshore(shown + straight, out var landward);
        if (wanted >= least)
            return straight;
        // Where the way would take it, brought back out from the wall: along a wall, or round a corner.
        var slide = straight - landward * (least - wanted);
        if (shore.Offshore(shown + slide, out _) < least)
            slide *= ShareOfStep(shown, slide, least);
        straight *= ShareOfStep(shown, straight, least);
        return Vector3.Dot(slide, way) > Vector3.Dot(straight, way) ? slide : straight;
    }

    private float ShareOfStep(Vector3 shown, Vector3 step, float least)
    {
        var (inside, outside) = (0f, 1f);
        for (var i = 0; i < RoomHalvings; i++)
        {
            var middle = (inside + outside) / 2;
            if (shore!.Offshore(shown + step * middle, out _) >= least)
                inside = middle;
            else
                outside = middle;
        }
        return inside;
    }

    private void Hop(float before, float now)
    {
        if (IsWet && before < SecondsToHitWater && now >= SecondsToHitWater)
            OnPlunge?.Invoke();
        var hop =
            !IsWet ? WaterClips.HopOut
            : shore is { IsShallow: true } ? WaterClips.SitIn
            : WaterClips.HopIn;
        secondsHopping = now < hop.Seconds ? now : null;
        if (secondsHopping is null)
            climbOut = null;
        ShowHop();
    }

    private void ShowHop()
    {
        var isHoppingIn = secondsHopping is not null && IsWet;
        var isShallow = shore is { IsShallow: true };
        Animator.SetBool(FigureControllers.IsHoppingIn, isHoppingIn && !isShallow);
        Animator.SetBool(FigureControllers.IsSittingIn, isHoppingIn && isShallow);
        Animator.SetBool(FigureControllers.IsHoppingOut, secondsHopping is not null && !IsWet && !isSwimmingAlong);
    }

    private Vector3 WayToOwnSide(Vector3 point)
    {
        if (shore is not { IsAlive: true })
            return default;
        var offshore = shore.Offshore(point, out var landward);
        var wanted =
            IsWet ? MathF.Max(offshore, SwimmingRoom)
            : secondsHopping is { } seconds
                ? float.Lerp(HandsOnCoping, 2 * LastFoothold, Timing.Rise(seconds, 0.35f, 0.65f))
            : MathF.Min(offshore, LastFoothold);
        var way = landward * (offshore - wanted);
        if (!IsWet)
        {
            if (secondsHopping is null)
                return way;
            if (climbOut is not var (edge, inland))
                return way;
            if (isSwimmingAlong)
                return SwimmingTo(edge - inland * SwimmingRoom, point);
            var rise = Timing.Rise(secondsHopping.Value, 0.35f, 0.65f);
            return (edge - inland * float.Lerp(HandsOnCoping, 2 * LastFoothold, rise) - point) with { Y = 0 };
        }
        // In a corner there is a second wall to keep off.
        way += KeepOff(point + way, SwimmingRoom);
        if (Animator.State is not ("Swim" or "Paddle"))
            return way;
        // A swimmer lies along its heading: the hands go out ahead and the feet trail far behind.
        var heading = Transform.Forward.Flatten().Normalized();
        way += KeepOff(point + way + heading * ReachAhead, EndsRoom);
        return way + KeepOff(point + way - heading * ReachBehind, EndsRoom);
    }

    /// <summary>The way to a place in the water, with the hands and feet of one who swims there kept off the walls.</summary>
    private Vector3 SwimmingTo(Vector3 place, Vector3 point)
    {
        // Near a corner, the wall beside it is kept off as well.
        place += KeepOff(place, SwimmingRoom);
        var way = (place - point) with { Y = 0 };
        if (Animator.State is not ("Swim" or "Paddle"))
            return way;
        var heading = Transform.Forward.Flatten().Normalized();
        way += KeepOff(place + heading * ReachAhead, EndsRoom);
        return way + KeepOff(place - heading * ReachBehind, EndsRoom);
    }

    /// <summary>
    /// Where on the edge one climbs out, and which way is inland from there: where it swims up to it, moved along the edge
    /// where a wall beside it, what stands on the coping or what stands on the ground behind the coping would be in the way
    /// of the body as it heaves itself out.
    /// </summary>
    private (Vector3 Edge, Vector3 Inland)? FindClimbOut(Vector3 from, out bool isMoved)
    {
        isMoved = false;
        if (shore is not { IsAlive: true })
            return null;
        var offshore = shore.Offshore(from, out var landward);
        var edge = (from + landward * offshore) with { Y = 0 };
        edge += AlongTheEdge(KeepOff(edge - landward * HandsOnCoping, SidewaysRoom), landward);
        // The shoulders lean ahead the way it walks on.
        var ahead = Transform.Forward.Flatten().Normalized() * LeanAhead;
        edge += OffThePosts(edge, landward, ahead);
        // Kept off the wall beside it and off the posts already, it need only be clear of the rest.
        if (IsClearOfSolids(edge, landward, ahead))
            return (edge, landward);
        // Else the nearest place on the edge, on this side or round a corner, where nothing is in the way, to where it
        // walks out of the water.
        var walksOut = Transform.Position.Flatten();
        var (best, bestInland, bestApart) = (edge, landward, float.MaxValue);
        for (var ring = 1; ring <= SearchRings; ring++)
        {
            for (var turn = 0; turn < SearchWays; turn++)
            {
                var near =
                    walksOut
                    + Vector3.Transform(Vector3.UnitZ, Rotation.Yaw(turn * 360f / SearchWays)) * (ring * SearchStep);
                var place = (near + OffshoreWay(near, out var inland)) with { Y = 0 };
                var apart = place.FlatDistanceTo(walksOut);
                if (apart < bestApart && IsClearToClimb(place, inland, ahead))
                    (best, bestInland, bestApart) = (place, inland, apart);
            }
            // The rings come nearer no more once one is clear.
            if (bestApart < ring * SearchStep - SearchStep)
                break;
        }
        isMoved = bestApart < float.MaxValue;
        return (best, bestInland);
    }

    /// <summary>The way along the edge that takes the hips and shoulders clear of the posts all the way out.</summary>
    private Vector3 OffThePosts(Vector3 edge, Vector3 landward, Vector3 ahead)
    {
        var aside = Vector3.Zero;
        for (var step = 0; step <= ClimbSteps; step++)
        {
            var hips = ClimbingHips(edge, landward, step);
            aside = Farthest(aside, Farthest(OffThePosts(hips, landward), OffThePosts(hips + ahead, landward)));
        }
        return aside;
    }

    /// <summary>Where the hips are at a step of the climb, from the handhold to the coping.</summary>
    private static Vector3 ClimbingHips(Vector3 edge, Vector3 landward, int step) =>
        Vector3.Lerp(edge - landward * HandsOnCoping, edge - landward * 2 * LastFoothold, (float)step / ClimbSteps);

    /// <summary>
    /// Whether one can climb out here: on a side of the pool, with room from a wall beside it, clear of the posts, and
    /// with the body and the shoulders leaning ahead clear of every solid that stands there.
    /// </summary>
    private bool IsClearToClimb(Vector3 edge, Vector3 landward, Vector3 ahead)
    {
        var handhold = edge - landward * HandsOnCoping;
        if (MathF.Abs(shore!.Offshore(edge, out _)) > OnTheEdge)
            return false;
        if (shore.Offshore(handhold, out _) < SidewaysRoom - OnTheEdge)
            return false;
        return OffThePosts(edge, landward, ahead).Length() <= OnTheEdge && IsClearOfSolids(edge, landward, ahead);
    }

    /// <summary>Whether the body, and the shoulders leaning ahead, are clear of every solid all the way out.</summary>
    private bool IsClearOfSolids(Vector3 edge, Vector3 landward, Vector3 ahead)
    {
        var radius = Get<CapsuleCollider>().Radius + ClimbingAir;
        for (var step = 0; step <= ClimbSteps; step++)
        {
            var hips = ClimbingHips(edge, landward, step);
            var (feet, head) = (hips with { Y = radius }, hips with { Y = ClimbingHeadHeight });
            if (
                IsInTheWay(feet, head, radius)
                || IsInTheWay(head with { Y = ShouldersHeight } + ahead, head + ahead, radius)
            )
                return false;
        }
        return true;
    }

    private bool IsInTheWay(Vector3 from, Vector3 to, float radius)
    {
        foreach (var collider in App.Physics.OverlapCapsule(from, to, radius, Obstacles))
        {
            if (collider.IsTrigger || collider.Body is { IsKinematic: false })
                continue;
            // The pool's own shell lies under the coping, and its posts are stepped round above.
            if (collider.Owner.IsWithin(shore!.Owner) || collider.Owner.IsWithin(Owner))
                continue;
            return true;
        }
        return false;
    }

    private static Vector3 Farthest(Vector3 one, Vector3 other) =>
        one.LengthSquared() >= other.LengthSquared() ? one : other;

    /// <summary>
    /// The way along the edge that takes a point, where one gets in or out, clear of what stands on the coping there
    /// and of how far it reaches in from there over the water.
    /// </summary>
    private Vector3 OffThePosts(Vector3 point, Vector3 landward)
    {
        var aside = Vector3.Zero;
        var middle = shore!.Transform.Position;
        foreach (var post in shore.Posts)
        {
            var foot = shore.Transform.PointToWorld(post);
            var inward = (middle - foot).Flatten().Normalized();
            var reach = Math.Clamp(Vector3.Dot((point - foot).Flatten(), inward), 0, shore.PostsReachIn);
            var off = (point - foot - inward * reach).Flatten();
            var outward = Vector3.Dot(off, landward);
            var roomAlong = MathF.Sqrt(MathF.Max(0, PostRoom * PostRoom - outward * outward));
            var along = AlongTheEdge(off, landward);
            var apart = along.Length();
            if (apart >= roomAlong)
                continue;
            var away = apart > 0 ? along / apart : Vector3.Cross(landward, Vector3.UnitY);
            aside += away * (roomAlong - apart);
        }
        return aside;
    }

    /// <summary>The way from a point to the nearest place on the edge, and which way is inland from there.</summary>
    private Vector3 OffshoreWay(Vector3 point, out Vector3 landward)
    {
        var offshore = shore!.Offshore(point, out landward);
        return landward * offshore;
    }

    /// <summary>What of a way runs along the edge, not out from it.</summary>
    private static Vector3 AlongTheEdge(Vector3 way, Vector3 landward) => way - landward * Vector3.Dot(way, landward);

    /// <summary>The way out over the water that takes a point so far from the edge.</summary>
    private Vector3 KeepOff(Vector3 point, float room)
    {
        var offshore = shore!.Offshore(point, out var landward);
        return landward * MathF.Min(0, offshore - room);
    }
}
