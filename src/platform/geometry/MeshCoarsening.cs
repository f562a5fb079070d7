namespace Tarnwick.Platform;

/// <summary>
/// Plainer copies of meshes, for when they are small in the picture. Corners of one colour that lie in one cell of a
/// grid over the mesh, and face much the same way, become one, and the triangles that this flattens go. Stripes and
/// painted edges keep their colours, and only the shape is rounded off.
/// </summary>
public static class MeshCoarsening
{
    /// <summary>Corners whose facings differ by more than this, about 40°, are kept apart, so that edges stay sharp.</summary>
    private const float SameFacing = 0.77f;

    /// <param name="cellsAcross">How many cells the grid has along the mesh's longest side.</param>
    public static Mesh Coarsened(this Mesh mesh, int cellsAcross)
    {
        var size = mesh.Bounds.Size;
        return mesh.Coarsened(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / cellsAcross);
    }

    /// <param name="cell">The side of a cell of the grid.</param>
    public static Mesh Coarsened(this Mesh mesh, float cell)
    {
        if (mesh.Indices.Length == 0 || !(cell > 0))
            return mesh;

        var source = mesh.Vertices;
        var merged = new int[source.Length];
        Dictionary<(int, int, int), List<int>> cells = [];
        List<Corner> corners = [];
        for (var i = 0; i < source.Length; i++)
        {
            // The grid is square to the axes through the origin, so that meshes that meet are coarsened alike.
            var at = source[i].Position / cell;
            var key = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
            if (!cells.TryGetValue(key, out var inCell))
                cells[key] = inCell = [];
            merged[i] = Join(inCell, source[i]);
        }

        List<int> indices = [];
        HashSet<(int, int, int)> kept = [];
        var old = mesh.Indices;
        for (var i = 0; i < old.Length; i += 3)
        {
            var (a, b, c) = (merged[old[i]], merged[old[i + 1]], merged[old[i + 2]]);
            if (a == b || b == c || c == a)
                continue;
            // The same triangle, however its corners are listed, is kept once.
            var first = Math.Min(a, Math.Min(b, c));
            var turned =
                first == a ? (a, b, c)
                : first == b ? (b, c, a)
                : (c, a, b);
            if (kept.Add(turned))
                indices.AddRange([a, b, c]);
        }
        if (indices.Count == old.Length)
            return mesh;
        return new Mesh([.. corners.Select(corner => corner.Average())], [.. indices]);

        int Join(List<int> inCell, in Vertex vertex)
        {
            foreach (var index in inCell)
            {
                if (corners[index].Takes(vertex))
                {
                    corners[index].Add(vertex);
                    return index;
                }
            }
            inCell.Add(corners.Count);
            corners.Add(new Corner(vertex));
            return corners.Count - 1;
        }
    }

    /// <summary>The corners that became one, and what they have in common.</summary>
    private sealed class Corner(Vertex first)
    {
        private Vector3 position = first.Position;
        private Vector3 normal = first.Normal;
        private int count = 1;

        public bool Takes(in Vertex vertex) =>
            vertex.Bone == first.Bone
            && vertex.SecondBone == first.SecondBone
            && vertex.Color == first.Color
            && vertex.Glow == first.Glow
            && Vector3.Dot(vertex.Normal, first.Normal) > SameFacing;

        public void Add(in Vertex vertex)
        {
            position += vertex.Position;
            normal += vertex.Normal;
            count++;
        }

        public Vertex Average() => first with { Position = position / count, Normal = normal.Normalized() };
    }
}
