namespace Quelbrook.Tarnwick.Content;

/// <summary>Notes as numbers of semitones, with middle C at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>Reads a name such as "F#5".</summary>
    public static int Parse(string name) => ReadLetter(name, out var octave) + (int.Parse(octave) + 1) * Octave;

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        var accidental = text.Length > 1 ? "b #".IndexOf(text[1]) : -1;
        rest = text[(accidental < 0 ? 1 : 2)..];
        return "C D EF G A B".IndexOf(text[0]) + (accidental < 0 ? 0 : accidental - 1);
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % Octave + Octave) % Octave;
}
