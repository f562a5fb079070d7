namespace Tarnwick.Platform;

// Flat faces and the boxes made of them.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        AddFace(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners);
        return this;
    }

    /// <summary>A textured face. The region is (left, top, right, bottom) in the texture, by default all of it.</summary>
    public MeshBuilder Quad(
        Vector3 bottomLeft,
        Vector3 topLeft,
        Vector3 topRight,
        Vector3 bottomRight,
        Vector4? region = null
    )
    {
        var uv = region ?? new(0, 0, 1, 1);
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        AddVertex(bottomLeft, normal, new(uv.X, uv.W));
        AddVertex(topLeft, normal, new(uv.X, uv.Y));
        AddVertex(bottomRight, normal, new(uv.Z, uv.W));
        AddVertex(topRight, normal, new(uv.Z, uv.Y));
        AddGrid(2, 2);
        return this;
    }

    /// <summary>An upright textured rectangle that faces -Z, so it reads rightly to someone looking along +Z.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Vector3 turn = default, Vector4? region = null)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        using (At(center, turn))
            return Quad(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0), region);
    }

    /// <summary>A level textured rectangle that faces up; its size is along X and Z.</summary>
    public MeshBuilder Floor(Vector3 center, Vector2 size, Vector4? region = null) =>
        Panel(center, size, new(90, 0, 0), region);

    /// <summary>A box: 12 triangles, or 44 with its edges cut off by a bevel.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Vector3 turn = default)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, Shortest(half));
        var core = half - new Vector3(bevel);
        using var _ = At(center, turn);
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            foreach (var n in (ReadOnlySpan<Vector3>)[u, -u])
            {
                AddFace(n, [Out(n - v - w, n), Out(n + v - w, n), Out(n + v + w, n), Out(n - v + w, n)]);
                if (bevel <= 0)
                    continue;
                foreach (var m in (ReadOnlySpan<Vector3>)[v, -v])
                {
                    AddFace(n + m, [Out(n + m - w, n), Out(n + m + w, n), Out(n + m + w, m), Out(n + m - w, m)]);
                    if (axis > 0)
                        continue;
                    foreach (var o in (ReadOnlySpan<Vector3>)[w, -w])
                        AddFace(n + m + o, [Out(n + m + o, n), Out(n + m + o, m), Out(n + m + o, o)]);
                }
            }
        }
        return this;

        Vector3 Out(Vector3 corner, Vector3 side) => corner * core + side * bevel;
    }

    /// <summary>A box given by two opposite corners.</summary>
    public MeshBuilder Block(Vector3 corner, Vector3 oppositeCorner, float bevel = 0) =>
        Box((corner + oppositeCorner) / 2, oppositeCorner - corner, bevel);

    /// <summary>A square bar between two points. Its width stays level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float thickness, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        using (Between(from, to))
            return Box(new(0, length / 2, 0), new(width, length, thickness), bevel);
    }

    /// <summary>A soft, smoothly shaded box: 44 triangles with one step, 92 with two, 156 with three.</summary>
    public MeshBuilder RoundedBox(Vector3 center, Vector3 size, float radius, int steps = 2, Vector3 turn = default)
    {
        radius = MathF.Min(radius, Shortest(size / 2));
        var core = size / 2 - new Vector3(radius);
        using var _ = At(center, turn);

        // A sphere pulled apart into eight corners: the rows and columns between them stretch into the sides.
        var perCorner = steps + 1;
        for (var row = 0; row < 2 * perCorner; row++)
        for (var column = 0; column <= 4 * perCorner; column++)
        {
            var (level, quarter) = (row / perCorner, column / perCorner % 4);
            var (rise, spread) = float.SinCosPi((level - 1 + (float)(row % perCorner) / steps) / 2);
            var (z, x) = float.SinCosPi((quarter + (float)(column % perCorner) / steps) / 2);
            var normal = new Vector3(x * spread, rise, z * spread);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, level * 2 - 1, quarter < 2 ? 1 : -1);
            AddVertex(corner * core + normal * radius, normal);
        }
        AddGrid(2 * perCorner, 4 * perCorner + 1);
        var (w, d) = (core.X, core.Z);
        foreach (var y in (ReadOnlySpan<float>)[size.Y / 2, -size.Y / 2])
            AddFace(new(0, y, 0), [new(-w, y, -d), new(-w, y, d), new(w, y, d), new(w, y, -d)]);
        return this;
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);

    private static float Shortest(Vector3 size) => MathF.Min(size.X, MathF.Min(size.Y, size.Z));

    private void AddFace(Vector3 normal, ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }
}
