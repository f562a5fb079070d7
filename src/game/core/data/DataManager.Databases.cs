/*
 * Keeps the catalogue in memory as lists for browsing and as dictionaries over the same objects
 * for lookup by id. LoadDatabases fills both from App.Resources. OnCreate runs it before the save
 * is read, because restoring a park looks up furniture and products here. Until it has run, the
 * lists are empty and the lookups answer null.
 */
namespace Quelbrook.Tarnwick;

public sealed partial class DataManager
{
    private Dictionary<int, Product> productsById = [];
    private Dictionary<int, Furniture> furnitureById = [];
    private Dictionary<int, License> licensesById = [];

    public IReadOnlyList<Product> ProductDB { get; private set; } = [];

    /// <summary>The prototype of each kind of furniture.</summary>
    public IReadOnlyList<Furniture> FurnitureDB { get; private set; } = [];
    public IReadOnlyList<License> LicenseDB { get; private set; } = [];
    public IReadOnlyList<LoanTemplate> LoanTemplateDB { get; private set; } = [];

    /// <summary>
    /// Answers null for an id that the catalogue lacks; code that holds ids from a save passes the
    /// result on to IsKnown.
    /// </summary>
    public Product? GetProductById(int id) => productsById.GetValueOrDefault(id);

    public Furniture? GetFurnitureById(int id) => furnitureById.GetValueOrDefault(id);

    public License? GetLicenseById(int id) => licensesById.GetValueOrDefault(id);

    /// <summary>The licence that comes with the food court.</summary>
    public License GetDefaultLicense() => LicenseDB.First(license => license.IsUnlockedWithFoodCourt);

    /// <summary>Licenses the storage racks, and answers them.</summary>
    public IReadOnlyList<Furniture> EnsureWarehouseFurnitureUnlocked()
    {
        var racks = FurnitureDB.Where(piece => piece.Entry.ComesWithWarehouse).ToList();
        // A union, so the repeat on each load of a park with a warehouse adds nothing twice.
        Data.LicensedFurniture.UnionWith(racks.Select(rack => rack.FurnitureID));
        return racks;
    }

    private void LoadDatabases()
    {
        var resources = App.Resources;
        var furniture = resources.LoadAll<Template<Furniture>>(ResourcePaths.Furniture);
        ProductDB = [.. resources.LoadAll<Product>(ResourcePaths.Products).OrderBy(product => product.ProductID)];
        FurnitureDB = [.. furniture.Select(template => template.Prototype).OrderBy(piece => piece.FurnitureID)];
        LicenseDB = resources.LoadAll<License>(ResourcePaths.Licenses);
        // Smallest loan first, while licences keep the order in which they were loaded.
        LoanTemplateDB = [.. resources.LoadAll<LoanTemplate>(ResourcePaths.Loans).OrderBy(loan => loan.Principal)];

        // ToDictionary throws on a repeated id, so two entries that share one stop the loading
        // here.
        productsById = ProductDB.ToDictionary(product => product.ProductID);
        furnitureById = FurnitureDB.ToDictionary(piece => piece.FurnitureID);
        licensesById = LicenseDB.ToDictionary(license => license.LicenseID);
    }
}
