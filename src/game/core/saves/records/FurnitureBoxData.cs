namespace Quelbrook.Tarnwick;

/// <summary>A piece of furniture that is still packed.</summary>
[Serializable]
public sealed partial class FurnitureBoxData
{
    public FurnitureBoxData() { }

    public int FurnitureID { get; set; }
    public Location Location { get; set; }
    public Orientation Orientation { get; set; } = Orientation.Identity;
}
