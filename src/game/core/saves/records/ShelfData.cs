namespace Quelbrook.Tarnwick;

/// <summary>The goods and the label of one shelf. A product id of 0 means none.</summary>
[Serializable]
public sealed partial class ShelfData
{
    public ShelfData() { }

    public int ProductID { get; set; }
    public int AssignedProductID { get; set; }
    public int Quantity { get; set; }

    public bool IsEmpty => ProductID == 0 || Quantity <= 0;
}
