namespace Tarnwick.Desktop;

/// <summary>The texture units. A shader reads one through the sampler of the same name with a leading <c>u</c>.</summary>
internal enum TextureSlot
{
    Picture,
    ShadowMap,
    LampColor,
    LampPlace,
    Ripples,
    Clouds,
    SceneColor,
    SceneDepth,
    Bloom,
    Interface,
    Bones,
}
