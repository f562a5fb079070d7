namespace Tarnwick.Platform;

/// <summary>While enabled, draws a rim round every mesh on and under its object.</summary>
public sealed class Outline : Visual
{
    public Color Color { get; init; } = Color.Yellow;
}
