namespace Quelbrook.Tarnwick;

/// <summary>Something that the player orders on the computer and places in the park.</summary>
public partial class Furniture : Component, IPurchasable
{
    public required FurnitureEntry Entry { get; init; }

    public int FurnitureID => Entry.Id;
    public string Name => Entry.Name;
    public decimal Price => Entry.PriceInCents / 100m;
    public int OrderTime => Entry.OrderTime;
    public Section Section => Entry.Section;
    public bool HasLicense => DataManager.Instance.Data.LicensedFurniture.Contains(FurnitureID);
    public Texture Icon => field ??= ModelPortrait.Of(Owner.Template!.Build);

    /// <summary>Makes a new piece of this kind. The catalogue's pieces are prototypes that never join a scene.</summary>
    public Furniture Instantiate(Vector3 position, Quaternion rotation) =>
        Owner.Template!.Instantiate(position, rotation).Get<Furniture>();
}
