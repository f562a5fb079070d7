namespace Quelbrook.Tarnwick.Content;

/// <summary>A coral and white life ring with a grab line. It lies level in its own space, as it is worn.</summary>
public static class LifeRingTemplate
{
    public const float TubeRadius = 0.075f;
    public const float Radius = 0.3f;

    /// <summary>Wide enough that a ring aimed at a visitor catches without having to be aimed well.</summary>
    private const float CatchRadius = 0.85f;

    private static Mesh Mesh => field ??= BuildMesh();

    public static Template<LifeRing> Create() => new("Life ring", Build);

    private static SceneObject Build()
    {
        const float Width = 2 * (Radius + TubeRadius);
        var ring = new SceneObject("Life ring");
        var model = ring.AddChild("Model").With(new MeshRenderer(Mesh, Material.Glossy));
        ring.Add(new Afloat(Radius, draught: TubeRadius * 0.7f, model));
        var catchZone = ring.AddChild("Catch zone").With(new RingCatchZone());
        return ring.With(
            new LifeRing
            {
                RingCollider = ring.Add(new BoxCollider { Size = new(Width, 2 * TubeRadius, Width) }),
                CatchZone = catchZone.Add(new SphereCollider { Radius = CatchRadius, IsTrigger = true }),
                // Light and gliding: it carries about twelve metres.
                Body = ring.Add(
                    new RigidBody
                    {
                        Mass = 0.27f,
                        GravityScale = 0.35f,
                        Drag = 1,
                    }
                ),
                Carry = ring.Add(
                    new Carryable
                    {
                        HeldPosition = new(0.42f, 0.24f, 0.22f),
                        HeldRotation = Rotation.Euler(-22, 0, 8),
                        // From the right hand up and across, to meet the line of sight some six metres out.
                        ThrowDirection = new(-0.08f, 0.18f, 1),
                    }
                ),
                OutlineHighlight = ring.Add(new Outline { Enabled = false }),
            }
        );
    }

    private static Mesh BuildMesh()
    {
        const float Rim = Radius + TubeRadius;
        var b = new MeshBuilder();
        b.Paint(Palette.Coral).Torus(default, Radius, TubeRadius, sides: 28, tubeSides: 10);
        foreach (var _ in b.Around(4, startYaw: 45))
        {
            b.Paint(Palette.White).Torus(default, Radius, TubeRadius + 0.005f, 4, 10, arc: 34, startYaw: -17);
            b.Paint(Palette.Navy).Sphere(new(0, 0, Rim + 0.005f), 0.02f, sides: 6);
            var line = new SplinePath([
                new(0, 0, Rim),
                new(0.2f, 0, Rim - 0.005f),
                new(Rim - 0.005f, 0, 0.2f),
                new(Rim, 0, 0),
            ]);
            b.Paint(Palette.Paving).Tube(line, 0.009f, sides: 5, steps: 8);
        }
        return b.Build();
    }
}
