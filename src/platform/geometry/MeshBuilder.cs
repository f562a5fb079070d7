namespace Tarnwick.Platform;

/// <summary>
/// The modelling kit. Like a pen it has a state (colour, glow, bone, placement) that every shape takes on:
/// <code>
/// var b = new MeshBuilder();
/// b.Paint(wood).Box(new(0, 0.7f, 0), new(1.2f, 0.06f, 0.8f), bevel: 0.02f);
/// foreach (var _ in b.Around(4, startYaw: 45))
///     b.Cylinder(new(0, 0, 0.5f), new(0, 0.7f, 0.4f), 0.03f);
/// </code>
/// Angles are degrees; a <c>turn</c> is (pitch, yaw, roll) about the shape's own centre.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float NoArea = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Pen pen = new() { Placement = Matrix4x4.Identity, NormalPlacement = Matrix4x4.Identity };

    public MeshBuilder() => Paint(Color.White);

    /// <summary>Gives turned shapes fewer sides than they ask for, for a model that is only seen from afar.</summary>
    public bool IsCoarse { get; init; }

    /// <summary>What takes a point from the current scope into the finished mesh.</summary>
    public Matrix4x4 Placement => pen.Placement;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Colours the shapes that follow. <paramref name="glow"/> is how much they shine at night.</summary>
    public MeshBuilder Paint(Color color, float glow = 0)
    {
        pen = pen with { Color = color, Shading = null, Glow = glow };
        return this;
    }

    /// <summary>Colours each vertex by where it lies in the finished mesh.</summary>
    public MeshBuilder Shade(Func<Vector3, Color> colorAt, float glow = 0)
    {
        pen = pen with { Shading = colorAt, Glow = glow };
        return this;
    }

    /// <summary>Makes curved shapes faceted, or smooth again.</summary>
    public MeshBuilder Flat(bool flat = true)
    {
        pen = pen with { IsFlat = flat };
        return this;
    }

    /// <summary>Gives the shapes that follow a back as well, for leaves, flags and cloth.</summary>
    public MeshBuilder TwoSided(bool twoSided = true)
    {
        pen = pen with { IsTwoSided = twoSided };
        return this;
    }

    /// <summary>Binds the shapes that follow to a bone, and to a second by a weight that depends on the place.</summary>
    public MeshBuilder Bind(int bone, int secondBone = 0, Func<Vector3, float>? secondWeightAt = null)
    {
        pen = pen with { Bone = bone, SecondBone = secondBone, SecondWeightAt = secondWeightAt };
        return this;
    }

    /// <summary>Moves the origin until the scope is disposed, which restores the whole pen. Scopes nest.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Place(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Rotation.Euler(pitch, yaw, roll))
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Stretches what is built in the scope; a negative factor mirrors it.</summary>
    public Scope Stretch(Vector3 scale) => Place(Matrix4x4.CreateScale(scale));

    /// <summary>Runs a loop's body as it is (side 1), then mirrored left to right (side -1).</summary>
    public IEnumerable<int> MirrorX() => Mirror(new(-1, 1, 1));

    /// <summary>Runs a loop's body as it is (side 1), then mirrored front to back (side -1).</summary>
    public IEnumerable<int> MirrorZ() => Mirror(new(1, 1, -1));

    /// <summary>Runs a loop's body <paramref name="count"/> times, evenly turned about the upright axis.</summary>
    public IEnumerable<int> Around(int count, float startYaw = 0)
    {
        for (var i = 0; i < count; i++)
            using (At(default, startYaw + 360f * i / count))
                yield return i;
    }

    /// <summary>Adds a finished mesh at the current placement, with its own colours and bones.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(vertex with { Position = Placed(vertex.Position), Normal = Turned(vertex.Normal) });
        var isMirrored = pen.Placement.GetDeterminant() < 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2], isMirrored);
        return this;
    }

    private IEnumerable<int> Mirror(Vector3 flip)
    {
        using (Stretch(Vector3.One))
            yield return 1;
        using (Stretch(flip))
            yield return -1;
    }

    private Scope Place(Matrix4x4 local)
    {
        var scope = new Scope(this);
        var placement = local * pen.Placement;
        Matrix4x4.Invert(placement, out var inverse);
        pen = pen with { Placement = placement, NormalPlacement = Matrix4x4.Transpose(inverse) };
        return scope;
    }

    private Scope At(Vector3 position, Vector3 turn) => At(position, turn.Y, turn.X, turn.Z);

    /// <summary>Stands the upright axis on the line between two points.</summary>
    private Scope Between(Vector3 from, Vector3 to)
    {
        var axis = to - from;
        var yaw = axis.X == 0 && axis.Z == 0 ? 0 : MathF.Atan2(axis.X, axis.Z);
        var pitch = MathF.Atan2(float.Hypot(axis.X, axis.Z), axis.Y);
        return At(from, float.RadiansToDegrees(yaw), float.RadiansToDegrees(pitch));
    }

    private Vector3 Placed(Vector3 position) => Vector3.Transform(position, pen.Placement);

    private Vector3 Turned(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, pen.NormalPlacement));

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        var placed = Placed(position);
        vertices.Add(
            new Vertex
            {
                Position = placed,
                Normal = Turned(normal),
                Color = pen.Shading?.Invoke(placed) ?? pen.Color,
                Uv = uv,
                Glow = pen.Glow,
                Bone = (byte)pen.Bone,
                SecondBone = (byte)pen.SecondBone,
                SecondWeight = Math.Clamp(pen.SecondWeightAt?.Invoke(placed) ?? 0, 0, 1),
            }
        );
        return vertices.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its normals, so no shape has to care about order or mirroring.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front.LengthSquared() < NoArea)
            return;
        var isReversed = Vector3.Dot(front, first.Normal + second.Normal + third.Normal) < 0;
        var facet = Vector3.Normalize(isReversed ? -front : front);
        if (pen.IsFlat)
            Join(Copy(first, facet), Copy(second, facet), Copy(third, facet), isReversed);
        else
            Join(a, b, c, isReversed);
        if (pen.IsTwoSided)
            Join(Back(first), Back(second), Back(third), !isReversed);

        int Back(Vertex vertex) => Copy(vertex, pen.IsFlat ? -facet : -vertex.Normal);
    }

    private int Copy(Vertex vertex, Vector3 normal)
    {
        vertices.Add(vertex with { Normal = normal });
        return vertices.Count - 1;
    }

    private void Join(int a, int b, int c, bool reversed) => indices.AddRange([a, reversed ? c : b, reversed ? b : c]);

    /// <summary>Skins the last <paramref name="rows"/> rows of vertices.</summary>
    private void AddGrid(int rows, int columns)
    {
        var first = vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        for (var column = 0; column < columns - 1; column++)
        {
            var corner = first + row * columns + column;
            AddTriangle(corner, corner + 1, corner + columns + 1);
            AddTriangle(corner, corner + columns + 1, corner + columns);
        }
    }

    /// <summary>Puts the pen back as it was when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Pen saved = builder.pen;

        public void Dispose() => builder.pen = saved;
    }

    private readonly record struct Pen(
        Matrix4x4 Placement,
        Matrix4x4 NormalPlacement,
        Color Color,
        Func<Vector3, Color>? Shading,
        float Glow,
        bool IsFlat,
        bool IsTwoSided,
        int Bone,
        int SecondBone,
        Func<Vector3, float>? SecondWeightAt
    );
}
