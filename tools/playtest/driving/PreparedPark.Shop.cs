namespace Tarnwick.Playtesting;

// Goods on shelves, on racks and on the ground. Products go by their model's name, such as "crisps".
public sealed partial class PreparedPark
{
    /// <summary>More than any shelf or box takes.</summary>
    public const int Full = 999;

    /// <summary>One shelf for <see cref="Place"/>. A label without goods is a shelf that waits for a stocker.</summary>
    public static ShelfData Shelf(string product, int quantity = Full, bool isLabelled = false) =>
        new()
        {
            ProductID = IdOf(product),
            Quantity = quantity,
            AssignedProductID = isLabelled ? IdOf(product) : 0,
        };

    /// <summary>One stack for <see cref="PlaceRack"/>, by the units in each box from the bottom up.</summary>
    public static RackData Stack(string product, params int[] boxes) =>
        new() { ProductID = IdOf(product), Quantities = [.. boxes] };

    public PreparedPark PlaceRack(float x, float z, float yaw = 0, params RackData[] stacks)
    {
        Place("storage-rack", x, z, yaw);
        Save.SavedFurnitures[^1].SavedRacks = [.. stacks];
        return this;
    }

    /// <summary>Leaves a product's box lying on the ground.</summary>
    public PreparedPark DropBox(string product, float x, float z, int quantity = Full)
    {
        Save.SavedBoxes.Add(
            new BoxData
            {
                Name = EntryOf(product).Box,
                Location = new Location(x, 0, z),
                ProductID = IdOf(product),
                Quantity = quantity,
            }
        );
        return this;
    }

    public PreparedPark WithPrice(string product, long cents)
    {
        Save.CustomPrices.RemoveAll(price => price.ProductId == IdOf(product));
        Save.CustomPrices.Add(new CustomPrice { ProductId = IdOf(product), PriceInCents = cents });
        return this;
    }

    /// <summary>Every kind of display along the shop hall's walls, labelled and full, and a full rack in the warehouse.</summary>
    public PreparedPark WithFullShop() =>
        Place("shelving", 18, 1.7f, 0, Range(Section.Shelf, 8))
            .Place("shelving", 20.2f, 1.7f, 0, Range(Section.Shelf, 8, skip: 8))
            .Place("fridge", 22.1f, 1.7f, 0, Range(Section.Fridge, 4))
            .Place("fridge", 23.5f, 1.7f, 0, Range(Section.Fridge, 4, skip: 4))
            .Place("gift-stand", 25, 1.7f, 0, Range(Section.General, 3))
            .Place("freezer", 26, 4.3f, -90, Range(Section.Freezer, 4))
            .Place("fruit-rack", 26, 6.5f, -90, Range(Section.FruitRack, 4))
            .PlaceRack(
                -22,
                2,
                0,
                Stack("crisps", Full, Full, Full),
                Stack("cola-can", Full, Full, Full, Full),
                Stack("melon", Full, Full),
                Stack("towel", Full, Full),
                Stack("popcorn", Full, Full, Full),
                Stack("sweets", Full, Full, Full, Full)
            );

    /// <summary>Full, labelled shelves that go round and round a section's products.</summary>
    private static List<ShelfData> Range(Section section, int count, int skip = 0)
    {
        var products = Catalogue.Products.Where(entry => entry.Section == section).ToList();
        return
        [
            .. Enumerable.Range(skip, count).Select(i => Shelf(products[i % products.Count].Model, isLabelled: true)),
        ];
    }

    private static ProductEntry EntryOf(string product) => Catalogue.Products.Single(entry => entry.Model == product);

    private static int IdOf(string product) => EntryOf(product).Id;
}
