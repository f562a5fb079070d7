namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Shows a visitor a little way from where the rules have it: clear of other people, and either on a pool's coping or
/// well in its water, with a hop from one to the other.
/// </summary>
internal sealed class Footing : Component
{
    private const float SurveySeconds = 0.1f;
    private const float SidestepEasing = 5;
    private const float ShoreInSight = 1.2f;

    // Distances out from the water's edge.
    private const float LastFoothold = -0.15f;
    private const float SwimmingRoom = 0.55f;
    private const float HandsOnCoping = 0.32f;

    private const float SecondsHauling = 0.28f;
    private const float SecondsToHitWater = 0.36f;
    private const float HopSpeed = 0.9f;

    /// <summary>Faster than a walk, so that it can hold a walker back at the edge.</summary>
    private const float EdgeSpeed = 2;

    /// <summary>The longest step from a chair, or from a landing, back onto walkable ground that is smoothed over.</summary>
    private const float LongestGlide = 1.3f;

    private Shoreline? shore;
    private Vector3 wantedSidestep;
    private Vector3 sidestep;
    private Vector3 edgeShift;
    private Vector3 lastPosition;
    private float untilSurvey;
    private float secondsHopping = float.PositiveInfinity;
    private bool isWet;
    private bool wasOnMesh = true;

    /// <summary>It has hopped in from the edge and meets the water.</summary>
    public event Action? OnPlunge;

    /// <summary>How far what it stands on gives way. Set in every frame for which it holds.</summary>
    public float Sag { get; set; }

    private Customer Customer => field ??= Get<Customer>();
    private Animator Animator => Customer.Driver.Animator;

    protected override void OnFrame()
    {
        var (position, isOnMesh) = (Transform.Position, Customer.Driver.Agent.Enabled);
        if (isOnMesh && !wasOnMesh && Vector3.Distance(lastPosition, position) < LongestGlide)
            sidestep += (lastPosition - position).Flatten();
        (lastPosition, wasOnMesh) = (position, isOnMesh);

        if ((untilSurvey -= Time.Delta) <= 0)
        {
            untilSurvey = SurveySeconds;
            shore = Shoreline.Near(position, ShoreInSight);
            wantedSidestep = PersonalSpace.SidestepOf(Customer);
        }
        sidestep = Vector3.Lerp(wantedSidestep, sidestep, MathF.Exp(-SidestepEasing * Time.Delta));

        var isHopping = Hop(isOnMesh);
        var isHauling = !isWet && secondsHopping < SecondsHauling;
        var toGo = (isOnMesh || isWet ? WayToOwnSide(position + sidestep, isHauling) : default) - edgeShift;
        var speed = isHopping && !isHauling || shore is null ? HopSpeed : EdgeSpeed;
        edgeShift += toGo.Normalized() * MathF.Min(toGo.Length(), speed * Time.Delta);

        Animator.Shift = sidestep + edgeShift - Vector3.UnitY * Sag;
        Sag = 0;
    }

    /// <summary>Plays the hop in or out, and tells whether it is under way.</summary>
    private bool Hop(bool isOnFoot)
    {
        if (isWet != Customer.Water is not null)
            (isWet, secondsHopping) = (!isWet, isOnFoot ? 0 : float.PositiveInfinity);
        if (float.IsInfinity(secondsHopping) && Animator.State is not ("HopIn" or "HopOut"))
            return false;

        var before = secondsHopping;
        secondsHopping += Time.Delta;
        if (isWet && before < SecondsToHitWater && secondsHopping >= SecondsToHitWater)
            OnPlunge?.Invoke();
        var isHopping = secondsHopping < (isWet ? WaterClips.HopIn : WaterClips.HopOut).Seconds;
        Animator.SetBool(FigureControllers.IsHoppingIn, isHopping && isWet);
        Animator.SetBool(FigureControllers.IsHoppingOut, isHopping && !isWet);
        if (!isHopping)
            secondsHopping = float.PositiveInfinity;
        return isHopping;
    }

    private Vector3 WayToOwnSide(Vector3 point, bool isHauling)
    {
        if (shore is not { IsAlive: true })
            return default;
        var offshore = shore.Offshore(point, out var landward);
        var wanted =
            isHauling ? HandsOnCoping
            : isWet ? MathF.Max(offshore, SwimmingRoom)
            : MathF.Min(offshore, LastFoothold);
        return landward * (offshore - wanted);
    }
}
