namespace Tarnwick.Desktop;

/// <summary>The scenery that never moves, merged into one mesh for each look and square of the map.</summary>
internal sealed class StaticScenery(Gpu gpu)
{
    private const float SquareSize = 18f;

    /// <summary>The outermost squares reach to the horizon.</summary>
    private const int SquaresEachWay = 3;

    private (RenderWorld? World, int Version) merged;

    public List<Chunk> Chunks { get; } = [];

    /// <summary>See-through things are left out, because each needs its own turn.</summary>
    public static bool Takes(MeshRenderer renderer) =>
        renderer is { IsStatic: true, Material.Surface: Surface.Solid or Surface.Ground };

    /// <summary>Merges again if any scenery came or went, and says whether it did.</summary>
    public bool Refresh(RenderWorld world)
    {
        if (merged == (world, world.StaticVersion))
            return false;
        merged = (world, world.StaticVersion);
        Merge(world.Visuals.OfType<MeshRenderer>().Where(Takes));
        return true;
    }

    private void Merge(IEnumerable<MeshRenderer> renderers)
    {
        Dictionary<Kind, Dictionary<(int, int), Pile>> piles = [];
        foreach (var renderer in renderers)
        {
            var isGround = renderer.Material.Surface == Surface.Ground;
            var kind = new Kind(
                isGround ? Stage.Ground : Stage.Solid,
                Look.Of(renderer.Material),
                renderer.CastsShadow && !isGround
            );
            piles.TryAdd(kind, []);
            Deal(renderer, piles[kind]);
        }

        Chunks.ForEach(chunk => chunk.Mesh.Dispose());
        Chunks.Clear();
        foreach (var (kind, squares) in piles)
        foreach (var pile in squares.Values)
            Chunks.Add(new Chunk(new GpuMesh(gpu.Gl, new Mesh([.. pile.Vertices], [.. pile.Indices])), kind));
    }

    /// <summary>Deals triangles out one by one, so that a long fence is drawn only where it is in view.</summary>
    private static void Deal(MeshRenderer renderer, Dictionary<(int, int), Pile> squares)
    {
        var vertices = InWorld(renderer);
        var indices = renderer.Mesh.Indices;
        var copies = new (Pile? Pile, int Index)[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var centre =
                (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position)
                / 3f;
            var square = (Square(centre.X), Square(centre.Z));
            if (!squares.TryGetValue(square, out var pile))
                squares[square] = pile = new Pile([], []);
            foreach (var index in indices.AsSpan(i, 3))
            {
                if (!ReferenceEquals(copies[index].Pile, pile))
                {
                    copies[index] = (pile, pile.Vertices.Count);
                    pile.Vertices.Add(vertices[index]);
                }
                pile.Indices.Add(copies[index].Index);
            }
        }
    }

    private static int Square(float place) =>
        Math.Clamp((int)MathF.Floor(place / SquareSize), -SquaresEachWay, SquaresEachWay);

    private static Vertex[] InWorld(MeshRenderer renderer)
    {
        var (transform, tint) = (renderer.Transform, renderer.Material.Tint);
        return Array.ConvertAll(
            renderer.Mesh.Vertices,
            vertex =>
                vertex with
                {
                    Position = transform.PointToWorld(vertex.Position),
                    Normal = transform.DirectionToWorld(vertex.Normal / transform.Scale).Normalized(),
                    Color = vertex.Color * tint,
                }
        );
    }

    public readonly record struct Kind(Stage Stage, Look Look, bool CastsShadow);

    public sealed record Chunk(GpuMesh Mesh, Kind Kind);

    private sealed record Pile(List<Vertex> Vertices, List<int> Indices);
}
