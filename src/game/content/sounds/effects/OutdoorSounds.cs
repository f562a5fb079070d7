namespace Quelbrook.Tarnwick.Content;

/// <summary>Feet, water, cleaning and traffic.</summary>
internal static class OutdoorSounds
{
    /// <summary>A sandal on paving: heel, toe and a little grit.</summary>
    public static void Footstep(Waveform sound)
    {
        var pitch = sound.Vary(0.82f, 1.2f);
        var toe = sound.Vary(0.045f, 0.085f);
        sound
            .Glide(0, 0.09f, 150 * pitch, 80, 0.8f)
            .Tap(0, 0.07f, 520 * pitch, 0.6f)
            .Tap(toe, 0.06f, 1250 * pitch, 0.4f)
            .Noise(toe, Envelope.Struck(0.11f, 0.015f), 3400 * pitch, 2400, 0.12f);
    }

    public static void WaterStep(Waveform sound)
    {
        var pitch = sound.Vary(0.8f, 1.25f);
        sound
            .Noise(0, Envelope.Swell(0.3f, 0.25f), 380 * pitch, 1100 * pitch, 0.5f)
            .Noise(0.04f, Envelope.Struck(0.45f, 0.06f), 2400 * pitch, 3600, 0.25f, focus: 1)
            .Bubbles(0.05f, 0.35f, count: 9, 350, 1300, 0.55f);
    }

    /// <summary>The slap, the plunge, the spray, and the drops falling back.</summary>
    public static void Splash(Waveform sound) =>
        sound
            .Tap(0, 0.12f, 1400, 0.8f, focus: 0.7f)
            .Glide(0.01f, 0.3f, 190, 65, 0.9f)
            .Glide(0.12f, 0.25f, 160, 520, 0.6f)
            .Noise(0.02f, Envelope.Struck(0.7f, 0.05f), 900, 450, 0.6f, focus: 1)
            .Noise(0.05f, Envelope.Struck(1.2f, 0.12f), 2400, 5200, 0.65f, focus: 0.8f)
            .Bubbles(0.2f, 0.9f, count: 36, 450, 2400, 0.24f);

    public static void Sweeping(Waveform sound)
    {
        foreach (var (at, pitch) in new[] { (0, 3000f), (0.5f, 2500f) })
        {
            sound
                .Noise(at, Envelope.Swell(0.36f, 0.3f), pitch, pitch * 1.7f, 1, focus: 1)
                .Noise(at, Envelope.Swell(0.25f, 0.3f), 700, 1000, 0.3f);
            for (var bristle = 0; bristle < 14; bristle++)
                sound.Tap(at + sound.Vary(0.03f, 0.26f), 0.012f, sound.Vary(3500, 7000), 0.6f);
        }
    }

    /// <summary>A wet push and pull, with a squeak of clean tile.</summary>
    public static void Mopping(Waveform sound) =>
        sound
            .Noise(0, Envelope.Swell(0.48f, 0.3f), 600, 1700, 0.6f, focus: 2.2f)
            .Bubbles(0.03f, 0.35f, count: 12, 500, 1700, 0.45f)
            .Noise(0.6f, Envelope.Swell(0.48f, 0.35f), 1500, 550, 0.5f, focus: 2.2f)
            .Bubbles(0.63f, 0.3f, count: 9, 400, 1400, 0.4f)
            .Tone(0.88f, Envelope.Swell(0.13f), t => 1500 + 4200 * t, 0.2f, [1, 0.25f]);

    /// <summary>Four cylinders and the hiss of tyres. What rings past the end is wrapped to the start.</summary>
    public static Waveform Engine(Waveform loop)
    {
        const float FiringsPerSecond = 44;
        float[] cylinders = [1, 0.78f, 0.92f, 0.7f];
        var length = (float)loop.Samples.Length / AudioClip.SampleRate;
        var run = new Waveform(length * 2);
        for (var i = 0; i < length * FiringsPerSecond; i++)
        {
            var at = i / FiringsPerSecond;
            var force = cylinders[i % cylinders.Length] * run.Vary(0.92f, 1.08f);
            run.Strike(at, 0.08f, 92, force, Timbres.Cardboard).Tap(at, 0.03f, 620, force * 0.22f);
            if (i % 4 == 0)
                run.Noise(at, Envelope.Swell(0.36f, 0.5f), 1100, 1100, 0.035f, focus: 0.7f);
        }

        // Every firing pushes the same way first, which leaves an offset.
        var offset = run.Samples.Average();
        for (var i = 0; i < run.Samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += run.Samples[i] - offset;
        return loop;
    }
}
