namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Makes models and icons on other threads before they are needed. Whatever is asked for sooner is made there and
/// then, so the game plays the same without this.
/// </summary>
public static class Preloading
{
    /// <summary>Needs no application, and is best called before anything else.</summary>
    public static void StartModelling() =>
        Task.Run(() =>
        {
            ParkScenery.StartModelling();
            Parallel.ForEach(VisitorLooks.All.Concat(Staff.Portraits.Keys), person => person.ModelAhead());
        });

    /// <summary>Of the booted game's products, furniture and staff. Headless runs never show one.</summary>
    public static Task StartPaintingIcons()
    {
        Texture[] icons =
        [
            .. App.Resources.LoadAll<Product>(ResourcePaths.Products).Select(product => product.Icon),
            .. App.Resources.LoadAll<Template<Furniture>>(ResourcePaths.Furniture).Select(kind => kind.Prototype.Icon),
            .. Staff.Portraits.Values,
        ];
        return Task.Run(() => Array.ForEach(icons, icon => _ = icon.Image));
    }
}
