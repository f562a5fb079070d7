namespace Quelbrook.Tarnwick.Content;

/// <summary>Puts the game into a new application: its assets, its scenes and the first load.</summary>
public static class TarnwickGame
{
    public static void Boot(LaunchOptions options)
    {
        App.Graphics.HeldLayers = LayerMask.Of(Layers.HeldObject);

        App.Scenes.Root.AddChild(SoundSetup.Build());

        App.Scenes.Register(TitleScene.Build);
        App.Scenes.Register(scene => ParkScene.Build(scene, options));

        if (options.Slot is { } slot)
            App.Preferences.Set("Slot", slot);
        App.Scenes.Load(options.Slot is null ? SceneIndex.Title : SceneIndex.Park);
    }
}
