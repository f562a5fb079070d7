/*
 * Writes the tune out as text and hands it to Performance, which turns it into a clip. Melodies
 * and chords are constants, the accompanying parts are Line values, and each Section joins a row
 * of chords to the lines played over it. Accompaniment patterns repeat to fill a section, while
 * the melodies are written out at its full length.
 */
using static Quelbrook.Tarnwick.Content.Instruments;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The title tune: a calypso in C for steel pan and ukulele.</summary>
internal static class GatesOpen
{
    /// <summary>
    /// Six bars shared by Question and Answer. The closing bar mark is needed, since each of them
    /// appends its last two bars directly to this text.
    /// </summary>
    private const string Opening = """
        E5 -  -  G5 -  -  E5 C5 | A4 -  C5 F5 -  -  E5 -  | D5 -  -  G5 -  -  D5 B4 | C5 -  E5 G4 -  -  .  .  |
        E5 -  -  A5 -  -  G5 E5 | F5 -  E5 C5 -  -  A4 C5 |
        """;
    /// <summary>
    /// The last three quavers are a pickup that leads into the E5 at the start of Answer.
    /// </summary>
    private const string Question = Opening + "D5 - F5 A5 - G5 F5 E5 | D5 - - - . G4 C5 D5";
    private const string Answer = Opening + "D5 - F5 E5 - D5 B4 - | C5 - - - . . . .";
    /// <summary>
    /// The C#5 in the seventh bar belongs to the A7 that the bridge section plays there, so change
    /// the two together.
    /// </summary>
    private const string Bridge = """
        A5 -  -  -  .  A5 G5 F5 | G5 -  -  D5 -  -  .  .  | G5 -  -  -  .  G5 F5 E5 | E5 -  -  C5 -  -  .  .  |
        F5 -  F5 E5 -  D5 A4 -  | B4 -  D5 G5 -  -  F5 -  | E5 -  G5 -  E5 C#5 E5 - | F5 -  E5 D5 -  G4 B4 D5
        """;
    private const string AnswerChords = "C | F | G | C | Am | F | Dm7 G | C";

    public static AudioClip Record()
    {
        Line strum = new(Ukulele, 0.23f, -0.45f, "v - v ^ - ^ v ^");
        Line bass = new(Bass, 0.46f, 0, "R - - R V - R .");
        Line shaker = new(Shaker, 0.1f, 0.55f, "x x X x x x X x");
        Line ripple = new(Marimba, 0.22f, 0.5f, ". 2 3 . 4 . 3 2");
        Line[] band =
        [
            strum,
            bass,
            shaker,
            new(Kick, 0.4f, 0, "X . . . X . . ."),
            new(Conga, 0.2f, -0.25f, ". . . X . . X . | . . . X . x X x"),
        ];
        // Keeps the lead's sound, gain and place the same in each section that uses it, leaving
        // only the notes to differ.
        Line Pan(string notes) => new(SteelPan, 0.8f, 0.1f, notes);

        // The form has 2 + 8 + 8 + 8 + 8 + 2 = 36 bars, or 144 beats, which take 80 s at this
        // tempo before the ring-out is added.
        return Performance.Record(
            "Gates Open",
            tempo: 108,
            beatsPerBar: 4,
            swing: 0.08f,
            new Section("C | F G", strum, shaker, bass, Pan(". . . . . . . . | . . . . . G4 B4 D5")),
            new Section("C | F | G | C | Am | F | Dm7 | G", [.. band, Pan(Question)]),
            new Section(AnswerChords, [.. band, Pan(Answer), ripple]),
            new Section(
                "F | G | Em | Am | Dm7 | G | Em7 A7 | Dm7 G7",
                [.. band, new(Marimba, 1, 0.1f, Bridge), new(Strings, 0.16f, 0.3f, "v - - - v - - -")]
            ),
            new Section(AnswerChords, [.. band, Pan(Answer), ripple, new(Chimes, 0.14f, -0.3f, Answer, Pitch.Octave)]),
            new Section(
                "F G | C",
                strum with
                {
                    Notes = "v - v ^ v - v ^ | v - - - - - . .",
                },
                bass with
                {
                    Notes = "R - - R R - - R | R - - - - - . .",
                },
                Pan("A4 C5 F5 A5 - G5 B5 - | C6 - - - - - . .")
            )
        );
    }
}
