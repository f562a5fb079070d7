namespace Quelbrook.Tarnwick.Content;

/// <summary>A chord, read from a symbol such as "Bbmaj7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) =>
        new(
            Pitch.ReadLetter(symbol, out var quality),
            quality switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "6" => [0, 4, 7, 9],
                "m6" => [0, 3, 7, 9],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                _ => throw new FormatException($"Unknown chord {symbol}."),
            }
        );

    /// <summary>Four rising notes. Keeping every chord in one octave makes the voices move by small steps.</summary>
    public int[] Voicing(int lowest)
    {
        var notes = Intervals.Select(interval => Pitch.Above(lowest, Root + interval)).Order().ToArray();
        return notes.Length < 4 ? [.. notes, notes[0] + Pitch.Octave] : notes;
    }
}
