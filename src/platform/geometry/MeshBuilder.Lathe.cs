namespace Tarnwick.Platform;

// Shapes turned about an axis.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the upright axis. List it from the bottom up the outside
    /// (and down the inside of a bowl). An arc, measured like yaw from +Z, makes a slice: a stripe of a parasol.
    /// </summary>
    public MeshBuilder Lathe(
        Vector3 origin,
        ReadOnlySpan<Vector2> profile,
        int sides = 12,
        float arc = 360,
        float startYaw = 0
    ) => Revolve(origin, Profile.Creased(profile, closed: false), sides, arc, startYaw);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10) => Ellipsoid(center, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10, Vector3 turn = default)
    {
        using (At(center, turn))
        using (Stretch(radii))
            return Revolve(default, Profile.Arc(default, 1, -90, 90, int.Max(2, (Coarsened(sides) + 1) / 2)), sides);
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, int sides = 10, Vector3 turn = default)
    {
        using (At(center, turn))
        using (Stretch(radii))
            return Revolve(default, Profile.Arc(default, 1, 0, 90, int.Max(2, Coarsened(sides) / 4)), sides);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, float bevel = 0)
    {
        if (bevel <= 0)
            return Cone(from, to, radius, radius, sides);
        var (length, cap) = (Vector3.Distance(from, to), radius - bevel);
        using (Between(from, to))
            return Lathe(
                default,
                [
                    default,
                    new(cap, 0),
                    new(radius, bevel),
                    new(radius, length - bevel),
                    new(cap, length),
                    new(0, length),
                ],
                sides
            );
    }

    /// <summary>A cone, or with an end radius a tapered cylinder.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 10)
    {
        var length = Vector3.Distance(from, to);
        using (Between(from, to))
            return Lathe(default, [default, new(radius, 0), new(endRadius, length), new(0, length)], sides);
    }

    /// <summary>A rod whose round ends are centred on the two points; with an end radius it tapers, like a limb.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        var steps = IsCoarse ? 1 : int.Max(2, sides / 4);
        var end = new Vector2(0, Vector3.Distance(from, to));
        using (Between(from, to))
            return Revolve(
                default,
                [
                    .. Profile.Arc(default, radius, -90, 0, steps),
                    .. Profile.Arc(end, endRadius ?? radius, 0, 90, steps),
                ],
                sides
            );
    }

    /// <summary>A ring lying level, or an arc of one.</summary>
    public MeshBuilder Torus(
        Vector3 center,
        float radius,
        float tubeRadius,
        int sides = 16,
        int tubeSides = 6,
        Vector3 turn = default,
        float arc = 360,
        float startYaw = 0
    )
    {
        using (At(center, turn))
            return Revolve(default, Profile.Arc(new(radius, 0), tubeRadius, 0, 360, tubeSides), sides, arc, startYaw);
    }

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, int sides = 12, Vector3 turn = default)
    {
        using (At(center, turn))
            return Lathe(default, [new(radius, 0), default], sides);
    }

    private int Coarsened(int sides) => IsCoarse && sides > 4 ? (sides * 5 + 4) / 8 : sides;

    private MeshBuilder Revolve(
        Vector3 origin,
        List<Profile.Point> profile,
        int sides,
        float arc = 360,
        float startYaw = 0
    )
    {
        sides = Coarsened(sides);
        for (var side = 0; side <= sides; side++)
        {
            var around = (float)side / sides;
            var (sin, cos) = float.SinCosPi((startYaw + arc * around) / 180);
            for (var i = 0; i < profile.Count; i++)
            {
                var (at, normal) = profile[i];
                AddVertex(
                    origin + new Vector3(at.X * sin, at.Y, at.X * cos),
                    new(normal.X * sin, normal.Y, normal.X * cos),
                    new(1 - around, 1 - (float)i / (profile.Count - 1))
                );
            }
        }
        AddGrid(sides + 1, profile.Count);
        return this;
    }
}
