namespace Quelbrook.Tarnwick.Content;

/// <summary>The coolers' doors and the buildings'.</summary>
internal static class DoorSounds
{
    /// <summary>The seal lets go and cold air sighs out.</summary>
    public static void FridgeOpen(Waveform sound) =>
        sound
            .Glide(0, 0.13f, 130, 380, 1)
            .Tap(0.01f, 0.06f, 700, 0.5f)
            .Noise(0.03f, Envelope.Swell(0.38f, 0.15f), 3600, 1800, 0.13f, focus: 1)
            .Strike(0.1f, 0.2f, 2700, 0.06f, Timbres.Coin);

    /// <summary>A padded thump that sets the bottles clinking.</summary>
    public static void FridgeClose(Waveform sound) =>
        sound
            .Noise(0, Envelope.Swell(0.07f, 0.8f), 900, 400, 0.15f)
            .Glide(0.05f, 0.22f, 135, 70, 1)
            .Tap(0.05f, 0.11f, 330, 0.6f)
            .Strike(0.09f, 0.2f, 2450, 0.09f, Timbres.Coin)
            .Strike(0.15f, 0.22f, 2900, 0.06f, Timbres.Coin);

    /// <summary>Glass rolls along its runners to a stop.</summary>
    public static void FreezerLid(Waveform sound)
    {
        sound
            .Noise(0, Envelope.Held(0.46f, 0.1f, 0.06f), 420, 760, 0.3f, focus: 3)
            .Noise(0, Envelope.Held(0.46f, 0.15f, 0.06f), 2000, 3000, 0.09f)
            .Strike(0.44f, 0.13f, 340, 0.8f, Timbres.Wood);
        for (var at = 0.04f; at < 0.42f; at += 0.045f)
            sound.Tap(at, 0.025f, 1200, 0.16f);
    }

    /// <summary>The latch, a short creak and the swing.</summary>
    public static void EntranceOpen(Waveform sound) =>
        Latch(sound, 0)
            .Noise(0.08f, Envelope.Swell(0.48f), 300, 650, 0.14f)
            .Tone(
                0.14f,
                Envelope.Swell(0.32f),
                t => 430 + 520 * t + 14 * MathF.Sin(MathF.Tau * 31 * t),
                0.1f,
                [1, 0.7f, 0.5f, 0.25f, 0.15f]
            );

    /// <summary>The swing, wood against the frame, and the latch.</summary>
    public static void EntranceClose(Waveform sound) =>
        Latch(sound, 0.2f)
            .Noise(0, Envelope.Swell(0.2f, 0.8f), 650, 300, 0.16f)
            .Strike(0.17f, 0.28f, 112, 1.1f, Timbres.Wood)
            .Tap(0.17f, 0.08f, 520, 0.5f);

    private static Waveform Latch(Waveform sound, float at) =>
        sound
            .Tap(at, 0.025f, 3000, 0.4f)
            .Strike(at, 0.05f, 940, 0.25f, Timbres.SheetMetal)
            .Tap(at + 0.06f, 0.03f, 2000, 0.45f)
            .Strike(at + 0.06f, 0.07f, 660, 0.3f, Timbres.SheetMetal);
}
