namespace Quelbrook.Tarnwick;

// The panels for work in the park: counters and rescues.
public sealed partial class UIManager
{
    private static T FindPanel<T>()
        where T : Component =>
        App.Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
