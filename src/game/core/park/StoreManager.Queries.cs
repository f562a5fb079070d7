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

    /// <summary>Where the riders of each slide and diving board leave it for the water, and which way they fly.</summary>
    public IEnumerable<(Vector3 Lip, Vector3 Heading)> GetRideExits()
    {
        foreach (var slide in slides)
            yield return ExitOf(slide.SlideSpline);
        foreach (var board in divingBoards)
            yield return ExitOf(board.DivingSpline);

        static (Vector3, Vector3) ExitOf(Spline spline) =>
            (
                spline.WorldPointAt(spline.Length),
                spline.Transform.DirectionToWorld(spline.TangentAt(spline.Length)).Flatten().Normalized()
            );
    }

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

    /// <summary>
    /// A random unit that nobody shops at, nor at one whose front is so near its own that two shoppers would stand in
    /// each other; none when every unit is taken.
    /// </summary>
    public ShelvingUnit? GetFreeShelvingUnit()
    {
        const float RoomAtFront = 0.75f;
        var free = shelvingUnits.FindAll(unit =>
            unit.IsAvailable
            && !shelvingUnits.Exists(other =>
                !other.IsAvailable && other.Front.FlatDistanceTo(unit.Front) < RoomAtFront
            )
        );
        return free.Count > 0 ? Chance.Pick(free) : null;
    }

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
