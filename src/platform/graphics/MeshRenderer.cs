namespace Tarnwick.Platform;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A plainer copy, drawn in its place when it is small in the picture, and for its shadow.</summary>
    public Mesh? DistantMesh { get; init; }

    public Material Material { get; set; } = material ?? Material.Matte;

    /// <summary>Scenery that never moves or changes and may be merged. It can still be switched on and off.</summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; init; } = true;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.Matrix);
}
