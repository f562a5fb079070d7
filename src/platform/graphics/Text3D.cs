using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>Flat text in the world, centred on its object and read by someone who looks along the object's +Z.</summary>
public sealed class Text3D : Visual
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public SKTypeface Font { get; init; } = Fonts.Bold;

    /// <summary>The height of a line in metres.</summary>
    public float Size { get; init; } = 0.1f;

    /// <summary>Wider text is shrunk to fit.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;
}
