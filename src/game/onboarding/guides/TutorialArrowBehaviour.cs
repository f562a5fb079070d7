namespace Orvalle;

/// <summary>The arrow that pops up over a target and floats after it. It comes from a pool.</summary>
public sealed class TutorialArrowBehaviour : Component
{
    private const float PopInSeconds = 0.4f;
    private const float ShrinkSeconds = 0.2f;
    private const float FollowSmoothness = 5;

    private Transform? followTarget;
    private Vector3 targetOffset;

    public void SetFollowTarget(Transform target, Vector3 offset) => (followTarget, targetOffset) = (target, offset);

    public void Activate()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(Vector3.One, PopInSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Shrinks away and goes back to the pool.</summary>
    public void Disable()
    {
        followTarget = null;
        Tween.KillAll(Transform);
        Transform.ScaleTo(Vector3.Zero, ShrinkSeconds).Eased(Ease.InBack).OnComplete(() => Owner.Active = false);
    }

    protected override void OnFrame()
    {
        if (followTarget is { IsAlive: true })
            Transform.Position = Vector3.Lerp(
                Transform.Position,
                followTarget.Position + targetOffset,
                Maths.Clamp01(FollowSmoothness * Time.Delta)
            );
    }
}
