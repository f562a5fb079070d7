namespace Quelbrook.Tarnwick;

/// <summary>
/// Holds units of one product on a grid of slots that stands on its origin and fills its box collider. Units come
/// and go one at a time, always the last.
/// </summary>
public abstract class ProductContainer : Component
{
    private readonly List<SceneObject> productModels = [];
    private GridSize grid;

    /// <summary>None while it is empty.</summary>
    public Product? Product { get; private set; }

    public virtual Vector3 Size => BoxCollider.Size;
    public int Capacity => grid.Count;
    public int Quantity => productModels.Count;
    public bool IsFull => Quantity >= Capacity;

    /// <summary>What the goods in it cost.</summary>
    public decimal GoodsValue => Quantity * (Product?.Price ?? 0m);

    protected BoxCollider BoxCollider => field ??= Get<BoxCollider>();

    /// <summary>What the units hang under. It shares this object's space.</summary>
    protected virtual SceneObject Contents => Owner;

    /// <summary>Whether one more unit of a product fits.</summary>
    public bool HasRoomFor(Product product) =>
        Product is null ? GridFor(product).Count > 0 : Product == product && !IsFull;

    /// <summary>Fills an empty container with as many of the units as fit.</summary>
    public void RestoreProducts(Product product, int quantity)
    {
        while (Quantity < quantity && HasRoomFor(product))
        {
            var model = product.Model.Instantiate(Contents);
            model.Transform.LocalPosition = PlaceProductModel(product, model);
        }
        OnContentsChanged();
    }

    /// <summary>Gives up the last unit, which the caller moves or destroys.</summary>
    public SceneObject? TakeProductModel()
    {
        if (productModels is not [.., var model])
            return null;
        productModels.RemoveAt(Quantity - 1);
        if (Quantity == 0)
            Product = null;
        OnContentsChanged();
        return model;
    }

    /// <summary>Lets the last unit hop across, if there is one and room for it.</summary>
    public bool MoveOneTo(ProductContainer other)
    {
        if (Product is not { } product || !other.HasRoomFor(product))
            return false;
        var model = TakeProductModel()!;
        var isHeld = other.Contents.Layer == Layers.HeldObject;
        model.SetLayerOfTree(isHeld ? Layers.HeldObject : Layers.Default);
        model.HopAcross(
            other.Contents,
            other.PlaceProductModel(product, model),
            other as Shelf ?? this as Shelf,
            other is Shelf
        );
        other.OnContentsChanged();
        return true;
    }

    protected abstract GridSize GridFor(Product product);

    protected virtual void OnContentsChanged() { }

    private void Initialize(Product product) => (Product, grid) = (product, GridFor(product));

    /// <summary>Answers the unit's slot. Slots fill from back to front, then upwards, then across.</summary>
    private Vector3 PlaceProductModel(Product product, SceneObject model)
    {
        if (Product is null)
            Initialize(product);
        var slot = Quantity;
        productModels.Add(model);
        var (x, y, z) = (slot / (grid.Y * grid.Z), slot / grid.Z % grid.Y, slot % grid.Z);
        return new Vector3(
            Size.X * ((x + 0.5f) / grid.X - 0.5f),
            product.Size.Y * y,
            Size.Z * ((z + 0.5f) / grid.Z - 0.5f)
        );
    }
}
