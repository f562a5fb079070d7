/*
 * Models the ticket hall into a Site: mesh, floor, obstructions and lights. Model is the entry; it
 * raises the walls and the glass roof through Masonry, then calls Front, Crest, Interior and Back
 * for what stands on and around them. Where a part needs its own frame it opens one in a using
 * scope, and what is placed before the scope ends is measured from there. In the frames on the
 * walls negative z points away from the wall, towards whoever looks at it. Crest, Interior and
 * Back share the outline that Waves computes.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The way in: a lido pavilion with two turrets, portholes and a crest that carries the park's name.</summary>
internal static class TicketHall
{
    public const float DoorwayWidth = 2.6f;
    public const float DoorwayHeight = 2.6f;

    /// <summary>The doorway at the back, into the park.</summary>
    public const float ParkwardDoorwayWidth = 5.6f;
    public const float Height = 3.9f;

    public static void Model(Site site)
    {
        // Masonry centres a wall on its line, so the line is drawn in by half the thickness, 0.15
        // m, and the outer faces land on the edge of the plot.
        var walls = ParkLayout.TicketHall.Grown(-Masonry.Thickness / 2);
        var (corners, middle) = (walls.Corners, walls.Size.X / 2);
        var paint = (Paints.Cream, Palette.Water, Palette.Coral);
        // Both side walls run from front to back, so one array puts their portholes opposite each
        // other. They reach from 1.35 to 2.55 m, clear of the dado that ends at 1 m.
        Opening[] side = [Opening.Porthole(2.2f, 0.6f)];
        site.Wall(
            corners[0],
            corners[1],
            Height,
            paint,
            Opening.Porthole(middle - 3.75f),
            Opening.Doorway(middle, DoorwayWidth, DoorwayHeight),
            Opening.Porthole(middle + 3.75f)
        );
        site.Wall(
            corners[3],
            corners[2],
            Height,
            paint,
            Opening.Porthole(middle - 4.3f),
            Opening.Doorway(middle, ParkwardDoorwayWidth, 3.05f, 1),
            Opening.Porthole(middle + 4.3f)
        );
        site.Wall(corners[0], corners[3], Height, paint, side);
        site.Wall(corners[1], corners[2], Height, paint, side);
        site.CornerPosts(walls, Height);
        site.GlassRoof(walls, Height, Palette.Coral, Palette.White);

        Front(site);
        Crest(site.Mesh);
        Interior(site);
        Back(site);
    }

    private static void Back(Site site)
    {
        using var _ = site.At(0, ParkLayout.TicketHall.North, yaw: 180);
        site.Awning(new(0, 3.68f, -0.02f), 6.4f, 1, Palette.Sun);
        site.Mesh.Paint(Palette.Water, glow: 0.5f)
            .Extrude(new(0, Height + 0.25f, -0.1f), Waves(11.6f, 0.55f, 12), 0.1f);
        site.Board("Tickets & exit", new(0, Height + 0.75f, -0.25f), new(3.8f, 0.8f), Palette.Coral);
    }

    private static void Front(Site site)
    {
        var b = site.Mesh;
        site.Awning(new(0, 3.45f, -0.02f), 4.2f, 1.3f, Palette.Coral);
        site.Light(new(-3.2f, 3.9f, -1.8f), 9);
        site.Light(new(3.2f, 3.9f, -1.8f), 9);
        // The body is written for the east side and runs once for each side, so the site calls in
        // it have to follow the builder's mirrored frame too. What differs between the sides, such
        // as the flag colours, stays outside the loop.
        foreach (var side in b.MirrorX())
        {
            using (site.At(5.9f, 0.1f))
            {
                b.Paint(Palette.Water).Cylinder(new(0, -0.02f, 0), new(0, 1, 0), 0.88f, 16);
                b.Paint(Palette.White).Cylinder(new(0, 1, 0), new(0, 5.2f, 0), 0.85f, 16);
                foreach (var y in (ReadOnlySpan<float>)[3.3f, 3.7f, 4.1f])
                    b.Paint(Palette.Water, glow: 0.8f).Cylinder(new(0, y, 0), new(0, y + 0.16f, 0), 0.89f, 16);
                b.Paint(Palette.White).Cylinder(new(0, 5.1f, 0), new(0, 5.3f, 0), 1.1f, 16, 0.05f);
                // Twelve wedges of 30 degrees close the circle. The count has to stay even for the
                // colours to alternate across the seam, where wedge 11 in white meets wedge 0 in
                // coral.
                foreach (var i in b.Around(12))
                    b.Paint(i % 2 == 0 ? Palette.Coral : Palette.White)
                        .Lathe(default, [new(1, 5.3f), new(0.92f, 5.75f), new(0.55f, 6.2f), new(0, 6.55f)], 2, 30);
                site.Obstruct(1.6f, 5, 1.6f);
            }
            site.FlowerBed(3.9f, -0.45f, new(2, 0.8f));
            b.Paint(Paints.Teal).Cone(new(2.1f, 2.25f, 0), new(2.1f, 2.5f, -0.18f), 0.04f, 0.12f, 8);
            b.Paint(Paints.Bulb, glow: 1).Sphere(new(2.1f, 2.6f, -0.2f), 0.16f, 8);
        }
        site.Flagpole(new(-5.9f, 6.4f, 0.1f), 1.5f, Palette.Sun);
        site.Flagpole(new(5.9f, 6.4f, 0.1f), 1.5f, Palette.Water);
    }

    /// <summary>The name board, with a sun that rises out of waves behind it.</summary>
    private static void Crest(MeshBuilder b)
    {
        using var _ = b.At(ParkLayout.RoofTitle.Position + Vector3.UnitZ * 0.1f);
        b.Paint(Palette.Navy).Extrude(default, Contour.RoundedRectangle(new(8.2f, 1.4f), 0.6f, 5), 0.2f);
        b.Paint(Palette.White).Extrude(new(0, 0, 0.08f), Contour.RoundedRectangle(new(8.6f, 1.8f), 0.8f, 5), 0.24f);
        b.Paint(Palette.White).Box(new(0, -0.95f, 0.08f), new(6, 0.3f, 0.2f));
        b.Paint(Palette.Sun, glow: 1);
        // Nineteen bulbs in each row, from -3.6 to 3.6. The limit lies between the last bulb and
        // the next step, so the rounding that builds up in x can't drop or add one.
        for (var x = -3.6f; x < 3.7f; x += 0.4f)
            b.Sphere(new(x, 0.8f, -0.05f), 0.05f, 5).Sphere(new(x, -0.8f, -0.05f), 0.05f, 5);

        b.Paint(Palette.Sun, glow: 0.7f).Cylinder(new(0, 1.15f, 0.26f), new(0, 1.15f, 0.42f), 0.85f, 20);
        b.Paint(Color.Lerp(Palette.Sun, Palette.Coral, 0.45f), glow: 0.7f);
        b.Extrude(new(0, 1.15f, 0.34f), Contour.Star(14, 1.35f, 0.9f), 0.08f);
        b.Paint(Palette.Water, glow: 0.5f).Extrude(new(0, 0.8f, 0.14f), Waves(7.2f, 0.55f, 8), 0.1f);
    }

    private static void Interior(Site site)
    {
        var b = site.Mesh;
        site.Lay(GroundCover.Tiles, Paints.FloorTile, ParkLayout.TicketHall);
        site.Inlay(GroundCover.Tiles, Paints.Aqua, new Plot(-1.5f, 0, 1.5f, 8).Corners);
        site.Inlay(GroundCover.Tiles, Palette.White, new Plot(-1.5f, -0.1f, 1.5f, 0.3f).Corners, layer: 2);
        site.Inlay(
            GroundCover.Tiles,
            Palette.Sun,
            [.. Contour.Star(12, 1.2f, 0.8f).Select(p => p + new Vector2(0, 4))],
            2
        );

        using (site.At(5.68f, ParkLayout.TicketCounter.Position.Z + 0.5f, yaw: 90))
        {
            site.Board("TICKETS", new(0, 2.85f, -0.03f), new(3, 0.75f), Palette.Coral);
            b.Paint(Paints.Timber).Box(new(0, 1.55f, -0.14f), new(3, 0.06f, 0.28f), 0.015f);
            // The stacks hold 2, 1, 3, 2 and 1 boxes: for i = 2, (2 * 2 + 1) % 3 is 2, so layers 0
            // to 2 are drawn. The lowest box rests on the shelf's top at 1.58 m.
            for (var i = 0; i < 5; i++)
            for (var layer = 0; layer <= (i * 2 + 1) % 3; layer++)
                b.Paint(Paints.Festive(i + layer))
                    .RoundedBox(
                        new(-1.15f + 0.57f * i, 1.64f + 0.12f * layer, -0.14f),
                        new(0.42f, 0.12f, 0.24f),
                        0.05f,
                        1
                    );
        }

        using (site.At(-5.68f, 5.2f, yaw: -90))
        {
            b.Paint(Palette.White).Box(new(0, 2.3f, 0), new(3.7f, 1.9f, 0.08f), 0.03f);
            // From the sky to the deep water each layer lies some millimetres nearer the room, as
            // surfaces in one plane would flicker. The waves crest at 2.1 m and the sun reaches
            // down to 1.78 m, so they hide its foot.
            b.Paint(Palette.Sky).Panel(new(0, 2.3f, -0.045f), new(3.5f, 1.7f));
            b.Paint(Palette.Sun).Disc(new(1.15f, 2.2f, -0.05f), 0.42f, 20, new(-90, 0, 0));
            b.Paint(Palette.Water).Extrude(new(0, 1.45f, -0.055f), Waves(3.5f, 0.65f, 5), 0.005f);
            b.Paint(Palette.DeepWater).Extrude(new(0, 1.45f, -0.065f), Waves(3.5f, 0.35f, 7), 0.005f);
            b.Paint(Palette.Navy).Text("Come on in!", new(-0.3f, 2.72f, -0.055f), 0.3f);
        }
        // The ticket line's back reaches the west half of the street wall, so the bench and a fern stand in the east
        // half, and along the west half there is room to walk past whoever waits at the back of the line.
        site.Bench(4, 0.7f, 180);
        site.PottedFern(-5.2f, 7.2f);
        site.PottedFern(2.3f, 0.75f);
        site.PottedFern(5.4f, 0.75f);
        site.Bunting(new(-5.7f, 3.7f, 7.4f), new(0, 3.9f, 7.4f));
        site.Bunting(new(0, 3.9f, 7.4f), new(5.7f, 3.7f, 7.4f));
    }

    /// <summary>A band that stands on y = 0, with a row of pointed waves along its top.</summary>
    public static Vector2[] Waves(float width, float height, int crests)
    {
        const int Steps = 6;
        // Two limits keep the waves shallow: 70% of the height and 30% of a wave's length.
        // Waves(7.2, 0.55, 8) gives 0.385 and 0.27, so its top runs between 0.28 and 0.55. The
        // division needs at least one crest.
        var trough = MathF.Min(height * 0.7f, width / crests * 0.3f);
        // The points run from right to left, to carry on from the bottom right corner without
        // crossing the outline. The cosine's absolute value is 1 where a wave starts and comes to
        // a sharp 0 at i = 3 of 6, which gives round troughs and pointed crests.
        var top = Enumerable
            .Range(0, crests * Steps + 1)
            .Select(i => new Vector2(
                width * (0.5f - (float)i / (crests * Steps)),
                height - trough * MathF.Abs(float.CosPi((float)i / Steps))
            ));
        return [new(-width / 2, 0), new(width / 2, 0), .. top];
    }
}
