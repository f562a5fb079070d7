namespace Quelbrook.Tarnwick.Content;

/// <summary>One unit of a product: a single mesh that stands on its origin and faces +Z, so a full shelf is one draw.</summary>
internal sealed record ProductModel(Mesh Mesh, Material Material)
{
    public ProductModel(MeshBuilder shape)
        : this(shape.Build(), Material.Glossy) { }

    public SceneObject Build() =>
        new SceneObject("Product").With(new MeshRenderer(Mesh, Material) { CastsShadow = false });
}
