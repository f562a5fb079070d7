/*
 * Shows one cart entry as it was when the row was built; CartPage makes new rows at each change,
 * so nothing here is updated later. The remove button drops the whole entry, whatever its amount.
 */
namespace Quelbrook.Tarnwick;

/// <summary>One row of the cart.</summary>
public sealed class CartItem
{
    public required Widget View { get; init; }
    public required Label NameText { get; init; }
    public required Label AmountText { get; init; }
    public required Label TotalText { get; init; }
    public required Button RemoveButton { get; init; }

    public void Initialize(IPurchasable purchasable, int amount)
    {
        NameText.Text = purchasable.Name;
        AmountText.Text = $"{amount}";
        TotalText.Text = $"${PC.UnitPrice(purchasable) * amount:N2}";
        RemoveButton.OnClick += () => PC.Instance.RemoveFromCart(purchasable);
    }
}
