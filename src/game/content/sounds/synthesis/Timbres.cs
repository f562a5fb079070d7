/*
 * Tables of overtones for Waveform.Strike, which layers one Ring per entry: the note's pitch times
 * Ratio, its gain times Strength and its length times Sustain. Entries that give no Attack start
 * in 0.002 seconds. The arrays are shared, and readonly guards only the references, so changing an
 * element would change later sounds too.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The modes of the things that ring in the effects and the music.</summary>
internal static class Timbres
{
    /// <summary>
    /// A note of 200 Hz lasting 0.5 s rings at 200, 460 and 820 Hz for 0.5, 0.3 and 0.175 s.
    /// </summary>
    public static readonly Overtone[] Wood = [new(1, 1, 1), new(2.3f, 0.55f, 0.6f), new(4.1f, 0.3f, 0.35f)];

    public static readonly Overtone[] Cardboard =
    [
        new(1, 1, 1),
        new(1.6f, 0.8f, 0.7f),
        new(2.45f, 0.6f, 0.55f),
        new(3.7f, 0.35f, 0.4f),
    ];

    /// <summary>
    /// The first two modes lie so close that they beat: at 1000 Hz they are 12 Hz apart, which is
    /// 12 beats a second.
    /// </summary>
    public static readonly Overtone[] Coin =
    [
        new(1, 1, 1),
        new(1.012f, 0.5f, 0.9f),
        new(1.73f, 0.6f, 0.7f),
        new(2.33f, 0.35f, 0.5f),
    ];

    public static readonly Overtone[] Bell =
    [
        new(1, 1, 1),
        new(1.004f, 0.45f, 1),
        new(2.01f, 0.25f, 0.6f),
        new(2.76f, 0.4f, 0.45f),
        new(5.4f, 0.12f, 0.2f),
    ];

    /// <summary>
    /// The strengths add up to 4.15, so the layers together can peak near four times the gain
    /// passed to Strike.
    /// </summary>
    public static readonly Overtone[] SheetMetal =
    [
        new(1, 1, 1),
        new(1.47f, 0.8f, 0.9f),
        new(2.09f, 0.7f, 0.8f),
        new(2.56f, 0.6f, 0.7f),
        new(3.42f, 0.5f, 0.55f),
        new(4.71f, 0.35f, 0.4f),
        new(6.3f, 0.2f, 0.3f),
    ];

    public static readonly Overtone[] Marimba = [new(1, 1, 1), new(4, 0.3f, 0.25f), new(9.9f, 0.06f, 0.08f)];

    public static readonly Overtone[] Chime = [new(1, 1, 1), new(2, 0.12f, 0.6f), new(4, 0.2f, 0.3f)];

    // A pan's octave and twelfth bloom just after the stick has left it.
    public static readonly Overtone[] SteelPan =
    [
        new(1, 1, 1, 0.004f),
        new(2, 0.6f, 0.75f, 0.025f),
        new(2.008f, 0.2f, 0.7f, 0.03f),
        new(3.003f, 0.26f, 0.45f, 0.04f),
        new(4.01f, 0.1f, 0.3f, 0.02f),
        new(5.02f, 0.04f, 0.2f),
    ];

    /// <summary>
    /// The second mode, 0.3 percent sharp, beats slowly against the first: about 1.3 times a second
    /// at 440 Hz.
    /// </summary>
    public static readonly Overtone[] ElectricPiano =
    [
        new(1, 1, 1, 0.004f),
        new(1.003f, 0.25f, 1, 0.01f),
        new(2, 0.4f, 0.55f),
        new(3, 0.14f, 0.35f),
        new(4, 0.08f, 0.2f),
        new(7.1f, 0.05f, 0.06f),
    ];

    public static readonly Overtone[] Bass =
    [
        new(1, 1, 1, 0.008f),
        new(2, 0.55f, 0.7f, 0.006f),
        new(3, 0.28f, 0.4f, 0.005f),
        new(4, 0.12f, 0.25f, 0.005f),
        new(5, 0.06f, 0.15f, 0.005f),
    ];

    // Plucked a fifth of the way along: the fifth harmonic is missing, and the high ones die first.
    public static readonly Overtone[] NylonString =
    [
        .. Enumerable
            .Range(1, 12)
            .Select(n => new Overtone(
                n,
                MathF.Sin(n * MathF.PI / 5) * 1.6f / MathF.Pow(n, 1.6f),
                1 / (0.7f + 0.3f * n)
            )),
    ];
}
