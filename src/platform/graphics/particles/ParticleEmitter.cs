/*
 * Keeps a list of live particles and moves it on once a frame. Play emits the burst at once and
 * opens the steady flow, which OnLateFrame feeds after it has moved and aged the older particles.
 * Stop only ends the flow, while disabling also clears the list.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Platform;

/// <summary>Throws out particles. It has its own generator, so that an effect never changes what happens in the game.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The part of a particle carried over between frames: at 0.4 a frame it reaches 1.2 on the
    /// third, emits one and keeps 0.2.
    /// </summary>
    private float owed;
    private bool isPlaying;

    public ParticleStyle Style { get; } = style;

    /// <summary>Play whenever the emitter is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private Random Random => field ??= new Random((int)Time.Frame + Slot);

    public void Play()
    {
        isPlaying = true;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>Lets those in flight finish.</summary>
    public void Stop() => isPlaying = false;

    public void Clear() => particles.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.Delta;
        var fall = new Vector3(0, -Style.Gravity * seconds, 0);
        // Runs backwards so that a removal shifts only particles already handled.
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            // Half of this step's fall gives the mean speed over the step, so the arc does not
            // depend on the frame rate.
            particle.Position += (particle.Velocity + fall / 2) * seconds;
            particle.Velocity += fall;
            particle.Age += seconds / particle.Lifetime;
            if (particle.Age >= 1)
                particles.RemoveAt(i);
        }

        for (owed += isPlaying ? Style.Rate * seconds : 0; owed >= 1; owed--)
            Emit();
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(Random.NextSingle() * MathF.Tau);
        // The square root spreads particles evenly over the disc: a quarter of them fall within
        // half the radius, which holds a quarter of the area.
        var outward = new Vector3(cos, 0, sin) * MathF.Sqrt(Random.NextSingle());
        var velocity = outward * Style.OutwardSpeed + Vector3.UnitY * Varied(Style.UpwardSpeed);
        particles.Add(
            new Particle(
                Transform.Position + outward * Style.Radius + Vector3.UnitY * Style.Height * Random.NextSingle(),
                velocity,
                Varied(Style.Size),
                Varied(Style.Lifetime)
            )
        );
    }

    private float Varied(float most) => most * (0.5f + 0.5f * Random.NextSingle());
}
