/*
 * Lays and furnishes the ground the player starts with. Model divides the lawn into grass and a
 * paved apron at its south end, lays the two yards, adds paths and strings garlands from lamp to
 * lamp. It ends with DropYard, which marks the place of delivery and builds the chute over it.
 * Floors lie side by side at one level, and what overlaps is kept apart by layers.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>What the player owns from the start: the lawn and the two yards beside the ticket hall.</summary>
internal static class StartingGround
{
    private const float ApronDepth = 2;

    public static void Model(Site site)
    {
        var (b, lawn) = (site.Mesh, ParkLayout.Lawn);
        var grass = lawn with { South = lawn.South + ApronDepth };
        site.Lay(GroundCover.Grass, Palette.Lawn, grass);
        site.Lay(GroundCover.Slabs, Palette.Paving, lawn with { North = grass.South });
        site.Lay(GroundCover.Slabs, Palette.Paving, ParkLayout.BinYard);
        site.Lay(GroundCover.Slabs, Paints.FloorTile, ParkLayout.DropYard);
        site.Inlay(GroundCover.Tiles, Palette.White, Contour.Arc(new(0, grass.South), 3.25f, 0, 180, 16));
        // A half circle on the grass, carried on as a band 6 wide across the apron to the lawn's
        // south edge. The white half circle beneath is 0.25 larger and shows only as a rim around
        // the curve.
        site.Inlay(
            GroundCover.Tiles,
            Paints.Aqua,
            [new(3, lawn.South), .. Contour.Arc(new(0, grass.South), 3, 0, 180, 16), new(-3, lawn.South)],
            layer: 2
        );
        // The side paths stop 1 short of the north edge, where the path across takes the corners,
        // since both are on layer 1 and must not overlap.
        foreach (var x in (ReadOnlySpan<float>)[lawn.West, lawn.East - 1])
            site.Inlay(
                GroundCover.Slabs,
                Palette.Paving,
                (grass with { West = x, East = x + 1, North = grass.North - 1 }).Corners
            );
        site.Inlay(GroundCover.Slabs, Palette.Paving, (grass with { South = grass.North - 1 }).Corners);

        const float Edge = 12.8f;
        const float Hook = StreetFurniture.LampHeight - 0.2f;
        foreach (var side in b.MirrorX())
        {
            foreach (var z in (ReadOnlySpan<float>)[9.2f, 18.5f, 27.8f])
                site.LampPost(Edge, z);
            site.HangGarland(new(6, Hook, 8), new(Edge, Hook, 9.2f));
            site.HangGarland(new(Edge, Hook, 9.2f), new(Edge, Hook, 18.5f));
            site.HangGarland(new(Edge, Hook, 18.5f), new(Edge, Hook, 27.8f));
            site.LampPost(4.3f, 27.8f);
            site.HangGarland(new(Edge, Hook, 27.8f), new(4.3f, Hook, 27.8f));
        }
        // Crosses the middle, so it hangs outside the mirrored loop, which would put it up twice.
        site.HangGarland(new(-4.3f, Hook, 27.8f), new(4.3f, Hook, 27.8f));
        site.Light(new(0, 3.6f, 9.5f), 10);
        DropYard(site);
    }

    private static void DropYard(Site site)
    {
        var (b, drop) = (site.Mesh, ParkLayout.Delivery.Position);
        var middle = new Vector2(drop.X, drop.Z);
        // The pad is centred by hand, since ground patterns do not follow the placement that is
        // set for the chute below.
        site.Inlay(GroundCover.Grit, Palette.Sun, Contour.RoundedRectangle(new(4.2f), 0.7f, center: middle));
        site.Inlay(
            GroundCover.Grit,
            Paints.Aqua.Lighter(0.3f),
            Contour.RoundedRectangle(new(3.8f), 0.5f, center: middle),
            layer: 2
        );

        // The chute that orders fall out of, on a jib that keeps the ground under it clear.
        using var _ = site.At(drop.X, drop.Z);
        const float Mast = -3.5f;
        // With the mast 3.5 behind the middle and the pad reaching only 2.1, the post stands clear
        // of the pad. It is also the only part given an obstacle here.
        b.Paint(Palette.Sun).Box(new(0, 2.5f, Mast), new(0.34f, 5, 0.34f), 0.05f);
        b.Beam(new(0, 4.85f, Mast), new(0, 4.85f, 0.3f), 0.28f, 0.28f, 0.05f);
        b.Beam(new(0, 3.5f, Mast), new(0, 4.8f, Mast + 1.5f), 0.16f, 0.16f);
        // The chute is a thin shell, open at the bottom, and is seen from inside by whoever stands
        // under it. The setting is turned off again right after, so that later shapes do not take
        // it on.
        b.Paint(Palette.DeepWater).TwoSided();
        b.Lathe(default, [new(0.95f, 3), new(0.8f, 3.3f), new(0.8f, 4.1f), new(0.2f, 4.6f), new(0, 4.8f)], 12)
            .TwoSided(false);
        b.Paint(Palette.Sun, glow: 0.8f).Torus(new(0, 3, 0), 0.95f, 0.07f, 12, 5);
        // No lamp hangs in the chute: lamplight reaches everything above and below it, and would light the chute up
        // from inside like a paper lantern. The glowing rim marks it at night.
        site.Obstruct(new(-0.17f, 0, Mast - 0.17f), new(0.17f, 5, Mast + 0.17f));
        // The chute has a radius of 0.8 at this height, so the board hangs 0.06 in front of it.
        using (site.At(0, 0.86f, yaw: 180))
            site.Board("Deliveries", new(0, 3.7f, 0), new(2, 0.5f), Palette.Coral);
    }
}
