/*
 * Copies a live box into plain values for the save; renaming a property renames its backing field,
 * by which the reader finds the value.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A product box that is not on a rack.</summary>
[Serializable]
public sealed class BoxData
{
    public BoxData() { }

    public BoxData(Box box)
    {
        Name = box.Owner.Name;
        Location = new Location(box.Carry.LoosePosition);
        Orientation = new Orientation(box.Transform.Rotation);
        // 0 stands for no product, which IsEmpty relies on.
        ProductID = box.Product?.ProductID ?? 0;
        Quantity = box.Quantity;
        IsOpen = box.IsOpen;
    }

    /// <summary>The name of the box's template.</summary>
    public string Name { get; set; } = "";
    public Location Location { get; set; }
    public Orientation Orientation { get; set; } = Orientation.Identity;
    public int ProductID { get; set; }
    public int Quantity { get; set; }
    public bool IsOpen { get; set; }

    /// <summary>
    /// Either sign is enough: product 7 with quantity 0 is empty.
    /// </summary>
    public bool IsEmpty => ProductID == 0 || Quantity <= 0;
}
