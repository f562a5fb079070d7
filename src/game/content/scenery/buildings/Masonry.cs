namespace Quelbrook.Tarnwick.Content;

/// <summary>The walls and glass roofs that the park's three halls share.</summary>
internal static class Masonry
{
    public const float Thickness = 0.3f;
    private const float DadoHeight = 1;
    private const float TrimWidth = 0.13f;
    private const float TrimProud = 0.07f;
    private const float TrimInset = 0.015f;

    /// <summary>How far the band over the dado stands out from the face of a wall.</summary>
    private const float BandRelief = 0.04f;

    /// <summary>How far a wall reaches below the ground, and so its top and its openings lie that much lower.</summary>
    private const float Sunk = 0.015f;

    /// <summary>A wall centred on a line, with its openings listed from the start of the line.</summary>
    public static void Wall(
        this Site site,
        Vector2 from,
        Vector2 to,
        float height,
        (Color Wall, Color Dado, Color Trim) paint,
        params Opening[] openings
    )
    {
        var b = site.Mesh;
        using var _ = site.Along(from, to, out var length);
        var doorways = openings.Where(opening => opening.IsDoorway).ToArray();
        var windows = openings.Except(doorways).ToArray();
        Vector2[] outline =
        [
            default,
            .. doorways.SelectMany(doorway => Enumerable.Reverse(doorway.Edge())),
            new(length, 0),
            new(length, height),
            new(0, height),
        ];
        using (b.At(new(0, -Sunk, 0), pitch: -90))
            b.Paint(paint.Wall).Slab(outline, -Thickness / 2, Thickness / 2, [.. windows.Select(w => w.Edge())]);

        site.OccludeSolid(length, height, openings);
        var start = 0f;
        foreach (var doorway in doorways)
        {
            Pier(start, doorway.Left - 0.01f);
            start = doorway.Right + 0.01f;
            site.Obstruct(
                new(doorway.Left, doorway.Top, -Thickness / 2),
                new(doorway.Right, height, Thickness / 2),
                isWall: true
            );
            Vector2[] arch = [.. doorway.Edge(TrimWidth), .. Enumerable.Reverse(doorway.Edge(-TrimInset))];
            b.Paint(paint.Trim).Extrude(new(0, -0.015f, 0), arch, Thickness + 2 * TrimProud);

            // The frame stands proud of the wall and into the doorway: nobody walks through its jambs.
            const float Face = Thickness / 2 + TrimProud;
            foreach (
                var (outer, inner) in (ValueTuple<float, float>[])
                    [
                        (doorway.Left - TrimWidth, doorway.Left + TrimInset),
                        (doorway.Right - TrimInset, doorway.Right + TrimWidth),
                    ]
            )
                site.Obstruct(new(outer, 0, -Face), new(inner, doorway.Top, Face), isWall: true);
        }
        Pier(start, length);
        foreach (var window in windows)
        {
            b.Paint(paint.Trim).Extrude(default, window.Edge(TrimWidth), Thickness + 0.1f, hole: window.Edge(-0.03f));
            var (left, right) = (window.Left, window.Right);
            site.Glaze(
                new(left, window.Sill, 0),
                new(left, window.Top, 0),
                new(right, window.Top, 0),
                new(right, window.Sill, 0)
            );
        }

        void Pier(float left, float right)
        {
            const float Face = Thickness / 2;
            b.Paint(paint.Dado).Block(new(left, -0.02f, -Face - 0.02f), new(right, DadoHeight, Face + 0.02f));
            b.Paint(Palette.White);
            b.Block(new(left, DadoHeight, -Face - BandRelief), new(right, DadoHeight + 0.07f, Face + BandRelief));
            site.Obstruct(new(left, 0, -Face - BandRelief), new(right, height, Face + BandRelief), isWall: true);
        }
    }

    /// <summary>
    /// The wall between its openings, cut into upright strips where an opening starts or ends, and each strip into the
    /// solid runs above and below what it crosses.
    /// </summary>
    private static void OccludeSolid(this Site site, float length, float height, Opening[] openings)
    {
        // Clear of the faces, so that the box lies inside the wall however the numbers round.
        const float Inset = 0.01f;
        float[] cuts = [.. openings.SelectMany(o => new[] { o.Left, o.Right }).Append(0).Append(length).Order()];
        for (var i = 0; i + 1 < cuts.Length; i++)
        {
            var (left, right) = (MathF.Max(cuts[i], 0), MathF.Min(cuts[i + 1], length));
            if (right - left < 2 * Inset)
                continue;
            var gaps = openings
                .Where(o => o.Left < right && o.Right > left)
                .Select(o => (Low: o.Sill, High: o.Top))
                .OrderBy(gap => gap.Low);
            var bottom = 0f;
            foreach (var (low, high) in gaps.Append((height, height)))
            {
                if (low - bottom > 2 * Inset)
                    site.Occlude(
                        new(left + Inset, bottom - Sunk + Inset, -Thickness / 2 + Inset),
                        new(right - Inset, low - Sunk - Inset, Thickness / 2 - Inset)
                    );
                bottom = MathF.Max(bottom, high);
            }
        }
    }

    /// <summary>They cover the ends of the walls, which would flicker where they lie in the same plane.</summary>
    public static void CornerPosts(this Site site, Plot walls, float height)
    {
        foreach (var corner in walls.Corners)
            site.Mesh.Paint(Palette.White)
                .Box(new(corner.X, height / 2 - 0.18f, corner.Y), new(0.5f, height, 0.5f), 0.02f);
    }

    /// <summary>
    /// A cornice under a pitched glass roof. Glass keeps the room sunny and lets the building view see what is in it.
    /// </summary>
    public static void GlassRoof(this Site site, Plot walls, float height, Color cornice, Color ribs)
    {
        var b = site.Mesh;
        var span = walls.Grown(-0.7f);
        Vector2[] Rim(float margin) =>
            Contour.RoundedRectangle(walls.Grown(margin).Size, 0.35f, center: new(walls.Center.X, walls.Center.Z));
        b.Paint(cornice).Slab(Rim(0.3f), height - 0.2f, height + 0.05f, walls.Grown(-0.3f).Corners);
        b.Paint(Palette.White).Slab(Rim(0.45f), height + 0.05f, height + 0.25f, span.Corners);
        site.Obstruct(new(walls.West, height, walls.South), new(walls.East, Site.BarrierHeight, walls.North));

        using var _ = b.At(walls.Center with { Y = height + 0.25f });
        var (x, z, rise) = (span.Size.X / 2, span.Size.Y / 2, span.Size.Y * 0.14f);
        var bays = (int)MathF.Round(x);
        b.Paint(ribs).Beam(new(-x, rise, 0), new(x, rise, 0), 0.16f, 0.16f);
        foreach (var side in b.MirrorZ())
        {
            site.Glaze(new(-x, 0, z), new(x, 0, z), new(x, rise, 0), new(-x, rise, 0));
            for (var i = 0; i <= bays; i++)
                b.Beam(new(x * (2f * i / bays - 1), 0, z), new(x * (2f * i / bays - 1), rise, 0), 0.09f, 0.13f);
        }
        foreach (var side in b.MirrorX())
        {
            b.Paint(Palette.White).Extrude(new(x, 0, 0), [new(-z, 0), new(0, rise), new(z, 0)], 0.1f, new(0, 90, 0));
            Pendant(site, new(x * 0.5f, rise, 0), rise + 0.75f, cornice);
        }
    }

    private static void Pendant(Site site, Vector3 hook, float drop, Color shade)
    {
        var b = site.Mesh;
        using var _ = b.At(hook - Vector3.UnitY * drop);
        b.Paint(Palette.Navy).Cylinder(default, new(0, drop, 0), 0.012f, 4);
        b.Paint(Paints.Bulb, glow: 1).Sphere(default, 0.15f, 8);
        b.Paint(shade, glow: 0.4f).TwoSided().Dome(default, new(0.38f, 0.26f, 0.38f), 12);
        site.Light(new(0, -0.2f, 0), 10);
    }
}
