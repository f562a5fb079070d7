/*
 * Checks the shapes that the mesh builder makes by measuring the volume their triangles enclose.
 * Solids pairs each shape with its volume from geometry, SolidNames feeds the names to the theory,
 * and VolumeOf measures what was built. The other tests use exact vertices for nested placements,
 * and volume and width for text.
 */
namespace Tarnwick.Platform.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector3 Near = new(1, 2, 3);
    /// <summary>
    /// Far minus Near is (0, 3, 4), so the two are exactly 5 apart. The volumes of the beam,
    /// cylinder, cone, capsule, tube and sweep rest on that length.
    /// </summary>
    private static readonly Vector3 Far = new(1, 5, 7);
    /// <summary>
    /// A two by two square without its one by one corner, so its area is 3. It is concave, which a
    /// plain fan of triangles from an arbitrary corner would get wrong.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The slab's outline is a circle of radius 5 with 4 corners, a square of area 50. Less the
    /// hole of 3 and 2 thick, that makes 94. The capsule is a cylinder of 5π and a sphere of 4π/3,
    /// together 19π/3.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Near, new(1, 2, 3), turn: new(10, 20, 30)), 6),
        ["bevelled box"] = (b => b.Box(Near, new(1, 2, 3), bevel: 0.1f), 5.885f),
        ["rounded box"] = (b => b.RoundedBox(Near, new(1, 2, 3), 0.1f), 5.93f),
        ["beam"] = (b => b.Beam(Near, Far, 1, 2), 10),
        ["ellipsoid"] = (b => b.Ellipsoid(Near, new(1, 2, 3), 48), 8 * MathF.PI),
        ["cylinder"] = (b => b.Cylinder(Far, Near, 1, 48, bevel: 0.05f), 5 * MathF.PI),
        ["cone"] = (b => b.Cone(Near, Far, 1, sides: 48), 5 * MathF.PI / 3),
        ["capsule"] = (b => b.Capsule(Near, Far, 1, sides: 48), 19 * MathF.PI / 3),
        ["torus"] = (b => b.Torus(Near, 2, 1, 48, 48), 4 * MathF.PI * MathF.PI),
        ["cut-out"] = (b => b.Extrude(Near, Ell, 2), 6),
        ["slab with a hole"] = (b => b.Slab(Contour.Circle(5, 4), 1, 3, Ell), 94),
        ["tube"] = (b => b.Tube(new(Near, Far), 1, 48), 5 * MathF.PI),
        ["sweep"] = (b => b.Sweep(new(Near, Far), Ell), 15),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A gap or a face turned inside out changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_even_when_mirrored(string name)
    {
        var (add, volume) = Solids[name];
        var b = new MeshBuilder();
        // The two passes, plain and mirrored, each add the solid directly and once more as an
        // appended mesh, hence the division by 4. A mirrored copy whose winding was not turned
        // back would count as negative and cancel a plain one.
        foreach (var _ in b.MirrorX())
            add(b).Append(add(new MeshBuilder()).Build());

        Assert.Equal(volume, VolumeOf(b.Build()) / 4, volume * 0.01f);
    }

    [Fact]
    public void Placements_nest_and_restore_the_pen()
    {
        var b = new MeshBuilder();
        using (b.At(new(10, 0, 0), yaw: 90))
        using (b.At(new(0, 0, 2), scale: 3))
            b.Paint(Color.Hex("#FF0000"), glow: 1).Face(Vector3.UnitZ, Vector3.UnitX, default);
        b.Face(Vector3.UnitZ, Vector3.UnitX, default);

        var vertices = b.Build().Vertices;
        // Worked from the inside out: UnitZ scaled by 3 and moved by 2 is at Z 5, the yaw turns
        // that to X 5, and the outer move makes it 15.
        Assert.Equal(0, Vector3.Distance(new(15, 0, 0), vertices[0].Position), 1e-4f);
        // Vertex 3 is the first of the second face. Its glow of 0 shows that leaving the
        // placements undoes the paint as well as the position.
        Assert.Equal((Vector3.UnitZ, Vector3.UnitY, 0), (vertices[3].Position, vertices[3].Normal, vertices[3].Glow));
    }

    [Fact]
    public void Every_typeable_letter_is_solid_and_a_long_line_shrinks_to_fit()
    {
        // The 95 characters from the space to the tilde are printable ASCII. Trim drops the space,
        // which has no solid to measure.
        var everything = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code));
        foreach (var letter in everything.Trim())
            Assert.True(VolumeOf(new MeshBuilder().Text($"{letter}", Near, 1, depth: 1).Build()) > 0.01f, $"{letter}");

        var line = new MeshBuilder().Text(everything, default, 1, maxWidth: 4).Build();
        // The text is centred, so a width of 4 reaches 2 to the right.
        Assert.Equal(2, line.Vertices.Max(vertex => vertex.Position.X), 0.01f);
        Assert.Empty(new MeshBuilder().Text(" ", default, 1).Text("", default, 1).Build().Indices);
    }

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the origin and the triangles. Corners at
    /// UnitX, UnitY and UnitZ give 1/6, and swapping two gives -1/6. For a closed mesh the parts
    /// outside it cancel, wherever it stands.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
