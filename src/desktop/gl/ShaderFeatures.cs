namespace Tarnwick.Desktop;

/// <summary>
/// The optional parts of the shaders; each is a define in capitals. A software renderer pays for both sides of a
/// branch, so what a surface does not need is left out of its shader.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Software = 1 << 0,
    Lamps = 1 << 1,
    Stars = 1 << 2,
    Skinned = 1 << 3,
    Textured = 1 << 4,
    Tiled = 1 << 5,
    Unlit = 1 << 6,
    Letters = 1 << 7,
    Sea = 1 << 8,
    Smoothed = 1 << 9,
    Glossy = 1 << 10,
    Spread = 1 << 11,
    Brightest = 1 << 12,
    Bloom = 1 << 13,
    Ghost = 1 << 14,
    PictureOnly = 1 << 15,
}
