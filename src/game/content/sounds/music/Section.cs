namespace Quelbrook.Tarnwick.Content;

/// <summary>Some bars of a tune: their chords, with "|" between bars, and the lines played over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    private readonly Chord[][] bars = [.. Bars(chords).Select(bar => Array.ConvertAll(bar, Chord.Parse))];

    public int BarCount => bars.Length;

    public Line[] Lines => lines;

    /// <summary>Splits notation into bars of words.</summary>
    public static IEnumerable<string[]> Bars(string notation) =>
        notation.Split('|').Select(bar => bar.Split((char[])[' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The chords of a bar share it equally.</summary>
    public Chord ChordAt(int step, int stepsPerBar)
    {
        var bar = bars[step / stepsPerBar];
        return bar[step % stepsPerBar * bar.Length / stepsPerBar];
    }
}
