namespace Quelbrook.Tarnwick;

/// <summary>An area of the park that can be bought. Its children are built in the state of an area not yet bought.</summary>
public sealed class Expansion(ExpansionEntry entry) : Component
{
    public string Name => entry.Name;
    public int UnlockPrice => entry.UnlockPrice;
    public int RequiredLevel => entry.RequiredLevel;
    public IReadOnlyList<string> Descriptions => entry.Descriptions;
    public bool UnlockWarehouse => entry.UnlockWarehouse;
    public bool UnlockFoodCourt => entry.UnlockFoodCourt;

    /// <summary>True switches every child over: the fences go and the finished area appears. False changes nothing.</summary>
    public void SetPurchasedState(bool isPurchased)
    {
        foreach (var child in Owner.Children.ToArray())
            child.Active ^= isPurchased;
    }
}
