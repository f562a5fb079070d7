/*
 * Draws boundaries into the site's mesh between two points on the ground. Each public method first
 * calls `Along`, after which x runs from 0 to the distance between the points, and holds that
 * placement until it returns. `Posts` splits that length into equal bays, and the paddock rails
 * and the ropes are hung between neighbouring posts. Paint set on the mesh builder stays in force
 * until it is set again, so the order of calls decides the colours.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Fences and walls, each along a line on the ground.</summary>
internal static class Fences
{
    /// <summary>A low rendered wall with piers and a railing: the park's own boundary.</summary>
    public static void Railing(this Site site, Vector2 from, Vector2 to, float wallHeight, float height)
    {
        var b = site.Mesh;
        using var _ = site.Along(from, to, out var length);
        b.Paint(Paints.Cream).Block(new(0, -0.1f, -0.14f), new(length, wallHeight, 0.14f));
        b.Paint(Palette.Water).Block(new(0, wallHeight, -0.18f), new(length, wallHeight + 0.08f, 0.18f));
        b.Paint(Palette.White).Block(new(0, height - 0.06f, -0.035f), new(length, height, 0.035f));
        // The uprights stop 0.03 below `height`, halfway into the 0.06 deep top rail, which hides
        // their ends.
        for (var x = 0.16f; x < length; x += 0.32f)
            b.Lathe(new(x, 0, 0), [new(0.028f, wallHeight), new(0.028f, height - 0.03f)], 4);
        foreach (var x in Posts(length, 3.7f))
        {
            b.Paint(Palette.White).Block(new(x - 0.21f, -0.1f, -0.21f), new(x + 0.21f, height + 0.1f, 0.21f));
            b.Paint(Palette.Coral).Box(new(x, height + 0.15f, 0), new(0.54f, 0.14f, 0.54f), 0.04f);
        }
    }

    /// <summary>Rough posts and rails round ground that is not yet the park's.</summary>
    public static void PaddockFence(this Site site, Vector2 from, Vector2 to)
    {
        var (b, dice) = (site.Mesh, site.Dice);
        using var _ = site.Along(from, to, out var length);
        var posts = Posts(length, 2).ToArray();
        foreach (var x in posts)
            b.Paint(Paints.Timber.Darker(0.12f))
                .Box(
                    new(x, 0.52f, 0),
                    new(0.15f, 1.15f, 0.15f),
                    turn: new(dice.Between(-3, 3), 0, dice.Between(-3, 3))
                );
        // Pairing the array with itself less its first item gives one pair for each bay. Zip stops
        // at the shorter side, so the last post starts no rail.
        foreach (var (left, right) in posts.Zip(posts[1..]))
        foreach (var y in (ReadOnlySpan<float>)[0.42f, 0.85f])
            b.Paint(Paints.Timber.Lighter(dice.Between(0, 0.25f)))
                .Beam(new(left, y + dice.Between(-0.04f, 0.04f), 0), new(right, y, 0), 0.05f, 0.15f);
    }

    public static void RopeBollards(this Site site, Vector2 from, Vector2 to)
    {
        var b = site.Mesh;
        using var _ = site.Along(from, to, out var length);
        var posts = Posts(length, 2.4f).ToArray();
        foreach (var x in posts)
        {
            b.Paint(Palette.White).Lathe(new(x, 0, 0), [new(0.11f, -0.02f), new(0.08f, 0.72f)], 7);
            b.Paint(Palette.Coral).Sphere(new(x, 0.78f, 0), 0.12f, 7);
        }
        b.Paint(Paints.Thatch);
        foreach (var (left, right) in posts.Zip(posts[1..]))
            b.Tube(new(new(left, 0.64f, 0), new((left + right) / 2, 0.42f, 0), new(right, 0.64f, 0)), 0.025f, 3, 5);
    }

    private static IEnumerable<float> Posts(float length, float spacing)
    {
        // Rounding to whole bays bends the spacing so that a post stands at both ends: a length of
        // 10 at 3.7 gives 2.7, so 3 bays and posts at 0, 3.33, 6.67 and 10. The minimum of one bay
        // leaves a short run with two posts.
        var bays = int.Max(1, (int)MathF.Round(length / spacing));
        return Enumerable.Range(0, bays + 1).Select(i => length * i / bays);
    }
}
