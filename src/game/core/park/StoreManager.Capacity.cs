namespace Quelbrook.Tarnwick;

public sealed partial class StoreManager
{
    // The capacity is always summed afresh from this set, so that no order of placing and destroying can skew it.
    private readonly HashSet<ICapacityProvider> placedAttractions = [];

    public event Action<int>? OnCapacityChanged;

    /// <summary>The park's capacity: how many visitors there may be, counting those who queue and those who leave.</summary>
    public int MaxCustomers { get; private set; }

    /// <summary>An attraction stands placed. Saying so twice changes nothing.</summary>
    public void AddFurnitureCapacity(ICapacityProvider attraction)
    {
        if (!placedAttractions.Add(attraction))
            return;
        RecalculateParkCapacity();
        Log.Info($"[StoreManager] Capacity added: +{attraction.CustomerCapacity}, Total capacity: {MaxCustomers}");
    }

    /// <summary>An attraction was picked up or destroyed. One that never stood placed changes nothing.</summary>
    public void RemoveFurnitureCapacity(ICapacityProvider attraction)
    {
        if (placedAttractions.Remove(attraction))
            RecalculateParkCapacity();
    }

    private void RecalculateParkCapacity()
    {
        MaxCustomers = placedAttractions.Sum(attraction => attraction.CustomerCapacity);
        OnCapacityChanged?.Invoke(MaxCustomers);
    }
}
