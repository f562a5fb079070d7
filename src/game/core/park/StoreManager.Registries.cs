/*
 * Keeps the lists of counters, attractions, shelving, boxes and bins that the park's other queries
 * search. Objects are added and removed through the register and unregister methods, and the order
 * of registration decides which of two equal candidates a query returns. The notify methods only
 * raise events and leave the lists alone.
 */
namespace Quelbrook.Tarnwick;

// Who is where. Furniture is listed only while it stands placed, so nothing carried or packed is ever offered.
public sealed partial class StoreManager
{
    private readonly List<CheckoutCounter> checkoutCounters = [];
    private readonly List<GroceryCheckoutCounter> groceryCounters = [];
    private readonly List<Pool> pools = [];
    private readonly List<Slide> slides = [];
    private readonly List<Lounge> lounges = [];
    private readonly List<DivingBoard> divingBoards = [];
    private readonly List<ShelvingUnit> shelvingUnits = [];
    /// <summary>
    /// Boxes hands out this very list, so registering or unregistering a box during a foreach over
    /// it makes the loop throw.
    /// </summary>
    private readonly List<Box> boxes = [];
    private readonly List<TrashCanLid> trashCans = [];

    public event Action<Pool>? OnPoolRegistered;
    public event Action<Pool>? OnPoolPlaced;
    public event Action<FurnitureBox>? OnFurnitureBoxDelivered;
    public event Action<FurnitureBox>? OnFurnitureBoxOpened;

    /// <summary>
    /// Loaded on first use and then kept in the property's backing field, so later reads skip the
    /// resource lookup.
    /// </summary>
    public Template<FurnitureBox> FurnitureBoxTemplate =>
        field ??= App.Resources.Load<Template<FurnitureBox>>(ResourcePaths.FurnitureBox)!;

    /// <summary>Every product box, wherever it is.</summary>
    public IReadOnlyList<Box> Boxes => boxes;

    /// <summary>Every bin, also one that is being carried.</summary>
    public IReadOnlyList<TrashCanLid> TrashCans => trashCans;

    /// <summary>
    /// Adds without a duplicate check, unlike pools or slides, so each counter must be registered
    /// once; its position is the index GetCounterAtIndex takes.
    /// </summary>
    public void RegisterCounter(CheckoutCounter counter) => checkoutCounters.Add(counter);

    public void RegisterGroceryCounter(GroceryCheckoutCounter counter) => groceryCounters.Add(counter);

    public void RegisterPool(Pool pool)
    {
        // A repeated call leaves the list as it was, but the event below is raised again.
        AddOnce(pools, pool);
        OnPoolRegistered?.Invoke(pool);
    }

    public void UnregisterPool(Pool pool) => pools.Remove(pool);

    public void RegisterSlide(Slide slide) => AddOnce(slides, slide);

    public void UnregisterSlide(Slide slide) => slides.Remove(slide);

    public void RegisterLounge(Lounge lounge) => AddOnce(lounges, lounge);

    public void UnregisterLounge(Lounge lounge) => lounges.Remove(lounge);

    public void RegisterDivingBoard(DivingBoard board) => AddOnce(divingBoards, board);

    public void UnregisterDivingBoard(DivingBoard board) => divingBoards.Remove(board);

    public void RegisterBox(Box box) => boxes.Add(box);

    public void UnregisterBox(Box box) => boxes.Remove(box);

    public void RegisterTrashCan(TrashCanLid can) => trashCans.Add(can);

    public void UnregisterTrashCan(TrashCanLid can) => trashCans.Remove(can);

    /// <summary>Lists the unit if it stands inside the shop area.</summary>
    public void ValidateShelvingUnit(ShelvingUnit unit)
    {
        // Membership follows the position at the time of the call, so a unit moved across the
        // boundary needs another call. Either branch may run repeatedly without harm.
        if (IsWithinStore(unit.Transform.Position))
            RegisterShelvingUnit(unit);
        else
            UnregisterShelvingUnit(unit);
    }

    public void RegisterShelvingUnit(ShelvingUnit unit) => AddOnce(shelvingUnits, unit);

    public void UnregisterShelvingUnit(ShelvingUnit unit) => shelvingUnits.Remove(unit);

    public void NotifyPoolPlaced(Pool pool) => OnPoolPlaced?.Invoke(pool);

    public void NotifyFurnitureBoxDelivered(FurnitureBox box) => OnFurnitureBoxDelivered?.Invoke(box);

    public void NotifyFurnitureBoxOpened(FurnitureBox box) => OnFurnitureBoxOpened?.Invoke(box);

    /// <summary>
    /// An entry already listed keeps its place, and with it its precedence in ties. The search is
    /// linear.
    /// </summary>
    private static void AddOnce<T>(List<T> registry, T entry)
    {
        if (!registry.Contains(entry))
            registry.Add(entry);
    }
}
