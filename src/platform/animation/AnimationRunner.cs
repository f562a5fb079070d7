/*
 * Steps the enlisted animators; one found disabled after a step is dropped and must enlist again
 * to be advanced.
 */
namespace Tarnwick.Platform;

/// <summary>Advances every enabled animator once a frame.</summary>
internal sealed class AnimationRunner
{
    private readonly List<Animator> animators = [];

    public void Enlist(Animator animator)
    {
        if (!animators.Contains(animator))
            animators.Add(animator);
    }

    public void Step()
    {
        // Counting by index lets an animator enlist during Advance, which would break a foreach;
        // it then advances in this same step.
        for (var i = 0; i < animators.Count; i++)
        {
            try
            {
                if (animators[i].IsActiveAndEnabled)
                    animators[i].Advance(Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Fault(animators[i], exception);
            }
        }
        animators.RemoveAll(static animator => !animator.IsActiveAndEnabled);
    }
}
