/*
 * Lets the player pick a sale price on a slider and stores it on confirmation. Open loads the
 * product and its current price; slider moves and the step buttons then only refresh the preview
 * through ShowPrice. Confirm alone writes the price, so closing the panel any other way keeps the
 * old one.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Sets a product's sale price, from half to twice its cost. The slider counts cents.</summary>
public sealed class PriceCustomizer : ShelfEditor
{
    private const int LowestPercentOfCost = 50;
    private const int HighestPercentOfCost = 200;

    private Product? product;

    public required Image ProductIconImage { get; init; }
    public required Label ProductNameText { get; init; }
    public required Label CurrentPriceText { get; init; }
    public required Label MarketPriceText { get; init; }
    public required Label ProfitText { get; init; }
    public required Label CustomPriceText { get; init; }
    public required Slider PriceSlider { get; init; }
    public required Button DecreaseButton { get; init; }
    public required Button IncreaseButton { get; init; }
    public required Button ConfirmButton { get; init; }

    /// <summary>
    /// The cast drops any fraction of a cent, so the preview and the stored price agree.
    /// </summary>
    private long PriceInCents => (long)PriceSlider.Value;

    public void Open(Product toPrice)
    {
        // Set before the slider is touched, because its change handler reads the product's cost.
        product = toPrice;
        var current = DataManager.Instance.GetCustomProductPrice(toPrice);
        ProductIconImage.Sprite = new Sprite(toPrice.Icon);
        ProductNameText.Text = toPrice.Name;
        CurrentPriceText.Text = $"Current Price: ${current:N2}";
        MarketPriceText.Text = $"Market Price: ${toPrice.MarketPrice:N2}";
        // A price in dollars times a percentage gives cents: a cost of 4.25 yields 212.5, floored
        // to 212, and an upper end of 850.
        PriceSlider.Min = (float)Math.Floor(toPrice.Price * LowestPercentOfCost);
        PriceSlider.Max = (float)Math.Floor(toPrice.Price * HighestPercentOfCost);
        PriceSlider.Value = (float)(current * 100);
        // Fills the labels even if setting the slider raised no change.
        ShowPrice();
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PriceSlider.OnChanged += _ => ShowPrice();
        DecreaseButton.OnClick += () => PriceSlider.Value--;
        IncreaseButton.OnClick += () => PriceSlider.Value++;
        ConfirmButton.OnClick += Confirm;
    }

    private void ShowPrice()
    {
        // Dividing by a decimal keeps the cents exact: 350 on the slider becomes 3.50, and a cost
        // of 3.00 leaves a green profit of 0.50.
        var price = PriceInCents / 100m;
        var profit = price - product!.Price;
        var color = profit switch
        {
            > 0m => "green",
            < 0m => "red",
            _ => "white",
        };
        CustomPriceText.Text = $"${price:N2}";
        ProfitText.Text = $"<color={color}>Profit: ${profit:N2}";
    }

    private void Confirm()
    {
        DataManager.Instance.AddCustomProductPrice(
            new CustomPrice { ProductId = product!.ProductID, PriceInCents = PriceInCents }
        );
        Close();
    }
}
