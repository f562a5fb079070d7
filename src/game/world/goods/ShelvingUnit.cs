namespace Quelbrook.Tarnwick;

/// <summary>Furniture with shelves. Visitors shop from it while it stands inside the shop area.</summary>
public class ShelvingUnit : Furniture
{
    public IReadOnlyList<Shelf> Shelves => field ??= Owner.FindAllInTree<Shelf>();

    public virtual bool IsOpen => true;

    /// <summary>No shopper is using it.</summary>
    public bool IsAvailable { get; private set; } = true;

    /// <summary>Where shoppers and stockers stand.</summary>
    public Vector3 Front => Transform.PointToWorld(Vector3.UnitZ);

    public bool HasProducts
    {
        get
        {
            for (var i = 0; i < Shelves.Count; i++)
            {
                if (Shelves[i].Product is not null)
                    return true;
            }
            return false;
        }
    }

    protected override decimal GoodsValue => Shelves.Sum(shelf => shelf.GoodsValue);

    public void SetAvailable(bool isAvailable) => IsAvailable = isAvailable;

    /// <param name="forced">Something else opens it in passing, rather than the player's Open action.</param>
    public virtual void Open(bool forced, bool playSFX) { }

    public virtual void Close(bool forced, bool playSFX) { }

    /// <summary>Any one shelf that holds a product.</summary>
    public Shelf? GetShelf() =>
        HasProducts ? Chance.Pick(Shelves.Where(shelf => shelf.Product is not null).ToList()) : null;

    public void RestoreProductsOnShelves(IEnumerable<ShelfData> savedShelves)
    {
        foreach (var (shelf, saved) in Shelves.Zip(savedShelves))
        {
            shelf.SetLabel(DataManager.Instance.GetSavedProduct(saved.AssignedProductID));
            if (!saved.IsEmpty && DataManager.Instance.GetSavedProduct(saved.ProductID) is { } product)
                shelf.RestoreProducts(product, saved.Quantity);
        }
    }

    protected override void Register() => StoreManager.Instance.ValidateShelvingUnit(this);

    protected override void Unregister() => StoreManager.Instance.UnregisterShelvingUnit(this);

    protected override void SetMovingState(bool isMoving)
    {
        base.SetMovingState(isMoving);
        foreach (var shelf in Shelves)
            shelf.ToggleInteraction(!isMoving);
    }
}
