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

    /// <summary>Shorter text is placed as the top of a block of this many lines.</summary>
    public int Rows { get; init; }

    /// <summary>A line with more characters than this is broken between words.</summary>
    public int Columns { get; init; } = int.MaxValue;

    /// <summary>Turns a tag's colour into the one shown.</summary>
    public Func<Color, Color> Ink { get; init; } = color => color;

    /// <summary>The stretches of each line without their tags, and the colour of those that have their own.</summary>
    public (string Text, Color? Color)[][] Lines => lines ??= ReadLines();

    private (string, Color?)[][] ReadLines()
    {
        List<List<(string Text, Color?)>> read =
        [
            [],
        ];
        foreach (var piece in RichText.Parse(Text))
        {
            if (piece.IsLineBreak || read[^1].Sum(word => word.Text.Length) + piece.Text.Length > Columns)
                read.Add([]);
            if (!piece.IsLineBreak)
                read[^1].Add((piece.Text, piece.Style.Color is { } tagged ? Ink(tagged) : null));
        }
        while (read.Count < Rows)
            read.Add([]);
        return [.. read.Select(line => line.ToArray())];
    }
}
