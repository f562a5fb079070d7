/*
 * Defines two slides as Flume values, each joining a tower, a ride path, section colours and a
 * method that models the supports. Each ride starts at its tower's seat and ends Overhang beyond
 * the front edge of its plot. The support methods receive the path and measure along it, so their
 * supports follow when the ride changes.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The two slides.</summary>
internal static class Slides
{
    /// <summary>Standing against a pool, the chute's mouth reaches well over the water.</summary>
    private const float Overhang = 1.1f;
    private const float CoilRadius = 1.35f;

    /// <summary>
    /// The towers and the coil's centre have to stay above the slides: static fields are set in
    /// textual order, and the slides' initialisers read them.
    /// </summary>
    private static readonly SlideTower LowTower = new(-1.7f, 2.9f, Palette.DeepWater, Palette.Coral);
    private static readonly SlideTower HighTower = new(-1.75f, 4.75f, Paints.Teal, Paints.Lilac.Darker(0.12f));
    /// <summary>
    /// One radius to the side, so the coil passes through x 0, in line with the seat and the mouth.
    /// </summary>
    private static readonly Vector3 CoilCenter = new(CoilRadius, 0, 0.85f);

    public static readonly Flume Straight = new()
    {
        Tower = LowTower,
        Plot = new(-0.8f, LowTower.Back, 0.8f, 3.2f),
        Ride = new(
            LowTower.Seat,
            LowTower.Seat + Vector3.UnitZ * 0.55f,
            new(0, 2.7f, -0.1f),
            new(0, 2.05f, 0.7f),
            new(0, 1.8f, 1.45f),
            new(0, 1.1f, 2.4f),
            new(0, Flume.MouthHeight, 3.5f),
            new(0, Flume.MouthHeight, 3.2f + Overhang)
        ),
        Section = number => number % 2 == 0 ? Palette.Sun : Color.Lerp(Palette.Sun, Palette.Coral, 0.35f),
        Supports = Trestles,
    };

    public static readonly Flume Spiral = new()
    {
        Tower = HighTower,
        Plot = new(-0.8f, HighTower.Back, 2 * CoilRadius + 0.6f, 2.8f),
        Ride = Coil(mouth: 2.8f + Overhang),
        Section = number => Paints.Festive(number / 2),
        Supports = Mast,
    };

    /// <summary>Twice round to the right, leaning into the bend, with room to ride under the turn above.</summary>
    private static SplinePath Coil(float mouth)
    {
        const int Points = 24;
        const float Lean = 20;
        var (top, bottom) = (HighTower.Height - 0.3f, Flume.MouthHeight + 0.25f);
        List<(Vector3 Point, float Bank)> way = [(HighTower.Seat, 0), (HighTower.Seat + Vector3.UnitZ * 0.6f, 0)];
        for (var i = 0; i <= Points; i++)
        {
            var share = (float)i / Points;
            // 24 steps of 30 degrees make two full turns, so the coil starts and ends at x 0, z
            // 0.85.
            var round = Vector3.Transform(-Vector3.UnitX * CoilRadius, Rotation.Yaw(720 * share));
            // The first and last points lean by only a third, about 6.7 degrees, to ease between
            // the level runs and the full 20.
            way.Add(
                (CoilCenter + round with { Y = float.Lerp(top, bottom, share) }, i is 0 or Points ? Lean / 3 : Lean)
            );
        }
        way.Add((new(0, Flume.MouthHeight, mouth - 1), 0));
        way.Add((new(0, Flume.MouthHeight, mouth), 0));
        // Points and banks come from one list, so they stay matched: 2 + 25 + 2 = 29 of each.
        return new([.. way.Select(step => step.Point)]) { Banks = [.. way.Select(step => step.Bank)] };
    }

    private static void Trestles(MeshBuilder b, SplinePath ride)
    {
        foreach (var share in (float[])[0.36f, 0.58f, 0.8f])
            Trestle(b, ride.PointAt(share * ride.Length), LowTower.Frame);
    }

    private static void Mast(MeshBuilder b, SplinePath ride)
    {
        var top = CoilCenter with { Y = HighTower.Height + 0.4f };
        b.Paint(Paints.Concrete).Cylinder(CoilCenter, CoilCenter with { Y = 0.16f }, 0.55f, 12, bevel: 0.04f);
        b.Paint(Palette.White).Cylinder(CoilCenter, top, 0.17f, 10);
        b.Paint(Palette.Sun, glow: 1).Sphere(top + Vector3.UnitY * 0.2f, 0.3f);
        // The arms stop 3 short of the end, where a trestle carries the last stretch instead.
        for (var distance = 2.4f; distance < ride.Length - 3; distance += 1.7f)
        {
            var under = ride.PointAt(distance) - Vector3.UnitY * 0.1f;
            b.Paint(HighTower.Frame).Beam(CoilCenter with { Y = under.Y - 0.45f }, under, 0.08f, 0.1f);
        }
        Trestle(b, ride.PointAt(ride.Length - 1.3f), HighTower.Frame);
    }

    private static void Trestle(MeshBuilder b, Vector3 under, Color color)
    {
        // The origin is moved down to the ground, so the height is carried by this value alone.
        // The crossbar lies along X, which suits places where the ride runs along Z.
        var top = under.Y - 0.14f;
        using var origin = b.At(under with { Y = 0 });
        b.Paint(color).Box(new(0, top, 0), new(0.9f, 0.1f, 0.12f), 0.02f);
        foreach (var _ in b.MirrorX())
        {
            b.Paint(color).Cylinder(new(0.55f, 0, 0), new(0.36f, top, 0), 0.05f, sides: 8);
            b.Paint(Paints.Concrete).Box(new(0.55f, 0.05f, 0), new(0.24f, 0.1f, 0.24f), 0.03f);
        }
    }
}
