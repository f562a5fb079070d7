namespace Quelbrook.Tarnwick;

/// <summary>Moves a visitor's body where its states say, and keeps its animation in step.</summary>
public sealed partial class CustomerDriver : Component
{
    public const float DefaultMoveSpeed = 1.5f;

    private const float TurnSeconds = 0.5f;
    private const float ArrivalTolerance = 0.8f;
    private const int RoamingTries = 10;

    /// <summary>Who is not out to swim walks round a pool rather than through it.</summary>
    private const float WaterCost = 10;
    private const float RoamingSampleRadius = 2;
    private const float ShortestRoamingPause = 0.1f;
    private const float LongestRoamingPause = 0.5f;

    /// <summary>How far a stroll ends from anybody, and from the places of a line: two bodies and a little air.</summary>
    private const float RoomToStand = 0.75f;

    private ChatBubble? bubble;
    private Vector3 lastOnFootAt;

    public Animator Animator => field ??= Get<Animator>();
    public NavigationAgent Agent => field ??= Get<NavigationAgent>();
    private RigidBody Body => field ??= Get<RigidBody>();

    /// <summary>It comes back on ground that joins where it left, never in a gap that it could not walk out of.</summary>
    public void SetNavigationEnabled(bool isEnabled)
    {
        if (isEnabled)
            Body.IsKinematic = true;
        if (Agent.Enabled)
            lastOnFootAt = Transform.Position;
        else if (isEnabled)
            Transform.Position = App.Navigation.NearestPointReachable(lastOnFootAt, Transform.Position);
        Agent.Enabled = isEnabled;
    }

    /// <summary>
    /// One in the water swims its way across, rather than climbing out onto the coping to walk round; out again, it
    /// finds its way round the pools once more.
    /// </summary>
    public void SetInWater(bool isInWater)
    {
        Agent.SetAreaCost(NavigationArea.Water, isInWater ? 1 : WaterCost);
        if (!isInWater && Agent is { Enabled: true, HasPath: true })
            Agent.SetDestination(Agent.Destination);
    }

    /// <summary>Joining a line, waiting in it or moving up it.</summary>
    public bool IsInLine { get; private set; }

    /// <summary>
    /// Who joins a line or moves up it walks on the line's floor like anywhere else; everyone else keeps off it where
    /// they can.
    /// </summary>
    public void SetInLine(bool isInLine)
    {
        IsInLine = isInLine;
        Agent.SetAreaCost(NavigationArea.Kept, isInLine ? 1 : NavigationArea.KeptCost);
    }

    /// <summary>Tilts the body forwards or back, keeping its heading.</summary>
    public void SetRotation(float pitch) =>
        Transform.Rotation = Rotation.Euler(pitch, Rotation.YawOf(Transform.Right) - 90, 0);

    /// <summary>The latest walk could not reach its goal.</summary>
    public bool WasWayBarred => Agent.PathStatus == PathStatus.Partial;

    public void StopAllMovement()
    {
        Agent.ClearPath();
        SetMovingAnimation(false);
        Tween.KillAll(Transform);
    }

    /// <summary>A second line said while one shows is dropped.</summary>
    public void ShowChatBubble(string message)
    {
        if (bubble is not { IsAlive: true })
            bubble = UIManager.Instance.ShowChatBubble(message, Transform);
    }

    /// <summary>Whether a walk really got there, rather than ending at something in the way.</summary>
    public bool IsAt(Vector3 point) => point.FlatDistanceTo(Transform.Position) <= ArrivalTolerance;

    /// <summary>Walks by the navigation mesh. Where the way is barred it gets as near as it can.</summary>
    public IEnumerator<Wait> MoveTo(Vector3 position)
    {
        while (!Agent.IsOnMesh)
            yield return Wait.NextFrame;
        Agent.SetDestination(position);
        SetMovingAnimation(true);
        while (Agent.HasPath || !Agent.IsOnMesh)
            yield return Wait.NextFrame;
        SetMovingAnimation(false);
        yield return Wait.EndOfFrame;
    }

    /// <summary>Walks to somewhere near a point.</summary>
    public IEnumerator<Wait> Stroll(Vector3 center, float radius) =>
        MoveTo(GetRandomPointOnNavigationMesh(center, radius));

    /// <summary>Roams round a point until stopped.</summary>
    public IEnumerator<Wait> WanderRoutine(Vector3 center, float radius)
    {
        while (true)
        {
            yield return Wait.For(Stroll(center, radius));
            yield return Wait.Seconds(Chance.Between(ShortestRoamingPause, LongestRoamingPause));
        }
    }

    public IEnumerator<Wait> LookAt(Transform target) => LookAt(target.Position - Transform.Position);

    public IEnumerator<Wait> LookAt(Vector3 lookDirection) => TurnTo(Rotation.Look(lookDirection.Flatten()));

    public IEnumerator<Wait> TurnTo(Quaternion rotation)
    {
        yield return Wait.For(Transform.RotateTo(rotation, TurnSeconds));
    }

    protected override void OnCreate()
    {
        Agent.Speed = DefaultMoveSpeed;
        Agent.SetAreaCost(NavigationArea.Water, WaterCost);
        Body.IsKinematic = true;
    }

    private Vector3 GetRandomPointOnNavigationMesh(Vector3 center, float radius)
    {
        for (var i = 0; i < RoamingTries; i++)
        {
            // A stroll stays on dry ground: the pools have their bathers.
            if (
                App.Navigation.NearestPoint(center + Chance.InsideUnitBall() * radius, RoamingSampleRadius) is { } point
                && App.Navigation.AreaAt(point) != NavigationArea.Water
                && IsRoomToStand(point)
            )
                return point;
        }
        return Transform.Position;
    }

    /// <summary>
    /// A stroll that ended on someone, such as one who stands in a line, or where another is walking to, would bring the
    /// two bodies into each other; one that ended on a place of a line would stand in the way of whoever moves up onto it.
    /// </summary>
    private bool IsRoomToStand(Vector3 point)
    {
        var park = StoreManager.Instance;
        var everyone = park.GetAllCustomers();
        for (var i = 0; i < everyone.Count; i++)
        {
            var other = everyone[i].Driver;
            if (other == this)
                continue;
            if (other.Transform.Position.FlatDistanceTo(point) < RoomToStand)
                return false;
            if (
                other.Agent is { Enabled: true, HasPath: true } walk
                && walk.Destination.FlatDistanceTo(point) < RoomToStand
            )
                return false;
        }
        for (var i = 0; park.GetCounterAtIndex(i) is { } counter; i++)
        {
            if (IsOnLine(counter, point))
                return false;
        }
        for (var i = 0; park.GetGroceryCounter(i) is { } counter; i++)
        {
            if (IsOnLine(counter, point))
                return false;
        }
        return true;
    }

    private static bool IsOnLine(ServiceCounter counter, Vector3 point)
    {
        for (var place = 0; place < counter.Course.Places; place++)
        {
            if (counter.GetPlace(place, out _).FlatDistanceTo(point) < RoomToStand)
                return true;
        }
        return false;
    }
}
