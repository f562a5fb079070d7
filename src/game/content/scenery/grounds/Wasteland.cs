namespace Quelbrook.Tarnwick.Content;

/// <summary>An expansion before it is bought: a wild meadow behind a fence, with a sign that says what is to come.</summary>
internal static class Wasteland
{
    private const float FenceInset = 0.25f;

    /// <summary>In the order of a plot's corners.</summary>
    public enum Side
    {
        South,
        East,
        North,
        West,
    }

    /// <summary>Areas are bought in order, so only the sides that face an earlier one need a fence.</summary>
    public static void Model(Site site, string name, Plot plot, Spot sign, params Side[] fencedSides)
    {
        var dice = site.Dice;
        site.Lay(GroundCover.Grit, Paints.Meadow, plot);
        site.Bar(plot);
        var corners = plot.Grown(-FenceInset).Corners;
        foreach (var side in fencedSides)
            site.PaddockFence(corners[(int)side], corners[((int)side + 1) % corners.Length]);
        Signpost(site, name, sign);

        var area = plot.Size.X * plot.Size.Y;
        var inner = plot.Grown(-2.6f);
        for (var i = 0; i < area / 6; i++)
            site.Tuft(dice.Within(plot.Grown(-0.5f)));
        for (var i = 0; i < area / 60; i++)
        {
            var (patch, petals) = (
                dice.Within(plot.Grown(-1.4f)),
                dice.Pick(Palette.White, Palette.Coral, Paints.Lilac)
            );
            for (var flower = 0; flower < 5; flower++)
                site.Flower(patch + dice.Within(new(-0.8f, -0.8f, 0.8f, 0.8f)), petals);
            var bush = dice.Within(inner);
            site.Bush(bush.X, bush.Z, dice.Between(0.7f, 1.4f), i % 2 == 0 ? Paints.Pink : null);
        }
        for (var i = 0; i < area / 240; i++)
        {
            var palm = dice.Within(inner);
            site.Palm(palm.X, palm.Z, dice.Between(4, 6.5f));
            site.Rock(palm + new Vector3(0.9f, 0, -0.4f), dice.Between(0.5f, 0.9f));
            site.Rock(dice.Within(inner), dice.Between(0.3f, 0.6f));
        }
    }

    private static void Signpost(Site site, string name, Spot sign)
    {
        var b = site.Mesh;
        using var _ = b.At(sign.Position, sign.Yaw);
        foreach (var side in b.Paint(Paints.Bark).MirrorX())
            b.Box(new(1.05f, 1.25f, 0.1f), new(0.13f, 2.5f, 0.13f));
        site.Board(name, new(0, 2.2f, 0), new(3, 0.8f), Paints.Teal);
        site.Board("Land for sale", new(0, 1.5f, 0), new(2.3f, 0.42f), Palette.Coral);
    }
}
