using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A picture for a surface, a sprite or a widget. It is painted when first shown, so never without a window.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    private readonly Lazy<SKImage> image = new(() => Paint(width, height, paint));

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Premultiplied RGBA, eight bits each. Any thread may ask for it.</summary>
    public SKImage Image => image.Value;

    private static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
