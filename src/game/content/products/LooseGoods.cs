/*
 * Builds the meshes of goods from simple solids, with y = 0 as the surface they stand on and +Z as
 * the front of those that have one. Each public method chains calls on a fresh MeshBuilder and
 * wraps the result in a ProductModel. The builder keeps its paint until the next Paint or Shade,
 * so the order of calls decides the colours. Around and MirrorX repeat the loop's body for each
 * turn or side. Striped serves both balls, and Sprig puts the leaf on the apple and the orange.
 */
using static Tarnwick.Platform.Color;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Fruit, gadgets and toys, which are sold without a pack.</summary>
internal static class LooseGoods
{
    private static readonly Color Leaf = Hex("#3FA34D");
    private static readonly Color Stalk = Hex("#6B4226");

    /// <summary>
    /// The shade goes from yellow at the base to full red at a height of 1/28, about 0.036, where
    /// the clamp holds it. The profile begins and ends at radius 0, which closes the skin, and the
    /// stalk starts at 0.08, where the profile ends.
    /// </summary>
    public static ProductModel Apple() =>
        new(
            new MeshBuilder()
                .Shade(at => Lerp(Hex("#FFB03D"), Hex("#E8323C"), Maths.Clamp01(at.Y * 28)))
                .Lathe(
                    default,
                    [
                        new(0, 0.004f),
                        new(0.028f, 0),
                        new(0.047f, 0.04f),
                        new(0.045f, 0.07f),
                        new(0.026f, 0.09f),
                        new(0, 0.08f),
                    ],
                    8
                )
                .Paint(Stalk)
                .Cone(new(0, 0.08f, 0), new(0.004f, 0.11f, 0), 0.004f, 0.004f, 3)
                .Sprig(new(0, 0.095f, 0), new(0.04f, 0.012f, 0.005f))
        );

    public static ProductModel Orange() =>
        new(
            new MeshBuilder()
                .Paint(Hex("#FF9320"))
                .Ellipsoid(new(0, 0.046f, 0), new(0.048f, 0.046f, 0.048f), 8)
                .Sprig(new(0, 0.093f, 0), new(-0.036f, 0.01f, 0.012f))
        );

    public static ProductModel Pineapple()
    {
        var shape = new MeshBuilder().Flat();
        Vector2[] profile =
        [
            new(0.04f, 0),
            new(0.072f, 0.04f),
            new(0.08f, 0.09f),
            new(0.072f, 0.145f),
            new(0.045f, 0.19f),
            new(0, 0.2f),
        ];
        for (var band = 0; band < profile.Length - 1; band++)
        {
            // Each scale is one side of 45 degrees between two neighbouring profile points, so
            // eight close the ring and bands share their edges. Adding band and scale gives a
            // chequered pattern; the number round must stay even, or two scales of one colour
            // would meet where the ring closes.
            foreach (var scale in shape.Around(8))
                shape
                    .Paint(Hex((band + scale) % 2 == 0 ? "#F7B733" : "#D98E1F"))
                    .Lathe(default, profile.AsSpan(band, 2), 1, 45);
        }
        shape.Paint(Leaf.Lighter(0.15f)).Cone(new(0, 0.18f, 0), new(0, 0.33f, 0), 0.022f, sides: 3);
        foreach (var _ in shape.Paint(Leaf).Around(6))
            shape.Cone(new(0, 0.18f, 0.012f), new(0, 0.29f, 0.07f), 0.02f, sides: 3);
        return new(shape);
    }

    public static ProductModel Melon() => Striped(0.094f, Hex("#23733A"), Palette.Lawn);

    /// <summary>
    /// Six colours go round the twelve stripes twice. White is listed between the others to part
    /// them.
    /// </summary>
    public static ProductModel BeachBall() =>
        Striped(0.098f, Palette.Coral, Palette.White, Palette.Sun, Palette.White, Palette.DeepWater, Palette.White);

    public static ProductModel Towel()
    {
        var shape = new MeshBuilder();
        Color[] stripes = [Palette.Water, Palette.White, Palette.Coral, Palette.White, Palette.Water];
        Vector2[] folds =
        [
            new(-0.08f, 0),
            new(0.08f, 0),
            new(0.1f, 0.026f),
            new(0.085f, 0.052f),
            new(0.1f, 0.078f),
            new(0.08f, 0.104f),
            new(-0.08f, 0.104f),
            new(-0.1f, 0.052f),
        ];
        // Stripes are 0.05 deep and 0.05 apart, so they meet without gaps. The 2 is the index of
        // the middle one of five, and must change with the number of stripes to keep the towel
        // centred.
        for (var i = 0; i < stripes.Length; i++)
            shape.Paint(stripes[i]).Extrude(new((i - 2) * 0.05f, 0, 0), folds, 0.05f, new(0, -90, 0));
        return new(shape.Build(), Material.Matte);
    }

    /// <summary>
    /// The glass lies at 0.045, just ahead of the lens barrel's end at 0.044, so the two faces
    /// don't share a plane.
    /// </summary>
    public static ProductModel Camera() =>
        new(
            new MeshBuilder()
                .Paint(Palette.Sun)
                .Box(new(0, 0.055f, -0.012f), new(0.17f, 0.11f, 0.06f), 0.014f)
                .Paint(Palette.Navy)
                .Cylinder(new(0.01f, 0.052f, 0.016f), new(0.01f, 0.052f, 0.044f), 0.04f, 8)
                .Paint(Palette.Sky)
                .Disc(new(0.01f, 0.052f, 0.045f), 0.026f, 8, new(90, 0, 0))
                .Paint(Palette.White)
                .Box(new(-0.055f, 0.085f, 0.019f), new(0.028f, 0.018f, 0.004f))
                .Paint(Palette.Coral)
                .Box(new(0.052f, 0.116f, -0.012f), new(0.028f, 0.014f, 0.024f))
        );

    /// <summary>A scallop standing on its hinge, with the loudspeaker for its pearl.</summary>
    public static ProductModel Speaker()
    {
        var shape = new MeshBuilder().Paint(Palette.Navy).Box(new(0, 0.016f, 0), new(0.11f, 0.032f, 0.09f));
        for (var rib = -3; rib <= 3; rib++)
        {
            // Ribs fan out from -45 to 45 degrees. The tips lie on an arc of 0.115 that is then
            // raised by 0.035: the middle one ends at 0.15, the outer ones at about 0.116.
            var tip = Vector3.Transform(Vector3.UnitY * 0.115f, Rotation.Euler(0, 0, rib * 15));
            // Holds for negative ribs too: -3 % 2 is -1, not 0, so odd ribs get the pale colour on
            // both sides.
            shape
                .Paint(Hex(rib % 2 == 0 ? "#FF8FA8" : "#FFC2CF"))
                .Cone(new(0, 0.025f, 0), tip + new Vector3(0, 0.035f, 0), 0.018f, 0.028f, 5);
        }
        shape.Paint(Palette.Navy).Cylinder(new(0, 0.085f, 0), new(0, 0.085f, 0.036f), 0.04f, 8);
        return new(
            shape.Paint(Palette.White).Dome(new(0, 0.085f, 0.036f), new(0.02f, 0.014f, 0.02f), 6, new(90, 0, 0))
        );
    }

    public static ProductModel RubberDuck()
    {
        var shape = new MeshBuilder()
            .Paint(Hex("#FFD52E"))
            .Ellipsoid(new(0, 0.052f, -0.005f), new(0.068f, 0.052f, 0.078f), 8)
            .Cone(new(0, 0.06f, -0.055f), new(0, 0.105f, -0.095f), 0.028f, sides: 4)
            .Sphere(new(0, 0.128f, 0.028f), 0.044f, 8)
            .Paint(Hex("#FF7A2E"))
            .Box(new(0, 0.117f, 0.078f), new(0.042f, 0.014f, 0.036f))
            .Paint(Palette.Navy)
            .Extrude(
                new(0, 0.16f, 0.026f),
                [new(-0.062f, 0), new(0.062f, 0), new(0.02f, 0.046f), new(-0.02f, 0.046f)],
                0.034f
            );
        // The eyes are given for one side only, and take the navy still set from the hat.
        foreach (var _ in shape.MirrorX())
            shape.Box(new(0.021f, 0.14f, 0.064f), new(0.011f, 0.014f, 0.008f));
        return new(shape.Paint(Palette.Sun).Disc(new(0, 0.184f, 0.044f), 0.011f, 5, new(90, 0, 0)));
    }

    public static ProductModel Goggles()
    {
        var shape = new MeshBuilder().Paint(Palette.Navy).Box(new(0, 0.04f, -0.035f), new(0.17f, 0.024f, 0.006f));
        // The side straps stand at x = 0.085, which is both the end of the back strap and the
        // outer edge of a cup, 0.042 + 0.043. From cup to glass to pupil the depth grows, 0.034,
        // 0.035, 0.0365, so that each shows in front of the last.
        foreach (var _ in shape.MirrorX())
        {
            shape.Paint(Palette.Navy).Box(new(0.085f, 0.04f, -0.012f), new(0.006f, 0.024f, 0.05f));
            shape.Paint(Hex("#5CD14A")).Cylinder(new(0.042f, 0.043f, 0), new(0.042f, 0.043f, 0.034f), 0.043f, 8);
            shape.Paint(Hex("#DDF6FF")).Disc(new(0.042f, 0.043f, 0.035f), 0.031f, 8, new(90, 0, 0));
            shape.Paint(Palette.Navy).Disc(new(0.038f, 0.043f, 0.0365f), 0.013f, 6, new(90, 0, 0));
        }
        return new(shape);
    }

    /// <summary>A ball of upright stripes.</summary>
    private static ProductModel Striped(float radius, params Color[] colors)
    {
        var shape = new MeshBuilder();
        const int Stripes = 12;
        // The arc's centre is one radius up, so the ball's lowest point is at y = 0.
        var profile = Contour.Arc(new(0, radius), radius, -90, 90, 6);
        foreach (var stripe in shape.Around(Stripes))
            shape.Paint(colors[stripe % colors.Length]).Lathe(default, profile, 1, 360f / Stripes);
        return new(shape);
    }

    private static MeshBuilder Sprig(this MeshBuilder shape, Vector3 from, Vector3 way)
    {
        // Level and square to the leaf's direction, 0.3 of its horizontal length to each side. A
        // leaf pointing straight up would get no width.
        var across = Vector3.Cross(way, Vector3.UnitY) * 0.3f;
        // A flat diamond from stem to tip, widest halfway, and two-sided so that it also shows
        // from below.
        return shape.Paint(Leaf).TwoSided().Face(from, from + way / 2 + across, from + way, from + way / 2 - across);
    }
}
