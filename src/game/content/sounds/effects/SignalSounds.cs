namespace Quelbrook.Tarnwick.Content;

/// <summary>Sounds that tell the player something.</summary>
internal static class SignalSounds
{
    /// <summary>Round like a drop of water, since it is heard more than any other sound.</summary>
    public static void Click(Waveform sound) => sound.Glide(0, 0.075f, 620, 1500, 1).Tap(0, 0.012f, 3000, 0.2f);

    /// <summary>A run up the steel pan to a chord, with a sparkle on top.</summary>
    public static void LevelUp(Waveform sound)
    {
        Run(sound, 0, 0.085f, "G4 C5 E5 G5", 0.5f, 0.8f, Timbres.SteelPan);
        Run(sound, 0.4f, 0.008f, "C4 E5 G5 C6", 1.35f, 0.6f, Timbres.SteelPan);
        Run(sound, 0.55f, 0.07f, "E6 G6 C7 E7 G7", 0.8f, 0.16f, Timbres.Chime);
    }

    /// <summary>A ding and a dong.</summary>
    public static void Bell(Waveform sound) => Run(sound, 0, 0.27f, "E6 C6", 1.2f, 1, Timbres.Bell);

    private static void Run(
        Waveform sound,
        float at,
        float gap,
        string notes,
        float ring,
        float gain,
        Overtone[] timbre
    )
    {
        foreach (var (i, note) in notes.Split(' ').Index())
            sound.Strike(at + i * gap, ring, Pitch.Hertz(Pitch.Parse(note)), gain, timbre);
    }
}
