namespace Tarnwick.Platform.Tests;

/// <summary>An empty application in a temporary folder. A logged error that the test did not take fails it.</summary>
public sealed class TestApp : IDisposable
{
    private readonly float frameSeconds;

    public TestApp(int seed = 1, int fps = 60, Action<string>? prepareFolder = null)
    {
        frameSeconds = 1f / fps;
        prepareFolder?.Invoke(Folder);
        Application = new Application(
            new ApplicationOptions
            {
                DataFolder = Folder,
                Seed = seed,
                LogSink = Logged.Add,
            }
        );
    }

    public Application Application { get; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("tarnwick-").FullName;
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Puts a new object into the scene.</summary>
    public SceneObject Spawn(string name, Vector3 position, params ReadOnlySpan<Component> parts) =>
        App.Scenes.Root.AddChild(new SceneObject(name).At(position).With(parts));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Application.Step(frameSeconds);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / frameSeconds));

    /// <summary>Takes the one error that the test expects.</summary>
    public string TakeError()
    {
        var error = Assert.Single(Logged, entry => entry.Level == LogLevel.Error);
        Logged.Remove(error);
        return error.Text;
    }

    public void Dispose()
    {
        Application.Dispose();
        Directory.Delete(Folder, recursive: true);
        var errors = Logged.FindAll(entry => entry.Level == LogLevel.Error);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }
}
