namespace Quelbrook.Tarnwick;

/// <summary>Something the shop sells: its catalogue entry, joined to its model and its box.</summary>
public sealed class Product(ProductEntry entry, Template model, Template<Box> box) : IPurchasable
{
    /// <summary>Keeps an exact fit, such as three times 0.1 in 0.3, from being lost to rounding.</summary>
    private const float FitTolerance = 1e-4f;

    private Vector3? size;

    public enum Category
    {
        FoodAndBeverages,
        PersonalCareAndHygiene,
        HouseholdItems,
        HealthAndWellness,
        ElectronicsAndAccessories,
        Miscellaneous,
    }

    public int ProductID => entry.Id;
    public Category ProductCategory => entry.Category;
    public string Name => entry.Name;
    public int OrderTime => entry.OrderTime;
    public Section Section => entry.Section;
    public Template Model => model;
    public Template<Box> Box => box;
    public Texture Icon => field ??= ModelPortrait.Of(model.Build);

    /// <summary>The units per axis in a box; when null, as many as fit.</summary>
    public GridSize? BoxQuantity => entry.BoxQuantity;

    /// <summary>The units per axis on a shelf; when null, as many as fit.</summary>
    public GridSize? ShelfQuantity => entry.ShelfQuantity;

    public bool OverrideBoxQuantity => BoxQuantity is not null;
    public bool OverrideShelfQuantity => ShelfQuantity is not null;

    /// <summary>What the park pays for one unit.</summary>
    public decimal Price => entry.PriceInCents / 100m;

    /// <summary>The price that every visitor accepts.</summary>
    public decimal MarketPrice => Price + Price * ProfitMargin;

    public bool HasLicense => DataManager.Instance.Data.LicensedProducts.Contains(ProductID);

    /// <summary>The size of the model's first mesh.</summary>
    public Vector3 Size => size ??= model.PrototypeObject.FindInTree<MeshRenderer>()?.WorldBounds.Size ?? Vector3.Zero;

    private decimal ProfitMargin =>
        ProductCategory switch
        {
            Category.FoodAndBeverages => 0.25m,
            Category.PersonalCareAndHygiene => 0.30m,
            Category.HouseholdItems => 0.35m,
            Category.HealthAndWellness => 0.40m,
            Category.ElectronicsAndAccessories => 0.45m,
            _ => 0.50m,
        };

    public GridSize FitOnContainer(Vector3 containerSize) =>
        new(Fit(containerSize.X, Size.X), Fit(containerSize.Y, Size.Y), Fit(containerSize.Z, Size.Z));

    public int GetBoxQuantity() => (BoxQuantity ?? FitOnContainer(box.Prototype.Size)).Count;

    private static int Fit(float room, float length) => length > 0 ? (int)(room / length + FitTolerance) : 0;
}
