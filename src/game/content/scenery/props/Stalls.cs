/*
 * Assembles stalls and shelters from simple solids, and marks the space they fill with `Obstruct`.
 * A method opens its placement first, so that the solids and the obstructions share one local
 * frame, and nested `using` blocks limit further moves to a single part. `IceCreamCone` sets no
 * placement of its own, which lets it serve both as a model on the cart and as the picture
 * callback of the shelter's poster.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Small seaside structures. Each faces -Z before it is turned.</summary>
internal static class Stalls
{
    /// <summary>
    /// Stands on its point at the origin and is about 1.9 tall. The caller's placement and scale
    /// decide where it goes and how big it is.
    /// </summary>
    public static void IceCreamCone(MeshBuilder b)
    {
        b.Paint(Paints.Timber).Cone(new(0, 0.9f, 0), default, 0.33f);
        b.Paint(Paints.Pink, glow: 0.4f).Sphere(new(0, 1.05f, 0), 0.38f);
        b.Paint(Paints.Cream, glow: 0.4f).Sphere(new(0, 1.45f, 0), 0.3f);
        b.Paint(Palette.Coral, glow: 0.4f).Sphere(new(0, 1.8f, 0), 0.09f, 6);
    }

    public static void IceCreamCart(this Site site, float x, float z, float yaw)
    {
        var b = site.Mesh;
        using var _ = site.At(x, z, yaw);
        b.Paint(Paints.Pink).RoundedBox(new(0, 0.7f, 0), new(1.6f, 0.75f, 0.85f), 0.12f);
        b.Paint(Palette.White).Box(new(0, 1.1f, 0), new(1.72f, 0.07f, 0.95f), 0.025f);
        b.Text("Ices", new(0.3f, 0.75f, -0.435f), 0.26f).Cylinder(new(0.6f, 0, 0), new(0.6f, 0.4f, 0), 0.04f, 5);
        // One pair of wheels at one end; the leg drawn above props the other. The tyre's radii of
        // 0.32 and 0.04 add up to the hub height of 0.36, so the wheels just touch the ground.
        foreach (var side in b.MirrorZ())
        {
            b.Paint(Palette.Navy).Torus(new(-0.45f, 0.36f, 0.48f), 0.32f, 0.04f, 12, 4, new(90, 0, 0));
            b.Paint(Palette.White).Extrude(new(-0.45f, 0.36f, 0.48f), Contour.Star(6, 0.32f, 0.06f), 0.03f);
        }
        // A block rather than a declaration, so that the scale of 0.4 is undone before the parasol
        // and the obstruction are placed in the cart's frame.
        using (b.At(new(-0.5f, 1.1f, 0), scale: 0.4f))
            IceCreamCone(b);
        site.Parasol(0.4f, 0.1f, Paints.Pink);
        site.Obstruct(1.7f, 1.2f, 1);
    }

    /// <summary>Visitors appear and leave in here, where its side panels hide them from the doors.</summary>
    public static void BusShelter(this Site site, float x, float z)
    {
        var b = site.Mesh;
        using var _ = site.At(x, z);
        b.Paint(Palette.Coral).RoundedBox(new(0, 2.6f, 0), new(4, 0.24f, 2.7f), 0.11f);
        b.Paint(Paints.Aqua).Block(new(-1.6f, 0, 0.95f), new(1.6f, 2.5f, 1.05f));
        b.Paint(Paints.Timber).Box(new(0, 0.48f, 0.78f), new(3, 0.06f, 0.34f));
        // Moves the origin to the front face of the back wall, at z 0.95, because a poster expects
        // its wall at z 0.
        using (site.At(0, 0.95f))
            site.Poster(new(0, 1.55f), "Ices inside!", Palette.Coral, IceCreamCone);
        site.Board("Seafront bus", new(0, 2.62f, -1.38f), new(1.9f, 0.36f), Palette.DeepWater);
        // Covers the back wall and most of the bench. The side panels add obstructions of their
        // own below, which leaves the front and the middle open.
        site.Obstruct(new(-1.6f, 0, 0.65f), new(1.6f, 2.5f, 1.05f));
        // Turning by -90 times the side points each panel's -Z face outwards, so the pictures are
        // seen from outside. Their layers step forward from the panel's face at -0.07 to -0.085,
        // so that no layer shares a plane with the one it covers.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            using (site.At(1.6f * side, 0, -90 * side))
            {
                b.Paint(Palette.White).Box(new(0, 1.24f, 0), new(2.1f, 2.52f, 0.14f), 0.04f);
                b.Paint(Palette.Sky, glow: 0.6f).Panel(new(0, 1.35f, -0.075f), new(1.7f, 1.9f));
                b.Paint(Palette.Sun, glow: 0.6f).Disc(new(0.2f, 1.2f, -0.08f), 0.42f, 16, new(-90, 0, 0));
                b.Paint(Palette.DeepWater, glow: 0.6f);
                b.Extrude(new(0, 0.4f, -0.085f), TicketHall.Waves(1.7f, 0.7f, 3), 0.005f);
                b.Paint(Palette.Navy).Text("Splash!", new(0, 1.95f, -0.085f), 0.28f);
                site.Obstruct(2.1f, 2.5f, 0.14f);
            }
    }

    public static void BeachHut(this Site site, Vector3 foot, float yaw, Color color)
    {
        var b = site.Mesh;
        using var _ = b.At(foot, yaw);
        // Seven planks of 0.3 make the width of 2.1 that the gable and the obstruction also use.
        // They reach from 0.5 below the foot up to 2.1, where the gable starts.
        for (var plank = 0; plank < 7; plank++)
            b.Paint(plank % 2 == 0 ? color : Palette.White).Box(new(0.3f * (plank - 3), 0.8f, 0), new(0.3f, 2.6f, 2));
        b.Paint(color).Extrude(new(0, 2.1f, 0), [new(-1.05f, 0), new(0, 0.8f), new(1.05f, 0)], 2);
        b.Paint(color.Darker(0.2f)).Box(new(0, 0.95f, -1), new(0.8f, 1.8f, 0.08f));
        // Runs through the whole hut and sticks out by 0.03 at either end, so one solid makes a
        // round window in both gables.
        b.Paint(Paints.Bulb, glow: 1).Cylinder(new(0, 2.38f, -1.03f), new(0, 2.38f, 1.03f), 0.15f, 8);
        // Each roof slab starts 0.03 beyond the middle, so the mirrored pair cross at the ridge
        // and leave no slit.
        foreach (var side in b.Paint(Palette.White).MirrorX())
            b.Beam(new(-0.03f, 2.97f, 0), new(1.3f, 1.97f, 0), 2.4f, 0.1f);
        site.Obstruct(2.1f, 3, 2);
    }

    public static void ThatchedShade(this Site site, float x, float z)
    {
        var b = site.Mesh;
        using var _ = site.At(x, z);
        // Faceting is switched on only after the pole. The pole ends at 2.6, inside the lowest
        // cone, which hides its top.
        b.Paint(Paints.Bark).Cylinder(default, new(0, 2.6f, 0), 0.09f, 6).Flat();
        for (var tier = 0; tier < 3; tier++)
            b.Paint(Paints.Thatch.Lighter(0.1f * tier))
                .Cone(new(0, 2.3f + 0.35f * tier, 0), new(0, 3.1f + 0.25f * tier, 0), 1.6f - 0.48f * tier, sides: 9);
        // Only the pole blocks the way, so the ground under the thatch stays open.
        site.Obstruct(0.2f, 2.5f, 0.2f);
    }

    public static void Crates(this Site site, float x, float z)
    {
        var b = site.Mesh;
        using var _ = site.At(x, z);
        // A crate with its bands is 0.9 tall, so a centre at 0.45 rests on the ground and one at
        // 1.35 rests on the two below. The single obstruction of 1.8 is the height of both layers.
        foreach (
            var (at, yaw) in (ReadOnlySpan<(Vector3, float)>)
                [(new(0, 0.45f, -0.5f), 4), (new(0, 0.45f, 0.55f), -7), (new(0, 1.35f, 0), 18)]
        )
            using (b.At(at, yaw))
            {
                b.Paint(Paints.Timber).Box(default, new(0.84f));
                b.Paint(Paints.Bark)
                    .Box(new(0, 0.39f, 0), new(0.9f, 0.12f, 0.9f))
                    .Box(new(0, -0.39f, 0), new(0.9f, 0.12f, 0.9f));
                foreach (var side in b.Around(4))
                    b.Beam(new(-0.36f, -0.36f, 0.42f), new(0.36f, 0.36f, 0.42f), 0.05f, 0.12f);
            }
        site.Obstruct(1, 1.8f, 2.1f);
    }
}
