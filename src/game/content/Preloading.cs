namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// Makes models, icons and tunes on other threads before they are needed. Whatever is asked for sooner is made there and
/// then, so the game plays the same without this.
/// </summary>
public static class Preloading
{
    /// <summary>Needs no application, and is best called before anything else. The task ends when all is modelled.</summary>
    public static Task StartModelling() =>
        Task.Run(async () =>
        {
            ParkScenery.StartModelling();
            Parallel.ForEach(VisitorLooks.All.Concat(Staff.Portraits.Keys), person => person.ModelAhead());
            await SceneryPiece.Modelled;
        });

    /// <summary>Needs a booted game. The icons are those of its products, furniture and staff.</summary>
    public static Task StartIconsAndTunes()
    {
        Texture[] icons =
        [
            .. App.Resources.LoadAll<Product>(ResourcePaths.Products).Select(product => product.Icon),
            .. App.Resources.LoadAll<Template<Furniture>>(ResourcePaths.Furniture).Select(kind => kind.Prototype.Icon),
            .. Staff.Portraits.Values,
        ];
        // The playlist records each further tune while the one before it plays.
        return Task.WhenAll(
            Task.Run(() => Array.ForEach(icons, icon => _ = icon.Image)),
            App.Audio.Preload(Sounds.Playlist[0])
        );
    }
}
