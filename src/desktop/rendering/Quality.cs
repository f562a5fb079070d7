using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>How much the renderer spends on a picture.</summary>
/// <param name="IsSoftware">Whether to take the paths that are cheapest when a processor does the drawing.</param>
/// <param name="Samples">Samples to a pixel. With one, edges are smoothed by a filter afterwards.</param>
/// <param name="ShadowSize">The side of the shadow map, in texels.</param>
/// <param name="ShadowReach">Half the side of the ground that the shadow map covers, in metres.</param>
/// <param name="SunStep">How far the sun moves, in degrees, before the scenery's shadows are drawn again.</param>
/// <param name="MaxPixels">A larger window gets a scaled-up 3D picture under a sharp interface.</param>
/// <param name="Anisotropy">How many samples keep a texture sharp at a glancing angle.</param>
/// <param name="SmallestDrawn">A loose object is left out when its size over its distance is less than this.</param>
/// <param name="SmallestShadowed">The same for its shadow.</param>
/// <param name="SmallestDetailed">Below this, its distant mesh stands in. A person 11 m away measures 0.18.</param>
internal sealed record Quality(
    bool IsSoftware,
    int Samples,
    int ShadowSize,
    float ShadowReach,
    float SunStep,
    int MaxPixels,
    int Anisotropy,
    float SmallestDrawn,
    float SmallestShadowed,
    float SmallestDetailed
)
{
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    public static Quality Software { get; } =
        new(
            IsSoftware: true,
            Samples: 1,
            ShadowSize: 2048,
            ShadowReach: 30,
            SunStep: 0.4f,
            MaxPixels: 1024 * 576,
            Anisotropy: 1,
            SmallestDrawn: 0.015f,
            SmallestShadowed: 0.07f,
            SmallestDetailed: 0.18f
        );

    public static Quality Full(GL gl) =>
        new(
            IsSoftware: false,
            Samples: Math.Min(4, gl.GetInteger(GLEnum.MaxSamples)),
            ShadowSize: 4096,
            ShadowReach: 44,
            SunStep: 0.05f,
            MaxPixels: 3840 * 2160,
            Anisotropy: HasAnisotropy(gl) && !RunsInSoftware(gl) ? 8 : 1,
            SmallestDrawn: 0.004f,
            SmallestShadowed: 0.025f,
            SmallestDetailed: 0.06f
        );

    public static Quality Detect(GL gl) => RunsInSoftware(gl) ? Software : Full(gl);

    /// <summary>Along a mesh's longest side, how many corners its plainer copy keeps apart at most.</summary>
    private const int CoarseCells = 20;

    /// <summary>The plainer copy is made plainer still when it is this much smaller.</summary>
    private const float FarthestShare = 0.4f;

    private static readonly ConditionalWeakTable<Mesh, Mesh> PlainerCopies = [];
    private static readonly ConditionalWeakTable<Mesh, Mesh> PlainestCopies = [];

    /// <summary>
    /// A mesh that has no plainer copy of its own gets one made, and a plainer still for when it is smaller yet, unless
    /// it is painted with a picture.
    /// </summary>
    public Mesh MeshFor(MeshRenderer renderer, float apparentSize)
    {
        if (apparentSize >= SmallestDetailed)
            return renderer.Mesh;
        return apparentSize < SmallestDetailed * FarthestShare ? Plainest(renderer) : Plain(renderer);
    }

    /// <summary>
    /// Shadows are cast by the plainer copy. A thing that stands still keeps that one, so that its shadow can be kept
    /// with the scenery's. Where the processor draws, a person casts from the plainest once they are too small in view
    /// to be drawn in full.
    /// </summary>
    public Mesh ShadowMeshFor(MeshRenderer renderer, bool isSkinned, float apparentSize) =>
        IsSoftware && isSkinned && apparentSize < SmallestDetailed
            ? Plainest(renderer)
            : renderer.DistantMesh ?? renderer.Mesh;

    private static Mesh Plain(MeshRenderer renderer) =>
        renderer.Material.Texture is not null
            ? renderer.DistantMesh ?? renderer.Mesh
            : renderer.DistantMesh ?? PlainerCopies.GetValue(renderer.Mesh, mesh => mesh.Coarsened(CoarseCells));

    private static Mesh Plainest(MeshRenderer renderer) =>
        renderer.Material.Texture is not null
            ? Plain(renderer)
            : PlainestCopies.GetValue(Plain(renderer), mesh => mesh.Coarsened(CoarseCells / 2));

    private static bool HasAnisotropy(GL gl) => gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    private static bool RunsInSoftware(GL gl)
    {
        var renderer = gl.GetStringS(StringName.Renderer);
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
