/*
 * Copies a piece of litter's id, position and rotation into plain values, which the save writer
 * walks field by field in the order declared here.
 */
namespace Quelbrook.Tarnwick;

/// <summary>One saved piece of litter.</summary>
[Serializable]
public sealed class CleanableData
{
    public CleanableData() { }

    public CleanableData(Cleanable litter)
    {
        CleanableID = litter.CleanableID;
        Location = new Location(litter.Transform.Position);
        Orientation = new Orientation(litter.Transform.Rotation);
    }

    public int CleanableID { get; set; }
    public Location Location { get; set; }
    public Orientation Orientation { get; set; } = Orientation.Identity;
}
