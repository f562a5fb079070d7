using System.Buffers;
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>The scenery that never moves, merged into one mesh for each look and square of the map.</summary>
internal sealed class StaticScenery(Gpu gpu)
{
    private const float SquareSize = 18;

    /// <summary>The outermost squares reach to the horizon.</summary>
    private const int SquaresEachWay = 3;

    private const int TrianglesWorthACall = 800;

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
        Chunks.ForEach(chunk => chunk.Mesh.Dispose());
        Chunks.Clear();

        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var alike in renderers.GroupBy(KindOf))
        foreach (var square in Gather([.. alike.SelectMany(Deal)]))
        {
            vertices.Clear();
            indices.Clear();
            foreach (var share in square)
                Append(share, vertices, indices);
            var mesh = new GpuMesh(gpu.Gl, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            Chunks.Add(new Chunk(mesh, alike.Key));
        }
    }

    /// <summary>By square, except that all the nearly empty squares go together.</summary>
    private static IEnumerable<IEnumerable<Share>> Gather(List<Share> shares)
    {
        var triangles = shares
            .AggregateBy(share => share.Square, 0, (sum, share) => sum + share.Indices.Count / 3)
            .ToDictionary();
        return shares.GroupBy(share => triangles[share.Square] < TrianglesWorthACall ? (int?)null : share.Square);
    }

    private static Kind KindOf(MeshRenderer renderer) =>
        renderer.Material.Surface == Surface.Ground
            ? new Kind(Stage.Ground, Look.Of(renderer.Material), CastsShadow: false)
            : new Kind(Stage.Solid, Look.Of(renderer.Material), renderer.CastsShadow);

    /// <summary>Deals triangles out one by one, so that a long fence is drawn only where it is in view.</summary>
    private static IEnumerable<Share> Deal(MeshRenderer renderer)
    {
        var (vertices, indices, matrix) = (renderer.Mesh.Vertices, renderer.Mesh.Indices, renderer.Transform.Matrix);
        Dictionary<int, Share> shares = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var sum =
                vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position;
            var square = SquareOf(Vector3.Transform(sum / 3, matrix));
            if (!shares.TryGetValue(square, out var share))
                shares[square] = share = new Share(renderer, square, []);
            share.Indices.AddRange(indices.AsSpan(i, 3));
        }
        return shares.Values;
    }

    private static int SquareOf(Vector3 place)
    {
        return Along(place.X) + (2 * SquaresEachWay + 1) * Along(place.Z);

        static int Along(float metres) =>
            Math.Clamp((int)MathF.Floor(metres / SquareSize), -SquaresEachWay, SquaresEachWay);
    }

    private static void Append(Share share, List<Vertex> vertices, List<int> indices)
    {
        var renderer = share.Renderer;
        var (source, matrix, tint) = (renderer.Mesh.Vertices, renderer.Transform.Matrix, renderer.Material.Tint);
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var copies = ArrayPool<int>.Shared.Rent(source.Length);
        Array.Fill(copies, -1);
        foreach (var index in share.Indices)
        {
            if (copies[index] < 0)
            {
                copies[index] = vertices.Count;
                var vertex = source[index];
                vertex.Position = Vector3.Transform(vertex.Position, matrix);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized();
                vertex.Color *= tint;
                vertices.Add(vertex);
            }
            indices.Add(copies[index]);
        }
        ArrayPool<int>.Shared.Return(copies);
    }

    public readonly record struct Kind(Stage Stage, Look Look, bool CastsShadow);

    public sealed record Chunk(GpuMesh Mesh, Kind Kind);

    /// <summary>The triangles of one renderer that lie in one square.</summary>
    private sealed record Share(MeshRenderer Renderer, int Square, List<int> Indices);
}
