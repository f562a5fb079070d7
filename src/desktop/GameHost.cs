using System.Diagnostics;
using System.Runtime.InteropServices;
using Quelbrook.Tarnwick;
using Quelbrook.Tarnwick.Content;
using SDL;

namespace Tarnwick.Desktop;

/// <summary>Runs the game in a window until the player, the game or the system ends it.</summary>
internal sealed class GameHost : IDisposable
{
    /// <summary>The cap where the display sets no pace.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 250.0);
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(1 / 20.0);

    private readonly Launch launch;
    private readonly PosixSignalRegistration[] signals;
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly Application application;
    private readonly InputTranslator input;
    private readonly AudioDevice? audio;

    /// <summary>The work started on other threads, which must be over before the program ends.</summary>
    private readonly List<Task> background = [];
    private volatile bool isClosing;
    private int shownScene = -1;
    private Task? preloading;

    /// <exception cref="StartupException">The game cannot start here. All that it had begun is over by then.</exception>
    public GameHost(Launch launch)
    {
        this.launch = launch;
        signals = [CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGHUP)];
        SDL3.SDL_SetHint(SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SpareMemory.ShareNativeHeaps();
        try
        {
            background.Add(Preloading.StartModelling());
            // None of these needs the application or the window, and each takes about as long as opening them.
            var reading = Start(() => new Catalogue(Catalogue.ShippedFolder));
            var icon = Start(() => GameWindow.PaintIcon(TitleArt.WindowIcon));
            var painting = WorldRenderer.PaintTextures();
            background.Add(painting);
            application = new Application(
                new ApplicationOptions
                {
                    DataFolder = launch.DataFolder,
                    Seed = launch.Seed,
                    WallClock = () => DateTime.Now,
                    LogSink = Print,
                    OpenPage = page => SDL3.SDL_OpenURL(page.AbsoluteUri),
                }
            );
            audio = AudioDevice.TryOpen(App.Audio);

            // Opening the window takes about as long as booting, and needs nothing from it.
            var booting = Start(() => TarnwickGame.Boot(launch.Game, reading.GetAwaiter().GetResult()));
            window = new GameWindow(launch.Size);
            using (var picture = icon.GetAwaiter().GetResult())
                window.SetIcon(picture);
            renderer = new Renderer(window.Gl, Quality.Detect(window.Gl), painting.GetAwaiter().GetResult());
            input = new InputTranslator(window, App.Input);
            booting.GetAwaiter().GetResult();
        }
        catch
        {
            // Refused, the program ends at once: nothing may still be running on another thread when it does.
            Dispose();
            throw;
        }
    }

    /// <summary>However the frames end, a fault included, the game hears of it and saves.</summary>
    public void Run()
    {
        try
        {
            RunFrames();
        }
        finally
        {
            application.Quit();
        }
    }

    /// <summary>
    /// Waits for the work on other threads, then closes in the reverse of the order of opening. A library that is
    /// unloaded at exit while a thread still draws with it brings the whole process down. A start that failed has
    /// left the later parts unmade.
    /// </summary>
    public void Dispose()
    {
        if (preloading is not null)
            background.Add(preloading);
        foreach (var task in background)
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        audio?.Dispose();
        application?.Dispose();
        renderer?.Dispose();
        window?.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private Task<T> Start<T>(Func<T> work)
    {
        var task = Task.Run(work);
        background.Add(task);
        return task;
    }

    private Task Start(Action work)
    {
        var task = Task.Run(work);
        background.Add(task);
        return task;
    }

    private void RunFrames()
    {
        var frameStart = Stopwatch.GetTimestamp();
        while (!isClosing && !application.IsQuitRequested)
        {
            var lastStart = frameStart;
            frameStart = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(lastStart, frameStart).TotalSeconds);

            var spare = (window.IsMinimised ? MinimisedFrame : ShortestFrame) - Stopwatch.GetElapsedTime(frameStart);
            if (spare > TimeSpan.Zero)
                SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    private void RunFrame(float seconds)
    {
        HandleEvents();
        var (width, height) = window.PixelSize;
        application.ScreenSize = new Vector2(width, height);
        application.Step(seconds);
        window.IsCursorLocked = App.Input.CursorLocked;
        window.TakesText = App.Input.TextField is not null;
        window.ShowHand(App.Ui.IsOverControl);
        if (window.IsMinimised)
            return;
        var isNewScene = App.Scenes.CurrentIndex != shownScene;
        if (isNewScene && App.Scenes.CurrentIndex == SceneIndex.Park)
            GetReadyForPlay();
        renderer.Draw(window.Target);
        window.Present();
        if (!isNewScene)
            return;
        Log.Info($"[Window] Scene {shownScene = App.Scenes.CurrentIndex} is on screen");
        preloading ??= Preloading.StartIconsAndTunes();
    }

    /// <summary>Does, while the screen is still dark, what would otherwise hold up a frame of play.</summary>
    private void GetReadyForPlay()
    {
        preloading ??= Preloading.StartIconsAndTunes();
        // The park's garbage goes before the shaders' compiler takes its share, so that the two do not add up.
        SpareMemory.HandBack();
        Rehearsal.Run(renderer, window.Target);
        preloading.GetAwaiter().GetResult();
        SpareMemory.HandBack();
    }

    private unsafe void HandleEvents()
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
            input.Translate(e);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                    window.ToggleFullScreen();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    application.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    application.SetPaused(false);
                    break;
            }
        }
    }

    /// <summary>
    /// A signal lets the game save and end. Only a second Ctrl+C ends it the hard way: the others often come in pairs,
    /// as when a terminal is closed.
    /// </summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context => (context.Cancel, isClosing) = (signal != PosixSignal.SIGINT || !isClosing, true)
        );

    private void Print(LogEntry entry)
    {
        try
        {
            if (entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry);
            else if (launch.Game.Debug)
                Console.WriteLine(entry);
        }
        catch (IOException)
        {
            // The terminal has gone or the disk is full. That must not stop the game, least of all while it saves.
        }
    }
}
