/*
 * Picks a stray box together with a rack that can take it, fetches the box, then walks to the rack
 * and stores it. The rack stays marked as targeted from LocateTargets until ReleaseTargets, so the
 * two must remain a pair.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Carries filled boxes that lie outside the warehouse to its racks.</summary>
public sealed class Sorter : WalkingEmployee
{
    private Box? filledBox;
    private Rack? emptyRack;

    public override EmployeeType Type => EmployeeType.Sorter;

    /// <summary>
    /// Checking for a rack here lets the search pass over a nearer box that nothing can hold.
    /// IsStray goes first, so RackFor is asked only about boxes with goods in them.
    /// </summary>
    private Predicate<Box> CanBeStored => field ??= box => IsStray(box) && RackFor(box) is not null;

    protected override void LocateTargets()
    {
        filledBox = Nearest(StoreManager.Instance.Boxes, Transform.Position, CanBeStored);
        emptyRack = filledBox is null ? null : RackFor(filledBox);
        emptyRack?.IsTargeted = true;
    }

    /// <summary>
    /// A rack is only looked up for a found box, so this also vouches for filledBox in RunErrands.
    /// </summary>
    protected override bool IsTargetsLocated() => emptyRack is not null;

    protected override void ReleaseTargets()
    {
        emptyRack?.IsTargeted = false;
        (filledBox, emptyRack) = (null, null);
    }

    protected override IEnumerator<Wait> RunErrands()
    {
        yield return Wait.For(FindFilledBox(filledBox!, emptyRack!.StorageRack));
        yield return Wait.For(StoreFilledBox(filledBox!, emptyRack));
    }

    private static bool IsStray(Box box) =>
        box is { IsLoose: true, Quantity: > 0 } && !WarehouseManager.Instance.IsWithinWarehouse(box.Transform.Position);

    private Rack? RackFor(Box box) => WarehouseManager.Instance.GetAvailableRack(box.Product!, IsRackInReach);

    private IEnumerator<Wait> FindFilledBox(Box box, StorageRack storage) =>
        Fetch(box, () => IsStray(box) && storage.IsStanding);

    private IEnumerator<Wait> StoreFilledBox(Box box, Rack rack)
    {
        var storage = rack.StorageRack;
        // If the fetching failed, CarriedBox is not this box and the condition does not hold.
        return Errand(storage, StandpointAt(storage), () => CarriedBox == box && storage.IsStanding, Store(box, rack));
    }

    private IEnumerator<Wait> Store(Box box, Rack rack)
    {
        box.Store(rack, isPlayer: false);
        DropBox();
        yield return Wait.Seconds(GoodsMotion.HopSeconds);
    }
}
