using System.Runtime.CompilerServices;
using Quelbrook.Tarnwick.Content;
using Tarnwick.Desktop;

namespace Tarnwick.Playtesting;

/// <summary>
/// The real game, run without a window on a manual clock in a temporary data folder. A logged error that was not
/// expected fails the playtest in the frame that logged it. Times are real seconds, which pass while paused too.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private Application application;
    private Photographer? photographer;
    private bool hasFailed;

    private Playtest(PlaytestOptions options)
    {
        Options = options;
        Player = new ScriptedPlayer(this);
        application = NewApplication();
    }

    /// <summary>Raised after every frame, for checks that must always hold.</summary>
    public event Action? OnFrame;

    public PlaytestOptions Options { get; }
    public ScriptedPlayer Player { get; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("tarnwick-").FullName;
    public PlaytestLog Log { get; } = new();

    /// <summary>The pages that the game asked the browser to show.</summary>
    public List<Uri> OpenedPages { get; } = [];

    public float FrameSeconds => 1f / Options.Fps;

    private Photographer Photographer => photographer ??= new Photographer(fullQuality: !Options.AsPlayed);

    /// <summary>Starts the program as on a new machine: at the title, or straight in a slot.</summary>
    /// <param name="prepare">Runs before the first scene is built, and may write files.</param>
    public static Playtest Launch(PlaytestOptions? options = null, int? slot = null, Action? prepare = null)
    {
        var playtest = new Playtest(options ?? new PlaytestOptions());
        try
        {
            playtest.Boot(slot, prepare);
            return playtest;
        }
        catch
        {
            playtest.hasFailed = true;
            playtest.Dispose();
            throw;
        }
    }

    /// <summary>Ends the program and starts it again on the same data folder, at the title or straight in a slot.</summary>
    /// <param name="pullThePlug">The game is not told that it is ending, and so saves nothing.</param>
    /// <param name="prepare">Runs before the first scene is built, and may change files.</param>
    public void Restart(int? slot = null, bool pullThePlug = false, Action? prepare = null)
    {
        if (!pullThePlug)
            application.Quit();
        application.Dispose();
        application = NewApplication();
        Boot(slot, prepare);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            application.Step(FrameSeconds);
            if (Log.TakeUnexpectedErrors() is { } errors)
                throw Failure(errors);
            OnFrame?.Invoke();
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays on until the condition holds, and fails if that takes longer than allowed.</summary>
    public void Until(
        Func<bool> condition,
        float within = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!RunUntil(condition, within))
            throw Failure($"Waited {within} s in vain for: {what}");
    }

    /// <summary>Plays on until the condition holds or the time is up, and tells whether it holds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>The assertion of playthroughs, which also run outside a test runner.</summary>
    public void Check(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw Failure($"Not so: {what}");
    }

    /// <summary>A failure that says how to replay it.</summary>
    public PlaytestFailure Failure(string message)
    {
        hasFailed = true;
        var when = App.IsRunning ? $", {Time.RealNow:F2} s after the start" : "";
        return new PlaytestFailure($"{message}\n({Options}{when})");
    }

    /// <summary>Saves a picture of the window, if pictures were asked for.</summary>
    public void Shot(string name)
    {
        Options.OnShot?.Invoke(this, name);
        if (Options.ShotFolder is { } folder)
            Photographer.Save(Path.Combine(folder, name + ".png"));
    }

    /// <summary>Plays on for so long, and saves the middle of the window at even steps as one picture.</summary>
    public void Strip(string name, float seconds)
    {
        using var strip = Options.ShotFolder is null ? null : new FilmStrip();
        for (var frame = 0; frame < FilmStrip.Frames; frame++)
        {
            strip?.Expose(frame, Photographer);
            Run(seconds / FilmStrip.Frames);
        }
        strip?.Save(Path.Combine(Options.ShotFolder!, name + ".png"));
    }

    public void Dispose()
    {
        photographer?.Dispose();
        application.Dispose();
        Directory.Delete(Folder, recursive: true);
        // A second failure from here would hide the first.
        if (!hasFailed && (Log.TakeUnexpectedErrors() ?? Log.MissingError()) is { } problem)
            throw Failure(problem);
    }

    private int FramesIn(float seconds) => (int)MathF.Round(seconds * Options.Fps);

    private Application NewApplication() =>
        new(
            new ApplicationOptions
            {
                DataFolder = Folder,
                Seed = Options.Seed,
                LogSink = Log.Add,
                OpenPage = OpenedPages.Add,
            }
        )
        {
            ScreenSize = Options.Size,
        };

    private void Boot(int? slot, Action? prepare)
    {
        TarnwickGame.Boot(
            new LaunchOptions
            {
                Touch = Options.Touch,
                Debug = Options.Debug,
                Slot = slot,
            }
        );
        prepare?.Invoke();
        UntilSceneIsReady();
    }

    /// <summary>Plays on until a scene has started and faded in.</summary>
    public void UntilSceneIsReady(int? index = null)
    {
        const float FadeSeconds = 1.1f;
        Until(() => App.Scenes.CurrentIndex >= 0 && App.Scenes.CurrentIndex == (index ?? App.Scenes.CurrentIndex));
        Run(FadeSeconds);
    }
}
