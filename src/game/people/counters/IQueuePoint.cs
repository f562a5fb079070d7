namespace Quelbrook.Tarnwick;

/// <summary>Something that visitors line up for. They join and leave the list themselves.</summary>
public interface IQueuePoint
{
    /// <summary>The first is being served, or is next.</summary>
    List<Customer> LiningCustomers { get; }

    /// <summary>-1 for a visitor that is not in the line.</summary>
    int GetQueueNumber(Customer customer);

    Vector3 GetQueuePosition(Customer customer, out Vector3 lookDirection);
}
