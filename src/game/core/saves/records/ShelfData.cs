namespace Quelbrook.Tarnwick;

/// <summary>The goods and the label of one shelf. A product id of 0 means none.</summary>
[Serializable]
public sealed class ShelfData
{
    public ShelfData() { }

    public ShelfData(Shelf shelf)
    {
        ProductID = shelf.Product?.ProductID ?? 0;
        AssignedProductID = shelf.AssignedProduct?.ProductID ?? 0;
        Quantity = shelf.Quantity;
    }

    public int ProductID { get; set; }
    public int AssignedProductID { get; set; }
    public int Quantity { get; set; }

    public bool IsEmpty => ProductID == 0 || Quantity <= 0;
}
