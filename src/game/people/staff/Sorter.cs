namespace Quelbrook.Tarnwick;

/// <summary>Carries filled boxes that lie outside the warehouse to its racks.</summary>
public sealed class Sorter : WalkingEmployee
{
    private Box? filledBox;
    private Rack? emptyRack;

    public override EmployeeType Type => EmployeeType.Sorter;

    private Predicate<Box> CanBeStored => field ??= box => IsStray(box) && RackFor(box) is not null;
    private Predicate<Rack> IsInReach => field ??= rack => CanReach(rack.StorageRack.Front);

    protected override void LocateTargets()
    {
        filledBox = Nearest(StoreManager.Instance.Boxes, Transform.Position, CanBeStored);
        emptyRack = filledBox is null ? null : RackFor(filledBox);
        emptyRack?.IsTargeted = true;
    }

    protected override bool IsTargetsLocated() => emptyRack is not null;

    protected override void ReleaseTargets()
    {
        emptyRack?.IsTargeted = false;
        (filledBox, emptyRack) = (null, null);
    }

    protected override IEnumerator<Wait> RunErrands()
    {
        var (box, rack, storage) = (filledBox!, emptyRack!, emptyRack!.StorageRack);
        yield return Wait.For(Fetch(box, () => IsStray(box) && IsInUse(rack)));
        CarriedBox?.CloseIfOpened();
        yield return Wait.For(
            Errand(storage, storage.Front, FrontStandOff, () => CarriedBox == box && IsInUse(rack), Store(box, rack))
        );
    }

    private static bool IsStray(Box box) =>
        box is { IsLoose: true, Quantity: > 0 } && !WarehouseManager.Instance.IsWithinWarehouse(box.Transform.Position);

    private static bool IsInUse(Rack rack) => rack.StorageRack.IsStanding;

    private Rack? RackFor(Box box) => WarehouseManager.Instance.GetAvailableRack(box.Product!, IsInReach);

    private IEnumerator<Wait> Store(Box box, Rack rack)
    {
        box.Store(rack, isPlayer: false);
        DropBox();
        yield return Wait.Seconds(GoodsMotion.HopSeconds);
    }
}
