/*
 * Fills App.Resources from a loaded catalogue, storing each kind of asset under its own folder and
 * key. The order in Register matters: boxes go in before products, because AddProduct loads its
 * box back out, and products and furniture go in before licences, because AddLicense looks both
 * up. Model names from the asset files are resolved here through CatalogueModels, so a wrong name
 * stops registration with its place in the file.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Joins the asset files to their models and fills the resource folders with the result.</summary>
public static class CatalogueContent
{
    /// <exception cref="ContentException">An entry names no model, or a product does not fit its box.</exception>
    public static void Register(Catalogue catalogue, LaunchOptions options)
    {
        var config = catalogue.Config;
        App.Resources.Add(ResourcePaths.Catalogue, catalogue);
        // On touch devices a changed copy is stored, and the catalogue's own Config keeps its
        // control mode.
        App.Resources.Add(
            ResourcePaths.Config,
            options.Touch ? config with { ControlMode = ControlMode.Mobile } : config
        );

        App.Resources.Add(
            ResourcePaths.FurnitureBox,
            new Template<FurnitureBox>("Furniture box", FurnitureBoxTemplate.Build)
        );
        foreach (var (name, build) in CatalogueModels.Boxes)
            Add(ResourcePaths.Boxes, name, new Template<Box>(name, build));
        // The index goes into the place text, so an error can point at, say, "products.json:
        // [3].model".
        foreach (var (index, entry) in catalogue.Products.Index())
            AddProduct(entry, $"products.json: [{index}]");
        foreach (var (index, entry) in catalogue.Furniture.Index())
            AddFurniture(entry, $"furniture.json: [{index}]");
        foreach (var entry in catalogue.Licenses)
            AddLicense(entry);
        foreach (var litter in LitterTemplates.All)
            Add(ResourcePaths.Cleanables, litter.Name, litter);
        foreach (var loan in catalogue.Loans)
            Add(ResourcePaths.Loans, loan.DisplayName, loan);
        foreach (var mission in catalogue.Missions)
            Add(ResourcePaths.Missions, mission.MissionId, mission);
    }

    private static void AddProduct(ProductEntry entry, string place)
    {
        var model = Bound(CatalogueModels.Products, entry.Model, $"{place}.model");
        var box =
            App.Resources.Load<Template<Box>>($"{ResourcePaths.Boxes}/{entry.Box}")
            ?? throw NoSuchModel(entry.Box, $"{place}.box");
        var product = new Product(entry, new Template(entry.Name, model), box);

        var room = product.FitOnContainer(box.Prototype.Size);
        // Without a stated quantity, a single unit must still fit.
        var wanted = entry.BoxQuantity ?? new GridSize(1, 1, 1);
        // Each axis is checked by itself, not the total: where the box takes 4 x 2 x 3, a quantity
        // of 5 x 1 x 1 fails on X although 24 units would fit. The message blames "box" when the
        // entry gives no quantity, and "boxQuantity" when it does.
        if (wanted.X > room.X || wanted.Y > room.Y || wanted.Z > room.Z)
            throw new ContentException(
                $"{place}.{(entry.BoxQuantity is null ? "box" : "boxQuantity")}: a {entry.Box} takes {room.X} x {room.Y} x {room.Z} of {entry.Name}"
            );
        Add(ResourcePaths.Products, entry.Id, product);
    }

    private static void AddFurniture(FurnitureEntry entry, string place)
    {
        // Looked up outside the lambda, so that an unknown model fails now and not when a piece is
        // first built.
        var build = Bound(CatalogueModels.Furniture, entry.Model, $"{place}.model");
        Add(ResourcePaths.Furniture, entry.Id, new Template<Furniture>(entry.Name, () => build(entry)));
    }

    private static void AddLicense(LicenseEntry entry)
    {
        var products = entry.Products.Select(id => Find<Product>(ResourcePaths.Products, id));
        var furniture = entry.Furniture.Select(id => Find<Template<Furniture>>(ResourcePaths.Furniture, id).Prototype);
        // The two queries above are lazy; spreading them into the lists here is what runs the
        // lookups.
        var license = new License(entry) { Products = [.. products], Furniture = [.. furniture] };
        Add(ResourcePaths.Licenses, entry.Id, license);
    }

    private static T Bound<T>(IReadOnlyDictionary<string, T> models, string key, string place) =>
        models.TryGetValue(key, out var model) ? model : throw NoSuchModel(key, place);

    private static ContentException NoSuchModel(string key, string place) =>
        new($"{place}: there is no model \"{key}\"");

    /// <summary>
    /// Find composes its path in the same way, so the two must change together.
    /// </summary>
    private static void Add(string folder, object key, object asset) => App.Resources.Add($"{folder}/{key}", asset);

    private static T Find<T>(string folder, object key)
        where T : class => App.Resources.Load<T>($"{folder}/{key}")!;
}
