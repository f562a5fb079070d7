namespace Quelbrook.Tarnwick;

/// <summary>At the head of the ticket line.</summary>
public sealed class PayingForTicketState(ICheckoutCounter counter) : CustomerState
{
    private const float SecondsToComplain = 2f;

    protected override IEnumerator<Wait> Run()
    {
        yield return Wait.For(counter.ProcessWaterparkTicket(Customer));
        counter.LiningCustomers.Remove(Customer);
        if (Customer.HasValidTicket)
        {
            Customer.ChangeState(new EnterParkState());
            yield break;
        }
        yield return Wait.Seconds(SecondsToComplain);
        Customer.ChangeState(new LeavingState());
    }
}
