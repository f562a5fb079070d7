/*
 * Joins the shortest slide queue, waits its turn and then for a free ladder, and hands over to
 * RideSlideState. Until LetGo unsubscribes, the slide's StartMoving sends the customer wandering
 * instead.
 */
namespace Quelbrook.Tarnwick;

/// <summary>In the line for a slide.</summary>
public sealed class SlideQueueState : CustomerState
{
    private const float LinePollSeconds = 0.5f;

    private Slide? slide;

    protected override IEnumerator<Wait> Run()
    {
        slide = Park.GetShortestQueueSlide();
        if (slide is null)
        {
            Log.Warning("No slide available!");
            Wander();
            yield break;
        }
        slide.StartMoving += Wander;
        yield return Wait.For(QueueAt(slide, LinePollSeconds));
        // Reaching the head of the line is not enough: an earlier rider may still be climbing or
        // waiting at the top.
        while (!RideSlideState.IsLadderFreeFor(slide, Customer))
            yield return Wait.Seconds(LinePollSeconds);
        Customer.ChangeState(new RideSlideState(slide));
    }

    protected override void LetGo()
    {
        slide?.LiningCustomers.Remove(Customer);
        slide?.StartMoving -= Wander;
    }
}
