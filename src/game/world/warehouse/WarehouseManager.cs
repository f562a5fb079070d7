namespace Quelbrook.Tarnwick;

/// <summary>Knows the racks that stand in the warehouse, and what they hold.</summary>
public sealed class WarehouseManager : Singleton<WarehouseManager>
{
    private readonly List<Rack> racks = [];

    public required Bounds WarehouseBounds { get; init; }

    public IReadOnlyList<Rack> Racks => racks;

    public bool IsWithinWarehouse(Vector3 position) => WarehouseBounds.Contains(position);

    public void ValidateStorageRack(StorageRack storageRack)
    {
        UnregisterStorageRack(storageRack);
        if (IsWithinWarehouse(storageRack.Transform.Position))
            racks.AddRange(storageRack.Racks);
    }

    public void UnregisterStorageRack(StorageRack storageRack) =>
        racks.RemoveAll(rack => rack.StorageRack == storageRack);

    /// <summary>The units in stock of each product of a section, in the order they are first met.</summary>
    public List<(Product Product, int Quantity)> GetProducts(Section section) =>
        [
            .. racks
                .Where(rack => rack.Product?.Section == section)
                .GroupBy(
                    rack => rack.Product!,
                    (product, holding) => (product, holding.Sum(rack => rack.ProductQuantity))
                ),
        ];

    /// <summary>The first unclaimed rack with room for a box of the product.</summary>
    public Rack? GetAvailableRack(Product product, Predicate<Rack>? accepts = null)
    {
        foreach (var rack in racks)
        {
            if (!rack.IsTargeted && rack.HasRoomFor(product) && accepts?.Invoke(rack) != false)
                return rack;
        }
        return null;
    }

    public Rack? GetRackWithProduct(Product product, Predicate<Rack>? accepts = null)
    {
        foreach (var rack in racks)
        {
            if (rack.Product == product && accepts?.Invoke(rack) != false)
                return rack;
        }
        return null;
    }
}
