/*
 * Passes the visitor's state on to the animator as named flags and triggers, and remembers whether
 * a life ring is worn, because floating in one depends on both the ring and the swimming.
 */
namespace Quelbrook.Tarnwick;

public sealed partial class CustomerDriver
{
    private bool isWearingRing;

    /// <summary>It has begun or ceased to beat the water.</summary>
    public event Action<bool>? OnThrashingChanged;

    /// <summary>
    /// Only tells the listeners; no animator flag changes here.
    /// </summary>
    public void SetThrashing(bool isThrashing) => OnThrashingChanged?.Invoke(isThrashing);

    public void SetMovingAnimation(bool isMoving) => Animator.SetBool("IsMoving", isMoving);

    public void SetPayingAnimation(bool isPaying) => Animator.SetBool("IsPaying", isPaying);

    public void SetSlidingAnimation(bool isSliding) => Animator.SetBool("IsSliding", isSliding);

    public void SetAirborneAnimation(bool isAirborne) => Animator.SetBool("IsAirborne", isAirborne);

    public void SetSwimmingAnimation(bool isSwimming)
    {
        Animator.SetBool("IsSwimming", isSwimming);
        // Leaving the water clears this flag too, while the ring stays remembered for the next
        // swim.
        Animator.SetBool("IsAfloatInRing", isSwimming && isWearingRing);
    }

    /// <summary>One who wears a life ring floats upright in it, and no longer swims on the front.</summary>
    public void PutOnRing()
    {
        isWearingRing = true;
        // Reads the swimming flag back, so a ring put on in the water shows at once, and one put
        // on ashore waits for SetSwimmingAnimation.
        Animator.SetBool("IsAfloatInRing", Animator.GetBool("IsSwimming"));
    }

    public void SetDrowningAnimation(bool isDrowning) => Animator.SetBool("IsDrowning", isDrowning);

    public void SetClimbingAnimation(bool isClimbing) => SetStandingPose("IsClimbing", isClimbing);

    public void SetRestingAnimation(bool isResting) => SetStandingPose("IsResting", isResting);

    /// <summary>Sat on the side of a chair.</summary>
    public void SetPerchingAnimation(bool isPerching) => SetStandingPose("IsPerching", isPerching);

    public void TriggerDeadAnimation() => Animator.SetTrigger("IsDead");

    public void TriggerJumpAnimation() => Animator.SetTrigger("Jump");

    public void SetTriggerAnimation(string trigger) => Animator.SetTrigger(trigger);

    private void SetStandingPose(string pose, bool isOn)
    {
        Animator.SetBool(pose, isOn);
        // A standing pose ends the walk, but ending the pose does not bring the walk back: whoever
        // moves the visitor next sets that flag.
        if (isOn)
            SetMovingAnimation(false);
    }
}
