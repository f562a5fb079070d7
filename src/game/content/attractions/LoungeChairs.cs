/*
 * Builds a deck chair and a sun lounger as scene objects. Each public method hands its mesh to
 * Build, which adds the footprint, trigger collider, obstacle and Lounge component. The meshes are
 * modelled on first use and shared by later chairs of the same design.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The two lounge chairs. Each is built round the resting pose: hips over the origin, feet towards +Z.</summary>
internal static class LoungeChairs
{
    private const float Seat = 0.36f;
    private const float BackAngle = 35;
    private const float BackLength = 1;

    /// <summary>
    /// The backrest turns about this point, level with the cushion tops and where the first seat
    /// pad begins.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, Seat, -0.12f);

    private static Mesh DeckChairMesh => field ??= ModelDeckChair();
    private static Mesh LoungerMesh => field ??= ModelLounger();

    public static SceneObject DeckChair(FurnitureEntry entry) => Build(entry, DeckChairMesh);

    public static SceneObject SunLounger(FurnitureEntry entry) => Build(entry, LoungerMesh);

    /// <summary>Visitors walk round it, but the player steps over.</summary>
    private static SceneObject Build(FurnitureEntry entry, Mesh mesh)
    {
        var root = FurnitureRoot.Create(entry, mesh, new(-0.42f, -1, 0.42f, 1), height: 0.7f);
        root.Get<BoxCollider>().IsTrigger = true;
        return root.With(new NavigationObstacle(), new Lounge { Entry = entry });
    }

    private static Mesh ModelDeckChair()
    {
        const int Stripes = 7;
        const float StripeWidth = 0.09f;
        var b = new MeshBuilder();
        var head = new Vector3(0, 0.97f, -0.95f);
        var knee = new Vector3(0, 0.38f, 0.42f);
        var foot = new Vector3(0, 0.34f, 0.92f);
        var canvas = new SplinePath(head, new(0, 0.58f, -0.5f), new(0, 0.33f, -0.05f), knee, foot);
        for (var i = 0; i < Stripes; i++)
        {
            // Dividing by 2f keeps the half, so seven stripes run from -0.315 to 0.315.
            // Whole-number division would shift the canvas sideways by half a stripe, 0.045.
            var (left, right) = ((i - Stripes / 2f) * StripeWidth, (i + 1 - Stripes / 2f) * StripeWidth);
            b.Paint(i % 2 == 0 ? Palette.Coral : Palette.White)
                .Sweep(canvas, [new(left, 0), new(left, -0.012f), new(right, -0.012f), new(right, 0)], steps: 10);
        }

        b.Paint(Paints.Timber);
        var across = Vector3.UnitX * 0.36f;
        foreach (var bar in (Vector3[])[head, knee, foot, new(0, 0.06f, -0.85f)])
            b.Cylinder(bar - across - Vector3.UnitY * 0.035f, bar + across - Vector3.UnitY * 0.035f, 0.025f, 6);
        foreach (var _ in b.MirrorX())
        {
            // The x offsets are 0.035 apart and a slat is 0.03 wide, so slats that cross pass each
            // other with a gap of 0.005.
            Slat(0.34f, head, new(0, 0.02f, 0.38f));
            Slat(0.375f, new(0, 0.02f, -0.9f), knee);
            Slat(0.41f, new(0, 0.02f, -0.8f), new(0, 0.75f, -0.64f));
            Slat(0.34f, knee, foot);
            Slat(0.375f, foot, new(0, 0, 0.82f));
        }
        return b.Build();

        void Slat(float x, Vector3 start, Vector3 end) =>
            b.Beam(start with { X = x }, end with { X = x }, 0.03f, 0.06f, 0.008f);
    }

    private static Mesh ModelLounger()
    {
        const float Cushion = 0.09f;
        var b = new MeshBuilder();
        // The top of the frame is at 0.24 + 0.03 = 0.27, the underside of the cushions, which
        // brings their top to Seat.
        b.Paint(Palette.White).Box(new(0, Seat - Cushion - 0.03f, 0), new(0.78f, 0.06f, 1.94f), 0.02f);
        foreach (var _ in b.MirrorX())
        {
            b.Paint(Palette.White).Beam(new(0.33f, 0, 0.8f), new(0.33f, 0.24f, 0.72f), 0.06f, 0.07f);
            b.Beam(new(0.3f, 0.24f, -0.85f), new(0.3f, 0.6f, -0.7f), 0.04f, 0.04f);
            b.Paint(Palette.Navy).Cylinder(new(0.36f, 0.13f, -0.72f), new(0.42f, 0.13f, -0.72f), 0.13f, 12, 0.015f);
            b.Paint(Palette.White).Cylinder(new(0, 0.13f, -0.72f), new(0.43f, 0.13f, -0.72f), 0.04f, 6);
        }
        // Pad centres fall at z 0.06, 0.42 and 0.78, so the row runs from the hinge at -0.12 to
        // 0.96, just inside the frame's 0.97.
        for (var pad = 0; pad < 3; pad++)
            Pad(new(0, Seat - Cushion / 2, Hinge.Z + 0.18f + pad * 0.36f), 0.36f);
        b.Paint(Palette.Sun).Box(new(0, Seat, 0.78f), new(0.72f, 0.02f, 0.26f), 0.008f);
        // Raised by 0.002 and wider by 0.004 than the piece beneath, so the two do not share a
        // surface and flicker.
        b.Paint(Palette.White).Box(new(0, Seat + 0.002f, 0.78f), new(0.724f, 0.02f, 0.06f));

        // From here to the end of the method, coordinates are the backrest's: origin at the hinge,
        // -Z along its length. Parts that must stay level have to be added before this.
        using var back = b.At(Hinge, pitch: BackAngle);
        b.Paint(Palette.White).Box(new(0, -Cushion - 0.02f, -BackLength / 2), new(0.74f, 0.04f, BackLength), 0.015f);
        for (var pad = 0; pad < 3; pad++)
            Pad(new(0, -Cushion / 2, -(pad + 0.5f) * BackLength / 3), BackLength / 3);
        b.Paint(Palette.White).RoundedBox(new(0, 0.01f, -0.84f), new(0.44f, 0.07f, 0.2f), 0.03f, 1);
        return b.Build();

        void Pad(Vector3 center, float length) =>
            b.Paint(Paints.Teal).RoundedBox(center, new(0.7f, Cushion, length), 0.035f, 1);
    }
}
