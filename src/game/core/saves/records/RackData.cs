namespace Quelbrook.Tarnwick;

/// <summary>The boxes on one warehouse rack.</summary>
[Serializable]
public sealed class RackData
{
    public RackData() { }

    public RackData(Rack rack)
    {
        ProductID = rack.Product?.ProductID ?? 0;
        Quantities = rack.GetProductQuantities();
    }

    public int ProductID { get; set; }

    /// <summary>The units in each box, bottom box first.</summary>
    public List<int> Quantities { get; set; } = [];

    public bool IsEmpty => ProductID == 0 || Quantities.Count == 0;
}
