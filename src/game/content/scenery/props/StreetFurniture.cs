/*
 * Furnishes paths and walls with small props, some of which other props reuse: `CafeTable`
 * includes a `Parasol`, while `Board` and `Awning` serve anything that needs a sign or a canopy.
 * Most methods open a placement, add painted solids in local coordinates, and end by marking an
 * obstruction while the placement still holds. `Bunting` and `FlowerBed` work out their layout
 * instead, spreading flags along a cord and blossoms over a mound. Random turns and colours come
 * from the site's dice.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Lamps, seats, shade and signs. Whatever has a front faces -Z before it is turned.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// Sets both the top of the obstruction and the height of the light, but not the post's
    /// outline, whose numbers have to be changed by hand to match.
    /// </summary>
    public const float LampHeight = 4.1f;

    public static void LampPost(this Site site, float x, float z, bool castsLight = true)
    {
        var b = site.Mesh;
        using var _ = site.At(x, z);
        b.Paint(Paints.Teal);
        b.Lathe(default, [new(0.17f, 0), new(0.15f, 0.55f), new(0.07f, 0.7f), new(0.05f, 3.9f), new(0.17f, 4.05f)], 8);
        b.Lathe(default, [new(0, 4.5f), new(0.36f, 4.46f), new(0.1f, 4.68f), new(0, 4.85f)], 8);
        b.Paint(Paints.Bulb.Lighter(0.4f), glow: 1).Sphere(new(0, 4.28f, 0), 0.27f, 8);
        site.Obstruct(0.3f, LampHeight, 0.3f);
        // Affects only the light added to the site; the bulb keeps its glow either way.
        if (castsLight)
            site.Light(new(0, LampHeight, 0), 11);
    }

    public static void Bunting(this Site site, Vector3 from, Vector3 to)
    {
        var b = site.Mesh;
        using var _ = site.At(0, 0);
        var span = Vector3.Distance(from, to);
        // The middle point drops by 6% of the span, up to 0.5: a span of 5 sags by 0.3, and from
        // about 8.3 onwards the sag stays at 0.5.
        var cord = new SplinePath(from, (from + to) / 2 - Vector3.UnitY * MathF.Min(0.5f, span * 0.06f), to);
        b.Paint(Palette.White).Tube(cord, 0.012f, sides: 3, steps: 8);
        // Rounded down, so a cord of 5.2 carries 10 flags in slots of 0.52. A cord shorter than
        // 0.5 gets none, and the loop that calls `Along`, which divides by this count, does not
        // run.
        var flags = (int)(cord.Length / 0.5f);
        for (var i = 0; i < flags; i++)
        {
            // A flag fills 0.18 to 0.82 of its slot, which leaves gaps; the bulbs hang at the
            // start of every second slot, inside such a gap.
            var (left, right) = (Along(i + 0.18f), Along(i + 0.82f));
            var tip = (left + right) / 2 + new Vector3(site.Dice.Between(-0.05f, 0.05f), -0.36f, 0.04f);
            b.TwoSided().Paint(Paints.Festive(i), glow: 0.25f).Face(left, right, tip).TwoSided(false);
            if (i % 2 == 0)
                b.Paint(Paints.Bulb, glow: 1).Sphere(Along(i) - Vector3.UnitY * 0.05f, 0.05f, 4);
        }

        // `flag` counts in slots and may be fractional. It is a float, so dividing by the whole
        // number `flags` keeps the fraction.
        Vector3 Along(float flag) => cord.PointAt(flag / flags * cord.Length);
    }

    public static void Parasol(this Site site, float x, float z, Color color, float tilt = 0)
    {
        const int Panels = 10;
        var b = site.Mesh;
        using var _ = b.At(new(x, 0, z), site.Dice.Between(0, 360), tilt);
        // The pole starts 0.5 below the ground, so a tilt does not lift its foot into view.
        b.Paint(Palette.White).Cylinder(new(0, -0.5f, 0), new(0, 2.95f, 0), 0.03f, 5).TwoSided();
        // Each pass turns the builder and sweeps one flat wedge of 36 degrees. `Panels` has to
        // stay even, or two wedges of the same colour would meet where the ring closes.
        foreach (var i in b.Around(Panels))
            b.Paint(i % 2 == 0 ? color : Palette.White)
                .Lathe(
                    default,
                    [new(1.4f, 2.12f), new(1.4f, 2.28f), new(0.8f, 2.64f), new(0, 2.85f)],
                    1,
                    360f / Panels
                );
    }

    public static void CafeTable(this Site site, float x, float z, Color color)
    {
        var b = site.Mesh;
        // Comes before the placement because the parasol applies x and z itself; after it, the
        // offset would count twice.
        site.Parasol(x, z, color);
        using var _ = site.At(x, z);
        b.Paint(Palette.White).Cylinder(new(0, 0.7f, 0), new(0, 0.76f, 0), 0.5f, 12);
        b.Cone(default, new(0, 0.12f, 0), 0.28f, 0.05f, 8);
        foreach (var side in b.MirrorZ())
        {
            b.Paint(color).Cylinder(new(0, 0.42f, 0.8f), new(0, 0.5f, 0.8f), 0.22f, 8);
            b.Paint(Palette.White).Cone(new(0, 0, 0.8f), new(0, 0.42f, 0.8f), 0.14f, 0.05f, 6);
        }
        site.Obstruct(1, 1, 2);
    }

    public static void Bench(this Site site, float x, float z, float yaw = 0)
    {
        var b = site.Mesh;
        using var _ = site.At(x, z, yaw);
        b.Paint(Paints.Timber);
        for (var i = 0; i < 3; i++)
            b.Box(new(0, 0.45f, -0.16f + 0.15f * i), new(1.8f, 0.05f, 0.13f));
        for (var i = 0; i < 2; i++)
            b.Box(new(0, 0.64f + 0.18f * i, 0.25f + 0.03f * i), new(1.8f, 0.14f, 0.04f), turn: new(10, 0, 0));
        b.Paint(Paints.Teal);
        foreach (var side in b.MirrorX())
        {
            b.Beam(new(0.75f, 0, 0.2f), new(0.75f, 0.9f, 0.34f), 0.06f, 0.06f);
            b.Block(new(0.72f, 0, -0.22f), new(0.78f, 0.42f, -0.16f));
            b.Block(new(0.72f, 0.36f, -0.16f), new(0.78f, 0.42f, 0.25f));
        }
        site.Obstruct(1.8f, 0.9f, 0.6f);
    }

    public static void FlowerBed(this Site site, float x, float z, Vector2 size)
    {
        var (b, dice) = (site.Mesh, site.Dice);
        using var _ = site.At(x, z);
        var radius = MathF.Min(size.X, size.Y) * 0.4f;
        // The soil is inset by 0.12 on each side, and its corner radius shrinks by the same
        // amount, so the white rim keeps an even width round the corners.
        var soil = Contour.RoundedRectangle(size - new Vector2(0.24f), radius - 0.12f);
        b.Paint(Palette.White).Slab(Contour.RoundedRectangle(size, radius), -0.02f, 0.42f, soil);
        b.Paint(Paints.Leaf).Slab(soil, 0.37f, 0.37f);
        // The mound rises 0.3 above the soil at 0.37, so the blend towards the young leaf colour
        // reaches 0.9 at its top.
        b.Shade(point => Color.Lerp(Paints.Leaf, Paints.YoungLeaf, (point.Y - 0.37f) * 3));
        b.Dome(new(0, 0.37f, 0), new(size.X / 2 - 0.1f, 0.3f, size.Y / 2 - 0.1f), 12);
        // Wound out from the middle like a sunflower's seeds, so that they cover the mound evenly and face out from it.
        var (blossoms, spread) = (size.X * size.Y * 9, size / 2 - new Vector2(0.16f));
        for (var i = 0; i < blossoms; i++)
        {
            // The square root gives each blossom an equal share of the area, where a plain
            // fraction would crowd the middle. A bed of 2 by 1 has 18 blossoms, with `far` running
            // from 0.16 to 0.93. Stopping short of 1 also keeps the root in the height below real.
            var (yaw, far) = (i * 137.5f, MathF.Sqrt((i + 0.5f) / blossoms) * 0.94f);
            // Turned on a unit circle first and stretched to the bed afterwards, so a long bed
            // gets an ellipse of blossoms.
            var spot = Vector3.Transform(Vector3.UnitZ * far, Rotation.Yaw(yaw)) * new Vector3(spread.X, 0, spread.Y);
            // Follows the mound's curve: in that bed the first blossom sits at 0.71 and tilts 6
            // degrees, the last at 0.53 and tilts 37.
            using (b.At(spot with { Y = 0.42f + 0.29f * MathF.Sqrt(1 - far * far) }, yaw, pitch: 40 * far))
                site.Blossom(default, dice.Pick(Palette.Coral, Paints.Pink, Palette.White));
        }
        site.Obstruct(size.X, 1, size.Y);
    }

    public static void PottedFern(this Site site, float x, float z)
    {
        using var _ = site.At(x, z);
        site.Mesh.Paint(Paints.Terracotta);
        site.Mesh.Lathe(
            default,
            [new(0.2f, 0), new(0.29f, 0.45f), new(0.33f, 0.45f), new(0.33f, 0.55f), new(0, 0.52f)]
        );
        site.Fern(0, 0, 0.85f, y: 0.5f);
        site.Obstruct(0.6f, 1, 0.6f);
    }

    public static void Flagpole(this Site site, Vector3 foot, float height, Color color)
    {
        var b = site.Mesh;
        using var _ = b.At(foot);
        b.Paint(Palette.White).Cylinder(default, new(0, height, 0), 0.035f, 5);
        b.Paint(Palette.Sun).Sphere(new(0, height, 0), 0.08f, 6);
        // Moves the origin to the middle of the flag's hoist, whose upper corner then lies 0.12
        // below the top of the pole.
        using var top = b.At(new(0, height - 0.42f, 0));
        b.TwoSided().Paint(color);
        // The cloth swings to z 0.14 at the fold and back to -0.08 at the tip, so it looks rippled
        // by wind. Both faces use the same two corners at x 0.55, which closes the seam.
        b.Face(new(0, -0.3f, 0), new(0, 0.3f, 0), new(0.55f, 0.16f, 0.14f), new(0.55f, -0.22f, 0.14f));
        b.Face(new(0.55f, -0.22f, 0.14f), new(0.55f, 0.16f, 0.14f), new(1.25f, -0.1f, -0.08f));
    }

    /// <summary>A lettered board with a white rim, to hang on a wall or on posts.</summary>
    public static void Board(this Site site, string text, Vector3 center, Vector2 size, Color color)
    {
        var b = site.Mesh;
        using var _ = b.At(center);
        // The rim adds 0.1 to the size but 0.05 to the radius, as each side grows by half, so its
        // width stays even round the corners.
        var radius = size.Y * 0.35f;
        b.Paint(Palette.White)
            .Extrude(default, Contour.RoundedRectangle(size + new Vector2(0.1f), radius + 0.05f), 0.06f);
        b.Paint(color, glow: 0.3f).Extrude(new(0, 0, -0.02f), Contour.RoundedRectangle(size, radius), 0.06f);
        // Leaves a quarter of the board's height free at either end: a board of 2 by 0.5 holds
        // text up to 1.75 wide, with a text size of 0.24.
        b.Paint(Palette.White, glow: 0.9f)
            .Text(text, new(0, 0, -0.06f), size.Y * 0.48f, maxWidth: size.X - size.Y * 0.5f);
    }

    /// <summary>A striped, scalloped canopy that slopes out from a wall at the origin.</summary>
    public static void Awning(this Site site, Vector3 top, float width, float reach, Color color)
    {
        var b = site.Mesh;
        using var _ = b.At(top);
        // The count is always odd, so the outer stripes are both in `color`: a width of 4 gives 9
        // stripes, and anything under 0.9 gives one.
        var stripes = (int)(width / 0.9f) * 2 + 1;
        var half = width / stripes / 2;
        var hem = new Vector3(0, -reach * 0.38f, -reach);
        b.TwoSided();
        for (var i = 0; i < stripes; i++)
            using (b.At(new(-width / 2 + (2 * i + 1) * half, 0, 0)))
            {
                var across = Vector3.UnitX * half;
                b.Paint(i % 2 == 0 ? color : Palette.White).Face(hem - across, -across, across, hem + across);
                // A half disc as wide as the stripe hangs from the hem, so the scallops meet
                // exactly where the stripes do.
                b.Face([.. Contour.Arc(default, half, 0, -180, 4).Select(point => hem + new Vector3(point, 0))]);
            }
    }
}
