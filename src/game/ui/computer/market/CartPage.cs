/*
 * Mirrors the cart held by PC, whose methods the buttons call directly. Each change comes back
 * through OnCartChanged, and HandleCartChanged rebuilds the rows, the total and the tab label from
 * the cart it is given.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Shows the cart, its total and the way to pay for it.</summary>
public sealed class CartPage : Component
{
    public required Toggle Tab { get; init; }
    public required Label TabLabel { get; init; }
    public required Widget Rows { get; init; }
    public required Widget EmptyNotice { get; init; }
    public required Func<IPurchasable, CartItem> CreateRow { get; init; }
    public required Label TotalPriceText { get; init; }
    public required Button ClearCartButton { get; init; }
    public required Button CheckoutButton { get; init; }

    protected override void OnStart()
    {
        ClearCartButton.OnClick += PC.Instance.ClearCart;
        CheckoutButton.OnClick += PC.Instance.Checkout;
        PC.Instance.OnCartChanged += HandleCartChanged;
        // No event has reached this page yet, so an empty cart is passed in to show the notice and
        // a zero total.
        HandleCartChanged(new Dictionary<IPurchasable, int>());
    }

    private void HandleCartChanged(IReadOnlyDictionary<IPurchasable, int> cart)
    {
        Rows.Children.Clear();
        foreach (var (item, amount) in cart)
        {
            var row = CreateRow(item);
            row.Initialize(item, amount);
            Rows.Add(row.View);
        }
        // Counts units rather than rows: 2 of one item and 3 of another give "Cart (5)".
        var units = cart.Values.Sum();
        EmptyNotice.Visible = units == 0;
        TotalPriceText.Text = $"Total: ${PC.TotalPrice(cart):N2}";
        TabLabel.Text = units > 0 ? $"Cart<color=#FFB414> ({units})" : "Cart";
    }
}
