namespace Quelbrook.Tarnwick;

/// <summary>One place on a storage rack: a stack of boxes of one product, as high as its box collider.</summary>
public sealed class Rack : Component
{
    private const float StackOffset = 0.01f;
    private const float FitTolerance = 1e-4f;

    private readonly List<Box> boxes = [];

    /// <summary>Shown while it holds a product.</summary>
    public required SceneObject Label { get; init; }
    public required SpriteRenderer IconRenderer { get; init; }
    public required Text3D AmountText { get; init; }

    /// <summary>None while it is empty.</summary>
    public Product? Product { get; private set; }

    /// <summary>A sorter is on its way.</summary>
    public bool IsTargeted { get; set; }

    public StorageRack StorageRack => field ??= Owner.FindInParents<StorageRack>()!;
    public int BoxQuantity => boxes.Count;
    public int ProductQuantity => boxes.Sum(box => box.Quantity);

    private BoxCollider BoxCollider => field ??= Get<BoxCollider>();

    public bool HasRoomFor(Product product) =>
        (Product is null || Product == product)
        && (BoxQuantity + 1) * product.Box.Prototype.Height <= BoxCollider.Size.Y + FitTolerance;

    /// <summary>Bottom box first.</summary>
    public List<int> GetProductQuantities() => boxes.ConvertAll(box => box.Quantity);

    /// <summary>Hands the top box to the player. It stays stored until the player really has it.</summary>
    public void RetrieveBox(PlayerController player)
    {
        if (boxes is [.., var top])
            player.SetInteractable(top);
    }

    /// <summary>Takes the top box off for a stocker, who must pick it up.</summary>
    public Box? RetrieveBox()
    {
        var top = boxes.LastOrDefault();
        top?.LeaveRack();
        return top;
    }

    /// <summary>A box that no longer fits is left lying in front.</summary>
    public void RestoreBoxes(Product product, IEnumerable<int> quantities)
    {
        foreach (var quantity in quantities)
        {
            var fits = HasRoomFor(product);
            var box = fits
                ? product.Box.Instantiate(Owner)
                : product.Box.Instantiate(StorageRack.Front + Vector3.UnitY, Quaternion.Identity);
            box.RestoreProducts(product, quantity);
            if (fits)
                box.Transform.LocalPosition = box.JoinRack(this, product);
        }
    }

    public void ToggleInteraction(bool isEnabled) => BoxCollider.Enabled = isEnabled;

    internal Vector3 Push(Box box, Product product)
    {
        Product = product;
        boxes.Add(box);
        RefreshLabel();
        return PlaceOf(BoxQuantity - 1);
    }

    internal void Remove(Box box)
    {
        var level = boxes.IndexOf(box);
        boxes.RemoveAt(level);
        for (; level < BoxQuantity; level++)
            boxes[level].Transform.SettleAt(PlaceOf(level), GoodsMotion.HopSeconds);
        if (BoxQuantity == 0)
            Product = null;
        RefreshLabel();
    }

    protected override void OnCreate()
    {
        Owner.Layer = GameConfig.Instance.RackLayer.ToSingleLayer();
        RefreshLabel();
    }

    private Vector3 PlaceOf(int level) => Vector3.UnitY * (StackOffset + level * Product!.Box.Prototype.Height);

    private void RefreshLabel()
    {
        Label.Active = Product is not null;
        IconRenderer.Texture = Product?.Icon;
        AmountText.Text = $"{ProductQuantity}";
    }
}
