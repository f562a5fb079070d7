/*
 * Models the larger props in the frame that the caller has already placed; only `Torch` takes a
 * position of its own. `Kiosk` and `NameBoard` share the site's lettered board, and `Kiosk` takes
 * its roof ornament as a callback on the mesh builder, a shape that `Lemonade` and `Doughnut` fit.
 * Placements from `At` last until they are disposed, while `Around` and `MirrorX` move the builder
 * for each pass of their loop, so the same local coordinates land in several places.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The set pieces that tell the expansions apart. Each faces -Z before it is turned.</summary>
internal static class Landmarks
{
    /// <summary>A shuttered booth with what it is known for on its roof. It stands behind the origin.</summary>
    public static void Kiosk(this Site site, string name, Color color, Action<MeshBuilder> mascot)
    {
        var b = site.Mesh;
        b.Paint(Paints.Cream).Block(new(-1.4f, 0, 0), new(1.4f, 2.9f, 1.6f), 0.05f);
        b.Paint(color).Block(new(-1.44f, 0, -0.04f), new(1.44f, 0.95f, 1.64f), 0.03f);
        b.Block(new(-1.55f, 2.85f, -0.12f), new(1.55f, 3.05f, 1.72f), 0.05f);
        b.Paint(Paints.Timber).Box(new(0, 1, -0.06f), new(2.7f, 0.07f, 0.26f), 0.02f);
        for (var slat = 0; slat < 6; slat++)
            b.Paint(color.Lighter(slat % 2 == 0 ? 0.55f : 0.75f), glow: 0.3f)
                .Box(new(0, 1.15f + 0.2f * slat, 0), new(2.3f, 0.19f, 0.05f));
        site.Awning(new(0, 2.7f, -0.02f), 2.7f, 0.7f, color);
        site.Board(name, new(0, 3.2f, -0.16f), new(2, 0.5f), color);
        // Opened last, so that the tilt and the scale reach only the mascot and not the awning or
        // the board. Its origin lies on top of the roof, at 3.05.
        using var _ = b.At(new(0, 3.05f, 0.8f), roll: 6, scale: 1.25f);
        mascot(b);
    }

    public static void Lemonade(MeshBuilder b)
    {
        b.Paint(Palette.Sun, glow: 0.4f).Cone(default, new(0, 1.3f, 0), 0.32f, 0.46f);
        b.Paint(Palette.White, glow: 0.4f).Cylinder(new(0, 1.28f, 0), new(0, 1.38f, 0), 0.5f);
        // The glass widens from 0.32 to 0.46 over 1.3, so it measures about 0.374 at 0.5 and 0.406
        // at 0.8. The band's radii are 0.011 more at both ends, which keeps it just outside the
        // glass; a change to one cone needs the other changed too.
        b.Cone(new(0, 0.5f, 0), new(0, 0.8f, 0), 0.385f, 0.417f);
        b.Paint(Palette.Coral, glow: 0.4f).Capsule(new(0.05f, 1.3f, 0), new(0.14f, 1.75f, 0), 0.05f, sides: 5);
        b.Capsule(new(0.14f, 1.75f, 0), new(0.42f, 1.85f, 0), 0.05f, sides: 5);
    }

    public static void Doughnut(MeshBuilder b)
    {
        // The ring is modelled lying flat and then stood on edge, so heights in the lines below
        // become depth: the icing at 0.08 and the sprinkles at 0.32 end up on one face.
        using var _ = b.At(new(0, 0.95f, 0), pitch: -90);
        b.Paint(Paints.Timber, glow: 0.3f).Torus(default, 0.5f, 0.28f, 14, 6);
        b.Paint(Paints.Pink, glow: 0.4f).Torus(new(0, 0.08f, 0), 0.5f, 0.25f, 14, 6);
        foreach (var i in b.Around(9))
            b.Paint(i % 2 == 0 ? Palette.White : Palette.Water)
                .Box(new(0, 0.32f, 0.45f + i % 2 * 0.1f), new(0.14f, 0.05f, 0.05f), turn: new(0, 50 * i, 0));
    }

    /// <summary>Grassy terraces on rock, with a rainbow over the top.</summary>
    public static void Hill(this Site site)
    {
        const float Rise = 1.35f;
        var b = site.Mesh;
        for (var tier = 0; tier < 3; tier++)
        {
            // The radii come out as 3.9, 2.85 and 1.8 and the feet at 0, 1.35 and 2.7, each tier
            // 0.3 further back, so the ledges are deeper in front.
            var (radius, foot) = (3.9f - 1.05f * tier, new Vector3(0, tier * Rise, 0.3f * tier));
            using var _ = b.At(foot, yaw: 20 * tier);
            b.Flat()
                .Paint(Paints.Sand.Darker(0.12f))
                .Lathe(default, [new(radius, -0.5f), new(radius - 0.3f, Rise - 0.25f)], 9);
            // The turf starts 0.05 below the top of the rock and bulges past it, which covers the
            // seam.
            b.Paint(Palette.Lawn)
                .Lathe(
                    default,
                    [
                        new(radius - 0.3f, Rise - 0.3f),
                        new(radius - 0.12f, Rise - 0.22f),
                        new(radius - 0.3f, Rise),
                        new(0, Rise + 0.1f),
                    ],
                    9
                );
            b.Flat(false);
            // Taking off 20 degrees for each tier cancels the tier's own yaw, so the ferns start
            // from the same bearing on each ledge.
            foreach (var i in b.Around(3, startYaw: 120 - 20 * tier))
                site.Fern(0, radius - 0.7f, 0.9f, y: Rise);
        }
        foreach (var (color, band) in Murals.Rainbow(default, 2.1f, 0.26f, 0, 180))
            b.Paint(color, glow: 0.7f).Extrude(new(0, 3 * Rise + 0.3f, 0.6f), band, 0.25f);
        // Clouds over the feet of the rainbow, whose four bands of 0.26 fill the span from 1.06 to
        // 2.1 on either side.
        foreach (var side in b.Paint(Palette.White, glow: 0.3f).MirrorX())
            b.Sphere(new(1.6f, 3 * Rise + 0.2f, 0.5f), 0.55f, 8)
                .Sphere(new(2.15f, 3 * Rise + 0.1f, 0.5f), 0.38f, 7)
                .Sphere(new(1.1f, 3 * Rise + 0.1f, 0.4f), 0.36f, 7);
    }

    public static void Torch(this Site site, float x, float z)
    {
        var b = site.Mesh;
        using var _ = site.At(x, z);
        b.Paint(Paints.Bark).Cylinder(default, new(0, 1.9f, 0), 0.04f, 5);
        b.Paint(Paints.Thatch).Cone(new(0, 1.8f, 0), new(0, 2.15f, 0), 0.05f, 0.15f, 6);
        b.Paint(Color.Hex("#FFA23D"), glow: 1).Lathe(default, [new(0.06f, 2.15f), new(0.13f, 2.28f), new(0, 2.6f)], 6);
        site.Light(new(0, 2.3f, 0), 6);
    }

    /// <summary>Stuck in the sand, leaning back.</summary>
    public static void Surfboards(this Site site)
    {
        var b = site.Mesh;
        for (var i = 0; i < 3; i++)
        {
            // The boards stand at x -0.62, 0 and 0.62 and roll 7, 0 and -7 degrees. With a half
            // height of 1.2 about a centre at 0.85 or 1, their lower ends are buried by 0.2 to
            // 0.35.
            using var _ = b.At(new(0.62f * (i - 1), 0.85f + i % 2 * 0.15f, 0), pitch: 6, roll: 7 * (1 - i));
            b.Paint(Paints.Festive(i)).Ellipsoid(default, new(0.3f, 1.2f, 0.05f), 10);
            // Narrower but thicker than the board, 0.062 against 0.05, so the stripe shows through
            // on both faces.
            b.Paint(Palette.White).Ellipsoid(default, new(0.07f, 1.17f, 0.062f), 10);
        }
    }

    /// <summary>A name board between two posts, high enough to be read over the pools.</summary>
    public static void NameBoard(this Site site, string name, Color color, Color posts)
    {
        foreach (var side in site.Mesh.Paint(posts).MirrorX())
            site.Mesh.Cylinder(new(1.5f, 0, 0.12f), new(1.5f, 3.7f, 0.12f), 0.08f, 6);
        site.Board(name, new(0, 3.1f, 0), new(3.6f, 0.85f), color);
    }
}
