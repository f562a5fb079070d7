/*
 * Sets a waltz down as text for Performance to play, with six quavers to the bar. The eight-bar
 * melodies are constants, and Record matches each with chords and a choice of accompanying lines.
 * Question and Answer are heard twice, first on chimes and then on flute with a fuller band, with
 * the bridge between.
 */
using static Quelbrook.Tarnwick.Content.Instruments;

namespace Quelbrook.Tarnwick.Content;

/// <summary>A lilting waltz in G for chimes, marimba and guitar.</summary>
internal static class LazyRiver
{
    private const string Question = """
        B4 -  D5 -   G5 - | F#5 - - E5 D5  - | E5 - G5 - B5 -  | F#5 - - - D5 - |
        E5 -  -  F#5 G5 - | D5  - - C5 B4  - | C5 - E5 - C5 B4 | A4  - - - .  .
        """;
    /// <summary>
    /// Follows AnswerChords closely: D#5 in the second bar is the third of B7, and F5 in the fourth
    /// is the seventh of G7. Change the notes and the chords together.
    /// </summary>
    private const string Answer = """
        B4 -  D5 -   G5 - | F#5 - - E5 D#5 - | E5 - G5 - B5  - | A5 - - G5 F5 - |
        E5 -  G5 -   C6 - | B5  - - G5 D5  - | C5 - A5 - F#5 - | G5 - - -  .  .
        """;
    private const string Bridge = """
        G5 E5 C5 E5  G5 - | A5  - F#5 - .  . | F#5 D5 B4 D5 F#5 - | G5 - E5 - .  . |
        E5 C5 A4 C5  E5 - | F#5 - -  G5 A5 - | G5  -  E5 -  C#5 - | D5 - C5 - A4 -
        """;
    private const string QuestionChords = "G | D | Em | Bm | C | G | Am | D";
    private const string AnswerChords = "G | B7 | Em | G7 | C | G | D7 | G";

    public static AudioClip Record()
    {
        Line picking = new(Guitar, 0.3f, -0.45f, "1 2 3 4 3 2");
        Line strum = new(Ukulele, 0.17f, 0.45f, ". . v - ^ .");
        // A two-bar pattern, so the fifth sounds only in every second bar, leading back to the
        // root.
        Line bass = new(Bass, 0.46f, 0, "R - - - - . | R - - - V -");
        Line strings = new(Strings, 0.14f, 0.25f, "v - - - - -");
        Line brush = new(Brush, 0.08f, 0.4f, ". . X . X x");
        Line[] band = [bass, brush, new(Kick, 0.35f, 0, "X . . . . .")];
        Line Bells(string notes) => new(Chimes, 0.75f, 0.1f, notes);
        // Has the same gain and pan as Bells, so the melody passes from chimes to flute without
        // moving or changing its balance.
        Line Lead(string notes) => new(Flute, 0.75f, 0.1f, notes);

        // The form has 2 + 5 × 8 + 2 = 44 bars, or 132 beats, about 68 s before the ring-out. In
        // the last Answer the chimes double the flute quietly, an octave higher.
        return Performance.Record(
            "Lazy River",
            tempo: 116,
            beatsPerBar: 3,
            swing: 0.2f,
            new Section("G | D7", picking, bass),
            new Section(QuestionChords, [.. band, picking, Bells(Question)]),
            new Section(AnswerChords, [.. band, picking, strings, Bells(Answer)]),
            new Section("C | D | Bm | Em | Am | D | A7 | D7", [.. band, strum, new(Marimba, 1, -0.1f, Bridge)]),
            new Section(QuestionChords, [.. band, picking, strum, Lead(Question)]),
            new Section(
                AnswerChords,
                [
                    .. band,
                    picking,
                    strum,
                    strings,
                    Lead(Answer),
                    Bells(Answer) with
                    {
                        Gain = 0.12f,
                        Transpose = Pitch.Octave,
                    },
                ]
            ),
            new Section(
                "Cm6 | G",
                picking with
                {
                    Notes = "1 2 3 4 3 2 | v - - - - -",
                },
                bass with
                {
                    Notes = "R - - - - -",
                },
                Bells("Eb5 - G5 - A5 - | B5 - - - - -")
            )
        );
    }
}
