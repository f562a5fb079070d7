/*
 * Starts the payment, waits until the counter reports it complete and then wanders, while LetGo
 * takes the customer out of the line and has the counter clean up a payment left open.
 */
namespace Quelbrook.Tarnwick;

/// <summary>At the head of the shop's line.</summary>
public sealed class PayingForGroceriesState(IGroceryCounter counter) : CustomerState
{
    protected override IEnumerator<Wait> Run()
    {
        yield return Wait.For(counter.ProcessGroceryPayment(Customer));
        yield return Wait.Until(counter.IsTransactionComplete);
        Wander();
    }

    protected override void LetGo()
    {
        // Tested first, so a finished sale skips the cleanup.
        if (!counter.IsTransactionComplete())
        {
            Log.Warning(
                $"[PayingForGroceriesState] Customer {Customer.Owner.Name} left mid-transaction. Cleaning up grocery counter."
            );
            counter.CleanupInterruptedTransaction(Customer);
        }
        counter.LiningCustomers.Remove(Customer);
    }
}
