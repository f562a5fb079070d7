/*
 * Makes a product on the shop counter tappable: GroceryCheckoutCounter attaches it, calls
 * MakeScannable once the item has landed, and gets each tap back through Scan and OnScan.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A product lying on the shop counter.</summary>
public sealed class CheckoutItem : Component
{
    /// <summary>Small things are still easy to hit.</summary>
    private static readonly Vector3 SmallestTarget = new(0.12f);

    public required Product Product { get; init; }
    public required Action<CheckoutItem> OnScan { get; init; }

    public void MakeScannable()
    {
        Owner.Layer = GameConfig.Instance.CheckoutItemLayer.ToSingleLayer();
        // Raised axis by axis: a product of 0.05 by 0.3 by 0.05 gets a target of 0.12 by 0.3 by
        // 0.12.
        var size = Vector3.Max(Product.Size, SmallestTarget);
        Owner.Add(
            new BoxCollider
            {
                Size = size,
                Center = Vector3.UnitY * size.Y / 2,
                IsTrigger = true,
            }
        );
    }

    public void Scan() => OnScan(this);
}
