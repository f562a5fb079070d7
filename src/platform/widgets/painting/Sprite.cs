using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A picture for the interface, drawn from shapes and kept as pixels at the sizes it is shown at.</summary>
/// <param name="draw">Draws into the rectangle from (0, 0) to (width, height).</param>
public sealed class Sprite(float width, float height, Action<SKCanvas> draw)
{
    private const int SizesKept = 8;
    private static readonly SKSamplingOptions Resampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<int, SKImage> images = [];

    public Sprite(Texture texture)
        : this(texture.Width, texture.Height, canvas => canvas.DrawImage(texture.Image, 0, 0, Resampling)) { }

    public Vector2 Size => new(width, height);

    /// <summary>Draws the shapes themselves, for use inside another sprite or a texture.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / width, area.Height / height);
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    internal SKImage Rasterize(int pixelWidth)
    {
        if (images.TryGetValue(pixelWidth, out var image))
            return image;
        if (images.Count >= SizesKept)
        {
            foreach (var old in images.Values)
                old.Dispose();
            images.Clear();
        }

        var pixelHeight = Math.Max(1, (int)MathF.Round(pixelWidth * height / width));
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight));
        surface.Canvas.Clear();
        Draw(surface.Canvas, SKRect.Create(pixelWidth, pixelHeight));
        return images[pixelWidth] = surface.Snapshot();
    }
}
