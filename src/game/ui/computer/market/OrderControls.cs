/*
 * Binds the amount buttons and the cart button of one row to an item. Initialize must run once per
 * instance, since its click handlers are added and a second run would make each click count twice.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The part that every market row has: a price, an amount to choose, and the way into the cart.</summary>
public sealed class OrderControls
{
    private const int MostAtOnce = 10;

    private int amount;

    public required Label PriceText { get; init; }
    public required Label AmountText { get; init; }
    public required Label TotalText { get; init; }
    public required Button DecreaseButton { get; init; }
    public required Button IncreaseButton { get; init; }
    public required Button AddToCartButton { get; init; }

    public void Initialize(IPurchasable item)
    {
        // The price is read once here, and later totals reuse it.
        var price = PC.UnitPrice(item);
        PriceText.Text = $"Price: ${price:N2}";
        // The amount starts at 0, so this step brings it to 1 and fills both labels.
        UpdateAmount(1);
        DecreaseButton.OnClick += () => UpdateAmount(-1);
        IncreaseButton.OnClick += () => UpdateAmount(+1);
        AddToCartButton.OnClick += () => PC.Instance.AddToCart(item, amount);

        void UpdateAmount(int change)
        {
            // At 10 another increase stays at 10, and at 1 a decrease stays at 1.
            amount = Math.Clamp(amount + change, 1, MostAtOnce);
            AmountText.Text = $"Amount: {amount}";
            TotalText.Text = $"Total: ${price * amount:N2}";
        }
    }
}
