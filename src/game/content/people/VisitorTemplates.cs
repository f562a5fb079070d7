namespace Quelbrook.Tarnwick.Content;

/// <summary>One kind of visitor for each look.</summary>
public static class VisitorTemplates
{
    private const float Height = 1.7f;

    /// <summary>With a diving board's impulse this gives a dive of about three metres.</summary>
    private const float Mass = 2.4f;

    private static readonly Mesh Note = new MeshBuilder()
        .Paint(Palette.Lawn)
        .Box(new(0, 0.05f, 0), new(0.2f, 0.1f, 0.004f))
        .Build();
    private static readonly Mesh Card = new MeshBuilder()
        .Paint(Palette.Coral)
        .Box(new(0, 0.05f, 0), new(0.14f, 0.09f, 0.004f))
        .Build();

    public static IReadOnlyList<Template<Customer>> All { get; } =
    [.. VisitorLooks.All.Select((look, index) => new Template<Customer>($"Visitor {index + 1}", () => Build(look)))];

    private static SceneObject Build(Person look)
    {
        var root = new SceneObject("Visitor") { Layer = Layers.People };
        var figure = new VisitorFigure(root, look);
        var driver = new CustomerDriver();
        var splash = root.AddChild("Splash");
        ParticleEmitter[] spray =
        [
            splash.Add(new ParticleEmitter(ParticleStyles.Splash)),
            splash.Add(new ParticleEmitter(ParticleStyles.SplashRings)),
        ];
        var sound = splash.Add(new AudioSource { Group = VolumeSetting.Effects.Group, MaxDistance = 25 });
        driver.OnSplash += () =>
        {
            splash.Transform.Position = root.Transform.Position with { Y = -0.15f };
            foreach (var emitter in spray)
                emitter.Play();
            sound.PlayOneShot(Sounds.Splash);
        };

        return root.With(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = Height,
                Center = new(0, Height / 2, 0),
                IsTrigger = true,
            },
            new RigidBody
            {
                IsKinematic = true,
                Mass = Mass,
                FreezeRotation = true,
            },
            new NavigationAgent(),
            new PoolPhysics(),
            new Outline { Enabled = false },
            driver,
            new CustomerStateMachine(),
            new Customer
            {
                HandAttachments = root.Add(
                    new HandAttachments
                    {
                        Grip = figure.Grip,
                        Cash = Payment(figure, "Cash", Note),
                        Card = Payment(figure, "Card", Card),
                    }
                ),
                RegularSuitRenderer = figure.StreetClothes,
                SwimmingSuitRenderer = figure.Swimwear,
                HipTransform = figure.Hips.Transform,
            }
        );
    }

    /// <summary>The target is larger than the prop, so that it is easy to tap.</summary>
    private static SceneObject Payment(VisitorFigure figure, string name, Mesh mesh) =>
        figure.Grip.AddChild(
            new SceneObject(name) { Active = false }.With(
                new MeshRenderer(mesh),
                new SphereCollider
                {
                    Radius = 0.2f,
                    Center = new(0, 0.05f, 0),
                    IsTrigger = true,
                }
            )
        );
}
