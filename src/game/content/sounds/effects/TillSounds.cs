namespace Quelbrook.Tarnwick.Content;

/// <summary>The counters and the money.</summary>
internal static class TillSounds
{
    public static void Scanner(Waveform sound) =>
        sound.Tone(0, Envelope.Held(0.15f, 0.005f, 0.03f), _ => 1976, 1, [1, 0.05f, 0.12f]);

    /// <summary>A rubber key and its short, low pip.</summary>
    public static void Beep(Waveform sound) =>
        sound.Tap(0, 0.015f, 2500, 0.3f).Tone(0, Envelope.Held(0.08f, 0.004f, 0.025f), _ => 1047, 1, [1, 0.15f, 0.1f]);

    /// <summary>A coin lands on others and bounces twice.</summary>
    public static void Coin(Waveform sound) =>
        sound
            .Tap(0, 0.012f, 6000, 0.5f)
            .Strike(0, 0.22f, 3350, 0.9f, Timbres.Coin)
            .Strike(0.07f, 0.36f, 4180, 0.7f, Timbres.Coin)
            .Strike(0.12f, 0.25f, 3350, 0.25f, Timbres.Coin);

    /// <summary>The lever, the drawer rolling out, the bell, and the change jumping in its tray.</summary>
    public static void Kaching(Waveform sound)
    {
        sound
            .Tap(0, 0.05f, 2200, 0.9f)
            .Strike(0, 0.1f, 310, 0.6f, Timbres.SheetMetal)
            .Noise(0.03f, Envelope.Swell(0.12f, 0.7f), 1400, 3600, 0.3f)
            .Tap(0.13f, 0.1f, 6500, 0.4f)
            .Strike(0.13f, 1.15f, 2093, 0.9f, Timbres.Bell)
            .Strike(0.135f, 1, 2637, 0.5f, Timbres.Bell);
        for (var coin = 0; coin < 6; coin++)
            sound.Strike(sound.Vary(0.2f, 0.42f), 0.14f, sound.Vary(3400, 5200), 0.13f, Timbres.Coin);
    }
}
