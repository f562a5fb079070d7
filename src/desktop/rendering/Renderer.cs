using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws the running application: the world, and the interface over it.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly Quality quality;
    private readonly Gpu gpu;
    private readonly WorldRenderer world;
    private readonly InterfaceLayer overlay;
    private readonly Bloom bloom;
    private RenderTarget? scene;
    private RenderTarget? spare;

    /// <param name="painted">The world's textures, if they have been painted ahead.</param>
    public Renderer(GL gl, Quality quality, Textures? painted = null)
    {
        this.gl = gl;
        this.quality = quality;
        gpu = new Gpu(gl, quality);
        world = new WorldRenderer(gpu, painted ?? WorldRenderer.PaintTextures().GetAwaiter().GetResult());
        bloom = new Bloom(gpu);
        overlay = new InterfaceLayer(gpu);
    }

    public Quality Quality => quality;
    public int DrawCalls => gpu.DrawCalls;
    public int Triangles => gpu.Triangles;

    public void Draw(RenderTarget output)
    {
        gpu.BeginFrame();
        var (target, copy) = TargetsFor(output);
        var lighting = new Lighting(App.Graphics.Atmosphere);
        world.Draw(target, copy, lighting);
        if (target.Color is null)
            target.CopyTo(copy, ClearBufferMask.ColorBufferBit);

        // Set the world going, so that it is drawn while the interface is painted.
        gl.Flush();
        overlay.Paint(output.Width, output.Height).Bind(TextureSlot.Interface);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        var picture = target.Color ?? copy.Color!;
        var features = quality.Samples > 1 ? ShaderFeatures.None : ShaderFeatures.Smoothed;
        if (lighting.Darkness > 0)
        {
            bloom.Of(picture, lighting.Darkness).Bind(TextureSlot.Bloom);
            features |= ShaderFeatures.Bloom;
        }
        // Smoothing looks at seven places for each pixel: where the window has more pixels than the picture, it is
        // done on the picture's, into the spare target, which the world has done with.
        if (features.HasFlag(ShaderFeatures.Smoothed) && output.Width * output.Height > target.Width * target.Height)
        {
            copy.Bind();
            picture.Bind();
            gpu.Use("present", ShaderFeatures.Smoothed | ShaderFeatures.PictureOnly);
            gpu.CoverView();
            picture = copy.Color!;
            features &= ~ShaderFeatures.Smoothed;
        }
        output.Bind();
        picture.Bind();
        gpu.Use("present", features);
        gpu.CoverView();
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    public void Dispose() => overlay.Dispose();

    private (RenderTarget Scene, RenderTarget Spare) TargetsFor(RenderTarget output)
    {
        var scale = MathF.Min(1, MathF.Sqrt((float)quality.MaxPixels / (output.Width * output.Height)));
        var (width, height) = ((int)MathF.Ceiling(output.Width * scale), (int)MathF.Ceiling(output.Height * scale));
        if (scene is null || spare is null || (scene.Width, scene.Height) != (width, height))
        {
            scene?.Dispose();
            spare?.Dispose();
            scene = RenderTarget.Picture(gl, width, height, quality.Samples);
            spare = RenderTarget.Picture(gl, width, height);
        }
        return (scene, spare);
    }
}
