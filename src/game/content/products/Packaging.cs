namespace Quelbrook.Tarnwick.Content;

/// <summary>The forms that printed packs come in. Each is printed on its front and its back.</summary>
internal static class Packaging
{
    private const int Sides = 8;

    /// <summary>Keeps a print clear of the surface it lies on.</summary>
    private const float Lift = 0.0015f;

    /// <param name="extras">Adds a cap, a gable or the like.</param>
    public static ProductModel Carton(Vector3 size, PackLabel label, Action<MeshBuilder>? extras = null)
    {
        var shape = new MeshBuilder()
            .Paint(label.Wave)
            .Box(Vector3.UnitY * size.Y / 2, size with { Z = size.Z - 2 * Lift });
        extras?.Invoke(shape);
        shape = Unprinted(shape);
        foreach (var _ in shape.Paint(Color.White).Around(2))
            shape.Panel(new(0, size.Y / 2, -size.Z / 2), new(size.X, size.Y), region: PackLabel.Region());
        return new(shape.Build(), label.ToMaterial(new(size.X, size.Y)));
    }

    /// <summary>A pillow of air between two crimped seams.</summary>
    public static ProductModel Bag(Vector3 size, PackLabel label)
    {
        var (x, z, seam) = (size.X / 2, size.Z / 2, size.Y * 0.07f);
        var (foot, top) = (seam, size.Y - seam);
        (float Height, float Bulge)[] rows = [(0, 0.05f), (0.2f, 1), (0.75f, 1), (1, 0.05f)];
        var shape = new MeshBuilder().Paint(label.Wave);
        shape
            .Box(new(0, seam / 2, 0), new(size.X, seam, 0.008f))
            .Box(new(0, top + seam / 2, 0), new(size.X, seam, 0.008f));
        foreach (var _ in shape.Paint(label.Ground).Around(2))
            shape.Face([.. rows.Select(row => Corner(row, 1, -1)), .. rows.Reverse().Select(row => Corner(row, 1, 1))]);
        shape = Unprinted(shape);

        var print = PackLabel.Region();
        foreach (var _ in shape.Around(2))
        {
            foreach (var (low, high) in rows.Zip(rows.Skip(1)))
            {
                var region = print with
                {
                    Y = float.Lerp(print.W, print.Y, high.Height),
                    W = float.Lerp(print.W, print.Y, low.Height),
                };
                shape.Quad(Corner(low, -1, -1), Corner(high, -1, -1), Corner(high, 1, -1), Corner(low, 1, -1), region);
            }
        }
        return new(shape.Build(), label.ToMaterial(new(size.X, top - foot)));

        Vector3 Corner((float Height, float Bulge) row, int side, int face) =>
            new(side * x, float.Lerp(foot, top, row.Height), face * z * row.Bulge);
    }

    /// <summary>A can, bottle or tub: a printed sleeve between two (radius, height) points, and whatever is turned round it.</summary>
    public static ProductModel Sleeved(
        Vector2 foot,
        Vector2 top,
        PackLabel label,
        params (Color Color, Vector2[] Profile)[] parts
    ) => Sleeved(foot, top, label, new MeshBuilder(), parts);

    public static ProductModel Sleeved(
        Vector2 foot,
        Vector2 top,
        PackLabel label,
        MeshBuilder shape,
        params (Color Color, Vector2[] Profile)[] parts
    )
    {
        foreach (var (color, profile) in parts)
            shape.Paint(color).Lathe(default, profile, Sides, startYaw: 180f / Sides);
        shape = Unprinted(shape);

        // Three facets at the front and three at the back carry the print; the two at the sides are plain.
        float[] cuts = [0, 0.29f, 0.71f, 1];
        foreach (var _ in shape.Around(2))
        {
            for (var facet = 0; facet < 3; facet++)
                Facet(shape.Paint(Color.White), facet, PackLabel.Region(cuts[facet], cuts[facet + 1]));
            Facet(shape, 3, PackLabel.Region(0.01f, 0.02f));
        }
        return new(shape.Build(), label.ToMaterial(new((foot.X + top.X) * 1.05f, top.Y - foot.Y)));

        void Facet(MeshBuilder on, int facet, Vector4 region) =>
            on.Quad(Rim(foot, facet), Rim(top, facet), Rim(top, facet + 1), Rim(foot, facet + 1), region);
    }

    /// <summary>Points everything built so far at the blank corner of the print.</summary>
    private static MeshBuilder Unprinted(MeshBuilder shape)
    {
        var mesh = shape.Build();
        return new MeshBuilder().Append(
            new Mesh(Array.ConvertAll(mesh.Vertices, vertex => vertex with { Uv = PackLabel.Blank }), mesh.Indices)
        );
    }

    /// <summary>Edges count from the left of the print, as seen from -Z.</summary>
    private static Vector3 Rim(Vector2 ring, int edge)
    {
        var (sin, cos) = MathF.SinCos((edge - 1.5f) * MathF.Tau / Sides);
        return new(sin * ring.X, ring.Y, -cos * ring.X);
    }
}
