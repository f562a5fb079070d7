/*
 * Reduces a material to the shader features and values of a draw call, as a record compared by
 * value, so that equal looks from different materials can still share a call.
 */
namespace Tarnwick.Desktop;

/// <summary>All that copies of a mesh must share to be drawn in one call.</summary>
internal readonly record struct Look(
    ShaderFeatures Features,
    Texture? Texture = null,
    float TileSize = 0,
    float Gloss = 0
)
{
    /// <summary>
    /// Tiled needs a texture as well: a tile size of 2 without one sets no flag, yet the 2 is still
    /// stored and keeps this look apart from one with 0.
    /// </summary>
    public static Look Of(Material material) =>
        new(
            When(material.Texture is not null, ShaderFeatures.Textured)
                | When(material is { Texture: not null, TileSize: > 0 }, ShaderFeatures.Tiled)
                | When(material.Surface == Surface.Unlit, ShaderFeatures.Unlit)
                | When(material.Surface == Surface.Ghost, ShaderFeatures.Unlit | ShaderFeatures.Ghost)
                | When(material.Surface == Surface.Sea, ShaderFeatures.Sea)
                | When(material.Gloss > 0, ShaderFeatures.Glossy),
            material.Texture,
            material.TileSize,
            material.Gloss
        );

    public static Look Flat(Texture? texture) =>
        new(ShaderFeatures.Unlit | When(texture is not null, ShaderFeatures.Textured), texture);

    private static ShaderFeatures When(bool condition, ShaderFeatures feature) =>
        condition ? feature : ShaderFeatures.None;
}
