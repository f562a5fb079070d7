using SkiaSharp;

namespace Tarnwick.Desktop.Tests;

/// <summary>An empty scene under the real renderer. The camera looks straight down on the origin from 10 m.</summary>
public sealed class Studio : IDisposable
{
    private readonly Application application;

    public Studio(bool fullQuality)
    {
        application = new Application(new ApplicationOptions { DataFolder = Path.GetTempPath() })
        {
            ScreenSize = new(640, 360),
        };
        Photographer = new Photographer(fullQuality);
        Put(new Vector3(0, 10, 0), new VirtualCamera()).Transform.Rotation = Rotation.Euler(90, 0, 0);
    }

    public Photographer Photographer { get; }

    public SceneObject Put(Vector3 position, params ReadOnlySpan<Component> parts) =>
        App.Scenes.Root.AddChild(new SceneObject("Prop").At(position).With(parts));

    /// <summary>The colour on the screen where a point of the world is.</summary>
    public SKColor ColorAt(float x, float z)
    {
        application.Step(0);
        using var picture = Photographer.Take();
        var pixel = App.Camera.ToScreen(new Vector3(x, 0, z))!.Value;
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    public void Dispose()
    {
        Photographer.Dispose();
        application.Dispose();
    }
}
