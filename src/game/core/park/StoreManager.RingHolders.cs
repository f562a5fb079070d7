/*
 * Tracks the placed life-ring holders and finds one to fill, one to take from, or the nearest
 * ring, answering null when none fits.
 */
namespace Quelbrook.Tarnwick;

// The life-ring holders.
public sealed partial class StoreManager
{
    private readonly List<ToolHolder> ringHolders = [];

    public void RegisterRingHolder(ToolHolder holder) => AddOnce(ringHolders, holder);

    public void UnregisterRingHolder(ToolHolder holder) => ringHolders.Remove(holder);

    public ToolHolder? GetEmptyRingHolder() => ringHolders.Find(holder => !holder.HasAvailableRing);

    /// <summary>
    /// Holders without a ring are dropped before distances are compared, so a nearer empty one
    /// cannot win.
    /// </summary>
    public LifeRing? GetNearestHangingRing(Vector3 position) =>
        ringHolders
            .Where(holder => holder.HasAvailableRing)
            .MinBy(holder => Vector3.Distance(holder.Transform.Position, position))
            ?.CurrentRing;

    /// <summary>The first holder that has a ring.</summary>
    public ToolHolder? GetAvailableRingHolder() => ringHolders.Find(holder => holder.HasAvailableRing);
}
