namespace Quelbrook.Tarnwick.Content;

/// <summary>People's paths run through one another. This shows a person far enough aside that their bodies do not.</summary>
internal class PersonalSpace : Component
{
    private const float SurveySeconds = 0.1f;

    /// <summary>In a crush there is little to be gained by looking round, and it costs the most.</summary>
    private const float SurveySecondsInCrush = 0.4f;
    private const float Easing = 5;
    private const float SecondsOfForesight = 0.55f;
    private const float FurthestAside = 0.65f;

    /// <summary>Two bodies' shoulders and a little air, as a pass begins late, beside someone who has just set off.</summary>
    private const float WalkingWidth = 0.66f;

    /// <summary>A swimmer who lies in the water reaches further than their shoulders, with the arms out in the stroke.</summary>
    private const float SwimmingWidth = 1;

    /// <summary>Room for two bodies' shoulders side by side, and still less than the gaps in a line.</summary>
    private const float StandingWidth = 0.62f;

    /// <summary>Two people this nearly in line cannot tell which is on the right.</summary>
    private const float InLine = 0.04f;

    /// <summary>Within this distance of its goal a walker heads straight for it.</summary>
    private const float Homing = 0.8f;

    /// <summary>The longest step from a chair, or from a landing, back onto walkable ground that is smoothed over.</summary>
    private const float LongestGlide = 1.3f;

    private Vector3 position;
    private Vector3 wanted;
    private int? square;
    private int arrivalNumber;
    private float untilSurvey;
    private double lastUnderWay;
    private bool wasOnMesh = true;

    protected Vector3 Sidestep { get; private set; }
    protected bool IsWet { get; set; }
    protected Animator Animator => field ??= Get<Animator>();
    protected NavigationAgent Agent => field ??= Get<NavigationAgent>();
    protected virtual bool CanStepAside => Agent.Enabled;

    /// <summary>How far the body is shown off its way besides the sidestep, which others keep their distance from too.</summary>
    protected virtual Vector3 Held => default;

    /// <summary>Where the body is, short of its own sidestep.</summary>
    private Vector3 Place => position + Held;

    private bool IsUnderWay => Agent.RemainingDistance > Homing && Agent.Velocity != default;

    protected override void OnStart() => arrivalNumber = Crowd.Instance.NextArrivalNumber();

    protected override void OnDestroy() => Crowd.Instance.Move(this, square, to: null);

    protected override void OnFrame()
    {
        var step = Transform.Position - position;
        if (Agent.Enabled && !wasOnMesh && step.Length() < LongestGlide)
            Sidestep -= step.Flatten();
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
        Animator.Shift = Sidestep = Vector3.Lerp(wanted, Sidestep, MathF.Exp(-Easing * Time.Delta));
    }

    protected virtual void Survey()
    {
        square = Crowd.Instance.Move(this, square, position);
        wanted = CanStepAside ? FindRoom() : default;
    }

    protected virtual Vector3 PassWhatStands() => Pass(PlayerController.Instance.Transform.Position);

    private Vector3 FindRoom()
    {
        var aside = IsUnderWay ? PassWhatStands() : default;
        var neighbours = Crowd.Instance.Near(position);
        if (neighbours.Count == Crowd.MostNeighbours)
            untilSurvey = SurveySecondsInCrush;
        foreach (var other in neighbours)
        {
            if (other != this && other.IsWet == IsWet)
                aside += MakeRoomFor(other, other.arrivalNumber < arrivalNumber ? 1 : -1);
        }
        if (aside == default)
            return default;
        var place = position + aside.Normalized() * MathF.Min(aside.Length(), FurthestAside);
        return ((App.Navigation.NearestPoint(place) ?? position) - position).Flatten();
    }

    /// <summary>Two who swim or walk share the way between them. Whoever stood somewhere first stays put.</summary>
    private Vector3 MakeRoomFor(PersonalSpace other, int sideIfInLine)
    {
        var share = IsWet || other.IsUnderWay ? 0.5f : 1;
        var velocity = other.Agent.Velocity;
        // Nearly there, a walker still goes round whoever stands on its spot, in time, as a line moves up.
        if (IsUnderWay || (Agent.Velocity != default && other.Agent.Velocity == default))
            return share * Pass(other.Place, velocity, Vector3.Dot(velocity, Agent.Velocity) < 0 ? 1 : sideIfInLine);

        var away = (Place - other.Place).Flatten();
        if (IsWet)
        {
            var way = away.Length() < InLine ? Vector3.UnitX * sideIfInLine : away.Normalized();
            return share * way * MathF.Max(0, SwimmingWidth - away.Length());
        }
        var isIntruding = other.lastUnderWay < lastUnderWay && away.Length() < StandingWidth;
        return isIntruding ? Clear(away, Transform.Right, StandingWidth, sideIfInLine) : default;
    }

    protected Vector3 Pass(Vector3 place, Vector3 velocity = default, int sideIfInLine = 1)
    {
        var (ahead, away) = (Agent.Velocity.Normalized(), (Place - place).Flatten());
        var width = IsWet ? SwimmingWidth : WalkingWidth;
        var lead = -Vector3.Dot(away, ahead);
        var closing = MathF.Max(0, Vector3.Dot(Agent.Velocity - velocity, ahead));
        var isInTheWay =
            lead > -width
            && lead < MathF.Min(width + closing * SecondsOfForesight, Agent.RemainingDistance + width / 2);
        return isInTheWay ? Clear(away, Vector3.Cross(Vector3.UnitY, ahead), width, sideIfInLine) : default;
    }

    private static Vector3 Clear(Vector3 away, Vector3 right, float width, int sideIfInLine)
    {
        var across = Vector3.Dot(away, right);
        var side = MathF.Abs(across) < InLine ? sideIfInLine : MathF.Sign(across);
        return right * side * MathF.Max(0, width - MathF.Abs(across));
    }
}
