/*
 * Models the ground and the street furniture of the town, and the rows of houses that face the
 * street. Model lays road, pavements and markings and mirrors tunnels, lamps and palms to both
 * ends; FarSide and Neighbours add what stands behind the pavements. The plots all derive from
 * Coast.Town and ParkLayout, and each must be declared below those it is made from.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The road between its two tunnels, its pavements and the town's gardens.</summary>
internal static class Street
{
    /// <summary>
    /// Halfway between the road's edges at -20.1 and -12.5. It is not derived from Road, so it has
    /// to be changed along with it.
    /// </summary>
    private const float Middle = -16.3f;

    private static readonly Plot Town = Coast.Town;
    private static readonly Plot Road = new(Town.West, -20.1f, Town.East, ParkLayout.Pavement.South);
    private static readonly Plot FarPavement = Road with { South = -23.1f, North = Road.South };

    public static void Model(Site site)
    {
        var b = site.Mesh;
        site.Lay(GroundCover.Grit, Paints.Asphalt, Road, ParkLayout.RoadLevel);
        site.Lay(GroundCover.Slabs, Palette.Paving, Road with { South = Road.North, North = 0 });
        // The paving goes 1 m past the line of the houses, because Terrace sets fronts back by up
        // to half a metre and grass would show in the gap.
        site.Lay(GroundCover.Slabs, Palette.Paving, FarPavement with { South = FarPavement.South - 1 });
        site.Lay(GroundCover.Grit, Palette.Lawn, Town with { North = FarPavement.South - 1 });

        // Just above the asphalt, so that the markings are not lost in it.
        const float Paintwork = ParkLayout.RoadLevel + 0.01f;
        b.Paint(Palette.White);
        // Starting at 5 leaves the middle free for the crossing, whose stripes reach 1.7 to either
        // side.
        for (var x = 5f; x < Town.East; x += 4)
            b.Floor(new(x, Paintwork, Middle), new(2, 0.16f)).Floor(new(-x, Paintwork, Middle), new(2, 0.16f));
        for (var z = Road.South + 0.8f; z < Road.North; z += 1)
            b.Floor(new(0, Paintwork, z), new(3.4f, 0.5f));
        foreach (var (z, inwards) in (ReadOnlySpan<(float, float)>)[(Road.South, 1), (Road.North, -1)])
        {
            b.Paint(Paints.Concrete).Box(new(0, -0.08f, z), new(Town.Size.X, 0.2f, 0.3f), 0.03f);
            b.Paint(Palette.Sun).Floor(new(0, Paintwork, z + inwards * 0.35f), new(Town.Size.X, 0.1f));
        }

        foreach (var side in b.MirrorX())
        {
            Tunnel(site);
            // Lamps stand at 7, 23, 39 and 55 on each side; only the first two, near the park,
            // cast light. The palms below start at 15 and so fall midway between them.
            for (var x = 7f; x < Town.East; x += 16)
                site.LampPost(x, Road.South - 0.6f, castsLight: x < 30);
            for (var x = 15f; x < Town.East; x += 16)
                site.Palm(x, Road.South - 0.8f, 6);
            // These begin beyond the lot's edge at 28, which keeps the park's front in view.
            for (var x = 36f; x < Town.East; x += 10)
                site.Palm(x, Road.North + 1.5f, 6);
        }
    }

    public static void FarSide(Site site) =>
        site.Terrace(new(Town.East - 1, FarPavement.South), new(Town.West + 1, FarPavement.South), 3);

    /// <summary>The neighbours on one side of the park: -1 for the west, 1 for the east.</summary>
    public static void Neighbours(Site site, int side)
    {
        var (lot, dice) = (ParkLayout.Lot, site.Dice);
        // Any positive side picks the east plot, but hedge and palms multiply by side, so it must
        // be exactly 1 or -1. They also rely on the lot being symmetrical about x 0.
        var gardens = side > 0 ? new Plot(lot.East, 0, Town.East, Town.North) : new(Town.West, 0, lot.West, Town.North);
        site.Lay(GroundCover.Grit, Palette.Lawn, gardens);
        site.Terrace(new(gardens.West + 3, 0), new(gardens.East - 3, 0), 2);
        // Trees start at z 13, clear of the houses, which reach back to 8.5 at most.
        for (var i = 0; i < 12; i++)
            site.Tree(dice.Within(gardens.Grown(-5) with { South = 13, North = 36 }), dice.Between(0.9f, 1.5f));
        site.Hedge(new(side * (lot.East + 0.55f), 0), new(side * (lot.East + 0.55f), lot.North));
        for (var z = 6f; z < lot.North; z += 9)
            site.Palm(side * (lot.East + 1.7f), z + dice.Between(-1, 1), dice.Between(5, 7.5f));
    }

    private static void Tunnel(Site site)
    {
        var b = site.Mesh;
        // Turned so that the front faces the town and the hill runs outwards, from x 63.5 to 77.5.
        // The cars' starting points at 68 lie within it.
        using var _ = site.At(Town.East - 0.5f, Middle, yaw: 90);
        Vector2[] Arch(float radius) =>
            [new(radius, -0.2f), .. Contour.Arc(new(0, 1.4f), radius, 0, 180, 10), new(-radius, -0.2f)];
        b.Paint(Paints.Stone).Extrude(new(0, 0, 7), [new(-15, -1), new(-7, 6.6f), new(7, 6.6f), new(15, -1)], 14);
        b.Paint(Palette.Lawn).Ellipsoid(new(0, 3, 10), new(15, 7, 10), 12);
        b.Paint(Paints.Cream).Extrude(default, Arch(4.6f), 0.4f).Box(new(0, 6.6f, 0), new(14.6f, 0.5f, 0.8f), 0.1f);
        // No opening is cut. The dark arch is 0.1 thicker than the cream one and so stands out in
        // front of it, leaving a rim 0.7 wide.
        b.Paint(Palette.Navy.Darker(0.6f)).Extrude(default, Arch(3.9f), 0.5f);
    }
}
