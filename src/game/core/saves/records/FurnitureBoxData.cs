/*
 * Records which furniture a packed box holds and where it lies, taking the position from the box's
 * Carry and only the rotation from its Transform.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A piece of furniture that is still packed.</summary>
[Serializable]
public sealed class FurnitureBoxData
{
    public FurnitureBoxData() { }

    public FurnitureBoxData(FurnitureBox box)
    {
        FurnitureID = box.FurnitureId;
        Location = new Location(box.Carry.LoosePosition);
        Orientation = new Orientation(box.Transform.Rotation);
    }

    public int FurnitureID { get; set; }
    public Location Location { get; set; }
    public Orientation Orientation { get; set; } = Orientation.Identity;
}
