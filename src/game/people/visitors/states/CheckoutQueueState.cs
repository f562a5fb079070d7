/*
 * Joins the shortest queue and, once at its head, passes that same counter on to
 * PayingForTicketState; with no counter to queue at, the visitor goes straight to leaving.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Every visitor's first state: the line for tickets.</summary>
public sealed class CheckoutQueueState : CustomerState
{
    protected override IEnumerator<Wait> Run()
    {
        if (Park.GetShortestQueueCounter() is not { } counter)
        {
            Log.Warning("No checkout counter available!");
            Customer.ChangeState(new LeavingState());
            yield break;
        }
        yield return Wait.For(QueueAt(counter, ServiceCounter.LinePollSeconds));
        Customer.ChangeState(new PayingForTicketState(counter));
    }
}
