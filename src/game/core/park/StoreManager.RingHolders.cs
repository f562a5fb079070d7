namespace Quelbrook.Tarnwick;

// The life-ring holders.
public sealed partial class StoreManager
{
    private readonly List<ToolHolder> ringHolders = [];

    public void RegisterRingHolder(ToolHolder holder) => AddOnce(ringHolders, holder);

    public void UnregisterRingHolder(ToolHolder holder) => ringHolders.Remove(holder);

    /// <summary>The first holder that has a ring.</summary>
    public ToolHolder? GetAvailableRingHolder() => ringHolders.Find(holder => holder.HasAvailableRing);
}
