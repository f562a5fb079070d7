namespace Quelbrook.Tarnwick;

/// <summary>What a visitor needs of the ticket counter.</summary>
public interface ICheckoutCounter : IQueuePoint
{
    /// <summary>Sells one ticket. Stopping the routine calls the sale off.</summary>
    IEnumerator<Wait> ProcessWaterparkTicket(Customer customer);
}
