namespace Quelbrook.Tarnwick;

/// <summary>The market row of a product, which is sold by the box.</summary>
public sealed class ProductListing : MarketListing<Product>
{
    public required Label CategoryText { get; init; }
    public required Label QuantityText { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        CategoryText.Text = Item.ProductCategory.ToString().ToTitleCase().Replace(" And ", " & ");
        QuantityText.Text = $"<sprite=12> <size=30>{Item.GetBoxQuantity()} pcs/pack";
        SectionText.Text = $"Section: {Item.Section}";
    }
}
