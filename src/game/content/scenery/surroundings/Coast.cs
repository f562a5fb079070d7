/*
 * Shapes the land and the sea around the level town. HeightAt gives the ground's height at a
 * point, using Inland for the distance to the waterline; Model samples it on a grid, leaves out
 * the town and the open sea, then scatters cottages and trees over the result. Colours and
 * planting take their rolls from the same dice in turn, so one roll more or less changes what
 * comes after it.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The bay that the town lies in: hills on three sides, and the beach and the sea on the fourth.</summary>
internal static class Coast
{
    public const float SeaLevel = -0.7f;
    private const float Cell = 8;

    /// <summary>The level ground. Its edges lie on the lines of the hills' grid.</summary>
    public static readonly Plot Town = new(-64, -32, 64, 48);

    private static readonly Plot Land = new(-200, -136, 200, 168);

    public static Mesh Sea { get; } =
        new MeshBuilder().Paint(Palette.DeepWater).Floor(new(0, SeaLevel, Town.North + 1000), new(4000, 2000)).Build();

    public static float HeightAt(float x, float z)
    {
        // Distance past the north edge does not count, so no hills rise straight out to sea.
        // Within Town this is 0 and Inland is at least 12, which makes the height exactly 0.
        var outside = float.Hypot(MathF.Max(0, MathF.Abs(x) - Town.East), MathF.Max(0, Town.South - z));
        var rolling =
            1 + 0.3f * MathF.Sin(x * 0.045f + 1) * MathF.Cos(z * 0.05f) + 0.14f * MathF.Sin(x * 0.11f + z * 0.09f);
        var hills = 30 * Maths.SmoothStep(outside / 85) * rolling;
        // The waterline runs at z 60 in front of the town and bends out to z 150 at 90 beyond its
        // sides. Inland measures along z only and is negative out at sea.
        var inland = Inland(x, z);
        // The beach falls from 0 at 12 inland to SeaLevel at the waterline, and the clamp stops
        // the seabed at -3.5. At x 0, z 54, Inland is 6 and the height -0.35.
        return hills * Maths.SmoothStep((inland - 6) / 50) + SeaLevel * Math.Clamp((12 - inland) / 12, 0, 5);
    }

    public static void Model(Site site)
    {
        var (b, dice) = (site.Mesh, site.Dice);
        for (var x = Land.West; x < Land.East; x += Cell)
        for (var z = Land.South; z < Land.North; z += Cell)
        {
            // One point can decide for the whole cell because Town's edges are whole cells away
            // from Land's corner. Two cells of seabed are kept so that the mesh ends under water.
            var middle = new Vector3(x + Cell / 2, 0, z + Cell / 2);
            if (Town.Contains(middle) || Inland(middle.X, middle.Z) < -2 * Cell)
                continue;
            Facet(site, On(x, z), On(x, z + Cell), On(x + Cell, z + Cell));
            Facet(site, On(x, z), On(x + Cell, z + Cell), On(x + Cell, z));
        }

        for (var i = 0; i < 520; i++)
        {
            var spot = dice.Within(new(-150, -100, 150, 140));
            // A rejected spot is not replaced, so fewer than 520 things get planted. The limit of
            // 22 keeps them off the sand, which ends at 16.
            if (Town.Grown(5).Contains(spot) || Inland(spot.X, spot.Z) < 22)
                continue;
            using var _ = b.At(On(spot.X, spot.Z), dice.Between(0, 360), scale: dice.Between(0.8f, 1.4f));
            if (i % 8 == 0)
                Cottage(b);
            else if (i % 3 == 0)
                b.Paint(Paints.Leaf.Darker(0.2f)).Lathe(default, [new(0.8f, -1), new(1.5f, 2), new(0, 8)], 5);
            else
                b.Paint(Color.Lerp(Paints.Leaf, Paints.YoungLeaf, dice.Between(0, 0.6f)))
                    .Sphere(new(0, 1.6f, 0), 2.8f, 6);
        }
    }

    /// <summary>How far a point is from the waterline, which curves out into a headland on each side.</summary>
    private static float Inland(float x, float z) =>
        Town.North + 12 + 90 * Maths.SmoothStep((MathF.Abs(x) - Town.East) / 90) - z;

    private static Vector3 On(float x, float z) => new(x, HeightAt(x, z) - 0.012f, z);

    private static void Facet(Site site, Vector3 first, Vector3 second, Vector3 third)
    {
        var middle = (first + second + third) / 3;
        // This is worked out for sand too, so each facet uses up one roll.
        var grass = Color.Lerp(
            Palette.Lawn,
            Paints.Meadow,
            Maths.Clamp01(middle.Y / 40 + site.Dice.Between(-0.1f, 0.3f))
        );
        site.Mesh.Paint(middle.Z > Town.North && Inland(middle.X, middle.Z) < 16 ? Paints.Sand : grass)
            .Face(first, second, third);
    }

    private static void Cottage(MeshBuilder b)
    {
        b.Paint(Paints.Cream)
            .Extrude(default, [new(-2.5f, -3), new(-2.5f, 3), new(0, 4.6f), new(2.5f, 3), new(2.5f, -3)], 6);
        foreach (var side in b.MirrorX())
        {
            b.Paint(Paints.Terracotta).Beam(new(0, 4.8f, 0), new(3, 2.85f, 0), 6.8f, 0.3f);
            // The second box is centred on x, where mirroring alone would put both copies in one
            // place; side moves them apart along z.
            b.Paint(Palette.Sun, glow: 1)
                .Box(new(1.1f, 1.9f, 0), new(0.9f, 1, 6.1f))
                .Box(new(0, 1.9f, 1.4f * side), new(5.1f, 1, 0.9f));
        }
    }
}
