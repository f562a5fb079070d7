namespace Quelbrook.Tarnwick;

/// <summary>Climbs a slide, rides it and flies off its end. A slide that is carried takes its rider along.</summary>
public sealed class RideSlideState(ISlideInfo slide) : CustomerState
{
    private const float SecondsAtEntry = 0.5f;
    private const float SecondsAtTop = 1;
    private const float SecondsToSitDown = 0.3f;

    /// <summary>How far out from the end of the slide a rider comes down, and how wide the splash is round that.</summary>
    private const float SplashLength = 3;
    private const float SplashRoom = 1.2f;

    private const float SecondsBetweenLooks = 0.2f;

    /// <summary>
    /// How long a rider at the top waits for the water where it comes down to clear, the one before swimming out of it:
    /// in a small, busy pool somebody nearly always swims there, so after a moment it goes all the same.
    /// </summary>
    private const float MostSecondsForTheSplash = 3;

    private Vector3? ladderFoot;
    private bool isSliding;
    private bool hasLeftSlide;

    public override bool IsMidRide => ladderFoot is not null && !hasLeftSlide;

    public override void Tick(Customer customer)
    {
        if (!hasLeftSlide && (ladderFoot is null ? !slide.IsStanding : !slide.IsAlive))
            Wander();
    }

    protected override IEnumerator<Wait> Run()
    {
        yield return Wait.Seconds(SecondsAtEntry);
        yield return Wait.For(Driver.MoveTo(slide.ClimbSpline.WorldPointAt(0)));
        if (!Driver.IsAt(slide.ClimbSpline.WorldPointAt(0)))
        {
            Wander();
            yield break;
        }

        // The ladder stands in the way of the walk, so the last step up to it is taken by hand. From there on the
        // rider is off the ground, and one called away goes back to where it stepped off.
        ladderFoot = Customer.Transform.Position;
        yield return Wait.For(Driver.StepOnto(slide.ClimbSpline));
        yield return Wait.For(Driver.ClimbAlongSpline(slide.ClimbSpline));
        yield return Wait.For(Driver.StepOnto(slide.SlideSpline, from: slide.ClimbSpline));
        yield return Wait.For(Driver.WaitAtStartOf(slide.SlideSpline, SecondsAtTop));
        for (
            var waited = 0f;
            IsOneBeforeComingDown() || (!IsLandingClear(slide, Customer) && waited < MostSecondsForTheSplash);
            waited += SecondsBetweenLooks
        )
            yield return Wait.For(Driver.WaitAtStartOf(slide.SlideSpline, SecondsBetweenLooks));
        isSliding = true;
        Driver.SetSlidingAnimation(true);
        yield return Wait.For(Driver.WaitAtStartOf(slide.SlideSpline, SecondsToSitDown));
        yield return Wait.For(Driver.SlideAlongSpline(slide.SlideSpline, slide.SlideSpeed, slide.SpeedCurve));

        // A carried slide may hang over the street or the sea, so nobody flies off one.
        if (!slide.IsStanding)
        {
            Wander();
            yield break;
        }

        hasLeftSlide = true;
        Driver.SetSlidingAnimation(false);
        Driver.SetAirborneAnimation(true);
        Driver.StartJumpSequence();
        Driver.SetVelocity(slide.GetExitVelocityHint());
        Customer.IncrementSlideUsage();
        yield return Wait.Until(() => !Driver.CameFromJump);
        Wander();
    }

    /// <summary>
    /// The next in line goes up once the one before has set off down the slide, so that nobody climbs into the one who
    /// waits at the top.
    /// </summary>
    public static bool IsLadderFreeFor(ISlideInfo slide, Customer rider) =>
        !Park.GetAllCustomers().Any(other => other != rider && RideOf(other, slide) is { IsUpTheLadder: true });

    /// <summary>On its way to the ladder, on it or at the top.</summary>
    private bool IsUpTheLadder => !isSliding && !hasLeftSlide;

    /// <summary>On the slide or in the air off its end.</summary>
    private bool IsComingDown => isSliding && (!hasLeftSlide || Driver.CameFromJump);

    private static RideSlideState? RideOf(Customer customer, ISlideInfo slide) =>
        customer.StateMachine.CurrentState is RideSlideState ride && ride.Ridden == slide ? ride : null;

    private ISlideInfo Ridden => slide;

    /// <summary>Nobody sets off while the one before is still coming down.</summary>
    private bool IsOneBeforeComingDown() =>
        Park.GetAllCustomers().Any(other => other != Customer && RideOf(other, slide) is { IsComingDown: true });

    private static bool IsLandingClear(ISlideInfo slide, Customer rider)
    {
        var spline = slide.SlideSpline;
        var lip = spline.WorldPointAt(spline.Length).Flatten();
        var heading = spline.Transform.DirectionToWorld(spline.TangentAt(spline.Length)).Flatten().Normalized();
        foreach (var other in Park.GetAllCustomers())
        {
            if (other == rider || other.Water is null && !other.Driver.CameFromJump)
                continue;
            var spot = other.Transform.Position.Flatten();
            var along = Math.Clamp(Vector3.Dot(spot - lip, heading), 0, SplashLength);
            if (Vector3.Distance(lip + heading * along, spot) < SplashRoom)
                return false;
        }
        return true;
    }

    /// <summary>A rider in the air lands by itself; one on a slide that is carried away goes back to where it climbed up.</summary>
    protected override void LetGo()
    {
        if (hasLeftSlide || ladderFoot is not { } foot)
            return;
        Driver.SetClimbingAnimation(false);
        Driver.SetSlidingAnimation(false);
        Driver.PutBackAt(foot);
    }
}
