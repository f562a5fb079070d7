/*
 * Shows one product's units, count and price on a board, and carries a label that can reserve it.
 * The base class keeps the units and calls OnContentsChanged after each change, which rewrites the
 * text, as does a price change for the product held.
 */
namespace Quelbrook.Tarnwick;

/// <summary>One board of a shelving unit.</summary>
public sealed class Shelf : ProductContainer
{
    public required Text3D InfoText { get; init; }

    /// <summary>Shown while the shelf is labelled.</summary>
    public required SceneObject RestockLabel { get; init; }
    public required SpriteRenderer IconRenderer { get; init; }

    public ShelvingUnit ShelvingUnit => field ??= Owner.FindInParents<ShelvingUnit>()!;

    /// <summary>The product that its label reserves it for.</summary>
    public Product? AssignedProduct { get; private set; }

    /// <summary>A stocker is on its way.</summary>
    public bool IsTargeted { get; set; }

    /// <summary>
    /// Null takes the label off. HasRoomFor does not look at the assigned product, so the label
    /// alone keeps no other product off.
    /// </summary>
    public void SetLabel(Product? product)
    {
        AssignedProduct = product;
        RestockLabel.Active = product is not null;
        IconRenderer.Texture = product?.Icon;
    }

    public void ToggleInteraction(bool isEnabled) => BoxCollider.Enabled = isEnabled;

    /// <summary>
    /// A product's own shelf grid wins over one worked out from the board's size.
    /// </summary>
    protected override GridSize GridFor(Product product) => product.ShelfQuantity ?? product.FitOnContainer(Size);

    protected override void OnCreate()
    {
        Owner.Layer = GameConfig.Instance.ShelfLayer.ToSingleLayer();
        SetLabel(null);
        OnContentsChanged();
        DataManager.Instance.OnPriceChanged += OnPriceChanged;
    }

    protected override void OnDestroy() => DataManager.Instance.OnPriceChanged -= OnPriceChanged;

    /// <summary>
    /// Goes by Product, not Capacity, because an emptied shelf keeps its last grid.
    /// </summary>
    protected override void OnContentsChanged() =>
        InfoText.Text = Product is null
            ? "[-/-] $--.--"
            : $"[{Quantity}/{Capacity}] ${DataManager.Instance.GetCustomProductPrice(Product):F2}";

    private void OnPriceChanged(int productId)
    {
        // Never true on an empty shelf, whose ID is null.
        if (productId == Product?.ProductID)
            OnContentsChanged();
    }
}
