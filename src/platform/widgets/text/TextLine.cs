namespace Tarnwick.Platform;

/// <summary>One line of a text, after wrapping.</summary>
internal sealed class TextLine
{
    public List<TextRun> Runs { get; } = [];
    public float Width { get; set; }

    /// <summary>The largest font size on the line.</summary>
    public float FontSize { get; set; }
    public Align? Align { get; set; }
}
