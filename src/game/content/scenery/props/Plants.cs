/*
 * Grows plants from random draws on the site's dice, so two calls with the same arguments need not
 * look alike. Palms and ferns are rings of leaves from `Frond`, which is modelled at unit length
 * and scaled. Trees, bushes and hedges instead set a colour function from `Foliage` on the builder
 * before adding their rounded masses. `Flower` tops a stem with `Blossom`, which can also be
 * placed alone. Each placement lasts until its method returns.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Everything that grows, and the rocks it grows among.</summary>
internal static class Plants
{
    /// <summary>A fan round its first point: five blunt petals with a notch between each pair.</summary>
    private static readonly Vector3[] Petals =
    [
        default,
        .. Contour
            .Arc(default, 1, 0, -360, 15)
            .Select((way, i) => new Vector3(way.X, 0.1f, way.Y) * (i % 3 == 0 ? 0.07f : 0.11f)),
    ];

    public static void Palm(this Site site, float x, float z, float height = 5.5f)
    {
        const int Rings = 7;
        var (b, dice) = (site.Mesh, site.Dice);
        using var _ = site.At(x, z, dice.Between(0, 360));
        // The lean grows with the square of the height, so the trunk leaves the ground upright and
        // bends more towards the top: halfway up it has made only a quarter of its lean. It leans
        // along local Z, and the random yaw above picks the direction.
        var lean = dice.Between(0.06f, 0.18f) * height;
        Vector3 Trunk(float share) => new(0, share * height, lean * share * share);
        for (var i = 0; i < Rings; i++)
        {
            // Each ring flares to 1.25 times its foot and runs 4% into the next, so the joints
            // show as ridges without gaps.
            var girth = float.Lerp(0.2f, 0.12f, (float)i / Rings);
            b.Paint(i % 2 == 0 ? Paints.Bark : Paints.Bark.Lighter(0.15f));
            b.Cone(Trunk((float)i / Rings), Trunk((i + 1.04f) / Rings), girth, girth * 1.25f, 6);
        }

        // The crown sits on the end of the bent trunk and grows with it: the default height of 5.5
        // gives a scale of about 1.02.
        using var crown = b.At(Trunk(1), pitch: 8, scale: 0.55f + height * 0.085f);
        foreach (var i in b.Around(3))
            b.Paint(Paints.Bark.Darker(0.3f)).Sphere(new(0, -0.15f, 0.2f), 0.15f, 5);
        foreach (var i in b.Around(7))
            Frond(b, dice.Between(-12, 8), 2.5f, Paints.Leaf);
        // A negative pitch lifts a frond, so these shorter, paler ones stand up in the middle of
        // the spread ones.
        foreach (var i in b.Around(4, startYaw: 25))
            Frond(b, dice.Between(-50, -35), 2.1f, Color.Lerp(Paints.Leaf, Paints.YoungLeaf, 0.6f));
    }

    public static void Fern(this Site site, float x, float z, float size = 1, float y = 0)
    {
        using var _ = site.Mesh.At(new(x, y, z), site.Dice.Between(0, 360), scale: size);
        foreach (var i in site.Mesh.Around(6))
            Frond(site.Mesh, i % 2 == 0 ? -58 : -35, 1, i % 2 == 0 ? Paints.YoungLeaf : Paints.Leaf);
    }

    public static void Tree(this Site site, Vector3 foot, float size = 1)
    {
        var b = site.Mesh;
        using var _ = b.At(foot, site.Dice.Between(0, 360), scale: size);
        b.Paint(Paints.Bark).Cone(default, new(0, 2.4f, 0), 0.28f, 0.16f, 5);
        // The bounds include `foot.Y` and `size` because the colour function is given heights
        // outside this placement. At size 1 the fade runs from 1.8 to 4.8 above the foot.
        b.Shade(Foliage(site, foot.Y + 1.8f * size, 3 * size));
        b.Sphere(new(0, 3.5f, 0), 1.6f, 8).Sphere(new(1.1f, 2.7f, 0.3f), 1.05f, 7);
        b.Sphere(new(-0.9f, 2.8f, -0.5f), 1.15f, 7);
    }

    public static void Bush(this Site site, float x, float z, float size = 1, Color? blossom = null)
    {
        var (b, dice) = (site.Mesh, site.Dice);
        using var _ = site.At(x, z, dice.Between(0, 360), size);
        b.Shade(Foliage(site, 0, size));
        b.Dome(default, new(0.75f, 0.95f, 0.75f), 8).Dome(new(0.65f, 0, 0.2f), new(0.5f, 0.6f, 0.5f), 7);
        b.Dome(new(-0.55f, 0, -0.3f), new(0.5f, 0.55f, 0.5f), 7);
        // Without a blossom colour the bush is finished here; the placement is still disposed on
        // return.
        if (blossom is not { } color)
            return;
        foreach (var i in b.Paint(color).Around(7))
            b.Sphere(i % 2 == 0 ? new(0, 0.68f, 0.5f) : new(0, 0.42f, 0.62f), 0.09f, 4);
    }

    public static void Hedge(this Site site, Vector2 from, Vector2 to, float height = 1.5f)
    {
        using var _ = site.Along(from, to, out var length);
        // Rounded up so that no clump is stretched past 2.4 before the overlap: a length of 6
        // gives 3 clumps centred at 1, 3 and 5, each 2.5 long. A zero length gives none.
        var clumps = (int)float.Ceiling(length / 2.4f);
        for (var i = 0; i < clumps; i++)
        {
            // The extra 0.5 merges neighbouring clumps. The extra 0.4 of height goes below ground,
            // where it hides the rounded lower edge, so the visible top stays at `height` times
            // the draw.
            var size = new Vector3(length / clumps + 0.5f, height * site.Dice.Between(0.92f, 1.1f) + 0.4f, 1.1f);
            site.Mesh.Shade(Foliage(site, 0, height * 1.3f));
            site.Mesh.RoundedBox(new((i + 0.5f) * length / clumps, size.Y / 2 - 0.4f, 0), size, 0.4f, steps: 1);
        }
    }

    public static void Flower(this Site site, Vector3 foot, Color petals)
    {
        var (b, dice) = (site.Mesh, site.Dice);
        var height = dice.Between(0.3f, 0.5f);
        b.Paint(Paints.Leaf).Lathe(foot, [new(0.03f, 0), new(0, height)], 3);
        site.Blossom(foot with { Y = height - 0.05f }, petals);
    }

    public static void Blossom(this Site site, Vector3 center, Color petals)
    {
        var (b, dice) = (site.Mesh, site.Dice);
        using var _ = b.At(center, dice.Between(0, 360), dice.Between(10, 30), scale: dice.Between(0.8f, 1.1f));
        // A fan whose rim steps between 0.07 and 0.11 from the centre. Every third point is a
        // short one, which makes the notches.
        b.Paint(petals).Face(Petals);
        b.Paint(Palette.Sun).Lathe(default, [new(0.035f, 0), new(0, 0.035f)], 5);
    }

    public static void Tuft(this Site site, Vector3 foot)
    {
        var b = site.Mesh;
        using var _ = b.At(foot, site.Dice.Between(0, 360), scale: site.Dice.Between(0.7f, 1.4f));
        b.Shade(point => Color.Lerp(Palette.Lawn.Darker(0.1f), Paints.Meadow.Lighter(0.3f), point.Y * 1.6f));
        foreach (var i in b.Around(3))
            using (b.At(new(0, 0, 0.04f), pitch: 12 + 9 * i))
                b.Lathe(default, [new(0.06f, 0), new(0, 0.45f)], 3);
    }

    public static void Rock(this Site site, Vector3 foot, float size)
    {
        var dice = site.Dice;
        using var _ = site.Mesh.At(foot, dice.Between(0, 360), dice.Between(-15, 15), scale: size);
        site.Mesh.Flat().Paint(Paints.Stone.Darker(dice.Between(0, 0.15f)));
        site.Mesh.Ellipsoid(new(0, 0.2f, 0), new(1, dice.Between(0.6f, 0.9f), 0.8f), 7);
    }

    /// <summary>Darker underneath, as if the leaves shaded one another.</summary>
    private static Func<Vector3, Color> Foliage(Site site, float bottom, float height)
    {
        // Drawn once for each call and captured, so one plant keeps a single tint; a hedge calls
        // again for each clump and so varies along its length.
        var top = Color.Lerp(Paints.Leaf, Paints.YoungLeaf, site.Dice.Between(0.55f, 1));
        return point => Color.Lerp(Paints.Leaf.Darker(0.1f), top, Maths.Clamp01((point.Y - bottom) / height));
    }

    private static void Frond(MeshBuilder b, float pitch, float length, Color color)
    {
        // Half widths at five stations along the spine. The closing 0 brings the leaf to a point.
        ReadOnlySpan<float> widths = [0.02f, 0.13f, 0.16f, 0.11f, 0];
        using var _ = b.At(default, pitch: pitch, scale: length);
        // The two halves list their corners in the same order but mirror each other, so they wind
        // opposite ways; drawing both sides keeps both visible.
        b.TwoSided();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            for (var i = 0; i < widths.Length - 1; i++)
            {
                var (near, far) = (Spine(i), Spine(i + 1));
                var edge = new Vector3(side, -0.45f, 0);
                b.Paint(color.Lighter(0.04f * i + 0.03f * (side + 1)));
                // Each piece starts at three quarters of its station's width, although the piece
                // before it ended at the full width. At station 1 that is 0.0975 against 0.13,
                // which gives the leaf a jagged edge.
                b.Face(near + edge * widths[i] * 0.75f, near, far, far + edge * widths[i + 1]);
            }

        // Heights of 0, 0.082, 0.068, -0.042 and -0.248 arch the leaf up and then over. Z reaches
        // 1 at the last station, so the scale set by `Frond` is the leaf's length.
        static Vector3 Spine(int i) => new(0, 0.13f * i - 0.048f * i * i, 0.25f * i);
    }
}
