namespace Tarnwick.Platform;

/// <summary>A component of which a scene has one. It is published before anything in its scene is created.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? instance;

    /// <summary>The latest one, which may have been destroyed with its scene.</summary>
    public static T Instance =>
        instance ?? throw new InvalidOperationException($"No scene has had a {typeof(T).Name}.");

    public static bool Exists => instance is { IsAlive: true };

    internal sealed override void OnAttach()
    {
        if (Exists)
            return;
        if (instance is null)
            App.Current.OnDisposed += static () => instance = null;
        instance = (T)this;
    }
}
