namespace Quelbrook.Tarnwick.Content;

/// <summary>Boxes, goods, the bin and the builders.</summary>
internal static class HandlingSounds
{
    /// <summary>Hands on cardboard, and a little lift.</summary>
    public static void Pick(Waveform sound) =>
        sound
            .Strike(0, 0.08f, 230, 0.5f, Timbres.Cardboard)
            .Noise(0, Envelope.Swell(0.13f, 0.25f), 900, 2200, 0.14f)
            .Glide(0.03f, 0.18f, 300, 900, 0.9f);

    public static void Throw(Waveform sound) =>
        sound
            .Noise(0, Envelope.Swell(0.2f, 0.6f), 350, 1500, 1, focus: 2)
            .Noise(0.1f, Envelope.Swell(0.25f, 0.2f), 1500, 450, 0.7f, focus: 2);

    /// <summary>A hollow thud, and the contents settling.</summary>
    public static void Impact(Waveform sound) =>
        sound
            .Glide(0, 0.2f, 150, 60, 1)
            .Strike(0, 0.17f, 155, 0.7f, Timbres.Cardboard)
            .Tap(0, 0.07f, 800, 0.5f, focus: 0.8f)
            .Strike(0.1f, 0.12f, 185, 0.16f, Timbres.Cardboard)
            .Tap(0.1f, 0.05f, 1300, 0.1f);

    /// <summary>A packet or a banknote slid out and set down.</summary>
    public static void Draw(Waveform sound) =>
        sound.Noise(0, Envelope.Swell(0.11f, 0.65f), 2200, 4800, 0.4f).Strike(0.095f, 0.09f, 520, 0.7f, Timbres.Wood);

    /// <summary>A flap swings over and slaps down.</summary>
    public static void Flip(Waveform sound) =>
        sound
            .Tap(0, 0.04f, 1900, 0.45f)
            .Noise(0.01f, Envelope.Swell(0.1f, 0.7f), 700, 1600, 0.25f)
            .Tap(0.095f, 0.07f, 1100, 0.8f, focus: 1)
            .Strike(0.095f, 0.1f, 290, 0.6f, Timbres.Cardboard);

    /// <summary>The pedal, then the tin lid clanging back.</summary>
    public static void BinLid(Waveform sound) =>
        sound
            .Strike(0, 0.09f, 190, 0.7f, Timbres.Wood)
            .Tap(0.08f, 0.05f, 2600, 0.5f)
            .Strike(0.08f, 0.55f, 370, 0.55f, Timbres.SheetMetal)
            .Strike(0.2f, 0.45f, 376, 0.25f, Timbres.SheetMetal)
            .Strike(0.28f, 0.4f, 381, 0.1f, Timbres.SheetMetal);

    /// <summary>Four strokes of a saw, then a nail driven home, ringing higher as it shortens.</summary>
    public static void Construction(Waveform sound)
    {
        for (var stroke = 0; stroke < 4; stroke++)
        {
            var pitch = stroke % 2 == 0 ? 2300 : 1600;
            for (var tooth = 0; tooth < 13; tooth++)
                sound.Tap(
                    stroke * 0.22f + tooth * 0.014f,
                    0.03f,
                    pitch + tooth * 40,
                    0.5f * MathF.Sin((tooth + 1) * 0.22f)
                );
        }

        for (var blow = 0; blow < 4; blow++)
        {
            var at = 0.95f + blow * 0.2f;
            sound
                .Strike(at, 0.2f, 240, 1, Timbres.Wood)
                .Tap(at, 0.04f, 1800, 0.6f)
                .Strike(at, 0.22f, 1900 + blow * 170, 0.25f, Timbres.Coin);
        }
    }
}
