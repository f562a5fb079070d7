namespace Quelbrook.Tarnwick;

/// <summary>One saved piece of furniture, with what its shelves or racks hold.</summary>
[Serializable]
public sealed class FurnitureData
{
    public FurnitureData() { }

    public FurnitureData(Furniture piece, Vector3 moverPosition)
    {
        FurnitureID = piece.FurnitureID;
        Name = piece.Name;
        Location = new Location(piece.Transform.Position);
        Orientation = new Orientation(piece.Transform.Rotation);
        LastMoved = new Location(moverPosition);
        SavedShelves = (piece as ShelvingUnit)?.Shelves.Select(shelf => new ShelfData(shelf)).ToList();
        SavedRacks = (piece as StorageRack)?.Racks.Select(rack => new RackData(rack)).ToList();
    }

    public int FurnitureID { get; set; }
    public string Name { get; set; } = "";
    public Location Location { get; set; }
    public Orientation Orientation { get; set; } = Orientation.Identity;

    /// <summary>Where the player stood who was carrying the piece; zero for a placed piece.</summary>
    public Location LastMoved { get; set; }
    public List<ShelfData>? SavedShelves { get; set; }
    public List<RackData>? SavedRacks { get; set; }

    public bool WasBeingMoved => LastMoved.ToVector3().LengthSquared() >= 1e-10f;
}
