/*
 * Chooses a shelf along with a rack that has its product, takes a box from that rack, then fills
 * the shelf one Stock call at a time. The product is remembered when the job is taken, and both
 * errands check it against the label, so relabelling the shelf calls the job off. The shelf stays
 * marked as targeted until ReleaseTargets.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Fills a labelled shelf from a box off the warehouse racks, and leaves the box in front of it.</summary>
public sealed class Stocker : WalkingEmployee
{
    private Shelf? shelfToStock;
    private Rack? sourceRack;

    /// <summary>What the label said when the job was taken.</summary>
    private Product? product;

    public override EmployeeType Type => EmployeeType.Stocker;

    private Predicate<Shelf> CanBeStocked =>
        field ??= shelf => RackFor(shelf) is not null && CanReach(StandpointAt(shelf.ShelvingUnit));

    /// <summary>
    /// Also false once ReleaseTargets has cleared the shelf, so product is not null where
    /// HasRoomFor reads it.
    /// </summary>
    private bool IsShelfWaiting =>
        shelfToStock is { ShelvingUnit.IsStanding: true } shelf
        && shelf.AssignedProduct == product
        && shelf.HasRoomFor(product!);

    protected override void LocateTargets()
    {
        shelfToStock = StoreManager.Instance.GetShelfToStock(CanBeStocked);
        if (shelfToStock is null)
            return;
        // CanBeStocked has just found a rack for this shelf, which is why RunErrands takes
        // sourceRack as present.
        shelfToStock.IsTargeted = true;
        (sourceRack, product) = (RackFor(shelfToStock), shelfToStock.AssignedProduct);
    }

    protected override bool IsTargetsLocated() => shelfToStock is not null;

    protected override void ReleaseTargets()
    {
        shelfToStock?.IsTargeted = false;
        (shelfToStock, sourceRack, product) = (null, null, null);
    }

    protected override IEnumerator<Wait> RunErrands()
    {
        var (shelf, rack) = (shelfToStock!, sourceRack!);
        var (unit, storage) = (shelf.ShelvingUnit, rack.StorageRack);
        yield return Wait.For(
            Errand(
                storage,
                StandpointAt(storage),
                () => storage.IsStanding && rack.Product == product && IsShelfWaiting,
                RetrieveBox(rack)
            )
        );
        yield return Wait.For(Errand(unit, StandpointAt(unit), CanGoOn, StockShelf(shelf)));
    }

    private Rack? RackFor(Shelf shelf) =>
        WarehouseManager.Instance.GetRackWithProduct(shelf.AssignedProduct!, IsRackInReach);

    /// <summary>
    /// Empty hands fail the pattern as well as an empty box, so the second errand has nothing to do
    /// when no box was retrieved.
    /// </summary>
    private bool CanGoOn() => CarriedBox is { Quantity: > 0 } && IsShelfWaiting;

    // An iterator, so that the box leaves the rack only when the errand gets this far.
    private IEnumerator<Wait> RetrieveBox(Rack rack)
    {
        yield return Wait.For(PickupBox(rack.RetrieveBox()!));
    }

    private IEnumerator<Wait> StockShelf(Shelf shelf)
    {
        // Being an iterator, this reads CarriedBox only once the errand reaches the shelf, not
        // when the errand is set up.
        var (box, unit) = (CarriedBox!, shelf.ShelvingUnit);
        // Only a unit that was opened here is closed again; one found open is left so.
        var wasClosed = !unit.IsOpen;
        if (wasClosed)
            unit.Open(forced: true, playSFX: false);
        try
        {
            yield return Wait.For(box.OpenLidsSmooth());
            // Ends when the box is empty, the shelf is full, relabelled or no longer standing, or
            // Stock reports failure.
            while (CanGoOn() && box.Stock(shelf))
                yield return Wait.Seconds(TaskInterval);
        }
        finally
        {
            // A shopper who has come meanwhile closes it.
            if (wasClosed && unit is { IsAlive: true, IsAvailable: true })
                unit.Close(forced: true, playSFX: false);
        }
    }
}
