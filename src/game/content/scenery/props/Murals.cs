/*
 * Builds flat decoration as thin layers in front of a wall at z 0, where a smaller z is nearer to
 * the viewer. The site methods draw straight into the mesh, and `Poster` hands the builder to a
 * callback for its picture. `Rainbow` draws nothing: it yields a colour and a closed outline for
 * each band, which the caller extrudes.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>What is painted on walls, or hangs flat on them. Each faces -Z from a wall at the origin.</summary>
internal static class Murals
{
    /// <summary>Two rows of waves that rise from a height.</summary>
    public static void Surf(this Site site, float bottom, float width, Color back, Color front)
    {
        // The fraction is dropped, so a width of 4.4 gives 5 crests in front and 3 behind. The
        // unequal counts keep the two rows from lining up.
        var crests = (int)(width / 0.8f);
        site.Mesh.Paint(back).Extrude(new(0, bottom, -0.005f), TicketHall.Waves(width, 0.62f, crests - 2), 0.01f);
        site.Mesh.Paint(front).Extrude(new(0, bottom, -0.015f), TicketHall.Waves(width, 0.34f, crests), 0.01f);
    }

    public static void Poster(this Site site, Vector2 center, string text, Color color, Action<MeshBuilder> picture)
    {
        var b = site.Mesh;
        // Half the backing's depth of 0.04, so that its back lies flush with the wall.
        using var _ = b.At(new(center, -0.02f));
        b.Paint(Palette.White).Box(default, new(1.15f, 1.5f, 0.04f), 0.015f);
        b.Paint(color).Panel(new(0, 0, -0.025f), new(1.03f, 1.38f));
        b.Paint(Palette.White).Text(text, new(0, -0.52f, -0.035f), 0.17f, maxWidth: 0.9f);
        using var origin = b.At(new(0, -0.32f, -0.035f), scale: 0.48f);
        // Presses a solid model into a shallow relief. Together with the scale of 0.48, a ball of
        // radius 0.38 keeps a half depth of only 0.38 * 0.48 * 0.15, about 0.027.
        using var relief = b.Stretch(new(1, 1, 0.15f));
        picture(b);
    }

    public static void Sunburst(this Site site, Vector3 center, float radius)
    {
        var b = site.Mesh;
        using var _ = b.At(center, scale: radius);
        // The shapes share one centre and gain depth from 0.04 to 0.08 to 0.1, so each stands
        // proud of the one it covers. They are drawn at unit size, and the placement scales them
        // to `radius`, depth included.
        b.Paint(Paints.Terracotta, glow: 0.6f).Extrude(default, Contour.Star(14, 1, 0.66f), 0.04f);
        b.Paint(Palette.Sun, glow: 0.9f).Extrude(default, Contour.Circle(0.6f, 20), 0.08f);
        b.Paint(Palette.Navy).Extrude(default, [.. Contour.Arc(new(0, -0.16f), 0.24f, 180, 360, 6)], 0.1f);
        foreach (var side in b.MirrorX())
            b.Extrude(default, Contour.Circle(0.07f, 8, new(0.22f, 0.14f)), 0.1f);
    }

    /// <summary>Nested bands, outermost first, over an angle that starts at +X.</summary>
    public static IEnumerable<(Color Color, Vector2[] Outline)> Rainbow(
        Vector2 center,
        float radius,
        float band,
        float from,
        float to
    ) =>
        new[] { Palette.Coral, Palette.Sun, Palette.White, Palette.Water }.Select(
            (color, i) =>
                (
                    color,
                    (Vector2[])
                        [
                            .. Contour.Arc(center, radius - i * band, from, to, 16),
                            .. Contour.Arc(center, radius - (i + 1) * band, to, from, 16),
                        ]
                )
        );
}
