namespace Tarnwick.Platform;

/// <summary>
/// One run of a game: its systems and the order of a frame. A window or a test owns it and calls <see cref="Step"/>.
/// A process runs one at a time, and game code reaches that one through <see cref="App"/>.
/// </summary>
public sealed class Application : IDisposable
{
    private bool isPaused;

    public Application(ApplicationOptions options)
    {
        App.Bind(this);
        Options = options;
        Random = new Random(options.Seed);
        Files = new DataFolder(options.DataFolder);
        Preferences = new Preferences(Files);
        Scenes = new SceneDirector();
        Ui = new UiSystem(Input);
        Scenes.OnUnloaded += Input.ClearScene;
        Scenes.OnUnloaded += Ui.ClearScene;
        Scenes.OnUnloaded += Navigation.ClearScene;
    }

    public ApplicationOptions Options { get; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize
    {
        get => Ui.WindowSize;
        set => Ui.Resize(value);
    }

    /// <summary>The game has asked to end; the host should call <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; internal set; }

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal DataFolder Files { get; }
    internal Preferences Preferences { get; }
    internal ResourceFolders Resources { get; } = new();
    internal SceneDirector Scenes { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal AnimationRunner Animation { get; } = new();
    internal NavigationSystem Navigation { get; } = new();
    internal RenderWorld Graphics { get; } = new();
    internal MainCamera Camera { get; } = new();
    internal AudioSystem Audio { get; } = new();
    internal InputSystem Input { get; } = new();
    internal UiSystem Ui { get; }
    internal Advertising Ads { get; } = new();
    internal Analytics Analytics { get; } = new();

    /// <summary>Raised when the application ends, for statics that must not outlive it.</summary>
    internal event Action? OnDisposed;

    /// <summary>Runs one frame that lasts <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Scenes.ActivatePendingLoad();
        Lifecycle.StartPending();
        Physics.Step();
        Ui.ProcessInput();
        Ads.Step();
        Lifecycle.RunFrame();
        Routines.Resume();
        Tweens.Step();
        Animation.Step();
        Lifecycle.RunLateFrame();
        Camera.Step();
        Audio.Step();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Tells the scene that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (isPaused == paused)
            return;
        isPaused = paused;
        Scenes.Broadcast(paused ? Hook.Pause : Hook.Resume);
    }

    /// <summary>Tells the scene that the application is ending. Disposing without this is like pulling the plug.</summary>
    public void Quit() => Scenes.Broadcast(Hook.Quit);

    public void Dispose()
    {
        if (!App.IsCurrent(this))
            return;
        Scenes.DestroyEverything();
        Physics.Dispose();
        OnDisposed?.Invoke();
        Ui.Dispose();
        App.Unbind();
    }
}
