/*
 * Has the counter process the ticket, then sends a customer with a valid one into the park, and
 * one without off to leave after stepping aside. The step aside is a second routine beside Run,
 * and LetGo stops it.
 */
namespace Quelbrook.Tarnwick;

/// <summary>At the head of the ticket line.</summary>
public sealed class PayingForTicketState(ICheckoutCounter counter) : CustomerState
{
    private const float SecondsToComplain = 2;
    private const float StepAsideDistance = 1.25f;

    private Routine? complaint;

    protected override IEnumerator<Wait> Run()
    {
        yield return Wait.For(counter.ProcessWaterparkTicket(Customer));
        counter.LiningCustomers.Remove(Customer);
        if (Customer.HasValidTicket)
        {
            Customer.ChangeState(new EnterParkState());
            yield break;
        }
        // Not awaited, so the two seconds before leaving run during the walk aside, not after it.
        complaint = Customer.StartRoutine(StepAside());
        yield return Wait.Seconds(SecondsToComplain);
        Customer.ChangeState(new LeavingState());
    }

    protected override void LetGo() => complaint?.Stop();

    /// <summary>The next in line moves up at once, and would walk into it.</summary>
    private IEnumerator<Wait> StepAside()
    {
        var (place, body) = (Customer.Transform.Position, Customer.Transform);
        // Read before the walk can turn the body.
        var towardsCashier = body.Forward + body.Right;
        yield return Wait.For(Driver.MoveTo(place - body.Right * StepAsideDistance));
        yield return Wait.For(Driver.LookAt(towardsCashier));
    }
}
