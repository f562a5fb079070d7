using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws the running application off screen, at any size. It needs a display, but shows no window on it.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow window = new(size: null, hidden: true);
    private readonly Renderer renderer;
    private RenderTarget? film;

    /// <param name="fullQuality">Draw as a graphics card would, even where the game would lower its quality.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3 on it.</exception>
    public Photographer(bool fullQuality = true) =>
        renderer = new Renderer(window.Gl, fullQuality ? Quality.Full(window.Gl) : Quality.Detect(window.Gl));

    /// <summary>Whether it draws at the lowered quality of a software renderer.</summary>
    public bool IsSoftware => renderer.Quality.IsSoftware;

    /// <summary>Of the last picture, shadows included.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Of the last picture, shadows included.</summary>
    public int Triangles => renderer.Triangles;

    /// <summary>Draws a frame at the application's screen size and waits until it is finished.</summary>
    public void Draw()
    {
        var (width, height) = ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        if (film is null || (film.Width, film.Height) != (width, height))
        {
            film?.Dispose();
            film = RenderTarget.Picture(window.Gl, width, height);
        }
        renderer.Draw(film);
        renderer.Finish();
    }

    public SKBitmap Take()
    {
        Draw();
        var picture = new SKBitmap(film!.Width, film.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        // OpenGL counts rows from the bottom.
        for (var row = 0; row < film.Height; row++)
            window.Gl.ReadPixels(
                0,
                film.Height - 1 - row,
                (uint)film.Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels[(row * picture.RowBytes)..]
            );
        return picture;
    }

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public void Save(string path)
    {
        using var picture = Take();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
