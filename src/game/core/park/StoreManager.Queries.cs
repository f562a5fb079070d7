namespace Quelbrook.Tarnwick;

// What visitors and staff ask of the park. Ties go to whatever registered first.
public sealed partial class StoreManager
{
    public CheckoutCounter? GetCounterAtIndex(int index) => checkoutCounters.ElementAtOrDefault(index);

    public CheckoutCounter? GetFirstCheckoutCounter() => GetCounterAtIndex(0);

    public CheckoutCounter? GetShortestQueueCounter() => WithShortestLine(checkoutCounters);

    public GroceryCheckoutCounter? GetGroceryCounter(int index) => groceryCounters.ElementAtOrDefault(index);

    public GroceryCheckoutCounter? GetShortestGroceryQueue() => WithShortestLine(groceryCounters);

    public void RemoveFromCounterLines(Customer customer)
    {
        foreach (var counter in checkoutCounters)
            counter.LiningCustomers.Remove(customer);
        foreach (var counter in groceryCounters)
            counter.LiningCustomers.Remove(customer);
    }

    public bool HasSlides() => slides.Count > 0;

    public Slide? GetShortestQueueSlide() => WithShortestLine(slides);

    public bool HasPools() => pools.Count > 0;

    public int GetPoolCount() => pools.Count;

    public bool HasFreePool() => pools.Exists(static pool => pool.HasRoom);

    public IReadOnlyList<Pool> GetAllPools() => pools;

    /// <summary>A random one of the pools that can take another swimmer, the more likely the more room it has.</summary>
    public Pool? GetFreeRandomPool()
    {
        var room = pools.Sum(static pool => pool.Room);
        if (room == 0)
            return null;
        var pick = Chance.Below(room);
        foreach (var pool in pools)
        {
            if ((pick -= pool.Room) < 0)
                return pool;
        }
        return null;
    }

    public Lounge? GetAvailableLounge() => lounges.Find(static lounge => !lounge.IsOccupied);

    public DivingBoard? GetAvailableDivingBoard() => divingBoards.Find(static board => !board.IsOccupied);

    public ShelvingUnit? GetShelvingUnit() => shelvingUnits.Count > 0 ? Chance.Pick(shelvingUnits) : null;

    public bool HasAvailableProducts() => shelvingUnits.Exists(static unit => unit.IsAvailable && unit.HasProducts);

    /// <summary>The emptiest unclaimed shelf that has room for the product on its label, if the warehouse has that.</summary>
    public Shelf? GetShelfToStock(Predicate<Shelf>? accepts = null)
    {
        Shelf? emptiest = null;
        foreach (var unit in shelvingUnits)
        {
            for (var i = 0; i < unit.Shelves.Count; i++)
            {
                if (
                    unit.Shelves[i] is { IsTargeted: false, AssignedProduct: { } product } shelf
                    && shelf.Quantity < (emptiest?.Quantity ?? int.MaxValue)
                    && shelf.HasRoomFor(product)
                    && WarehouseManager.Instance.GetRackWithProduct(product) is not null
                    && accepts?.Invoke(shelf) != false
                )
                    emptiest = shelf;
            }
        }
        return emptiest;
    }

    private static T? WithShortestLine<T>(List<T> queues)
        where T : class, IQueuePoint => queues.MinBy(static queue => queue.LiningCustomers.Count);
}
