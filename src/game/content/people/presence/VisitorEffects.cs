/*
 * Turns what happens to a visitor into sound and particles. The constructor hangs one child object
 * on the visitor and puts the speaker and the emitters on it, so moving that child moves them
 * together. OnStart ties events of the driver, the customer and the footing to Splash and Play,
 * which place the child before they start an emitter. OnFrame runs the wake while the visitor is
 * in water and holds the child at the surface.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The spray, ripples and puffs round a visitor.</summary>
internal sealed class VisitorEffects : Component
{
    private const float RippleLevel = Basin.WaterLevel + 0.01f;

    private readonly SceneObject source;
    private readonly AudioSource sound;
    private readonly ParticleEmitter splash;
    private readonly ParticleEmitter foam;
    private readonly ParticleEmitter plunge;
    private readonly ParticleEmitter rings;
    private readonly ParticleEmitter thrashing;
    private readonly ParticleEmitter wake;
    private readonly ParticleEmitter dust;
    private readonly ParticleEmitter puff;
    private bool isWet;

    public VisitorEffects(SceneObject visitor)
    {
        source = visitor.AddChild("Effects");
        sound = source.Add(new AudioSource { Group = VolumeSetting.Effects.Group, MaxDistance = 25 });
        splash = source.Add(new ParticleEmitter(ParticleStyles.Splash));
        foam = source.Add(new ParticleEmitter(ParticleStyles.Foam));
        plunge = source.Add(new ParticleEmitter(ParticleStyles.Plunge));
        rings = source.Add(new ParticleEmitter(ParticleStyles.SplashRings));
        thrashing = source.Add(new ParticleEmitter(ParticleStyles.Thrashing));
        wake = source.Add(new ParticleEmitter(ParticleStyles.Ripples));
        dust = source.Add(new ParticleEmitter(ParticleStyles.Dust));
        puff = source.Add(new ParticleEmitter(ParticleStyles.Puff));
    }

    private Customer Customer => field ??= Get<Customer>();
    private Vector3 Figure => Transform.Position + Customer.Driver.Animator.Shift;
    private Vector3 OnWater => Figure with { Y = RippleLevel };

    protected override void OnStart()
    {
        var driver = Customer.Driver;
        driver.OnSplash += () => Splash(splash, isHeard: true);
        // Foam is given no place of its own: it relies on the handler above, subscribed first,
        // having moved the shared object onto the water.
        driver.OnSplash += foam.Play;
        driver.OnBump += () => Play(dust, Figure);
        driver.OnVanishing += () => Play(puff, Figure);
        driver.OnThrashingChanged += isThrashing =>
        {
            if (isThrashing)
                Splash(thrashing, isHeard: true);
            else
                thrashing.Stop();
        };
        Customer.OnSuitChanged += () => Play(puff, Figure);
        Get<Footing>().OnPlunge += () => Splash(plunge, isHeard: false);
    }

    protected override void OnFrame()
    {
        // Reads as isWet != (Water is not null), so the wake starts or stops only on a frame where
        // the state changes.
        if (isWet != Customer.Water is not null)
        {
            isWet = !isWet;
            if (isWet)
                wake.Play();
            else
                wake.Stop();
        }
        // Puts the object back on the surface in each wet frame, even after dust or a puff has
        // moved it to the figure.
        if (isWet)
            source.Transform.Position = OnWater;
    }

    private void Splash(ParticleEmitter drops, bool isHeard)
    {
        Play(drops, OnWater);
        rings.Play();
        if (isHeard)
            sound.PlayOneShot(Sounds.Splash);
    }

    private void Play(ParticleEmitter emitter, Vector3 place)
    {
        source.Transform.Position = place;
        emitter.Play();
    }
}
