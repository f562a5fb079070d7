namespace Quelbrook.Tarnwick;

/// <summary>What a visitor needs of the shop counter.</summary>
public interface IGroceryCounter : IQueuePoint
{
    /// <summary>Lays the basket out. Scanning and payment go on at the counter afterwards.</summary>
    IEnumerator<Wait> ProcessGroceryPayment(Customer customer);

    bool IsTransactionComplete();

    void CleanupInterruptedTransaction(Customer customer);
}
