/*
 * Turns a form of sections into interleaved stereo samples. Record works out the length and gives
 * the clip a callback, which makes a Performance for the buffer and plays the form. Each line of a
 * section is read a quaver at a time: Notes turns a word into pitches, Take renders or reuses the
 * instrument's sound, and Add mixes it in. Reverb, damping and levelling follow once all the notes
 * are in.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Plays a tune's sections, one after another, into a stereo buffer.</summary>
internal sealed class Performance(float[] stereo, float stepLength, int stepsPerBar, float swing)
{
    private const float CountIn = 0.05f;
    private const float RingOut = 2.5f;
    private const float Level = -18;
    private const float StrumGap = 0.011f;
    private const int LowestBassNote = 38;
    private const int LowestChordNote = 55;
    private const int Fifth = 7;

    /// <summary>
    /// The length in steps is enough for the key because stepLength is fixed for a performance. The
    /// arrays are shared between strokes, so nothing may write to them.
    /// </summary>
    private readonly Dictionary<(Instrument, int Note, int Steps), float[]> takes = [];
    /// <summary>
    /// The fixed seed makes the timing repeatable. Every step of a line draws twice, even on a
    /// rest, so swapping words leaves other strokes alone, while adding a line shifts all the draws
    /// after it.
    /// </summary>
    private readonly Random touch = new(1);

    /// <param name="swing">How late the off-beats fall, as a fraction of a quaver.</param>
    public static AudioClip Record(string title, float tempo, int beatsPerBar, float swing, params Section[] form)
    {
        var beat = 60 / tempo;
        var length = form.Sum(section => section.BarCount) * beatsPerBar * beat + RingOut;
        return new AudioClip(
            title,
            length,
            channels: 2,
            stereo => new Performance(stereo, beat / 2, beatsPerBar * 2, swing).Play(form)
        );
    }

    private void Play(Section[] form)
    {
        var firstStep = 0;
        foreach (var section in form)
        {
            foreach (var line in section.Lines)
                Play(section, line, firstStep);
            firstStep += section.BarCount * stepsPerBar;
        }

        // The reverb goes first so that its tail is damped too, and the level is set last because
        // both earlier steps change the loudness.
        Reverb.Apply(stereo, 0.11f);
        new Waveform(stereo).Damp(RingOut);
        Loudness.Set(stereo, Level, window: Waveform.Frames(2));
    }

    private void Play(Section section, Line line, int firstStep)
    {
        var bars = Section.Bars(line.Notes).ToArray();
        if (bars.FirstOrDefault(bar => bar.Length != stepsPerBar) is { } uneven)
            throw new FormatException($"The bar \"{string.Join(' ', uneven)}\" does not have {stepsPerBar} quavers.");

        var words = bars.SelectMany(bar => bar).ToArray();
        for (var step = 0; step < section.BarCount * stepsPerBar; step++)
        {
            var word = words[step % words.Length];
            // Counts the holds after the word, across bar marks but not past the end of the
            // pattern. In "R - - R V - R ." the notes last 3, 1, 2 and 1 steps.
            var steps = 1 + words.Skip(step % words.Length + 1).TakeWhile(next => next == "-").Count();
            var notes = Notes(word, section.ChordAt(step, stepsPerBar));

            // No hand is exact: each stroke is a little off in time and weight, and lighter off the beat.
            var offBeat = step % 2;
            // Swing and touch can only delay a stroke. With a swing of 0.08 at tempo 108, an
            // off-beat falls about 0.022 s late.
            var at = CountIn + (firstStep + step + offBeat * swing) * stepLength + touch.NextSingle() * 0.008f;
            var weight = (word is "x" or "^" ? 0.6f : 1) * (1 - 0.1f * offBeat - 0.15f * touch.NextSingle());
            for (var i = 0; i < notes.Length; i++)
                Add(
                    Take(line.Instrument, notes[i] + line.Transpose, steps),
                    at + i * StrumGap,
                    line.Gain * weight,
                    line.Pan
                );
        }
    }

    /// <summary>
    /// Holds and rests give no notes, and any word not listed is read as a pitch name. The digits
    /// index a voicing, which has four notes even for a triad.
    /// </summary>
    private static int[] Notes(string word, Chord chord) =>
        word switch
        {
            "-" or "." => [],
            "X" or "x" => [0],
            "R" => [Pitch.Above(LowestBassNote, chord.Root)],
            "V" => [Pitch.Above(LowestBassNote, chord.Root + Fifth)],
            "v" => chord.Voicing(LowestChordNote),
            "^" => [.. chord.Voicing(LowestChordNote).OrderDescending()],
            "1" or "2" or "3" or "4" => [chord.Voicing(LowestChordNote)[word[0] - '1']],
            _ => [Pitch.Parse(word)],
        };

    private float[] Take(Instrument instrument, int note, int steps)
    {
        if (!takes.TryGetValue((instrument, note, steps), out var take))
            takes[(instrument, note, steps)] = take = instrument(Pitch.Hertz(note), steps * stepLength).Samples;
        return take;
    }

    private void Add(float[] take, float at, float gain, float pan)
    {
        // The angle runs from 0 at the left to a quarter turn at the right, which keeps the power
        // constant; in the middle both gains are about 0.71.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        // The span ends with the buffer and a take running past it would throw, so RingOut must
        // leave room for the last notes to finish.
        var into = stereo.AsSpan(Waveform.Frames(at) * 2);
        for (var i = 0; i < take.Length; i++)
        {
            into[i * 2] += take[i] * gain * left;
            into[i * 2 + 1] += take[i] * gain * right;
        }
    }
}
