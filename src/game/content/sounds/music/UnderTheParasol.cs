/*
 * Scores a 36-bar tune as text and has Performance.Record turn it into a clip. Record builds the
 * accompaniment lines once and shares them between sections: a two-bar introduction, four sections
 * of eight bars and a two-bar close. Where a section has a melody, its bars match the section's
 * chords one for one, so the two must be lengthened or cut together.
 */
using static Quelbrook.Tarnwick.Content.Instruments;

namespace Quelbrook.Tarnwick.Content;

/// <summary>A bossa nova in F for flute and electric piano.</summary>
internal static class UnderTheParasol
{
    /// <summary>
    /// Eight bars of eight steps. The bar line ending the first row keeps bars 4 and 5 apart; the
    /// last row has none, because splitting as Section.Bars does would add an empty ninth.
    /// </summary>
    private const string Question = """
        A5 -  -  G5 -  F5 E5 -  | C5  - -  -  .  A4 C5 E5 | F5 -  -  E5 -  D5 Bb4 - | G4 -  -  -  .  .  .  .  |
        G5 -  -  E5 -  C5 E5 -  | F#5 - -  -  .  A4 C5 D5 | F5 -  -  D5 -  Bb4 D5 - | E5 -  -  -  .  .  G5 -
        """;
    private const string Answer = """
        A5 -  -  G5 -  F5 E5 -  | Eb5 - -  -  .  C5 F5 G5 | A5  - -  F5 -  D5 F5 -  | G5 -  -  -  .  Db5 F5 - |
        E5 -  -  C5 -  E5 G5 -  | F5 -  -  -  .  A4 C5 D5 | Bb4 - D5 F5 -  E5 G5 -  | F5 -  -  -  -  -  .  .
        """;
    private const string Bridge = """
        .  D5 F5 A5 -  -  F5 -  | G5 -  -  -  -  -  .  .  | .  C5 E5 G5 -  -  E5 -  | F5 -  -  -  -  -  .  .  |
        .  B4 D5 F5 -  -  A5 -  | G5 -  -  E5 -  D5 B4 -  | Bb4 - D5 F5 -  -  D5 -  | E5 -  -  G5 -  -  .  .
        """;
    /// <summary>
    /// Shared by both sections that play Answer. The seventh bar holds two chords: at eight steps a
    /// bar, Section.ChordAt gives steps 0 to 3 to Gm7 and 4 to 7 to C7.
    /// </summary>
    private const string AnswerChords = "Fmaj7 | F7 | Bbmaj7 | Bbm6 | Am7 | Dm7 | Gm7 C7 | F6";

    public static AudioClip Record()
    {
        Line piano = new(ElectricPiano, 0.17f, -0.35f, "v - . v - . v - | . v - . v - - .");
        Line bass = new(Bass, 0.46f, 0, "R - - R V - - V");
        Line shaker = new(Shaker, 0.08f, 0.55f, "X x x X X x x X");
        Line rim = new(Rim, 0.17f, -0.5f, "X . . X . . X . | . . X . . X . .");
        Line guitar = new(Guitar, 0.2f, 0.5f, "1 3 2 4 . 3 2 .");
        Line[] band = [piano, bass, shaker, rim, new(Kick, 0.38f, 0, "X . . x X . . x")];
        // Question and Answer get the same flute settings from here and differ in their notes
        // only.
        Line Lead(string notes) => new(Flute, 0.85f, 0.1f, notes);

        return Performance.Record(
            "Under the Parasol",
            tempo: 118,
            beatsPerBar: 4,
            swing: 0,
            new Section("Fmaj7 | Gm7 C7", piano, bass, shaker),
            new Section("Fmaj7 | Fmaj7 | Gm7 | C7 | Am7 | D7 | Gm7 | C7", [.. band, Lead(Question)]),
            new Section(AnswerChords, [.. band, Lead(Answer), guitar]),
            new Section("Bbmaj7 | C7 | Am7 | Dm7 | G7 | G7 | Gm7 | C7", [.. band, new(Chimes, 0.75f, 0.15f, Bridge)]),
            new Section(AnswerChords, [.. band, Lead(Answer), guitar, new(Strings, 0.12f, 0.3f, "v - - - v - - -")]),
            new Section(
                "Bbm6 | Fmaj7",
                piano with
                {
                    Notes = "v - - - - - - -",
                },
                bass with
                {
                    Notes = "R - - - - - - -",
                },
                new Line(Chimes, 0.6f, 0.15f, ". Db5 F5 G5 Bb5 - G5 - | A5 - - - - - - -")
            )
        );
    }
}
