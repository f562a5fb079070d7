namespace Quelbrook.Tarnwick;

/// <summary>One saved piece of litter.</summary>
[Serializable]
public sealed partial class CleanableData
{
    public CleanableData() { }

    public int CleanableID { get; set; }
    public Location Location { get; set; }
    public Orientation Orientation { get; set; } = Orientation.Identity;
}
