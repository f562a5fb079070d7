namespace Tarnwick.Platform;

/// <summary>The list of scenes and the one that is running.</summary>
public sealed class SceneDirector
{
    private readonly List<Action<SceneObject>> builders = [];
    private SceneLoad? pending;

    /// <summary>Raised between the end of one scene and the building of the next.</summary>
    public event Action? OnUnloaded;

    /// <summary>Raised when a new scene's objects have been created, before any has started.</summary>
    public event Action? OnLoaded;

    /// <summary>The top of the running scene.</summary>
    public SceneObject Root { get; private set; } = SceneObject.NewRoot("Scene");

    /// <summary>The top of what outlives scenes.</summary>
    public SceneObject Persistent { get; } = SceneObject.NewRoot("Persistent");

    /// <summary>The running scene's place in the list; -1 before the first.</summary>
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Appends a scene. Its builder fills a detached object, whose tree order is the order of creation.</summary>
    public void Register(Action<SceneObject> build) => builders.Add(build);

    /// <summary>Replaces the running scene at the start of a later frame.</summary>
    public SceneLoad Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)builders.Count, nameof(index));
        return pending = new SceneLoad(index);
    }

    /// <summary>The first component of a type in the scene. It walks the whole tree, so keep the answer.</summary>
    public T? Find<T>()
        where T : class => Root.FindInTree<T>() ?? Persistent.FindInTree<T>();

    public List<T> FindAll<T>()
        where T : class => [.. Root.FindAllInTree<T>(), .. Persistent.FindAllInTree<T>()];

    internal void ActivatePendingLoad()
    {
        if (pending is not { } load)
            return;
        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation)
            return;
        pending = null;

        Root.DestroyNow();
        App.Ads.ForgetRequests();
        App.Graphics.Atmosphere = new Atmosphere();
        Root = SceneObject.NewRoot("Scene");
        CurrentIndex = load.Index;
        OnUnloaded?.Invoke();

        var content = new SceneObject("Content");
        builders[load.Index](content);
        Root.AddChild(content);
        load.Progress = 1;
        OnLoaded?.Invoke();
    }

    internal void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsAlive && component.Owner.IsActiveInScene)
                component.Run(hook);
        }
        App.Preferences.Save();
    }

    internal void DestroyEverything()
    {
        Root.DestroyNow();
        Persistent.DestroyNow();
    }
}
