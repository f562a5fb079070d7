/*
 * Builds a fruit stall whose crates and shelves both come from Floors and Tilt. Build puts a shelf
 * on each of those points, and BuildModel draws a crate there at the same angle, so the goods lie
 * in the crates as long as both read the same values. The model is made once, on first use, and
 * shared.
 */
using static Quelbrook.Tarnwick.Content.DisplayParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>A market stall: two steps of tilted crates under a striped canopy.</summary>
public static class FruitRackModel
{
    private const float Tilt = 14;
    private const float Back = -0.46f;
    private const float Eaves = 2.02f;
    private static readonly Vector3 Crate = new(0.84f, 0.34f, 0.38f);
    /// <summary>
    /// The points are the middles of the crate floors. The back row is first, and is 0.46 higher
    /// than the front one so that its goods show above it.
    /// </summary>
    private static readonly Vector3[] Floors =
    [
        new(0.45f, 1.08f, -0.22f),
        new(-0.45f, 1.08f, -0.22f),
        new(0.45f, 0.62f, 0.19f),
        new(-0.45f, 0.62f, 0.19f),
    ];

    private static Mesh Model => field ??= BuildModel();

    public static SceneObject Build(FurnitureEntry entry)
    {
        // The collider stops at 1.45, well below the canopy at about 2.
        var unit = Carcass(entry, Model, new(1.9f, 1.45f, Face - Back));
        foreach (var floor in Floors)
            unit.AddShelf(floor, Crate, floor + new Vector3(0, -0.06f, 0.225f), Tilt);
        return unit.With(new ShelvingUnit { Entry = entry });
    }

    private static Mesh BuildModel()
    {
        var b = new MeshBuilder();
        foreach (var floor in Floors)
        {
            // Positions inside this loop are in the leaning crate's own space, where y = 0 is the
            // floor that the goods stand on. The placement is undone at the end of each pass.
            using var _ = b.At(floor, pitch: Tilt);
            b.Paint(Paints.Leaf).Box(new(0, -0.015f, 0), Crate with { Y = 0.03f });
            b.Paint(Paints.Timber).Box(new(0, -0.015f, 0.2f), new(0.88f, 0.11f, 0.025f), 0.006f);
            b.Box(new(0, 0.04f, -0.2f), new(0.88f, 0.18f, 0.025f), 0.006f);
            foreach (var side in b.MirrorX())
                b.Paint(Paints.Thatch).Box(new(0.43f, 0.015f, 0), new(0.025f, 0.13f, 0.4f));
        }
        foreach (var _ in b.MirrorX())
        {
            b.Paint(Paints.Bark)
                .Beam(new(0.915f, 0, Back + 0.04f), new(0.915f, Eaves + 0.2f, Back + 0.04f), 0.06f, 0.06f, 0.01f);
            // The front legs end at 0.64 and the middle ones at 1.08, close to the floors of the
            // two rows they carry.
            b.Box(new(0.915f, 0.32f, Face - 0.05f), new(0.06f, 0.64f, 0.06f), 0.01f);
            b.Box(new(0.915f, 0.54f, -0.02f), new(0.058f, 1.08f, 0.06f), 0.01f);
            b.Beam(new(0.915f, 1.62f, Back + 0.04f), new(0.915f, Eaves + 0.03f, 0.16f), 0.04f, 0.04f);
            foreach (var y in (float[])[0.16f, 0.42f])
                b.Paint(Paints.Timber).Block(new(0.9f, y - 0.06f, Back + 0.04f), new(0.925f, y + 0.06f, Face - 0.05f));
        }
        for (var plank = 0; plank < 3; plank++)
        {
            // The middle plank is a shade darker, which sets the planks apart.
            b.Paint(Paints.Timber.Darker(0.07f * (plank % 2)));
            b.Box(new(0, 0.12f + 0.14f * plank, Face - 0.05f), new(1.78f, 0.132f, 0.025f));
            b.Box(new(0, 0.72f + 0.11f * plank, -0.04f), new(1.78f, 0.104f, 0.02f));
        }
        b.Paint(Palette.White).Caption("Fresh Fruit", new(0, 0.26f, Face - 0.035f), 0.17f, 1.5f);
        // Nine stripes of 0.22 each: an odd count makes both ends green.
        b.Canopy(new(0, Eaves, 0.34f), 1.98f, 0.85f, 9, Paints.Leaf);
        return b.Build();
    }
}
