using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>
/// Flat text in the world, centred on its object and read by someone who looks along the object's +Z. It may have
/// several lines. Of the rich-text tags only colour has an effect.
/// </summary>
public sealed class Text3D : Visual
{
    private (string Text, Color? Color)[][]? lines;

    public string Text
    {
        get;
        set => (field, lines) = (value, value == field ? lines : null);
    } = "";

    public Color Color { get; set; } = Color.White;
    public SKTypeface Font { get; init; } = Fonts.Bold;

    /// <summary>The height of a line in metres.</summary>
    public float Size { get; init; } = 0.1f;

    /// <summary>Wider text is shrunk to fit.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>The stretches of each line without their tags, and the colour of those that have their own.</summary>
    public (string Text, Color? Color)[][] Lines => lines ??= ReadLines();

    private (string, Color?)[][] ReadLines()
    {
        List<List<(string, Color?)>> read =
        [
            [],
        ];
        foreach (var piece in RichText.Parse(Text))
        {
            if (piece.IsLineBreak)
                read.Add([]);
            else
                read[^1].Add((piece.Text, piece.Style.Color));
        }
        return [.. read.Select(line => line.ToArray())];
    }
}
