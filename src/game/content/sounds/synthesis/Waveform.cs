namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// A mono sound under construction. Rings, tones and bands of noise are layered onto it; times are in seconds and
/// pitches in hertz. Every layer starts and ends in silence, so nothing made of them clicks.
/// </summary>
internal sealed class Waveform(float[] samples, int seed = 1)
{
    private const float Rate = AudioClip.SampleRate;
    private const float HighestPitch = Rate * 0.45f;

    private readonly Random random = new(seed);

    public Waveform(float seconds, int seed = 1)
        : this(new float[Frames(seconds)], seed) { }

    public float[] Samples => samples;

    public static int Frames(float seconds) => (int)(seconds * Rate);

    /// <summary>A number that differs from call to call but is the same each time the sound is made.</summary>
    public float Vary(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A pure pitch that dies away over <paramref name="length"/>, like one mode of a struck thing.</summary>
    public Waveform Ring(float at, float length, float pitch, float gain, float attack = 0.002f)
    {
        if (pitch > HighestPitch)
            return this;
        var layer = Layer(at, length);
        var envelope = Envelope.Struck(length, attack);
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * pitch / Rate);
        var phase = Complex.One;
        for (var i = 0; i < layer.Length; i++, phase *= turn)
            layer[i] += (float)phase.Imaginary * envelope.Next() * gain;
        return this;
    }

    /// <summary>All the modes of a struck or plucked thing.</summary>
    public Waveform Strike(float at, float length, float pitch, float gain, Overtone[] overtones)
    {
        foreach (var (ratio, strength, sustain, attack) in overtones)
            Ring(at, length * sustain, pitch * ratio, gain * strength, attack);
        return this;
    }

    /// <summary>A dying pitch that slides: downwards a thud, upwards a bubble.</summary>
    public Waveform Glide(float at, float length, float from, float to, float gain) =>
        Tone(at, Envelope.Struck(length, 0.003f), t => Slide(from, to, t / length), gain, [1]);

    /// <summary>A tone whose pitch is a function of the time since it began, with the given harmonics.</summary>
    public Waveform Tone(float at, Envelope envelope, Func<float, float> pitch, float gain, float[] harmonics)
    {
        var layer = Layer(at, envelope.Length);
        var phase = 0f;
        for (var i = 0; i < layer.Length; i++)
        {
            var sum = 0f;
            for (var h = 0; h < harmonics.Length; h++)
                sum += harmonics[h] * MathF.Sin(phase * (h + 1));
            layer[i] += sum * envelope.Next() * gain;
            phase = (phase + MathF.Tau * pitch(i / Rate) / Rate) % MathF.Tau;
        }
        return this;
    }

    /// <summary>A short knock of noise around one pitch.</summary>
    public Waveform Tap(float at, float length, float pitch, float gain, float focus = 1.5f) =>
        Noise(at, Envelope.Struck(length, 0.001f), pitch, pitch, gain, focus);

    /// <summary>Noise in a band that slides between two pitches; the higher the focus, the narrower the band.</summary>
    public Waveform Noise(float at, Envelope envelope, float from, float to, float gain, float focus = 1.5f)
    {
        var layer = Layer(at, envelope.Length);
        BandPass first = default;
        BandPass second = default;
        for (var i = 0; i < layer.Length; i++)
        {
            var centre = Slide(from, to, i / Rate / envelope.Length);
            var tuning = MathF.Tan(MathF.PI * centre / Rate);
            // A narrow band lets less through; make it up, so that gains compare with those of tones.
            var makeUp = MathF.Sqrt(Rate * focus / centre) * 0.8f;
            var band = second.Next(first.Next(Vary(-1, 1), tuning, focus), tuning, focus);
            layer[i] += band * makeUp * envelope.Next() * gain;
        }
        return this;
    }

    /// <summary>Drops of water, scattered over a stretch of time and quieter towards its end.</summary>
    public Waveform Bubbles(float at, float spread, int count, float lowest, float highest, float gain)
    {
        for (var i = 0; i < count; i++)
        {
            var late = Vary(0, 1);
            var pitch = Slide(lowest, highest, Vary(0, 1));
            Glide(at + late * spread, Vary(0.05f, 0.11f), pitch, pitch * 2.4f, gain * Vary(0.5f, 1) * (1.2f - late));
        }
        return this;
    }

    /// <summary>Fades the last stretch to silence, as a hand stops a string.</summary>
    public Waveform Damp(float seconds)
    {
        var count = Math.Min(Frames(seconds), samples.Length);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= Envelope.Ease((float)i / count);
        return this;
    }

    private Span<float> Layer(float at, float length)
    {
        var start = Math.Min(Frames(at), samples.Length);
        return samples.AsSpan(start, Math.Min(Frames(length), samples.Length - start));
    }

    private static float Slide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    /// <summary>A state-variable filter, which stays stable while its pitch moves.</summary>
    private struct BandPass
    {
        private float bandState;
        private float lowState;

        public float Next(float input, float tuning, float focus)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / focus));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band / focus;
        }
    }
}
