namespace Tarnwick.Platform;

/// <summary>Draws a mesh whose vertices follow the bones of a skin.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, ISkin skin, Material? material = null) : MeshRenderer(mesh, material)
{
    public ISkin Skin { get; } = skin;
}
