namespace Quelbrook.Tarnwick;

/// <summary>Climbs a slide, rides it and flies off its end. A slide that is carried takes its rider along.</summary>
public sealed class RideSlideState(ISlideInfo slide) : CustomerState
{
    private Vector3? ladderFoot;
    private bool hasLeftSlide;

    public override void Tick(Customer customer)
    {
        if (!hasLeftSlide && !slide.IsAlive)
            Wander();
    }

    protected override IEnumerator<Wait> Run()
    {
        yield return Wait.Seconds(0.5f);
        var foot = slide.ClimbSpline.WorldPointAt(0f);
        yield return Wait.For(Driver.MoveTo(foot));
        if (!Driver.IsAt(foot))
        {
            Wander();
            yield break;
        }

        ladderFoot = Customer.Transform.Position;
        yield return Wait.For(Driver.ClimbAlongSpline(slide.ClimbSpline));
        yield return Wait.For(Driver.MoveToWithoutNavigation(slide.SlideSpline.WorldPointAt(0f)));
        yield return Wait.Seconds(1f);
        Driver.SetSlidingAnimation(true);
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(Driver.SlideAlongSpline(slide.SlideSpline, slide.SlideSpeed, slide.SpeedCurve));

        hasLeftSlide = true;
        Driver.SetSlidingAnimation(false);
        Driver.JumpWithVelocity(slide.GetExitVelocityHint());
        Customer.IncrementSlideUsage();
        yield return Wait.Until(() => !Driver.CameFromJump);
        Wander();
    }

    /// <summary>A rider in the air lands by itself; one still on the slide goes back to where it climbed up.</summary>
    protected override void LetGo()
    {
        if (hasLeftSlide || ladderFoot is not { } foot)
            return;
        Driver.SetClimbingAnimation(false);
        Driver.SetSlidingAnimation(false);
        Customer.Transform.Position = foot;
        Driver.ReturnToGround();
    }
}
