/*
 * Sets up a station at each spot in the park layout, with a hook where its ring appears, a
 * collider, and a trigger that keeps walkers off the ring's place. The stations share one mesh and
 * one ring template. The hook, the peg and the painted circle are all placed from the ring's
 * height and the life ring's own measurements, so they move together.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The life-ring stations round the lawn: a signed board under a little roof, on a post.</summary>
public static class RingHolders
{
    private const float RingHeight = 1.3f;
    private const float BoardFace = 0.04f;

    /// <summary>
    /// In the station's axes, where the ring hangs upright: 0.75 wide, 0.75 high and 0.15 deep.
    /// </summary>
    private static readonly Vector3 RingSpace = new(
        2 * (LifeRingTemplate.Radius + LifeRingTemplate.TubeRadius),
        2 * (LifeRingTemplate.Radius + LifeRingTemplate.TubeRadius),
        2 * LifeRingTemplate.TubeRadius
    );

    private static Mesh Mesh => field ??= BuildMesh();

    public static void Build(SceneObject scene)
    {
        var ringTemplate = LifeRingTemplate.Create();
        foreach (var spot in ParkLayout.RingHolders)
        {
            var station = scene.AddChild("Ring holder", spot.Position, spot.Yaw);
            station.Layer = Layers.ToolHolder;
            // At 0.04 + 0.075 + 0.01 = 0.125 out, the ring's back clears the board by 0.01.
            var hook = station.AddChild("Hook", new(0, RingHeight, BoardFace + LifeRingTemplate.TubeRadius + 0.01f));
            // The ring lies level in its own space, so a quarter turn about X stands it against
            // the board.
            hook.Transform.LocalRotation = Rotation.Euler(90, 0, 0);
            station.With(
                new MeshRenderer(Mesh) { IsStatic = true },
                // From the back of the foot to the front of the hanging ring.
                new BoxCollider { Center = new(0, 1.05f, -0.015f), Size = new(0.96f, 2.1f, 0.49f) },
                new ToolHolder { LifeRingTemplate = ringTemplate, LifeRingSpawnPoint = hook.Transform }
            );
            // The hanging ring stands out in front of the board, and moves, so walkers are kept clear of where it hangs.
            station
                .AddChild("Ring space", hook.Transform.LocalPosition)
                .With(new BoxCollider { Size = RingSpace, IsTrigger = true }, new NavigationObstacle());
        }
    }

    private static Mesh BuildMesh()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Paving.Darker(0.12f)).Box(new(0, 0.06f, -0.08f), new(0.36f, 0.12f, 0.36f), bevel: 0.03f);
        b.Paint(Palette.White).Box(new(0, 0.5f, -0.08f), new(0.12f, 1, 0.12f), bevel: 0.015f);
        b.Box(new(0, 1.42f, -0.05f), new(0.96f, 1.18f, 0.16f), bevel: 0.025f);

        // The back is seen from the ticket hall, so both sides say what this is.
        foreach (var side in b.Around(2))
        {
            // The white board runs from -0.13 to 0.03 in depth, so these faces put each blue panel
            // 0.01 proud of its side.
            var face = side == 0 ? BoardFace : 0.14f;
            b.Paint(Palette.DeepWater).Box(new(0, RingHeight, face - 0.01f), new(0.86f, 0.84f, 0.02f), bevel: 0.005f);
            b.Paint(Palette.Navy)
                .Text(
                    "LIFE RING",
                    new(0, 1.85f, face - 0.008f),
                    0.11f,
                    depth: 0.008f,
                    maxWidth: 0.8f,
                    turn: new(0, 180, 0)
                );
            b.Paint(Palette.Sky)
                .Torus(new(0, RingHeight, face), LifeRingTemplate.Radius, 0.014f, 24, 4, turn: new(90, 0, 0));
        }

        // The ring's inner edge is at 1.3 + 0.3 - 0.075 = 1.525 at the top. Taking off the peg's
        // radius of 0.02 gives 1.505, so the peg just touches it from below.
        const float PegHeight = RingHeight + LifeRingTemplate.Radius - LifeRingTemplate.TubeRadius - 0.02f;
        b.Paint(Palette.Sun).Cylinder(new(0, PegHeight, BoardFace), new(0, PegHeight, 0.22f), 0.02f, sides: 8);
        // The knob's top, at 1.551, is above that inner edge.
        b.Sphere(new(0, PegHeight + 0.01f, 0.23f), 0.036f, sides: 8);

        b.Paint(Palette.White)
            .Extrude(
                new(0, 1.97f, -0.05f),
                [new(-0.48f, 0), new(0.48f, 0), new(0.48f, 0.06f), new(0, 0.25f), new(-0.48f, 0.06f)],
                0.17f
            );
        // The slabs tilt 22 degrees to follow the gable, which rises 0.19 over 0.48, and each
        // reaches slightly past the middle so that they close at the ridge.
        foreach (var _ in b.MirrorX())
            b.Paint(Palette.Coral)
                .Box(new(0.29f, 2.11f, 0), new(0.66f, 0.05f, 0.42f), bevel: 0.015f, turn: new(0, 0, -22));
        return b.Build();
    }
}
