using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A picture for a surface, a sprite or a widget. It is painted when first shown, so never without a window.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Premultiplied RGBA, eight bits each.</summary>
    public SKImage Image => field ??= Paint();

    private SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
