/*
 * Checks how a product's market price is worked out and how mistakes in the JSON catalogue are
 * reported. Both tests start from the shipped catalogue. The price test alters a product entry in
 * memory, while the mistake test copies the JSON files to a temporary folder, spoils one field
 * there and registers the result.
 */
using System.Text.Json.Nodes;
using Quelbrook.Tarnwick.Content;
using Tarnwick.Platform.Tests;

namespace Quelbrook.Tarnwick.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// The expected prices are the price in currency units times a factor for the category: 199
    /// cents of food gives 1.99 * 1.25 = 2.4875, and 250 cents of miscellaneous goods gives 2.50 *
    /// 1.5 = 3.75. The first case would fail if the result were rounded to cents.
    /// </summary>
    [Theory]
    [InlineData(199, Product.Category.FoodAndBeverages, "2.4875")]
    [InlineData(250, Product.Category.Miscellaneous, "3.75")]
    public void The_market_price_is_exact(long cents, Product.Category category, string price)
    {
        var entry = new Catalogue(Catalogue.ShippedFolder).Products[0] with
        {
            PriceInCents = cents,
            Category = category,
        };

        Assert.Equal(decimal.Parse(price), new Product(entry, model: null!, box: null!).MarketPrice);
    }

    [Theory]
    [InlineData("products.json", 1, "id", "1")]
    [InlineData("products.json", 0, "category", "\"Toys\"")]
    [InlineData("products.json", 0, "boxQuantity", """{ "x": 3, "y": 0, "z": 2 }""")]
    [InlineData("products.json", 2, "model", "\"teapot\"")]
    [InlineData("products.json", 3, "box", "\"Barrel\"")]
    [InlineData("products.json", 0, "boxQuantity", """{ "x": 3, "y": 9, "z": 2 }""")]
    [InlineData("furniture.json", 1, "model", "\"moat\"")]
    [InlineData("furniture.json", 2, "capasity", "4")]
    [InlineData("licenses.json", 4, "products", "[1, 2, 3, 4, 5, 999]")]
    [InlineData("licenses.json", 0, "requiredLicense", "2")]
    [InlineData("loans.json", 1, "totalPayments", "0")]
    [InlineData("missions.json", 1, "targetId", "999")]
    [InlineData("staff.json", 0, "name", "null")]
    public void A_mistake_is_reported_with_its_file_and_field(string file, int index, string field, string value)
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-");
        foreach (var shipped in Directory.GetFiles(Catalogue.ShippedFolder, "*.json"))
            File.Copy(shipped, Path.Combine(folder.FullName, Path.GetFileName(shipped)));
        var path = Path.Combine(folder.FullName, file);
        var entries = JsonNode.Parse(File.ReadAllText(path))!;
        // Assigning by name replaces a field or adds one, so "capasity" becomes an extra, unknown
        // member. Parsing "null" yields a null node, which is written out as a JSON null.
        entries[index]![field] = JsonNode.Parse(value);
        File.WriteAllText(path, entries.ToJsonString());

        using var app = new TestApp();
        // The exception is recorded rather than asserted here, so that the folder is deleted
        // before an assertion can end the test.
        var mistake = Record.Exception(() =>
            CatalogueContent.Register(new Catalogue(folder.FullName), new LaunchOptions())
        );
        folder.Delete(recursive: true);

        Assert.Contains($"{file}: [{index}].{field}", Assert.IsType<ContentException>(mistake).Message);
    }
}
