/*
 * Models the view to the north of the park in two parts, each called with a site of its caller's
 * choosing. Beach lays the boardwalk and sets out palms, huts and parasols; Offshore places the
 * pier, lighthouse, yachts, islands and balloons. The pier takes its place from BigWheel.Hub and
 * the beach its heights from Coast, so they follow when those change. Helpers model around their
 * own origin, within a frame that the caller or the helper opens and that must be closed before
 * the next thing is placed.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>What there is to see from the lawn: the beach, the pier with its wheel, boats, islands and balloons.</summary>
internal static class Seafront
{
    public static void Beach(Site site)
    {
        var (lot, dice) = (ParkLayout.Lot, site.Dice);
        site.Lay(
            GroundCover.Planks,
            Paints.Timber.Lighter(0.3f),
            lot with
            {
                South = lot.North,
                North = Coast.Town.North,
            }
        );
        site.Railing(new(lot.West, lot.North + 0.2f), new(lot.East, lot.North + 0.2f), 0.2f, 1);
        foreach (var x in (ReadOnlySpan<float>)[-24, -13, -10, 21, 25, -40, 44])
            site.Palm(x, dice.Between(47.2f, 48.4f), dice.Between(5, 8));
        for (var i = 0; i < 6; i++)
        {
            site.BeachHut(new(-33 - 3 * i, 0, 44), 180, Paints.Festive(i));
            site.BeachHut(new(33 + 3 * i, 0, 44), 180, Paints.Festive(i + 2));
        }
        for (var i = 0; i < 9; i++)
        {
            // The steps are 7.5 and the shifts at most 2 either way, so neighbouring parasols stay
            // at least 3.5 apart in x.
            var (x, z) = (-34 + 7.5f * i + dice.Between(-2, 2), dice.Between(51, 55));
            // The sand slopes here, from about -0.18 at z 51 to -0.41 at z 55, so the height is
            // looked up for each spot. The frame closes at the end of each pass.
            using var _ = site.Mesh.At(new(x, Coast.HeightAt(x, z), z), dice.Between(-20, 20));
            site.Parasol(0, 0, Paints.Festive(i), tilt: 10);
            site.Mesh.Paint(Paints.Festive(i + 1)).Box(new(1.2f, 0, 0), new(0.9f, 0.1f, 1.9f), turn: new(3, 0, 0));
        }
    }

    public static void Offshore(Site site)
    {
        var b = site.Mesh;
        Pier(site);
        using (b.At(new(-42, Coast.SeaLevel, 125)))
            Lighthouse(site);
        foreach (
            var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)
                [(-14, 84, 20), (6, 118, -25), (-52, 92, 170), (62, 135, 10), (-8, 170, 190)]
        )
            using (b.At(new(x, Coast.SeaLevel, z), yaw, roll: 3))
                Yacht(b, Paints.Festive(site.Dice.Below(5)));
        // The domes are centred at -3, below SeaLevel, which hides their rims. Flat is switched
        // off again after each so that it does not carry over to the balloons.
        foreach (
            var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(-120, 290, 60), (-70, 310, 38), (120, 300, 48)]
        )
            b.Flat()
                .Paint(Palette.Lawn.Darker(0.1f))
                .Dome(new(x, -3, z), new(size, size * 0.36f, size * 0.6f), 12)
                .Flat(false);
        Balloon(b, new(-24, 34, 105), Palette.Coral, Palette.Sun);
        Balloon(b, new(85, 52, 110), Palette.Water, Palette.White);
    }

    private static void Pier(Site site)
    {
        var b = site.Mesh;
        // The frame's origin is below the wheel's hub. The walkway starts 52 back from it, at z
        // 48, which is the town's north edge; moving the hub in z calls for a new length.
        using var _ = site.At(BigWheel.Hub.X, BigWheel.Hub.Z);
        // The platform's top is 0.02 above the walkway's, because the two overlap for 5 m and
        // level tops would flicker.
        b.Paint(Paints.Timber).Block(new(-2, 0.4f, -52), new(2, 0.8f, 0)).Block(new(-14, 0.4f, -5), new(14, 0.82f, 5));
        foreach (var side in b.Paint(Palette.White).MirrorX())
        {
            b.Block(new(1.9f, 1.6f, -52), new(2, 1.72f, -5));
            // The posts run from -2.1, under the water, up to 1.7, so they carry both the deck and
            // the rail.
            for (var z = -52f; z < 0; z += 4)
                b.Box(new(1.95f, -0.2f, z), new(0.25f, 3.8f, 0.25f));
            for (var x = 1.5f; x < 14; x += 4)
                b.Box(new(x, -0.8f, -4.8f), new(0.4f, 2.6f, 0.4f));
        }

        // The frame already stands at the hub's x and z, so only its height is added. The legs
        // lean in from z 2.5 to z 1 on either side and meet the axle, which reaches 1.4. They keep
        // the white set above.
        var hub = Vector3.UnitY * BigWheel.Hub.Y;
        foreach (var side in b.MirrorZ())
            b.Beam(new(-6, 0.8f, 2.5f), hub + Vector3.UnitZ, 0.5f, 0.5f)
                .Beam(new(6, 0.8f, 2.5f), hub + Vector3.UnitZ, 0.5f, 0.5f);
    }

    private static void Lighthouse(Site site)
    {
        var b = site.Mesh;
        foreach (var i in b.Around(7))
            site.Rock(new(0, 0, 6), site.Dice.Between(3, 5));
        b.Paint(Palette.Lawn).Dome(default, new(7, 4, 7));
        // Each band ends at the radius where the next begins: 2.8 to 2.58, then 2.58 to 2.36. The
        // lowest starts at 3, inside the mound, so no gap shows at its foot.
        for (var band = 0; band < 5; band++)
            b.Paint(band % 2 == 0 ? Palette.White : Palette.Coral)
                .Cone(new(0, 3 + 3 * band, 0), new(0, 6 + 3 * band, 0), 2.8f - 0.22f * band, 2.58f - 0.22f * band, 12);
        b.Paint(Palette.Navy).Cylinder(new(0, 18, 0), new(0, 18.5f, 0), 2.5f, 12);
        b.Paint(Paints.Bulb, glow: 1).Cylinder(new(0, 18.5f, 0), new(0, 20.6f, 0), 1.3f, 8);
        b.Paint(Palette.Coral).Cone(new(0, 20.6f, 0), new(0, 22.6f, 0), 2);
    }

    private static void Yacht(MeshBuilder b, Color jib)
    {
        b.Paint(Palette.White)
            .Extrude(default, [new(-2.4f, -0.3f), new(-2.8f, 0.8f), new(3.4f, 0.9f), new(2.2f, -0.3f)], 1.6f);
        b.Extrude(default, [new(-2.6f, 1.4f), new(0.2f, 7.5f), new(0.2f, 1.4f)], 0.06f);
        b.Paint(jib).Extrude(default, [new(0.5f, 1.3f), new(0.5f, 6.6f), new(3.2f, 1.3f)], 0.06f);
        // The mast fills the gap between the mainsail's edge at 0.2 and the jib's at 0.5.
        b.Paint(Paints.Bark).Box(new(0.35f, 4.2f, 0), new(0.16f, 7, 0.16f));
    }

    private static void Balloon(MeshBuilder b, Vector3 at, Color color, Color stripe)
    {
        using var _ = b.At(at);
        Vector2[] envelope = [new(0.8f, 1.8f), .. Contour.Arc(new(0, 7), 4, -40, 90, 6)];
        // Twelve gores of 30° close the envelope, and an even number lets the two colours
        // alternate all the way round.
        foreach (var i in b.Around(12))
            b.Paint(i % 2 == 0 ? color : stripe, glow: 0.5f).Lathe(default, envelope, 1, 30);
        b.Paint(Paints.Bark).Box(default, new(1.3f, 1, 1.3f));
        // Starting at 45° puts the ropes at the corners of the basket; they end just above the
        // envelope's mouth at 1.8.
        foreach (var i in b.Around(4, startYaw: 45))
            b.Beam(new(0, 0.5f, 0.8f), new(0, 1.9f, 0.8f), 0.08f, 0.08f);
    }
}
