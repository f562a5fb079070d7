/*
 * Runs a picture through four passes between two small targets. The first pass picks out the
 * bright parts and applies the strength, and the others blur with growing steps. The targets
 * alternate because a pass must not read the texture it draws on. The result belongs to this
 * object and is overwritten by the next call.
 */
namespace Tarnwick.Desktop;

/// <summary>The soft halo round bright things after dark: the brightest of the picture, shrunk and blurred.</summary>
internal sealed class Bloom(Gpu gpu)
{
    private const int Height = 144;

    private readonly RenderTarget first = RenderTarget.Picture(gpu.Gl, Height * 16 / 9, Height);
    private readonly RenderTarget second = RenderTarget.Picture(gpu.Gl, Height * 16 / 9, Height);

    /// <param name="strength">From 0 to 1.</param>
    public GpuTexture Of(GpuTexture picture, float strength)
    {
        Pass(picture, first, ShaderFeatures.Brightest, 0.3f, strength);
        Pass(first.Color!, second, ShaderFeatures.None, 0.5f, 1);
        Pass(second.Color!, first, ShaderFeatures.None, 1.5f, 1);
        Pass(first.Color!, second, ShaderFeatures.None, 2.5f, 1);
        return second.Color!;
    }

    private void Pass(GpuTexture from, RenderTarget to, ShaderFeatures features, float texelsAside, float gain)
    {
        to.Bind();
        from.Bind();
        var program = gpu.Use("bloom", features);
        // Dividing by the height turns texels of the small target into a fraction of the picture's
        // height.
        program.Set("uAside", texelsAside / Height);
        program.Set("uGain", gain);
        gpu.CoverView();
    }
}
