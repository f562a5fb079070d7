namespace Quelbrook.Tarnwick.Content;

/// <summary>Puts the game into a new application: its assets, its scenes and the first load.</summary>
public static class TarnwickGame
{
    /// <param name="catalogue">The shipped one if not given.</param>
    public static void Boot(LaunchOptions options, Catalogue? catalogue = null)
    {
        CatalogueContent.Register(catalogue ?? new Catalogue(Catalogue.ShippedFolder), options);
        App.Graphics.HeldLayers = LayerMask.Of(Layers.HeldObject);

        App.Scenes.Root.AddChild(SoundSetup.Build());
        App.Scenes.Root.AddChild(VideoScreen.Build());

        App.Scenes.Register(TitleScene.Build);
        App.Scenes.Register(scene => ParkScene.Build(scene, options));

        if (options.Slot is { } slot)
            SaveSlot.Current = slot;
        var skipsTitle = options.Slot is not null && !SaveSlot.Read(SaveSlot.Current).IsDamaged;
        App.Scenes.Root.AddChild(BootScreen.Build(App.Scenes.Load(skipsTitle ? SceneIndex.Park : SceneIndex.Title)));
    }
}
