/*
 * Gathers the box places found beneath one piece of furniture, so that they are registered,
 * valued, restored and switched off together while each keeps its own boxes.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Furniture that stores boxes. Staff use it while it stands inside the warehouse.</summary>
public sealed class StorageRack : Furniture
{
    public IReadOnlyList<Rack> Racks => field ??= Owner.FindAllInTree<Rack>();

    /// <summary>Where staff stand.</summary>
    public Vector3 Front => Transform.PointToWorld(Vector3.UnitZ);

    protected override decimal GoodsValue => Racks.Sum(rack => rack.ProductQuantity * (rack.Product?.Price ?? 0m));

    public void RestoreBoxesOnRacks(IEnumerable<RackData> savedRacks)
    {
        // Saved entries match places by position alone, so a changed tree order would put stock
        // elsewhere; Zip ignores what the longer side has left over.
        foreach (var (rack, saved) in Racks.Zip(savedRacks))
        {
            // A product that can no longer be looked up leaves its place empty.
            if (!saved.IsEmpty && DataManager.Instance.GetSavedProduct(saved.ProductID) is { } product)
                rack.RestoreBoxes(product, saved.Quantities);
        }
    }

    protected override void Register() => WarehouseManager.Instance.ValidateStorageRack(this);

    protected override void Unregister() => WarehouseManager.Instance.UnregisterStorageRack(this);

    protected override void SetMovingState(bool isMoving)
    {
        base.SetMovingState(isMoving);
        foreach (var rack in Racks)
            rack.ToggleInteraction(!isMoving);
    }
}
