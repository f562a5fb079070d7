/*
 * Furnishes the five expansions as they look once bought. BuyableArea hands each public method to
 * a SceneryPiece, which runs it on a task with a Site of its own, so the methods share only
 * constants and may run side by side. Each lays its ground first, paints patterns over it in
 * layers, and then sets out furniture, lamps and garlands. Site.At moves the furniture, obstacles
 * and lights but not the ground, which has mesh builders of its own, so Lay and Inlay take park
 * coordinates throughout.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The expansions once bought. Decoration keeps to their outer edges and leaves the rest to build on.</summary>
internal static class ExpansionGrounds
{
    /// <summary>
    /// Garlands end a little below the top of a lamp post, so their ends must share the x and z of
    /// a post to look tied to it.
    /// </summary>
    private const float Hook = StreetFurniture.LampHeight - 0.2f;
    private const float KerbWidth = 0.3f;

    /// <summary>Just inside the hedges, where booths and huts have their fronts.</summary>
    private const float HedgeLine = 27.9f;

    public static void FoodCourt(Site site)
    {
        site.Lay(GroundCover.Slabs, Color.Hex("#F7CFA8"), ParkLayout.FoodCourt);
        Plot chequers = new(15, 16, 25, 26);
        site.Inlay(GroundCover.Tiles, Palette.White, chequers.Grown(KerbWidth).Corners);
        // Only the coral squares are laid, and the white beneath shows as the others. Column 15
        // starts at z 16 and column 16 at z 17, each going up by 2, which gives 50 squares. The
        // remainder works only for x of zero or more: a negative odd sum would start a column
        // south of the plot.
        for (var x = chequers.West; x < chequers.East; x++)
        for (var z = chequers.South + (x + 1) % 2; z < chequers.North; z += 2)
            site.Inlay(GroundCover.Tiles, Palette.Coral.Lighter(0.4f), new Plot(x, z, x + 1, z + 1).Corners, layer: 2);

        TradeHalls.Shop(site);
        site.CafeTable(27.3f, 15.4f, Palette.Coral);
        site.CafeTable(27.3f, 25.6f, Palette.Water);
        using (site.At(HedgeLine, 18.8f, yaw: 90))
            site.Kiosk("Lemonade", Paints.Teal, Landmarks.Lemonade);
        using (site.At(HedgeLine, 22.2f, yaw: 90))
            site.Kiosk("Doughnuts", Palette.Coral, Landmarks.Doughnut);
        site.LampPost(27.6f, 27.6f);
        site.Light(new(20, 3.5f, 14.5f), 9);
        site.Light(new(26.5f, 2.6f, 20.5f), 8);
        site.HangGarland(new(12.8f, Hook, 27.8f), new(27.6f, Hook, 27.6f));
    }

    public static void WarehouseYard(Site site)
    {
        var yard = ParkLayout.WarehouseYard;
        // The two floors meet at z 16 without overlapping, as both lie at the same level and would
        // flicker where they shared ground.
        site.Lay(GroundCover.Slabs, Paints.Concrete, yard with { North = 16 });
        site.Lay(GroundCover.Slabs, Color.Hex("#CFE6F0"), yard with { South = 16 });
        Kerb(site, yard with { South = 16 }, Palette.White);
        LifeRingMosaic(site, new(-20.5f, 22));

        TradeHalls.Warehouse(site);
        site.Crates(-27.4f, 14.6f);
        // The huts stand at z 17.6, 20.3 and 23, and the doubled index gives them coral, water and
        // deep water. The second light below is level with the middle one.
        for (var i = 0; i < 3; i++)
            site.BeachHut(new(-HedgeLine - 1, 0, 17.6f + 2.7f * i), -90, Paints.Festive(2 * i));
        site.Bench(-27.6f, 25.6f, -90);
        site.LampPost(-27.6f, 27.6f);
        site.Light(new(-20, 3.5f, 14.5f), 9);
        site.Light(new(-26.5f, 2.6f, 20.3f), 8);
        site.HangGarland(new(-12.8f, Hook, 27.8f), new(-27.6f, Hook, 27.6f));
    }

    public static void SunTerrace(Site site)
    {
        Vector2 middle = new(0, 37);
        site.Lay(GroundCover.Planks, Paints.Timber.Lighter(0.35f), ParkLayout.SunTerrace);
        Kerb(site, ParkLayout.SunTerrace, Palette.White);
        site.Inlay(GroundCover.Planks, Paints.Aqua, Contour.Circle(5.4f, 40, middle));
        site.Inlay(GroundCover.Planks, Palette.Sun, Contour.Circle(2.6f, 32, middle), layer: 2);
        for (var ray = 0; ray < 16; ray++)
        {
            // Each ray is a triangle: a foot 18 degrees wide, which leaves 4.5 degrees to the
            // next, and a tip in the middle of it. The tip needs only the first point of its arc,
            // so the end angle there has no effect. Even rays reach 5 and odd ones 4.3, all inside
            // the aqua disc of 5.4.
            var foot = Contour.Arc(middle, 2.9f, 22.5f * ray - 9, 22.5f * ray + 9, 1);
            var tip = Contour.Arc(middle, 5 - ray % 2 * 0.7f, 22.5f * ray, 360, 1)[0];
            site.Inlay(
                GroundCover.Planks,
                ray % 2 == 0 ? Palette.Sun : Palette.Coral.Lighter(0.25f),
                [.. foot, tip],
                layer: 2
            );
        }

        // The mirroring lies in the placement, so side is never read. What stands on the middle
        // line, like the bench, is kept out of the loop so that it is not built twice.
        foreach (var side in site.Mesh.MirrorX())
        {
            site.LampPost(12.8f, 45.6f);
            site.LampPost(12.8f, 36.7f);
            site.HangGarland(new(12.8f, Hook, 36.7f), new(12.8f, Hook, 45.6f));
            site.Bunting(new(12.8f, Hook, 45.6f), new(1.5f, 3.65f, 46.4f));
            site.FlowerBed(6.5f, 45.5f, new(3, 0.9f));
            site.Parasol(3.6f, 45.8f, Palette.Sun);
            site.Parasol(9.8f, 45.8f, Palette.Coral);
        }
        site.Bench(0, 45.6f);
        site.Light(new(0, 3.5f, 44), 12);
        // Holds until the method ends, so anything given in park coordinates has to come before
        // it.
        using var _ = site.At(0, 46.3f);
        site.NameBoard("Sun Terrace", Palette.Coral, Palette.White);
        site.Sunburst(new(0, 4.35f, 0.12f), 1.15f);
    }

    public static void SlideHill(Site site)
    {
        var (plot, dice) = (ParkLayout.SlideHill, site.Dice);
        site.Lay(GroundCover.Grass, Palette.Lawn, plot);
        Kerb(site, plot, Palette.Paving, width: 1);
        foreach (var (color, band) in Murals.Rainbow(new(plot.West + 1, plot.North - 1), 10.5f, 0.6f, -90, 0))
            site.Inlay(GroundCover.Grit, color.Lighter(0.15f), band, layer: 2);
        // The margin of 1.3 keeps the daisies off the kerb, which is 1 wide. Each daisy takes four
        // numbers from the dice, so another count changes what every later draw on this site
        // gives.
        for (var i = 0; i < 60; i++)
            Daisy(site, dice.Within(plot.Grown(-1.3f)));

        for (var i = 0; i < 5; i++)
            site.Flagpole(new(-27.8f, 0, 30 + 2.6f * i), 4.5f, Paints.Festive(i));
        site.LampPost(-21, 45.6f);
        site.Light(new(-27, 3.5f, 35), 9);

        // The hill itself rises outside the corner, since slides need level ground.
        using var _ = site.At(-29.5f, 46.5f);
        // Set down before the turn, because an obstacle is kept as bounds without a rotation. A
        // box around the same square turned by 45 degrees would be about 11.3 wide instead of 8.
        site.Obstruct(8, 4, 8);
        using var facingThePark = site.At(0, 0, yaw: -45);
        site.Hill();
        site.Board("Slide Hill", new(0, 3.3f, -2), new(3, 0.8f), Palette.Coral);
        site.Light(new(0, 4, -4.5f), 8);
    }

    public static void Lagoon(Site site)
    {
        var (plot, dice) = (ParkLayout.Lagoon, site.Dice);
        site.Lay(GroundCover.Grit, Paints.Sand, plot);
        Kerb(site, plot, Paints.Bark.Lighter(0.2f));
        for (var i = 0; i < 13; i++)
        {
            // The stones wind diagonally over the sand: the first lies at (14.4, 29.6) and the
            // last, with i at 12, at about (25.2, 43.3).
            var stone = new Vector3(14.4f + 0.9f * i, 0, 29.6f + 1.05f * i + 1.3f * MathF.Sin(i * 0.7f));
            Scatter(
                site,
                stone,
                Contour.RoundedRectangle(new(0.95f, 0.75f), 0.33f),
                Paints.Stone.Lighter(0.3f),
                layer: 2
            );
        }
        // The stars lie on layer 1 and the stepping stones on layer 2, so a star that lands under
        // a stone is covered. With a reach of 0.22, a margin of 0.8 also keeps them off the kerb.
        for (var i = 0; i < 26; i++)
            Scatter(
                site,
                dice.Within(plot.Grown(-0.8f)),
                Contour.Star(5, 0.22f, 0.09f),
                dice.Pick(Palette.Coral, Paints.Pink, Paints.Aqua)
            );

        site.ThatchedShade(27.4f, 32);
        site.ThatchedShade(27.4f, 38);
        site.ThatchedShade(17, 45.5f);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)[(27.9f, 29.6f), (27.9f, 40.4f), (19.3f, 45.9f), (24.3f, 45.9f)]
        )
        {
            site.Torch(x, z);
            site.Fern(x, z, 1.1f);
        }
        using (site.At(HedgeLine, 35, yaw: 90))
            site.Surfboards();
        using (site.At(21.8f, 46.3f))
            site.NameBoard("Lagoon", Paints.Teal, Paints.Bark);

        using var _ = site.At(27, 45);
        site.Rock(new(0.6f, 0.4f, 0.4f), 2);
        site.Rock(new(-1, 0, 0.3f), 1.1f);
        site.Rock(new(0.3f, 0, -1.1f), 1);
        site.Palm(-0.6f, -0.6f, 5);
        site.Obstruct(3.6f, 3, 3.6f);
    }

    /// <summary>
    /// The shrunken plot is cut out as a hole, so the kerb lies wholly inside the plot's edge and
    /// the ground shows through the middle.
    /// </summary>
    private static void Kerb(Site site, Plot plot, Color color, float width = KerbWidth) =>
        site.Inlay(GroundCover.Slabs, color, plot.Corners, layer: 1, plot.Grown(-width).Corners);

    /// <summary>Lays a small shape at a random angle.</summary>
    private static void Scatter(Site site, Vector3 place, Vector2[] shape, Color color, int layer = 1)
    {
        // The turn has to come before the move, or the shape would swing around the park's origin
        // instead of its own middle.
        var turn =
            Matrix3x2.CreateRotation(site.Dice.Between(0, MathF.Tau)) * Matrix3x2.CreateTranslation(place.X, place.Z);
        site.Inlay(GroundCover.Grit, color, [.. shape.Select(point => Vector2.Transform(point, turn))], layer);
    }

    private static void Daisy(Site site, Vector3 place)
    {
        Scatter(site, place, Contour.Star(8, 0.09f, 0.055f), Palette.White);
        Scatter(site, place, Contour.Circle(0.03f, 5), Palette.Sun, layer: 2);
    }

    private static void LifeRingMosaic(Site site, Vector2 center)
    {
        site.Inlay(GroundCover.Tiles, Palette.Water.Lighter(0.3f), Contour.Circle(4.3f, 40, center));
        for (var part = 0; part < 8; part++)
        {
            // The outer arc runs forward and the inner one back, so the outline closes without
            // crossing itself: part 1 goes from 45 to 90 degrees at 3.6, then from 90 to 45 at 2.
            var (from, to) = (45f * part, 45f * (part + 1));
            site.Inlay(
                GroundCover.Tiles,
                part % 2 == 0 ? Palette.White : Palette.Coral.Lighter(0.15f),
                [.. Contour.Arc(center, 3.6f, from, to, 5), .. Contour.Arc(center, 2, to, from, 5)],
                layer: 2
            );
        }
    }
}
