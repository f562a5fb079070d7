namespace Quelbrook.Tarnwick.Content;

/// <summary>The expansions once bought. Decoration keeps to their outer edges and leaves the rest to build on.</summary>
internal static class ExpansionGrounds
{
    private const float Hook = StreetFurniture.LampHeight - 0.2f;

    public static void FoodCourt(Site site)
    {
        site.Lay(GroundCover.Slabs, Color.Hex("#F7CFA8"), ParkLayout.FoodCourt);
        Medallion(site, new(20, 20.5f), 4.5f, Palette.Paving, Palette.Coral.Lighter(0.35f));
        TradeHalls.Shop(site);
        for (var i = 0; i < 3; i++)
            site.CafeTable(27.3f, 16.5f + 3.8f * i, Paints.Festive(i));
        site.LampPost(27.6f, 27.6f);
        site.Light(new(20, 3.5f, 15), 11);
        site.HangGarland(new(12.8f, Hook, 27.8f), new(27.6f, Hook, 27.6f));
    }

    public static void WarehouseYard(Site site)
    {
        var yard = ParkLayout.WarehouseYard;
        site.Lay(GroundCover.Slabs, Paints.Concrete, yard with { North = 16 });
        site.Lay(GroundCover.Slabs, Palette.Paving, yard with { South = 16 });
        Medallion(site, new(-20.5f, 22), 4, Palette.White, Paints.Aqua);
        TradeHalls.Warehouse(site);
        site.Crates(-27.4f, 14.6f);
        site.Bench(-27.6f, 20, -90);
        site.FlowerBed(-27.5f, 23.5f, new(0.9f, 3));
        site.LampPost(-27.6f, 27.6f);
        site.Light(new(-20, 3.5f, 15), 11);
        site.HangGarland(new(-12.8f, Hook, 27.8f), new(-27.6f, Hook, 27.6f));
    }

    public static void SunTerrace(Site site)
    {
        site.Lay(GroundCover.Planks, Paints.Timber.Lighter(0.35f), ParkLayout.SunTerrace);
        site.Inlay(
            GroundCover.Planks,
            Palette.Sun.Lighter(0.35f),
            [.. Contour.Star(16, 4.6f, 3.2f).Select(p => p + new Vector2(0, 37))]
        );
        foreach (var side in site.Mesh.MirrorX())
        {
            site.LampPost(12.8f, 45.6f);
            site.LampPost(12.8f, 36.7f);
            site.HangGarland(new(12.8f, Hook, 36.7f), new(12.8f, Hook, 45.6f));
            site.FlowerBed(6.5f, 45.5f, new(3, 0.9f));
            site.Parasol(3.2f, 45.8f, Palette.Sun);
            site.Parasol(9.8f, 45.8f, Palette.Coral);
        }
        site.Bench(0, 45.6f);
        site.Light(new(0, 3.5f, 42), 12);
    }

    public static void SlideHill(Site site)
    {
        var b = site.Mesh;
        site.Lay(GroundCover.Grass, Palette.Lawn, ParkLayout.SlideHill);
        for (var i = 0; i < 5; i++)
            site.Flagpole(new(-27.8f, 0, 30 + 2.6f * i), 4.5f, Paints.Festive(i));
        site.LampPost(-21, 45.6f);

        // The hill itself rises outside the corner, since slides need level ground.
        using var _ = site.At(-29.5f, 46.5f);
        b.Flat().Paint(Palette.Lawn).Dome(default, new(4.2f, 3.4f, 4.2f), 12).Flat(false);
        foreach (var i in b.Around(8))
            site.Rock(new(0, 0, 3.5f), site.Dice.Between(0.6f, 1));
        site.Flagpole(new(0, 3.2f, 0), 3, Palette.Coral);
        site.Obstruct(8, 4, 8);
        using (site.At(2.2f, -2.2f, yaw: -45))
            site.Board("Slide Hill", new(0, 2.7f, 0), new(3, 0.8f), Palette.Coral);
    }

    public static void Lagoon(Site site)
    {
        site.Lay(GroundCover.Grit, Paints.Sand, ParkLayout.Lagoon);
        site.ThatchedShade(27.4f, 32);
        site.ThatchedShade(27.4f, 38);
        site.ThatchedShade(17, 45.5f);
        site.LampPost(21, 45.6f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(27.5f, 35), (27.5f, 41), (23.5f, 45.6f)])
            site.Fern(x, z, 1.2f);

        using var _ = site.At(27, 45);
        site.Rock(new(0.6f, 0.4f, 0.4f), 2);
        site.Rock(new(-1, 0, 0.3f), 1.1f);
        site.Rock(new(0.3f, 0, -1.1f), 1);
        site.Palm(-0.6f, -0.6f, 5);
        site.Obstruct(3.6f, 3, 3.6f);
    }

    private static void Medallion(Site site, Vector2 center, float radius, Color disc, Color star)
    {
        site.Inlay(GroundCover.Tiles, disc, Contour.Circle(radius, 32, center));
        site.Inlay(
            GroundCover.Tiles,
            star,
            [.. Contour.Star(8, radius * 0.9f, radius * 0.5f).Select(p => p + center)],
            layer: 2
        );
    }
}
