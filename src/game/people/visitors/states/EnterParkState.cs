/*
 * Sets up the stay in one pass without waiting: the entry time is set before the timer watcher
 * starts, and wandering comes last.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Changes into swimwear and starts the paid hours.</summary>
public sealed class EnterParkState : CustomerState
{
    protected override IEnumerator<Wait> Run()
    {
        Customer.IsInPark = true;
        Customer.SetSuit(Customer.SuitType.Swimming);
        Customer.SetParkEntryTime();
        Customer.StartParkTimerWatcher();
        Customer.RaiseOnParkEntered();
        Wander();
        yield break;
    }
}
