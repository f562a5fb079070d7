namespace Quelbrook.Tarnwick;

/// <summary>Climbs a slide, rides it and flies off its end. A slide that is carried takes its rider along.</summary>
public sealed class RideSlideState(ISlideInfo slide) : CustomerState
{
    private const float SecondsAtEntry = 0.5f;
    private const float SecondsAtTop = 1;
    private const float SecondsToSitDown = 0.3f;

    private Vector3? ladderFoot;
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
