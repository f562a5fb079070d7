/*
 * Checks the life of particles under pause and stop, and that emitting them leaves the game's
 * random numbers alone.
 */
namespace Tarnwick.Platform.Tests;

public sealed class ParticleTests
{
    private static readonly ParticleStyle Fountain = new()
    {
        Burst = 10,
        Rate = 20,
        Lifetime = 1,
        Size = 0.1f,
        UpwardSpeed = 3,
        Gravity = 9.8f,
    };

    [Fact]
    public void Particles_freeze_in_a_pause_and_die_out_after_a_stop()
    {
        using var app = new TestApp();
        var emitter = new ParticleEmitter(Fountain);
        app.Spawn("Fountain", default, emitter);
        emitter.Play();
        app.Run(0.4f);
        // The burst of 10 and 0.4 seconds at 20 a second make 18. The last one falls due right at
        // the end, so 17 will do. None has reached its lifetime of 1 yet.
        Assert.InRange(emitter.Particles.Length, 17, 18);

        var before = emitter.Particles.ToArray();
        Time.Scale = 0;
        app.Run(2);
        Assert.Equal(before, emitter.Particles.ToArray());

        Time.Scale = 1;
        emitter.Stop();
        app.Run(1.1f);
        Assert.True(emitter.Particles.IsEmpty);
    }

    [Fact]
    public void An_effect_does_not_change_the_luck_of_the_game()
    {
        static float LuckAfter(bool playing)
        {
            using var app = new TestApp(seed: 5);
            app.Spawn("Fountain", default, new ParticleEmitter(Fountain) { PlaysOnEnable = playing });
            app.Run(1);
            return Chance.Between(0, 1);
        }

        // With the same seed, the next draw from Chance differs if the emitter has taken any
        // numbers from that sequence.
        Assert.Equal(LuckAfter(playing: false), LuckAfter(playing: true));
    }
}
