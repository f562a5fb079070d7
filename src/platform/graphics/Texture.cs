using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A picture for a surface, a sprite or a widget. It is painted when first shown, so never without a window.</summary>
/// <param name="isMask">It is white all over, and only its alpha is kept: a quarter of the memory.</param>
public sealed class Texture(int width, int height, Action<SKCanvas> paint, bool isMask = false)
{
    private readonly Lazy<SKImage> image = new(() =>
        Paint(
            new SKImageInfo(width, height, isMask ? SKColorType.Alpha8 : SKColorType.Rgba8888, SKAlphaType.Premul),
            paint
        )
    );

    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool IsMask { get; } = isMask;

    /// <summary>Premultiplied RGBA, eight bits each, unless it is a mask. Any thread may ask for it.</summary>
    public SKImage Image => image.Value;

    private static SKImage Paint(SKImageInfo format, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
