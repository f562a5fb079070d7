/*
 * Builds single notes for Performance, which calls these methods through the Instrument delegate
 * and mixes the samples they return. The tuned, struck instruments share Struck and differ in
 * timbre, ringing time and how long they sound after release. Flute and Strings shape sustained
 * tones, and the drums have fixed sounds.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Makes one note of the given pitch in hertz, held for the given seconds.</summary>
internal delegate Waveform Instrument(float pitch, float held);

/// <summary>The lido's band.</summary>
internal static class Instruments
{
    public static Waveform SteelPan(float pitch, float held) =>
        Struck(pitch, held + 0.5f, 1.7f, Timbres.SteelPan).Tap(0, 0.03f, 900, 0.1f);

    public static Waveform Marimba(float pitch, float held) =>
        Struck(pitch, held + 0.6f, 1.1f, Timbres.Marimba).Tap(0, 0.02f, 1400, 0.08f);

    public static Waveform Chimes(float pitch, float held) => Struck(pitch, held + 0.5f, 2.8f, Timbres.Chime);

    /// <summary>
    /// Only 0.05 s is added after release, which keeps strums short; Guitar uses the same timbre
    /// but adds 0.35 s, so its picked notes overlap.
    /// </summary>
    public static Waveform Ukulele(float pitch, float held) => Struck(pitch, held + 0.05f, 1.3f, Timbres.NylonString);

    public static Waveform Guitar(float pitch, float held) => Struck(pitch, held + 0.35f, 2.4f, Timbres.NylonString);

    public static Waveform ElectricPiano(float pitch, float held) =>
        Struck(pitch, held + 0.06f, 3.2f, Timbres.ElectricPiano);

    public static Waveform Bass(float pitch, float held) => Struck(pitch, held + 0.02f, 3, Timbres.Bass);

    public static Waveform Flute(float pitch, float held)
    {
        // The loss in decibels grows with the held time, so a long note fades as it goes while a
        // short one stays nearly even.
        var breath = new Envelope(held + 0.05f, attack: 0.05f, release: 0.11f, decibelsLost: 4 * held);
        // A player lets the vibrato in only once the note has settled.
        float Vibrato(float t) => pitch * (1 + 0.005f * Envelope.Ease(t / 0.6f) * MathF.Sin(MathF.Tau * 5.2f * t));
        return new Waveform(breath.Length)
            .Tone(0, breath, Vibrato, 0.6f, [1, 0.28f, 0.1f, 0.03f])
            .Noise(0, breath, pitch * 2, pitch * 2, 0.018f, focus: 3)
            .Noise(0, Envelope.Struck(0.09f, 0.015f), pitch * 3, pitch * 2, 0.07f);
    }

    public static Waveform Strings(float pitch, float held)
    {
        var length = held + 0.3f;
        var note = new Waveform(length);
        // Two voices, 0.3 percent below and above the pitch, beat slowly against each other: at
        // 440 Hz they lie about 2.6 Hz apart.
        foreach (var detune in (float[])[0.997f, 1.003f])
            note.Tone(0, Envelope.Held(length, 0.35f, 0.45f), _ => pitch * detune, 0.3f, [1, 0.35f, 0.15f]);
        return note;
    }

    /// <summary>
    /// The drums ignore both arguments. Performance gives them note 0 for "X" and "x", and the word
    /// that is played changes only the weight.
    /// </summary>
    public static Waveform Kick(float pitch, float held) => new Waveform(0.22f).Glide(0, 0.22f, 115, 38, 1);

    public static Waveform Conga(float pitch, float held) =>
        new Waveform(0.25f).Glide(0, 0.25f, 270, 235, 1).Ring(0, 0.08f, 430, 0.4f).Tap(0, 0.025f, 1600, 0.25f);

    public static Waveform Rim(float pitch, float held) =>
        new Waveform(0.07f).Strike(0, 0.07f, 1150, 0.8f, Timbres.Wood).Ring(0, 0.05f, 480, 0.5f);

    public static Waveform Shaker(float pitch, float held) =>
        new Waveform(0.13f).Noise(0, Envelope.Struck(0.13f, 0.022f), 6000, 7500, 1, focus: 2);

    public static Waveform Brush(float pitch, float held) =>
        new Waveform(0.3f).Noise(0, Envelope.Struck(0.3f, 0.02f), 4200, 3000, 0.8f, focus: 0.9f);

    /// <summary>
    /// The buffer ends at release or when the ringing is over, whichever comes first. A steel pan
    /// held for 1 s gets 1.5 s; held for 2 s it would need 2.5 s but stops at its 1.7 s of ringing.
    /// </summary>
    private static Waveform Struck(float pitch, float length, float ringing, Overtone[] timbre) =>
        new Waveform(MathF.Min(length, ringing)).Strike(0, ringing, pitch, 1, timbre).Damp(length * 0.25f);
}
