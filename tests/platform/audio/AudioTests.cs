/*
 * Checks sound by arithmetic: a clip with one constant level goes in, and the numbers that come
 * out of the mixer show the gains applied on the way. A test that needs output calls Connect
 * first, which returns the mixer and preloads the steady clip, then spawns a source, changes
 * something and calls Pull for the next stretch of stereo samples. Successive pulls continue one
 * stream, so their lengths add up to the time the mixer has played. The app and the clip belong to
 * one test, as xUnit builds a new instance for each.
 */
namespace Tarnwick.Platform.Tests;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly TestApp app = new();

    // A steady level makes every gain on the way readable from one sample.
    private readonly AudioClip steady = new("Steady", 1, channels: 1, samples => Array.Fill(samples, Level));

    public void Dispose() => app.Dispose();

    [Fact]
    public void With_no_device_a_clip_ends_on_time_even_while_paused_and_is_never_made()
    {
        // The callback that would fill the clip sets this flag, so it tells whether samples were
        // ever asked for.
        var wasMade = false;
        var source = Spawn(new AudioSource { Clip = new("Unheard", 1, 1, _ => wasMade = true) });
        Time.Scale = 0;
        source.Play();
        source.PlayOneShot(source.Clip!);

        // The clip lasts 1 second. The runs end at 0.95 and 1.05, one on either side of its end,
        // though the time scale is 0 throughout.
        app.Run(0.95f);
        Assert.True(source.IsPlaying);
        app.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(wasMade);
    }

    [Fact]
    public async Task One_shots_add_up_follow_their_fader_and_never_clip()
    {
        var mixer = await Connect();
        var group = App.Audio.Group("Effects");
        var source = Spawn(new AudioSource { Group = group });

        source.PlayOneShot(steady);
        source.PlayOneShot(steady);
        // The last sample is read because gains have had 0.1 seconds to settle by then. Two sounds
        // of 0.25 make 0.5.
        Assert.Equal(2 * Level, Pull(mixer)[^1], 0.001f);
        group.Decibels = -20;
        // Minus 20 decibels is a tenth in amplitude: 0.5 becomes 0.05, which is 0.2 of the level.
        Assert.Equal(0.2f * Level, Pull(mixer)[^1], 0.001f);
        // The trim behind the fader adds to it, but a fader at the bottom is silent whatever the trim.
        group.Trim = 6;
        // Decibels add, so -20 and 6 make -14, a factor of about 0.2: 0.5 becomes 0.1.
        Assert.Equal(0.4f * Level, Pull(mixer)[^1], 0.001f);
        group.Decibels = AudioGroup.SilentDecibels;
        Assert.Equal(0, Pull(mixer)[^1], 0.0001f);

        (group.Decibels, group.Trim) = (0, 0);
        for (var i = 0; i < 500; i++)
            source.PlayOneShot(steady);
        // Unlimited, 500 sounds would add up to 125. The lower bound shows that the limiter holds
        // them near its ceiling and doesn't just mute them.
        Assert.InRange(Pull(mixer).Max(), 0.95f * Limiter.Ceiling, Limiter.Ceiling);
        // With the 0.1 seconds already pulled this passes the end of the one-second clips, so
        // exact silence is due.
        Assert.Equal(0, Pull(mixer, seconds: 1)[^1]);
    }

    [Fact]
    public async Task A_pile_of_sounds_is_eased_down_before_it_sounds_and_let_go_slowly()
    {
        const int Pile = 4;
        var mixer = await Connect();
        var bed = Spawn(new AudioSource { Clip = steady, Loop = true });
        bed.Play();
        // The three pulls are cut to the sounds: half a second of the bed alone, one second for
        // the whole life of the pile, then the time after it.
        var alone = Left(Pull(mixer, seconds: 0.5f));
        for (var i = 0; i < Pile; i++)
            bed.PlayOneShot(steady);
        var piled = Left(Pull(mixer, seconds: 1));
        var after = Left(Pull(mixer, seconds: 1.5f));

        // A bed under the ceiling passes untouched. The pile sounds a lookahead late, and by then the gain has
        // come down, smoothly, to just what keeps it under the ceiling.
        Assert.Equal(Level, alone[^1], 0.0001f);
        // Output divided by the level that went in leaves the gain. What goes in jumps from 0.25
        // to 1.25 at this sample, so an onset off by one would show up as a step in the gain.
        var onset = alone.Length + Limiter.Lookahead;
        var gains = alone
            .Concat(piled)
            .Select((sample, i) => sample / (i < onset ? Level : (Pile + 1) * Level))
            .ToArray();
        Assert.True(gains.Zip(gains.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.01f, "The gain stepped.");
        Assert.All(piled[Limiter.Lookahead..], sample => Assert.Equal(Limiter.Ceiling, sample, 0.002f));

        // Once it is over the bed comes back over a moment, not at once, which would pump.
        var ms = AudioMixer.SampleRate / 1000;
        Assert.InRange(after[Limiter.Lookahead + 20 * ms], 0.5f * Level, 0.95f * Level);
        Assert.Equal(Level, after[^1], 0.002f);

        static float[] Left(float[] stereo) => [.. stereo.Where((_, i) => i % 2 == 0)];
    }

    [Fact]
    public async Task A_loop_runs_on_until_its_object_goes_and_clicks_at_neither_end()
    {
        var mixer = await Connect();
        var source = Spawn(new AudioSource { Clip = steady, Loop = true });
        source.Play();
        // In 2.5 seconds the one-second clip wraps round twice, so both seams are in the samples
        // searched for clicks.
        var running = Pull(mixer, seconds: 2.5f);
        source.Owner.Destroy();
        // The leading zero stands for the silence before the start, so a sound that began at full
        // level would count as a jump of 0.25, far over the 0.0025 allowed.
        float[] heard = [0, .. running, .. Pull(mixer)];

        Assert.Equal(Level, running[^1], 0.001f);
        Assert.Equal(0, heard[^1], 0.0001f);
        Assert.True(heard.Zip(heard[1..], (a, b) => MathF.Abs(a - b)).Max() < 0.01f * Level);
    }

    [Fact]
    public async Task A_sound_in_the_world_has_a_side_fades_with_distance_and_hushes_in_a_pause()
    {
        var mixer = await Connect();
        // Turned by 90 degrees the camera looks along positive X, which puts negative Z on its
        // right. The positions below are therefore straight out to the right ear.
        app.Spawn("Ears", Vector3.Zero, new VirtualCamera()).Transform.Rotation = Rotation.Yaw(90);
        var source = Spawn(
            new AudioSource
            {
                Clip = steady,
                Loop = true,
                MaxDistance = 15f,
            }
        );
        source.Play();

        var (left, right) = HearFrom(new(0, 0, -3));
        Assert.True(right > 2 * left && left > 0);
        Assert.InRange(HearFrom(new(0, 0, -10)).Right, 0.05f * right, 0.5f * right);
        // One metre beyond MaxDistance, so silence must be exact and not merely faint.
        Assert.Equal((0, 0), HearFrom(new(0, 0, -16)));
        Time.Scale = 0;
        // The source now sits right at the ears, so distance can't be what silences it.
        Assert.Equal((0, 0), HearFrom(Vector3.Zero));

        (float Left, float Right) HearFrom(Vector3 position)
        {
            source.Transform.Position = position;
            // The first pull is thrown away: it gives the gains time to reach the new position.
            // The last two samples of the second are one stereo pair, left before right.
            Pull(mixer);
            var settled = Pull(mixer);
            return (settled[^2], settled[^1]);
        }
    }

    [Fact]
    public async Task A_clip_that_cannot_be_made_is_reported_once_and_stays_silent()
    {
        var mixer = await Connect();
        var broken = new AudioClip("Broken", 1, 1, _ => throw new FormatException());
        // Awaiting the preload brings the failure out here, before the clip is played, so the
        // one-shot below meets a clip already known to be broken.
        await Assert.ThrowsAsync<FormatException>(() => App.Audio.Preload(broken));
        Spawn(new AudioSource()).PlayOneShot(broken);

        Pull(mixer);
        Assert.Equal(0, Pull(mixer).Max());
        Assert.Contains("Broken", app.TakeError());
    }

    private AudioSource Spawn(AudioSource source) => app.Spawn("Speaker", Vector3.Zero).Add(source);

    /// <summary>
    /// Preloading is awaited so that the steady clip has its samples before the first pull;
    /// otherwise the levels read could depend on timing.
    /// </summary>
    private async Task<AudioMixer> Connect()
    {
        var mixer = App.Audio.Connect();
        await App.Audio.Preload(steady);
        return mixer;
    }

    /// <summary>
    /// Steps the app once before mixing, so that what a test has just changed can reach the mixer.
    /// The cast comes before the factor for channels, which keeps the buffer a whole number of
    /// stereo pairs.
    /// </summary>
    private float[] Pull(AudioMixer mixer, float seconds = 0.1f)
    {
        app.Step();
        var buffer = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        mixer.Mix(buffer);
        return buffer;
    }
}
