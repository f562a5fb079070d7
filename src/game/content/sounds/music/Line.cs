namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// What one player does through a section, a word to each quaver, repeated if it is shorter than the section.
/// "-" holds, "." rests and "|" ends a bar. A name such as "F#5" is that note. The rest follow the chord:
/// "R" and "V" are its root and fifth in the bass, "1" to "4" its notes from the bottom up, "v" and "^" a strum down
/// and up. "X" and "x" are a drum's loud and soft strokes.
/// </summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Line(Instrument Instrument, float Gain, float Pan, string Notes, int Transpose = 0);
