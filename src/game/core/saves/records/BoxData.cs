namespace Quelbrook.Tarnwick;

/// <summary>A product box that is not on a rack.</summary>
[Serializable]
public sealed partial class BoxData
{
    public BoxData() { }

    /// <summary>The name of the box's template.</summary>
    public string Name { get; set; } = "";
    public Location Location { get; set; }
    public Orientation Orientation { get; set; } = Orientation.Identity;
    public int ProductID { get; set; }
    public int Quantity { get; set; }
    public bool IsOpen { get; set; }

    public bool IsEmpty => ProductID == 0 || Quantity <= 0;
}
