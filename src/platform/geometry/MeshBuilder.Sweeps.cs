namespace Tarnwick.Platform;

// Outlines pushed along a line or a curve.
public sealed partial class MeshBuilder
{
    /// <summary>A cut-out: an (x, y) outline of any shape, given a depth along Z about its centre.</summary>
    public MeshBuilder Extrude(
        Vector3 center,
        Vector2[] outline,
        float depth,
        Vector3 turn = default,
        Vector2[]? hole = null
    )
    {
        using (At(center, turn))
            AddSolid(hole is null ? [outline] : [outline, hole], -depth / 2, depth / 2, hasBack: true);
        return this;
    }

    /// <summary>A ground plan of (x, z) points, with any holes, raised between two heights. Equal heights give its top alone.</summary>
    public MeshBuilder Slab(Vector2[] outline, float bottom, float top, params Vector2[][] holes)
    {
        using (At(default, pitch: 90))
            AddSolid([outline, .. holes], -top, -bottom, hasBack: top > bottom);
        return this;
    }

    /// <summary>
    /// Raised lettering, centred on a point of the surface it stands on, that faces -Z like a panel. The height is a
    /// capital's; a line wider than <paramref name="maxWidth"/> shrinks to fit. With no depth it is only painted on.
    /// </summary>
    public MeshBuilder Text(
        string text,
        Vector3 center,
        float height,
        float depth = 0,
        float maxWidth = float.MaxValue,
        Vector3 turn = default
    )
    {
        var letters = Lettering.Trace(text, height, maxWidth);
        using (At(center, turn))
            foreach (var rings in letters)
                AddSolid(rings, -depth, 0, hasBack: depth > 0);
        return this;
    }

    /// <summary>A closed round pipe along a curve.</summary>
    public MeshBuilder Tube(SplinePath path, float radius, int sides = 6, int steps = 12)
    {
        var ring = Profile.Arc(default, radius, 0, 360, sides);
        var up = path.UpAt(path.ParameterAt(0));
        for (var step = 0; step <= steps; step++)
        {
            var distance = (float)step / steps * path.Length;
            var forward = path.TangentAt(distance);
            // Carrying the last ring's up along keeps a pipe from twisting where it runs upright.
            var carried = up - forward * Vector3.Dot(up, forward);
            up = carried.LengthSquared() > 1e-6f ? Vector3.Normalize(carried) : path.UpAt(path.ParameterAt(distance));
            AddRing(ring, path.PointAt(distance), forward, up);
        }
        AddGrid(steps + 1, ring.Count);
        AddCap(0, -1);
        AddCap(path.Length, 1);
        return this;

        void AddCap(float distance, float facing)
        {
            var center = path.PointAt(distance);
            using (Between(center, center + path.TangentAt(distance) * facing))
                Disc(default, radius, sides);
        }
    }

    /// <summary>
    /// Draws a closed (right, up) outline along a curve, keeping to the curve's own up: a chute, a kerb, a rail.
    /// Two shares of the length pick a stretch of it, for stripes.
    /// </summary>
    public MeshBuilder Sweep(SplinePath path, Vector2[] outline, int steps = 16, float from = 0, float to = 1)
    {
        var ring = Profile.Creased(Contour.Wound(outline, anticlockwise: true), closed: true);
        for (var step = 0; step <= steps; step++)
        {
            var (center, forward, up) = FrameAt(float.Lerp(from, to, (float)step / steps));
            AddRing(ring, center, forward, up);
        }
        AddGrid(steps + 1, ring.Count);
        var cap = Contour.Triangulate([outline]);
        foreach (var (share, facing) in (ReadOnlySpan<(float, float)>)[(from, -1), (to, 1)])
        {
            var (center, forward, up) = FrameAt(share);
            var right = Vector3.Cross(up, forward);
            AddTriangles(cap, forward * facing, point => center + right * point.X + up * point.Y);
        }
        return this;

        (Vector3, Vector3, Vector3) FrameAt(float share)
        {
            var distance = share * path.Length;
            return (path.PointAt(distance), path.TangentAt(distance), path.UpAt(path.ParameterAt(distance)));
        }
    }

    private void AddRing(List<Profile.Point> ring, Vector3 center, Vector3 forward, Vector3 up)
    {
        var right = Vector3.Cross(up, forward);
        foreach (var (at, normal) in ring)
            AddVertex(center + right * at.X + up * at.Y, right * normal.X + up * normal.Y);
    }

    /// <summary>The first ring is the outside, any others are holes.</summary>
    private void AddSolid(Vector2[][] rings, float front, float back, bool hasBack)
    {
        var cap = Contour.Triangulate(rings);
        AddTriangles(cap, -Vector3.UnitZ, point => new(point, front));
        if (!hasBack)
            return;
        AddTriangles(cap, Vector3.UnitZ, point => new(point, back));
        for (var i = 0; i < rings.Length; i++)
        {
            var wall = Profile.Creased(Contour.Wound(rings[i], anticlockwise: i == 0), closed: true);
            AddRing(wall, new(0, 0, front), Vector3.UnitZ, Vector3.UnitY);
            AddRing(wall, new(0, 0, back), Vector3.UnitZ, Vector3.UnitY);
            AddGrid(2, wall.Count);
        }
    }

    private void AddTriangles(List<Vector2> corners, Vector3 normal, Func<Vector2, Vector3> place)
    {
        for (var i = 0; i < corners.Count; i += 3)
            AddFace(normal, [place(corners[i]), place(corners[i + 1]), place(corners[i + 2])]);
    }
}
