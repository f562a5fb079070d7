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

    /// <summary>Along each side, a square's triangles go in this many runs, which can be left out one by one.</summary>
    private const int PartsAlong = 3;

    /// <summary>Beyond this, a square is drawn from its plainer copy where the processor draws.</summary>
    public const float FarAway = 25;

    /// <summary>The cell of that copy's grid: under two pixels where it is first seen, which keeps signs readable.</summary>
    private const float FarCell = 0.08f;

    private const float WorthACopy = 0.9f;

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
        foreach (var chunk in Chunks)
        {
            chunk.Mesh.Dispose();
            if (chunk.Distant != chunk.Mesh)
                chunk.Distant.Dispose();
        }
        Chunks.Clear();

        // The merging is done on every core, from what the renderers say now, and only the upload here. Most of the
        // scenery is of one look, so its squares are joined one to a core rather than the looks.
        var kinds = renderers
            .GroupBy(KindOf, renderer => new Piece(renderer.Mesh, renderer.Transform.Matrix, renderer.Material.Tint))
            .ToArray();
        var dealt = new IEnumerable<Share>[kinds.Length][];
        Parallel.For(0, kinds.Length, kind => dealt[kind] = [.. Gather([.. kinds[kind].SelectMany(Deal)])]);
        var squares = dealt
            .SelectMany((shares, kind) => shares.Select(square => (Kind: kind, Shares: square)))
            .ToArray();
        var merged = new (Mesh Near, Mesh Far, Part[] Parts)[squares.Length];
        Parallel.For(0, squares.Length, i => merged[i] = Join(squares[i].Shares, kinds[squares[i].Kind].Key));
        foreach (var ((kind, _), (near, far, parts)) in squares.Zip(merged))
        {
            var mesh = new GpuMesh(gpu.Gl, near);
            var bounds = parts.Select(part => Mesh.BoundsOf(near.Vertices.AsSpan(part.Vertices))).ToArray();
            Chunks.Add(new Chunk(mesh, far == near ? mesh : new GpuMesh(gpu.Gl, far), kinds[kind].Key, parts, bounds));
        }
    }

    private static (Mesh, Mesh, Part[]) Join(IEnumerable<Share> square, Kind kind)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<Part> parts = [];
        foreach (var part in square.GroupBy(share => share.Part).OrderBy(part => part.Key))
        {
            var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
            foreach (var share in part)
                Append(share, vertices, indices);
            parts.Add(new Part(firstVertex..vertices.Count, firstIndex..indices.Count));
        }
        var near = new Mesh([.. vertices], [.. indices]);
        // The ground is flat already, and would come apart at its edges.
        if (kind.Stage == Stage.Ground)
            return (near, near, [.. parts]);
        // A copy that saves little is not worth the memory it takes.
        var far = near.Coarsened(FarCell);
        return (near, far.Indices.Length < near.Indices.Length * WorthACopy ? far : near, [.. parts]);
    }

    /// <summary>By square, except that all the nearly empty squares go together.</summary>
    private static IEnumerable<IEnumerable<Share>> Gather(List<Share> shares)
    {
        var triangles = shares
            .AggregateBy(share => share.Square, 0, (sum, share) => sum + share.Indices.Count / 3)
            .ToDictionary();
        return shares.GroupBy(share =>
            triangles[share.Square] < TrianglesWorthACall ? ((int, int)?)null : share.Square
        );
    }

    private static Kind KindOf(MeshRenderer renderer) =>
        renderer.Material.Surface == Surface.Ground
            ? new Kind(Stage.Ground, Look.Of(renderer.Material), CastsShadow: false)
            : new Kind(Stage.Solid, Look.Of(renderer.Material), renderer.CastsShadow);

    /// <summary>Deals triangles out one by one, so that a long fence is drawn only where it is in view.</summary>
    private static IEnumerable<Share> Deal(Piece piece)
    {
        var (vertices, indices, matrix) = (piece.Mesh.Vertices, piece.Mesh.Indices, piece.Matrix);
        Dictionary<(int, int), Share> shares = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var sum =
                vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position;
            var part = PartOf(Vector3.Transform(sum / 3, matrix));
            if (!shares.TryGetValue(part, out var share))
                shares[part] = share = new Share(piece, SquareOf(part), part, []);
            share.Indices.AddRange(indices.AsSpan(i, 3));
        }
        return shares.Values;
    }

    /// <summary>Numbered along x, then along z, so that neighbours in a row follow one another.</summary>
    private static (int Z, int X) PartOf(Vector3 place)
    {
        const int Outermost = SquaresEachWay * PartsAlong;
        return (Along(place.Z), Along(place.X));

        static int Along(float metres) =>
            Math.Clamp((int)MathF.Floor(metres / (SquareSize / PartsAlong)), -Outermost, Outermost + PartsAlong - 1);
    }

    private static (int, int) SquareOf((int Z, int X) part) =>
        ((int)MathF.Floor(part.Z / (float)PartsAlong), (int)MathF.Floor(part.X / (float)PartsAlong));

    private static void Append(Share share, List<Vertex> vertices, List<int> indices)
    {
        var (source, matrix, tint) = (share.Piece.Mesh.Vertices, share.Piece.Matrix, share.Piece.Tint);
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

    /// <param name="Distant">The plainer copy, which may be the mesh itself.</param>
    /// <param name="Parts">Where the triangles of each smaller square lie in the mesh, in rows.</param>
    public sealed record Chunk(GpuMesh Mesh, GpuMesh Distant, Kind Kind, Part[] Parts, Bounds[] PartBounds)
    {
        private readonly Dictionary<(int, int), GpuMesh> runs = [];

        /// <summary>The parts from <paramref name="first"/> up to <paramref name="end"/>, drawn in one call.</summary>
        public GpuMesh Run(int first, int end)
        {
            if (first == 0 && end == Parts.Length)
                return Mesh;
            if (!runs.TryGetValue((first, end), out var run))
            {
                var bounds = PartBounds[first];
                for (var i = first + 1; i < end; i++)
                    bounds = bounds.Including(PartBounds[i]);
                var (start, stop) = (Parts[first].Indices.Start.Value, Parts[end - 1].Indices.End.Value);
                runs[(first, end)] = run = Mesh.Part(start, stop - start, bounds);
            }
            return run;
        }
    }

    /// <summary>Where a part of a merged mesh lies in its corners and its indices.</summary>
    public readonly record struct Part(Range Vertices, Range Indices);

    /// <summary>A renderer's mesh where it stands.</summary>
    private sealed record Piece(Mesh Mesh, Matrix4x4 Matrix, Color Tint);

    /// <summary>The triangles of one renderer that lie in one square.</summary>
    private sealed record Share(Piece Piece, (int, int) Square, (int, int) Part, List<int> Indices);
}
