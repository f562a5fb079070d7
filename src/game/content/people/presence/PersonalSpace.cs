namespace Quelbrook.Tarnwick.Content;

/// <summary>People's paths run through one another. This shows a person far enough aside that their bodies do not.</summary>
internal class PersonalSpace : Component
{
    private const float SurveySeconds = 0.1f;

    /// <summary>In a crush there is little to be gained by looking round, and it costs the most.</summary>
    private const float SurveySecondsInCrush = 0.4f;
    private const float Easing = 5;

    /// <summary>A swimmer closes on another at its whole pace, so it moves out of the way quicker than it drifts back.</summary>
    private const float EasingAsideInWater = 14;
    private const float SecondsOfForesight = 0.55f;
    private const float FurthestAside = 0.65f;

    /// <summary>Two bodies' shoulders and a little air, as a pass begins late, beside someone who has just set off.</summary>
    private const float WalkingWidth = 0.66f;

    /// <summary>A swimmer who lies in the water reaches further than their shoulders, with the arms out in the stroke.</summary>
    private const float SwimmingWidth = 1;

    // From where a swimmer is, how far its head lies ahead and its feet trail behind.
    private const float HeadAhead = 0.1f;
    private const float FeetBehind = 0.75f;

    // From where one sits in shallow water, how far the feet lie ahead and the hips behind.
    private const float SittingFeetAhead = 0.2f;
    private const float SittingHipsBehind = 0.2f;

    /// <summary>
    /// Nearer than this, two swimmers' lines from head to feet have their bodies in each other: the width of two trunks
    /// and a hand's breadth of air. Steps aside keep them further apart; this is what every frame holds to.
    /// </summary>
    private const float SwimmingBodies = 0.7f;

    /// <summary>A swimmer's legs trail behind it, so it keeps clear of whom it passes until they are that far behind.</summary>
    private const float SwimmingLength = 1.5f;

    /// <summary>Room for two bodies' shoulders side by side, and still less than the gaps in a line.</summary>
    private const float StandingWidth = 0.62f;

    /// <summary>Two people this nearly in line cannot tell which is on the right.</summary>
    private const float InLine = 0.04f;

    /// <summary>Shown no further than this to one side of another, a walker is hardly on that side.</summary>
    private const float HandsBreadth = 0.1f;

    /// <summary>Far more than rounding makes of a distance across a pool, and far less than any body's width.</summary>
    private const float Hair = 0.001f;

    /// <summary>A crowd of swimmers moved no further than this in a round of settling is as settled as it gets.</summary>
    private const float Settled = 0.005f;

    /// <summary>Within this distance of its goal a walker heads straight for it.</summary>
    private const float Homing = 0.8f;

    /// <summary>The longest step from a chair, or from a landing, back onto walkable ground that is smoothed over.</summary>
    private const float LongestGlide = 1.3f;

    /// <summary>Where the glide from a chair or a landing has as good as caught up with the step aside.</summary>
    private const float GlideDone = 0.05f;

    /// <summary>
    /// A walker keeps this far behind whoever walks ahead of it the same way, and from the player in its way: two bodies'
    /// depth and a little air, so that a stride does not reach into the back ahead.
    /// </summary>
    private const float FollowingDistance = 0.72f;

    /// <summary>Bodies this far apart across the way walk by each other: two bodies' width.</summary>
    private const float FollowingWidth = 0.6f;

    /// <summary>Going this nearly the same way, one walks behind the other rather than round them.</summary>
    private const float SameWay = 0.5f;

    /// <summary>A step aside cut shorter than this by the edge of the walkable ground falls short of passing.</summary>
    private const float HeldBackShare = 0.2f;

    /// <summary>A step aside that is still this far from where it is going is still being made.</summary>
    private const float StillStepping = 0.03f;

    /// <summary>How long a walker waits for steps aside to be made before it goes on.</summary>
    private const float LongestWaitForSteps = 1.5f;

    /// <summary>How far along a file of walkers one looks to see that it is not at its own back.</summary>
    private const int LongestFile = 8;

    /// <summary>Half a body's width, to which the reach of what the player carries is added.</summary>
    private const float HalfBody = 0.3f;

    /// <summary>A point this near the walkable ground is on it.</summary>
    private const float OnGround = 0.01f;

    /// <summary>Finer than the narrowest thing that is walked round, which is two bodies' half widths across.</summary>
    private const float GroundSampleSpacing = 0.2f;

    /// <summary>How far the body's collider lags the figure before it is moved after it.</summary>
    private const float BodyMoves = 0.005f;

    /// <summary>
    /// Nearer the player than this, a body is in theirs: two bodies' half widths, and the little that a figure leans or
    /// sways off where it stands.
    /// </summary>
    private const float ClearOfPlayer = 0.62f;

    /// <summary>How far ahead of the player one who makes way for them steps aside: a stride or two before they touch.</summary>
    private const float PlayerPassing = 1.2f;

    /// <summary>Between the middles of the player and one who stands aside for them: two bodies' half widths and a little air.</summary>
    private const float PlayerPassingWidth = 0.66f;

    private Vector3 position;
    private Vector3? bodyCenter;
    private Vector3 wanted;
    private int? square;
    private int arrivalNumber;
    private float untilSurvey;
    private double lastUnderWay;
    private bool wasOnMesh = true;
    private bool isGliding;
    private bool isStepHeldBack;
    private bool isWaitingForSteps;
    private bool isWaitingForPlayer;
    private double waitingForStepsSince;
    private bool isWaiting;

    /// <summary>At the last look round, someone coming was in the way with no room for either to step aside.</summary>
    private bool isPassBlocked;

    /// <summary>When the figure last swam lying along its heading: it takes a while to come upright.</summary>
    private double lastLying = double.MinValue;

    /// <summary>Whom it walks behind and waits for, if anybody; the player is not one of the crowd.</summary>
    private PersonalSpace? following;

    protected Vector3 Sidestep { get; private set; }
    protected bool IsWet { get; set; }
    protected Animator Animator => field ??= Get<Animator>();
    private CapsuleCollider Body => field ??= Get<CapsuleCollider>();
    protected NavigationAgent Agent => field ??= Get<NavigationAgent>();
    protected virtual bool CanStepAside => Agent.Enabled;

    /// <summary>It is on its way between the coping and the water.</summary>
    protected virtual bool IsHopping => false;

    /// <summary>How far the body is shown off its way besides the sidestep, which others keep their distance from too.</summary>
    protected virtual Vector3 Held => default;

    /// <summary>Where the body is, short of its own sidestep.</summary>
    private Vector3 Place => position + Held;

    /// <summary>On its way, also while it waits for room to walk on.</summary>
    private bool IsUnderWay => Agent.RemainingDistance > Homing && (Agent.Velocity != default || IsWalking);

    /// <summary>How it walks, or would walk if it were not waiting, also in the frame in which it sets off again.</summary>
    private Vector3 Intent => IsWalking ? Agent.Heading * Agent.Speed : Agent.Velocity;

    private Vector3 Ahead => Intent.Normalized();

    protected override void OnStart() => arrivalNumber = Crowd.Instance.NextArrivalNumber();

    protected override void OnDestroy() => Crowd.Instance.Move(this, square, to: null);

    protected override void OnFrame()
    {
        var step = Transform.Position - position;
        if (Agent.Enabled && !wasOnMesh && step.Length() < LongestGlide)
        {
            Sidestep -= step.Flatten();
            isGliding = true;
        }
        (position, wasOnMesh) = (Transform.Position, Agent.Enabled);
        if (IsUnderWay)
        {
            // Who sets off beside others, as from the head of a line, looks round at once.
            if (lastUnderWay < Time.Now - SurveySecondsInCrush)
                untilSurvey = 0;
            lastUnderWay = Time.Now;
        }

        if ((untilSurvey -= Time.Delta) <= 0)
        {
            untilSurvey = SurveySeconds;
            Survey();
        }
        var easing = IsWet && wanted.LengthSquared() > Sidestep.LengthSquared() ? EasingAsideInWater : Easing;
        var before = Vector3.Distance(wanted, Sidestep);
        var shift = Vector3.Lerp(wanted, Sidestep, MathF.Exp(-easing * Time.Delta));
        if (Animator.State is "Swim" or "Paddle")
            lastLying = Time.Now;
        // One who climbs out is on the coping with its legs still in the water, where swimmers keep out of it.
        if (IsWet || IsHopping)
            Crowd.Instance.Swimmers.Add(this);
        isGliding &= Vector3.Distance(shift, wanted) > GlideDone;
        if (IsWet)
            shift = Sidestep + KeptInWater(shift - Sidestep);
        shift = KeptOnGround(shift);
        // The step aside that is held, rather than carried nearer the player, was made from where the walker was a frame
        // ago: it too keeps to walkable ground, or a walker going along a wall beside the player takes it into the wall.
        Animator.Shift = Sidestep =
            isGliding || IsWet || !NearsThePlayer(Sidestep, shift) ? shift : KeptOnGround(Sidestep);
        // A step aside that the ground holds back, short of a wall or a corner, comes no nearer: it is as made as it gets.
        var meant = before * (1 - MathF.Exp(-easing * Time.Delta));
        isStepHeldBack = before > StillStepping && before - Vector3.Distance(wanted, Sidestep) < meant / 2;
        KeepBodyWithFigure();
    }

    /// <summary>
    /// People look round only now and then, and between looks they stride on, so one who sets off, or whose way bends,
    /// can be carried into the player, or into what the player holds out, who may have stepped in front of them since.
    /// The player moves by their own hand and cannot be made to wait; so, once everyone has moved in a frame, the figure
    /// of one on foot is shown round them, as a step aside, as far as the walkable ground leaves room. Nobody is stopped
    /// or moved by it: the next look round decides whether to wait or go by.
    /// </summary>
    protected override void OnLateFrame()
    {
        // People in a line make way for the player by standing aside, and judge their places by where they stand.
        if (!IsWet && !IsHopping && CanStepAside && !MakesWayForPlayer)
            KeepOutOfPlayer();
    }

    private void KeepOutOfPlayer()
    {
        var into = IntoPlayer(PlaceShown);
        if (into <= 0)
            return;
        var kept = KeptOnGround(Sidestep + OutOfPlayer(PlaceShown));
        if (IntoPlayer((Place + kept).Flatten()) < into)
            MoveAsShown(kept - Sidestep);
    }

    /// <summary>How far a body shown at a spot on the ground comes into the player's, or into what the player holds.</summary>
    private static float IntoPlayer(Vector3 spot)
    {
        var into = ClearOfPlayer - spot.FlatDistanceTo(PlayerController.Instance.Transform.Position);
        return Carried() is (var middle, var radius)
            ? MathF.Max(into, ClearOfPlayer + radius - HalfBody - spot.FlatDistanceTo(middle))
            : into;
    }

    /// <summary>The step that takes a body shown at a spot out of the player's, and out of what the player holds.</summary>
    private Vector3 OutOfPlayer(Vector3 spot)
    {
        var push = OutOfCircle(spot, PlayerController.Instance.Transform.Position, ClearOfPlayer);
        if (Carried() is (var middle, var radius))
            push += OutOfCircle(spot + push, middle, ClearOfPlayer + radius - HalfBody);
        return push;
    }

    /// <summary>How far a spot must move to be so far from a point: straight away from it, or aside if right on it.</summary>
    private Vector3 OutOfCircle(Vector3 spot, Vector3 center, float apart)
    {
        var away = (spot - center).Flatten();
        var gap = away.Length();
        if (gap >= apart)
            return default;
        var way = gap < InLine ? Vector3.Cross(Vector3.UnitY, Transform.Forward.Flatten()).Normalized() : away / gap;
        return way * (apart - gap);
    }

    /// <summary>
    /// A swimmer's step aside is chosen at a look round, with room from the wall that was nearest then, and eased in: in a
    /// corner it would take the figure into the other wall, which only the end of the step is near. So each frame's
    /// share of it keeps to the water short of the walls.
    /// </summary>
    private Vector3 KeptInWater(Vector3 step)
    {
        var length = step.Length();
        return length > 0 ? ShownStepToward(step / length, length) : step;
    }

    /// <summary>Whether a body shown moving from one place to another comes into the player's, or further into it.</summary>
    protected static bool IsIntoPlayer(Vector3 from, Vector3 to)
    {
        var player = PlayerController.Instance.Transform.Position;
        var gap = to.FlatDistanceTo(player);
        return gap < ClearOfPlayer && gap < from.FlatDistanceTo(player);
    }

    /// <summary>
    /// The body that stops the player stands where the figure is shown, off its way by the step aside, so that the player
    /// walks up against the person and not through them into where they would have been. A swimmer's body stays on its
    /// way, and so does the body of one on its way between the water and the coping: one who walks out of the water shown
    /// well aside of another would otherwise carry its body back into the water, and be in and out again.
    /// </summary>
    private void KeepBodyWithFigure()
    {
        bodyCenter ??= Body.Center;
        var center = bodyCenter.Value + (IsWet || IsHopping ? default : Transform.DirectionToLocal(Sidestep));
        if (Vector3.DistanceSquared(center, Body.Center) > BodyMoves * BodyMoves)
            Body.Center = center;
    }

    /// <summary>
    /// Whether a new step aside carries the body nearer the player, or what the player holds, than people stand: the
    /// player is stopped by the body where it is shown, but the body is not stopped by the player, and a step aside that
    /// comes back, as the walker stops or the player runs past, would carry it into them.
    /// </summary>
    private bool NearsThePlayer(Vector3 from, Vector3 to)
    {
        var (before, after) = ((position + from).Flatten(), (position + to).Flatten());
        if (IsNearer(PlayerController.Instance.Transform.Position.Flatten(), StandingWidth))
            return true;
        return Carried() is (var middle, var radius) && IsNearer(middle, StandingWidth + radius - HalfBody);

        bool IsNearer(Vector3 body, float apart)
        {
            var gap = Vector3.Distance(after, body);
            return gap < apart && gap < Vector3.Distance(before, body);
        }
    }

    protected virtual void Survey()
    {
        square = Crowd.Instance.Move(this, square, position);
        wanted = CanStepAside ? FindRoom() : default;
        // It lets go only of a hold of its own, so that whatever else stops the agent keeps it stopped.
        var mustWait = IsWalking ? MustWait() : IsWet && CanStepAside && MustGiveWay();
        // A step aside is made in well under a second. Two who are still waiting on steps aside after that are choosing
        // them afresh at every look round, each as the other moves, and would wait on each other for good: they go on.
        if (!mustWait || !isWaitingForSteps)
            waitingForStepsSince = Time.Now;
        else if (Time.Now - waitingForStepsSince > LongestWaitForSteps)
        {
            // Nor does it wait for good for the player, who may stand where there is no going round: it stops short. A
            // member of staff then does the job from there if it is in reach, or gives it up and looks for work anew.
            if (isWaitingForPlayer)
                Agent.ClearPath();
            mustWait = false;
        }
        if (mustWait != isWaiting)
            Agent.IsStopped = isWaiting = mustWait;
    }

    private bool IsWalking => Agent.Enabled && Agent.HasPath && !IsWet;

    /// <summary>One who hops in holds to the edge, and one in trouble cannot move: others make the room.</summary>
    private bool CanMakeRoom => CanStepAside && !IsHopping;

    /// <summary>Where the middle of its body is shown, step aside and all, on the ground.</summary>
    public Vector3 PlaceShown => (Place + Sidestep).Flatten();

    /// <summary>It lies along its heading, in the stroke or still coming upright from it.</summary>
    private bool IsLying => Time.Now - lastLying < FigureControllers.Splash;

    private bool IsSteppingAside => !isStepHeldBack && Vector3.Distance(wanted, Sidestep) > StillStepping;

    /// <summary>
    /// The step aside was chosen at the last look round, from where the walker stood then. Walked on along a wall or past
    /// a corner, the same step would carry the body into what stands there, so it reaches only as far as walkable ground.
    /// </summary>
    private Vector3 KeptOnGround(Vector3 shift) => KeptOnGround(shift, position);

    /// <summary>How far the step aside reaches from a spot on the walker's way, kept to the walkable ground there.</summary>
    private Vector3 KeptOnGround(Vector3 shift, Vector3 from)
    {
        if (isGliding || IsWet || !Agent.Enabled || shift.LengthSquared() < GlideDone * GlideDone / 4)
            return shift;
        var asked = (from + shift).Flatten();
        var ground = App.Navigation.NearestPoint(asked) ?? from;
        if (Vector3.DistanceSquared(ground.Flatten(), asked) < OnGround * OnGround || IsGroundAllTheWay(from, ground))
            return (ground - from).Flatten();
        // The nearest ground lies beyond something, such as a post that the walker has gone past: kept there, the figure
        // would stay behind as the walker walks on. It goes only as far towards the step as the ground reaches.
        var kept = Vector3.Zero;
        var samples = (int)MathF.Ceiling(shift.Length() / GroundSampleSpacing);
        for (var i = 1; i <= samples && IsGround(from + shift * i / samples); i++)
            kept = (shift * i / samples).Flatten();
        return kept;
    }

    private static bool IsGroundAllTheWay(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var samples = (int)MathF.Ceiling(way.Length() / GroundSampleSpacing);
        for (var i = 1; i < samples; i++)
        {
            if (!IsGround(from + way * i / samples))
                return false;
        }
        return true;
    }

    private static bool IsGround(Vector3 point) => App.Navigation.NearestPoint(point.Flatten(), OnGround) is not null;

    /// <summary>
    /// Someone going the same way close ahead, or the player in the way, holds the walker back until there is room: it
    /// follows rather than pushes in, and nobody walks through the player. Whoever stands still is passed by a step aside.
    /// </summary>
    private bool MustWait()
    {
        following = null;
        isWaitingForSteps = true;
        isWaitingForPlayer = false;
        var heading = Agent.Heading;
        if (heading == default)
            return false;
        // It must stop before the next look round, and it walks on meanwhile.
        var reach = FollowingDistance + Agent.Speed * MathF.Max(untilSurvey, Time.Delta);
        var player = PlayerController.Instance.Transform.Position;
        // The player may run at the walker: it stops before the next look round, however fast the two close.
        var towards = MathF.Max(0, -Vector3.Dot(PlayerController.Instance.Pace, heading));
        var reachOfPlayer = FollowingDistance + (Agent.Speed + towards) * MathF.Max(untilSurvey, Time.Delta);
        // What the player holds out over the spot ends the walk as near as the player would, however the walker has
        // stepped aside on the way: it stands still there, and its step aside comes back.
        if (Carried() is (var middle, var radius))
        {
            var beyond = radius - HalfBody;
            if (
                middle.FlatDistanceTo(Agent.Destination) < FollowingDistance + beyond
                && middle.FlatDistanceTo(position) < reach + beyond
            )
            {
                Agent.ClearPath();
                return false;
            }
            if (IsInTheWay(middle, heading, reachOfPlayer + beyond, FollowingWidth + beyond))
            {
                isWaitingForPlayer = true;
                return true;
            }
        }
        if (IsInTheWay(player, heading, reachOfPlayer) || LeavesNoRoomBeside(player, heading, reachOfPlayer))
        {
            // Where the player stands on the spot itself, or so near it that no step aside gets there, the walk ends
            // here, short of it; otherwise the walker goes by once it has stepped aside.
            if (player.FlatDistanceTo(Agent.Destination) < FollowingDistance)
            {
                Agent.ClearPath();
                return false;
            }
            // Still in the way as the walker is shown, the player is not yet passed while the step aside is made, nor
            // where a wall or the edge of the walkable ground holds the step back short of the room to pass. Staff wait
            // as visitors do: nobody's job takes them through the player.
            isWaitingForPlayer = true;
            return true;
        }
        // Whoever stands or comes the other way is passed once the steps aside are made, not while they are being made.
        foreach (var other in Crowd.Instance.Near(position))
        {
            if (other == this || other.IsWet || !IsInTheWay(other.position + other.Sidestep, heading, reach))
                continue;
            // Only one who goes on, or waits in file behind one who does, is followed: one held still for any other
            // reason is gone round like whoever stands.
            var goesOn = other.Agent.Velocity != default || other.isWaiting && other.following is not null;
            if (other.IsWalking && goesOn && Vector3.Dot(other.Agent.Heading, heading) > SameWay)
            {
                if (other.IsBehind(this))
                    continue;
                following = other;
                isWaitingForSteps = false;
                return true;
            }
            // One who stands further on than the walk goes is never reached, as in a line that moves up a place: the
            // walker stops a body's width short of them and has nothing to step round.
            if (!goesOn && IsBeyondTheEnd(other.position + other.Sidestep, heading))
                continue;
            if (IsSteppingAside || other.IsSteppingAside)
                return true;
        }
        // Where neither can step aside far enough, as with a wall on one's side and somebody passing on the other's,
        // it waits for room rather than walk into them.
        return isPassBlocked;
    }

    private bool IsBeyondTheEnd(Vector3 body, Vector3 heading) =>
        Vector3.Dot((body - position - Sidestep).Flatten(), heading) > Agent.RemainingDistance + StandingWidth;

    /// <summary>
    /// Stepping aside, a swimmer cannot always get round another who swims across its way, as beside a wall. Then it
    /// waits until the other has gone by. Of two who would wait for each other, the one who came later waits.
    /// </summary>
    private bool MustGiveWay()
    {
        if (!Agent.HasPath || Agent.RemainingDistance <= 0)
            return false;
        var ahead = Transform.Forward.Flatten().Normalized() * Agent.Speed * SecondsOfForesight;
        foreach (var other in Crowd.Instance.Near(position))
        {
            if (other == this || !other.IsWet || other.Agent.Velocity == default || other.Agent.IsStopped)
                continue;
            var (mine, theirs) = (wanted, other.Sidestep);
            var now = Gap(other, mine, theirs);
            var soon = Gap(other, mine + ahead, theirs + other.Agent.Velocity.Flatten() * SecondsOfForesight);
            if (soon >= SwimmingWidth || soon >= now)
                continue;
            var away = (Place - other.Place).Flatten();
            var isAheadOfThem = Vector3.Dot(away, other.Agent.Velocity) > 0;
            var isAheadOfMe = Vector3.Dot(away, ahead) < 0;
            if (isAheadOfMe && (!isAheadOfThem || other.arrivalNumber < arrivalNumber))
                return true;
        }
        return false;
    }

    /// <summary>Whether it waits, at some remove, for the walker behind it: then that one must not wait for it.</summary>
    private bool IsBehind(PersonalSpace walker)
    {
        var ahead = following;
        for (var i = 0; ahead is not null && i < LongestFile; i++, ahead = ahead.following)
        {
            if (ahead == walker)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the body, off to the side of the way as the walker is shown now, is still in it when the walker comes
    /// abreast of it: a door frame or a wall there holds the step aside back, and the walker would be shown in them.
    /// </summary>
    private bool LeavesNoRoomBeside(Vector3 body, Vector3 heading, float reach)
    {
        var between = (body - position).Flatten();
        var lead = Vector3.Dot(between, heading);
        if (lead <= 0 || lead >= reach || Sidestep.LengthSquared() < StillStepping * StillStepping)
            return false;
        var abreast = position + heading * lead;
        return Vector3.Distance((abreast + KeptOnGround(Sidestep, abreast)).Flatten(), body.Flatten()) < FollowingWidth;
    }

    private bool IsInTheWay(Vector3 body, Vector3 heading, float reach, float width = FollowingWidth)
    {
        var between = (body - position - Sidestep).Flatten();
        var lead = Vector3.Dot(between, heading);
        return lead > 0 && lead < reach && (between - heading * lead).Length() < width;
    }

    private float Gap(PersonalSpace other, Vector3 shift, Vector3 otherShift)
    {
        var ((head, feet), (otherHead, otherFeet)) = (Reach(shift), other.Reach(otherShift));
        var (mine, theirs) = ClosestPoints(head, feet, otherHead, otherFeet);
        return Vector3.Distance(mine, theirs);
    }

    /// <summary>
    /// The middle of what the player carries on the ground, and how far it reaches round that: a box or a ring is held out
    /// in front, where the player's body is not.
    /// </summary>
    private static (Application App, long Frame, (Vector3 Middle, float Radius)? Carried)? carriedSeen;

    private static (Vector3 Middle, float Radius)? Carried()
    {
        // Everyone on foot asks every frame; what the player holds is looked up once a frame.
        if (carriedSeen is var (app, frame, known) && app == App.Current && frame == Time.Frame)
            return known;
        (Vector3 Middle, float Radius)? found = null;
        if (PlayerController.Instance.HoldPoint.Owner.FindInTree<Carryable>() is { Player: not null } carried)
        {
            var bounds = carried.Get<Collider>().Bounds;
            found = (bounds.Center.Flatten(), MathF.Max(bounds.Extents.X, bounds.Extents.Z));
        }
        carriedSeen = (App.Current, Time.Frame, found);
        return found;
    }

    /// <summary>
    /// The walker keeps to the side of the player it is shown on: the player, who may run, crosses its way close by
    /// without making it swing across through them to the other side.
    /// </summary>
    protected virtual Vector3 PassWhatStands()
    {
        var player = PlayerController.Instance;
        var aside = Pass(player.Transform.Position, player.Pace.Flatten(), isSideAsShown: true);
        if (Carried() is (var middle, var radius))
            aside += Pass(middle, player.Pace.Flatten(), apart: WalkingWidth + radius - HalfBody, isSideAsShown: true);
        return aside;
    }

    /// <summary>
    /// One who waits in a line stands aside for the player who walks into them, far enough for the two bodies to pass,
    /// and steps back once the player is by: packed a place apart in rows, the people of a line would otherwise shut in
    /// a player who stood among their places as it filled.
    /// </summary>
    private Vector3 MakeWayForPlayer()
    {
        var player = PlayerController.Instance;
        var pace = player.Pace.Flatten();
        if (!MakesWayForPlayer || IsWet || !CanMakeRoom || pace.LengthSquared() < InLine * InLine)
            return default;
        var heading = pace.Normalized();
        var away = (Place - player.Transform.Position).Flatten();
        var lead = Vector3.Dot(away, heading);
        if (lead < -HalfBody || lead > PlayerPassing)
            return default;
        // The side is judged as the body is shown, so that once aside it stays on that side as the player comes by.
        var right = Vector3.Cross(Vector3.UnitY, heading);
        return Clear(away, right, PlayerPassingWidth, arrivalNumber % 2 == 0 ? 1 : -1, false, away + Sidestep);
    }

    /// <summary>Whether it makes way for the player walking into it where it stands.</summary>
    protected virtual bool MakesWayForPlayer => false;

    private Vector3 FindRoom()
    {
        var aside = IsUnderWay ? PassWhatStands() : MakeWayForPlayer();
        var neighbours = Crowd.Instance.Near(position);
        isPassBlocked = false;
        if (neighbours.Count == Crowd.MostNeighbours)
            untilSurvey = SurveySecondsInCrush;
        foreach (var other in neighbours)
        {
            // One of two in file waits for the other rather than going round: neither steps aside for the other. One who
            // hops in or out is on the edge, where both who swim and who walk keep clear of it.
            if (
                other != this
                && (other.IsWet == IsWet || other.IsHopping || IsHopping)
                && other != following
                && other.following != this
            )
                aside += MakeRoomFor(other, other.arrivalNumber < arrivalNumber ? 1 : -1, neighbours);
        }
        if (IsWet)
            aside += Untangle(neighbours, aside) + KeepClearOf(PlayerController.Instance.Transform.Position);
        if (aside == default)
            return default;
        // Beside one who cannot move, such as a swimmer in trouble, a swimmer goes the whole width round.
        var furthest = IsWet ? MathF.Min(SwimmingWidth, RoomToward(aside.Normalized())) : FurthestAside;
        var place = position + aside.Normalized() * MathF.Min(aside.Length(), furthest);
        return ((App.Navigation.NearestPoint(place) ?? position) - position).Flatten();
    }

    /// <summary>Two who swim or walk share the way between them. Whoever stood somewhere first stays put.</summary>
    private Vector3 MakeRoomFor(PersonalSpace other, int sideIfInLine, List<PersonalSpace> neighbours)
    {
        // One who cannot step aside, such as a swimmer in trouble, leaves all of the way to be made to the other.
        var share = (IsWet || other.IsUnderWay) && other.CanStepAside ? 0.5f : 1;
        var velocity = other.Intent;
        if (IsWet)
        {
            // Whoever is under way looks ahead; and nobody's body, however it lies, comes too near the other's.
            var side = Vector3.Dot(velocity, Agent.Velocity) < 0 ? 1 : sideIfInLine;
            var apart = KeepApart(other, sideIfInLine);
            var pass = IsUnderWay ? Pass(other.Place, velocity, side) : default;
            var need = pass.LengthSquared() > apart.LengthSquared() ? pass : apart;
            var length = need.Length();
            if (share == 1 || length == 0)
                return need;
            // What the other cannot make, held off the wall of the pool behind it, this one makes.
            var theirs = MathF.Min(share * length, other.RoomToward(-need / length));
            return need * ((length - theirs) / length);
        }
        // Nearly there, a walker still goes round whoever stands on its spot, in time, as a line moves up, and shares
        // the way with whoever comes towards it.
        if (IsUnderWay || (Intent != default && (velocity == default || Vector3.Dot(velocity, Intent) < 0)))
        {
            // The side is judged from where both are shown: once one has stepped aside, the other keeps to the other
            // side, even as their ways come round a corner into line.
            var side = Vector3.Dot(other.Ahead, Ahead) < 0 ? 1 : sideIfInLine;
            var isSideBySide = Vector3.Dot(other.Ahead, Ahead) > SameWay;
            var need = Pass(other.Place, velocity, side, shownOffBy: other.Sidestep, isSideBySide: isSideBySide);
            var length = need.Length();
            if (length == 0)
                return need;
            // One who still walks, if only the last steps to its spot, makes room its own way, and must not find this one
            // coming across to where it steps.
            if (share == 1)
            {
                if (velocity != default)
                    return need;
                var otherSide = Pass(
                    other.Place,
                    velocity,
                    -side,
                    shownOffBy: other.Sidestep,
                    isSideBySide: isSideBySide
                );
                return RoomierSide(need, otherSide, other.Place);
            }
            // Two who meet in a doorway, or where the way goes round a corner, may both walk along its edge: the one
            // whose side is the wall cannot step aside there, and the other makes all of the way. What either can make is
            // judged from here to where they will be abreast, where the other's way may have come to a wall already.
            // Whoever else is shown beside the way leaves no more room than a wall.
            var (way, meeting) = (need / length, MeetingPlace(other));
            var mine = RoomOnTheWay(position, meeting, way, length, other, neighbours);
            var room = RoomOnTheWay(other.position, meeting, -way, length, other, neighbours);
            var theirs = MathF.Min(room, MathF.Max(share * length, length - mine));
            isPassBlocked |= mine + room < length - StillStepping;
            return need * ((length - theirs) / length);
        }

        var away = (Place - other.Place).Flatten();
        var isIntruding = other.lastUnderWay < lastUnderWay && away.Length() < StandingWidth;
        // It stays on the side it is shown on, as it came up beside them, rather than swing across through them.
        return isIntruding
            ? Clear(away, Transform.Right, StandingWidth, sideIfInLine, isWhole: true, away + Sidestep)
            : default;
    }

    /// <summary>
    /// Whoever stands still leaves the whole way round to the walker. Where the edge of the walkable ground beside them,
    /// as at a post or a wall, leaves no room on the side it would pass, it goes round on the other, however much further
    /// that is. The room is what the ground leaves as the walker comes abreast of them, not where it is now.
    /// </summary>
    private Vector3 RoomierSide(Vector3 need, Vector3 otherSide, Vector3 body)
    {
        if (otherSide == default)
            return need;
        var abreast = position + Ahead * MathF.Max(0, Vector3.Dot((body - position).Flatten(), Ahead));
        var made = Vector3.Dot(KeptOnGround(need, abreast), need) / need.LengthSquared();
        if (made > 1 - HeldBackShare)
            return need;
        var otherMade = Vector3.Dot(KeptOnGround(otherSide, abreast), otherSide) / otherSide.LengthSquared();
        return otherMade > made ? otherSide : need;
    }

    /// <summary>Where two who close on each other come abreast, each going on at its pace, on the walkable ground.</summary>
    private Vector3 MeetingPlace(PersonalSpace other)
    {
        var between = (other.position - position).Flatten();
        var gap = between.Length();
        if (gap < InLine)
            return position;
        var (mine, theirs) = (
            MathF.Max(0, Vector3.Dot(Intent, between / gap)),
            MathF.Max(0, -Vector3.Dot(other.Intent, between / gap))
        );
        var place = position + between * (mine + theirs > 0 ? mine / (mine + theirs) : 0.5f);
        return App.Navigation.NearestPoint(place) ?? place;
    }

    /// <summary>
    /// How far one on foot can step straight aside one way, up to the most asked for, all along its way from where it is
    /// to a place ahead: the least of what the walkable ground, and the bodies of others than the two who pass, leave
    /// there, halfway and at the place.
    /// </summary>
    private float RoomOnTheWay(
        Vector3 from,
        Vector3 to,
        Vector3 way,
        float most,
        PersonalSpace passed,
        List<PersonalSpace> neighbours
    )
    {
        var room = most;
        for (var i = 0; i <= 2 && room > 0; i++)
        {
            var spot = Vector3.Lerp(from, to, i / 2f);
            spot = (App.Navigation.NearestPoint(spot) ?? spot).Flatten();
            room = RoomAside(spot, way, room);
            foreach (var other in neighbours)
            {
                if (other != this && other != passed && !other.IsWet)
                    room = MathF.Min(room, RoomBeside((other.Place + other.Sidestep).Flatten(), spot, way));
            }
        }
        return MathF.Max(0, room);
    }

    /// <summary>How far a body may step straight one way from a spot before it comes to another's, as shown.</summary>
    private static float RoomBeside(Vector3 body, Vector3 spot, Vector3 way)
    {
        var between = body - spot;
        var along = Vector3.Dot(between, way);
        var apartSquared = between.LengthSquared() - along * along;
        if (along <= 0 || apartSquared >= FollowingWidth * FollowingWidth)
            return float.MaxValue;
        return MathF.Max(0, along - MathF.Sqrt(FollowingWidth * FollowingWidth - apartSquared));
    }

    /// <summary>
    /// How far the walkable ground reaches straight one way from a spot on it, up to the most asked for. The nearest
    /// ground to a step into a post may lie round the post's side, which is no room to step into.
    /// </summary>
    private static float RoomAside(Vector3 spot, Vector3 way, float most)
    {
        const int Halvings = 5;
        var end = spot + way * most;
        if (IsGround(end) && IsGroundAllTheWay(spot, end))
            return most;
        var (reached, shortOf) = (0f, most);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (reached + shortOf) / 2;
            if (IsGround(spot + way * middle))
                reached = middle;
            else
                shortOf = middle;
        }
        return reached;
    }

    /// <summary>How far it may step aside one way before something it keeps off, such as a wall, undoes the step.</summary>
    protected virtual float RoomToward(Vector3 way) => float.MaxValue;

    /// <summary>
    /// Steps aside are chosen at each look round and eased in while the others' are being made too, so two swimmers can
    /// still be shown in each other, as one comes upright in another's way or both step into the same water. So in every
    /// frame, once all have moved, two swimmers who are shown too near each other are each moved out by a share of the
    /// overlap: half, or all of it beside one who cannot move, and as much as the wall behind the other leaves.
    /// </summary>
    /// <returns>Whether either was moved: two held between walls and others may stay in each other.</returns>
    public static bool Separate(PersonalSpace one, PersonalSpace other)
    {
        var way = one.WayOutOf(
            other.Reach(other.Sidestep),
            other.arrivalNumber < one.arrivalNumber ? 1 : -1,
            out var overlap
        );
        if (overlap <= 0)
            return false;
        var (step, otherStep) = (one.StepLeftToward(way, overlap), other.StepLeftToward(-way, overlap));
        var (room, otherRoom) = (Vector3.Dot(step, way), Vector3.Dot(otherStep, -way));
        var share = MathF.Min(room, MathF.Max(overlap / 2, overlap - otherRoom));
        var otherShare = MathF.Min(otherRoom, overlap - share);
        // A step that slides along a wall is cut short in proportion; the water short of the walls has no hollows.
        if (share > 0)
            one.MoveAsShown(step * (share / room));
        if (otherShare > 0)
            other.MoveAsShown(otherStep * (otherShare / otherRoom));
        return share + otherShare > Settled;
    }

    /// <summary>The player, who may wade into a pool or stand on its edge, is kept out of like one who cannot move.</summary>
    /// <returns>Whether it was moved.</returns>
    public bool KeepOffPlayer()
    {
        var player = PlayerController.Instance.Transform.Position.Flatten();
        var way = WayOutOf((player, player), 1, out var overlap);
        if (overlap <= 0)
            return false;
        var step = StepLeftToward(way, overlap);
        MoveAsShown(step);
        return Vector3.Dot(step, way) > Settled;
    }

    /// <summary>The way out from a body lying along a line, as this one is shown now, and how far it is in reach of it.</summary>
    private Vector3 WayOutOf((Vector3 Head, Vector3 Feet) other, int sideIfInLine, out float overlap)
    {
        var (head, feet) = Reach(Sidestep);
        var (mine, theirs) = ClosestPoints(head, feet, other.Head, other.Feet);
        var away = mine - theirs;
        var gap = away.Length();
        overlap = SwimmingBodies - gap;
        // Right on top of each other, the earlier comer goes one way along the world and the later the other.
        return gap < InLine ? Vector3.UnitX * sideIfInLine : away / gap;
    }

    /// <summary>
    /// How it may be shown further aside to get up to the most asked for out one way: nothing for one who cannot make
    /// room.
    /// </summary>
    private Vector3 StepLeftToward(Vector3 way, float most) => CanMakeRoom ? ShownStepToward(way, most) : default;

    /// <summary>
    /// The step that takes the figure as it is shown now as far out one way as it can go, up to the most asked for,
    /// clear of walls: sliding along a wall it would go into.
    /// </summary>
    protected virtual Vector3 ShownStepToward(Vector3 way, float most) => way * most;

    private void MoveAsShown(Vector3 by)
    {
        Sidestep += by;
        Animator.Shift += by;
    }

    /// <summary>
    /// Room is made from where others are on their way, but each is shown aside from it, out of the way of someone
    /// else. Where that would bring one swimmer's body near another's as it is shown, this one moves on out of reach.
    /// </summary>
    private Vector3 Untangle(List<PersonalSpace> neighbours, Vector3 aside)
    {
        var more = Vector3.Zero;
        foreach (var other in neighbours)
        {
            if (other != this && other.IsWet)
                more += KeepApart(other, other.arrivalNumber < arrivalNumber ? 1 : -1, aside, other.Sidestep);
        }
        return more;
    }

    /// <summary>A swimmer, lying or upright, keeps as far from one who stands as from another swimmer, or wades.</summary>
    private Vector3 KeepClearOf(Vector3 place)
    {
        var (head, feet) = Reach(default);
        var (mine, theirs) = ClosestPoints(head, feet, place.Flatten(), place.Flatten());
        var away = mine - theirs;
        var gap = away.Length();
        if (gap >= SwimmingWidth)
            return default;
        var way = gap < InLine ? Vector3.Cross(Vector3.UnitY, Transform.Forward.Flatten()).Normalized() : away / gap;
        return way * (SwimmingWidth - gap);
    }

    /// <summary>The way out to the distance between two swimmers' bodies, from the head to the trailing feet of each.</summary>
    private Vector3 KeepApart(
        PersonalSpace other,
        int sideIfInLine,
        Vector3 shift = default,
        Vector3 otherShift = default
    )
    {
        var ((head, feet), (otherHead, otherFeet)) = (Reach(shift), other.Reach(otherShift));
        var (mine, theirs) = ClosestPoints(head, feet, otherHead, otherFeet);
        var away = mine - theirs;
        var gap = away.Length();
        if (gap >= SwimmingWidth)
            return default;
        var way =
            gap < InLine
                ? Vector3.Cross(Vector3.UnitY, Transform.Forward.Flatten()).Normalized() * sideIfInLine
                : away / gap;
        return way * (SwimmingWidth - gap);
    }

    /// <summary>How far from the middle of its body, as it lies now, its body reaches.</summary>
    public float ShownReach =>
        IsLying ? MathF.Max(HeadAhead, FeetBehind)
        : Animator.State is "Wade" or "SitIn" ? MathF.Max(SittingFeetAhead, SittingHipsBehind)
        : 0;

    /// <summary>
    /// Two bodies whose middles are shown further apart than this, each reaching so far, are clear of each other, with a
    /// hair to spare for rounding.
    /// </summary>
    public static float InReach(float reach, float otherReach) => reach + otherReach + SwimmingBodies + Hair;

    /// <summary>
    /// One who swims lies along its heading, and one who sits in shallow water has the legs out ahead; one who treads
    /// water, bobs in a ring or is in trouble is upright.
    /// </summary>
    private (Vector3 Head, Vector3 Feet) Reach(Vector3 shift)
    {
        var place = (Place + shift).Flatten();
        var (ahead, behind) =
            IsLying ? (HeadAhead, FeetBehind)
            : Animator.State is "Wade" or "SitIn" ? (SittingFeetAhead, SittingHipsBehind)
            : (0, 0);
        if (ahead == 0 && behind == 0)
            return (place, place);
        // Square to its right, since the forward of one tipped back in trouble points up.
        var heading = Vector3.Cross(Transform.Right, Vector3.UnitY).Normalized();
        return (place + heading * ahead, place - heading * behind);
    }

    /// <param name="apart">How far apart the two middles pass: two bodies' width and a little air, unless given.</param>
    /// <param name="isSideAsShown">Whether the side is the one the body is shown on, rather than the one its way runs.</param>
    /// <param name="shownOffBy">How far the other is shown off its place, if the side is judged from both as shown.</param>
    /// <param name="isSideBySide">Whether the other goes the same way, beside the walker rather than ahead.</param>
    protected Vector3 Pass(
        Vector3 place,
        Vector3 velocity = default,
        int sideIfInLine = 1,
        float? apart = null,
        bool isSideAsShown = false,
        Vector3? shownOffBy = null,
        bool isSideBySide = false
    )
    {
        var (ahead, away) = (Ahead, (Place - place).Flatten());
        var width = apart ?? (IsWet ? SwimmingWidth : WalkingWidth);
        var lead = -Vector3.Dot(away, ahead);
        var closing = MathF.Max(0, Vector3.Dot(Intent - velocity, ahead));
        // A walker ends its walk shown no nearer than standing room to whoever stands just past its end, as on a spot
        // that wandering has brought to the edge of the ground beside them. One in a line walks up to its place, which
        // the line keeps a place's length behind the one ahead.
        var isInLine = Agent.GetAreaCost(NavigationArea.Kept) == 1;
        var beyondTheEnd = IsWet || isInLine ? width / 2 : MathF.Min(width, StandingWidth);
        var isInTheWay =
            lead > -(IsWet ? SwimmingLength : width)
            && lead < MathF.Min(width + closing * SecondsOfForesight, Agent.RemainingDistance + beyondTheEnd);
        if (!isInTheWay)
            return default;
        var right = Vector3.Cross(Vector3.UnitY, ahead);
        var level = InLine;
        // Two walkers who meet at an angle would each judge the sides from their own way, and may both step across to
        // the same side. Judged square to the way they close on each other, which both see alike, they step apart.
        var closingWay = (Intent - velocity).Flatten();
        if (!IsWet && !isSideAsShown && velocity != default && closingWay.LengthSquared() > InLine * InLine)
        {
            right = Vector3.Cross(Vector3.UnitY, closingWay.Normalized());
            // Two who go the same way and draw together side by side close across their way, so the sides are ahead
            // and behind, and each one's right is the other's left: nearly level, both take their own right, as two
            // who meet head on do, and fall one ahead of the other rather than both the same way. Each looks round in
            // its own turn in a frame, when the other may or may not have made this frame's stride yet: they count as
            // level within a stride of each.
            if (isSideBySide)
            {
                sideIfInLine = 1;
                level += (MathF.Abs(Vector3.Dot(Intent, right)) + MathF.Abs(Vector3.Dot(velocity, right))) * Time.Delta;
            }
        }
        var shownAway =
            isSideAsShown ? away + Sidestep
            : shownOffBy is { } off ? away + (Sidestep - off).Flatten()
            : (Vector3?)null;
        // Shown nearly in line, as by a step aside for someone else, while its way runs clearly to one side, a walker
        // keeps to the side of its way: judged as shown, it would choose the far side and swing across in front of them.
        if (shownOffBy is not null)
        {
            var (shownAcross, across) = (Vector3.Dot(shownAway!.Value, right), Vector3.Dot(away, right));
            if (MathF.Abs(shownAcross) < HandsBreadth && MathF.Abs(across) >= level && shownAcross * across < 0)
                shownAway = null;
        }
        return Clear(away, right, width, sideIfInLine, !IsWet, shownAway, level);
    }

    /// <summary>The nearest points of two segments to each other.</summary>
    private static (Vector3, Vector3) ClosestPoints(Vector3 start, Vector3 end, Vector3 otherStart, Vector3 otherEnd)
    {
        const float Point = 1e-6f;
        var (along, otherAlong, between) = (end - start, otherEnd - otherStart, start - otherStart);
        var (length, otherLength) = (along.LengthSquared(), otherAlong.LengthSquared());
        var onOther = Vector3.Dot(otherAlong, between);
        float share,
            otherShare;
        if (length <= Point)
            (share, otherShare) = (0, otherLength <= Point ? 0 : Math.Clamp(onOther / otherLength, 0, 1));
        else
        {
            var onThis = Vector3.Dot(along, between);
            if (otherLength <= Point)
                (share, otherShare) = (Math.Clamp(-onThis / length, 0, 1), 0);
            else
            {
                var cross = Vector3.Dot(along, otherAlong);
                var denominator = length * otherLength - cross * cross;
                share =
                    denominator > Point ? Math.Clamp((cross * onOther - onThis * otherLength) / denominator, 0, 1) : 0;
                otherShare = (cross * share + onOther) / otherLength;
                if (otherShare < 0)
                    (share, otherShare) = (Math.Clamp(-onThis / length, 0, 1), 0);
                else if (otherShare > 1)
                    (share, otherShare) = (Math.Clamp((cross - onThis) / length, 0, 1), 1);
            }
        }
        return (start + along * share, otherStart + otherAlong * otherShare);
    }

    /// <param name="isWhole">
    /// Nearly in line, the side may be the other one than it stands on: a walker then steps the whole width aside, and
    /// so clears the other by as much on either side.
    /// </param>
    /// <param name="shownAway">From the other to where the body is shown, if the side is judged from there.</param>
    /// <param name="level">Nearer in line than this, the two cannot tell which is on the right.</param>
    private static Vector3 Clear(
        Vector3 away,
        Vector3 right,
        float width,
        int sideIfInLine,
        bool isWhole,
        Vector3? shownAway = null,
        float level = InLine
    )
    {
        var across = Vector3.Dot(away, right);
        var shownAcross = shownAway is { } shown ? Vector3.Dot(shown, right) : across;
        var side = MathF.Abs(shownAcross) < level ? sideIfInLine : MathF.Sign(shownAcross);
        return right * side * MathF.Max(0, width - (isWhole ? side * across : MathF.Abs(across)));
    }
}
