/*
 * Checks that coarsening a mesh on a grid removes triangles without spoiling what is seen. Finely
 * divided solids must keep their volume and bounds, and vertices that differ in colour, facing or
 * bone must not be merged. A mesh that gains nothing must come back as the same object. The tests
 * build with MeshBuilder, call Coarsened and compare the result with the mesh that went in.
 */
namespace Tarnwick.Platform.Tests;

public sealed class MeshCoarseningTests
{
    /// <summary>
    /// How many grid cells fit along the longest side of the mesh, so a higher number means a finer
    /// result.
    /// </summary>
    private const int Cells = 20;

    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Add, float Volume)> FineSolids = new()
    {
        ["ellipsoid"] = (b => b.Ellipsoid(new(1, 2, 3), new(1, 2, 3), 48), 8 * MathF.PI),
        ["torus"] = (b => b.Torus(new(1, 2, 3), 2, 1, 48, 48), 4 * MathF.PI * MathF.PI),
        ["capsule"] = (b => b.Capsule(new(1, 2, 3), new(1, 5, 7), 1, sides: 48), 19 * MathF.PI / 3),
    };

    public static TheoryData<string> FineSolidNames => [.. FineSolids.Keys];

    // A hole or a flipped face would change the volume that the triangles enclose, a stray corner the bounds.
    [Theory]
    [MemberData(nameof(FineSolidNames))]
    public void A_fine_solid_loses_most_of_its_triangles_and_keeps_its_shape(string name)
    {
        var (add, volume) = FineSolids[name];
        var fine = add(new MeshBuilder()).Build();
        var coarse = fine.Coarsened(Cells);

        Assert.True(coarse.Indices.Length < fine.Indices.Length / 2, $"{coarse.Indices.Length / 3} triangles left");
        // The 10 percent leaves room for curved surfaces that flatten as corners merge, yet is too
        // tight for a large hole or many flipped faces.
        Assert.Equal(volume, VolumeOf(coarse), volume * 0.1f);
        // The ellipsoid measures 2 by 4 by 6, so a cell is 0.3 wide. Merging may move an extreme
        // corner, but by less than one cell.
        var cell = MathF.Max(fine.Bounds.Size.X, MathF.Max(fine.Bounds.Size.Y, fine.Bounds.Size.Z)) / Cells;
        Assert.True(Vector3.Distance(fine.Bounds.Min, coarse.Bounds.Min) < cell);
        Assert.True(Vector3.Distance(fine.Bounds.Max, coarse.Bounds.Max) < cell);
    }

    [Fact]
    public void Corners_that_differ_in_colour_facing_or_bone_stay_apart()
    {
        var b = new MeshBuilder();
        // Stripes finer than the grid, a box whose faces meet at right angles, and two limbs that touch.
        for (var stripe = 0; stripe < 8; stripe++)
            b.Paint(stripe % 2 == 0 ? Color.White : Color.Hex("#E04040"))
                .Box(new(stripe * 0.1f, 0, 0), new(0.1f, 0.1f, 0.1f));
        // Both spheres are white and they overlap, as their centres are 0.2 apart with radii of
        // 0.3. The bone is what must keep them from being joined.
        b.Paint(Color.White).Bind(1).Sphere(new(0, 1, 0), 0.3f, 24).Bind(2).Sphere(new(0, 1.2f, 0), 0.3f, 24);
        var fine = b.Build();
        var coarse = fine.Coarsened(Cells);

        Assert.True(coarse.Indices.Length < fine.Indices.Length);
        // Goes by triangle, since a wrong merge would show up as one triangle whose corners
        // disagree.
        foreach (var corners in coarse.Indices.Select(index => coarse.Vertices[index]).Chunk(3))
        {
            Assert.All(corners, corner => Assert.Equal(corners[0].Color, corner.Color));
            Assert.All(corners, corner => Assert.Equal(corners[0].Bone, corner.Bone));
        }
        // The lower sphere starts at Y 0.7, so this height picks out the striped boxes. Both
        // colours must survive there.
        var boxes = coarse.Vertices.Where(vertex => vertex.Position.Y < 0.5f).ToList();
        Assert.Equal(2, boxes.Select(vertex => vertex.Color).Distinct().Count());
        // A normal along an axis has components that sum to 1 or -1. One averaged over two faces,
        // such as (0.71, 0.71, 0), sums to 1.41, and (0.71, -0.71, 0) to 0.
        Assert.All(
            boxes,
            vertex => Assert.Equal(1, MathF.Abs(vertex.Normal.X + vertex.Normal.Y + vertex.Normal.Z), 0.001f)
        );
    }

    [Fact]
    public void A_mesh_with_nothing_to_merge_is_given_back_as_it_is()
    {
        var box = new MeshBuilder().Box(default, Vector3.One).Build();
        // Same compares references, so an equal copy would fail.
        Assert.Same(box, box.Coarsened(Cells));
        // At 0.01 cells to the side a cell is 100 long and the whole box fits inside one. Even
        // then the mesh must come back, not an empty one.
        Assert.Same(box, box.Coarsened(0.01f));
    }

    /// <summary>
    /// Signed volume: triangles wound the other way count as negative, so the sum is right for a
    /// closed mesh at any position.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
