/*
 * Supplies the generic page with products whose licence is held, read afresh from the database on
 * each enumeration, and filters them by ProductCategory.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The market's products, by category.</summary>
public sealed class ProductPage : MarketPage<Product, Product.Category>
{
    protected override string AllLabel => "All Categories";
    protected override IEnumerable<Product> LicensedItems =>
        DataManager.Instance.ProductDB.Where(product => product.HasLicense);

    protected override Product.Category KindOf(Product item) => item.ProductCategory;
}
