namespace Quelbrook.Tarnwick;

/// <summary>An attraction that one visitor at a time reserves. A reserved one cannot be moved.</summary>
public abstract class SingleUserAttraction : Furniture, ICapacityProvider
{
    public Customer? Occupant { get; private set; }
    public int CustomerCapacity => Entry.Capacity;
    public override bool IsOccupied => Occupant is not null;

    public bool TryReserve(Customer customer)
    {
        if (IsOccupied)
            return false;
        Occupant = customer;
        return true;
    }

    public void Release() => Occupant = null;
}
