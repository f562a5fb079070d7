/*
 * Synthesizes the game's clips and measures the samples. The first test takes one clip at a time,
 * by name, and checks its level, its balance round nought and its ends, with further limits for
 * the tunes of the playlist. The second reduces the effects to fingerprints and compares each with
 * the others, so that no two sound nearly the same.
 */
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class SoundsTests
{
    private static readonly AudioClip[] Effects =
    [
        .. Sounds.Effects.Select(effect => effect.Clip),
        .. Sounds.Footsteps,
        .. Sounds.WaterSteps,
        Sounds.Splash,
        Sounds.Sweeping,
        Sounds.Mopping,
        Sounds.Engine,
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Effects,
    /// which would still be null above it.
    /// </summary>
    private static readonly AudioClip[] All = [.. Effects, .. Sounds.Playlist];

    public static TheoryData<string> Names => [.. All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_level_with_the_others_and_neither_clips_nor_clicks(string name)
    {
        // Clips are looked up by name, so two with the same name would make Single throw.
        var clip = All.Single(clip => clip.Name == name);
        var samples = clip.Synthesize();
        var tenths = samples.Chunk(AudioClip.SampleRate * clip.Channels / 10).Select(Decibels).ToArray();

        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
        Assert.InRange(tenths.Max(), -31, -10);
        // The engine's end has to run on into its start without a jump. The others must begin and
        // end near nought, since a sudden step from or to silence is heard as a click.
        if (clip == Sounds.Engine)
            Assert.Equal(samples[0], samples[^1], 0.01f);
        else
            Assert.All([.. samples[..2], .. samples[^8..]], edge => Assert.Equal(0, edge, 0.005f));

        if (!Sounds.Playlist.Contains(clip))
            return;
        Assert.True(clip.Length > 60);
        Assert.InRange(Decibels(samples), -23, -18);
        // The first tenth and the last 4.5 seconds are left out. A wholly silent tenth comes out
        // at minus infinity and fails.
        Assert.True(tenths[1..^45].Min() > -50, "The tune has a hole in it.");
    }

    [Fact]
    public void Every_effect_has_a_sound_of_its_own()
    {
        // GetValues sorts by value, so the effects must be listed in that order, one for each ID.
        Assert.Equal(Enum.GetValues<AudioID>(), Sounds.Effects.Select(effect => effect.Id));

        // The takes of a step are meant to be alike.
        var prints = Effects
            .Except([.. Sounds.Footsteps[1..], .. Sounds.WaterSteps[1..]])
            .ToDictionary(clip => clip.Name, Fingerprint);
        foreach (var (name, print) in prints)
        {
            foreach (var (otherName, other) in prints.Where(pair => pair.Key != name))
            {
                // For prints of unit length this is 1 when they match and 0 when they share
                // nothing. Zip stops at the shorter clip, so what the longer has beyond that adds
                // no likeness.
                var likeness = print.Zip(other, (a, b) => a * b).Sum();
                Assert.True(likeness < 0.9, $"{name} and {otherName} are {likeness:P0} alike.");
            }
        }
    }

    /// <summary>
    /// A mean square of 0.01 gives -20 dB.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>A coarse spectrogram of unit length: 10 ms frames by 200 Hz bands.</summary>
    private static double[] Fingerprint(AudioClip clip)
    {
        // Each cell turns the samples round at the band's frequency and adds them up, so only
        // sound near that frequency builds a large sum. The bands run from 200 to 6000 Hz, 30
        // cells to a frame.
        double[] cells =
        [
            .. from frame in clip.Synthesize().Chunk(AudioClip.SampleRate / 100)
            from band in Enumerable.Range(1, 30)
            select frame
                .Select(
                    (sample, i) =>
                        Complex.FromPolarCoordinates(sample, Math.Tau * band * 200 * i / AudioClip.SampleRate)
                )
                .Aggregate(Complex.Add)
                .Magnitude,
        ];
        var length = Math.Sqrt(cells.Sum(cell => cell * cell));
        return Array.ConvertAll(cells, cell => cell / length);
    }
}
