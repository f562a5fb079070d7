/*
 * Keeps a Skia surface and the texture that shows its contents. Paint rebuilds both when the size
 * changes, repaints if the surface is new or the interface asks for it, and returns the texture.
 * With a Skia context the surface draws straight into a render target's colour texture; without
 * one it draws in memory and the pixels are uploaded. Skia shares the OpenGL context on the first
 * path, so its view of the state is refreshed before painting and its settings are undone after.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// The interface as a texture, top row first, painted again only when it changes. A graphics card paints it
/// directly. With a software renderer Skia's own rasteriser is the faster of the two, and its pixels are uploaded.
/// </summary>
internal sealed class InterfaceLayer(Gpu gpu) : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>
    /// Null selects the in-memory path throughout the class, and that also happens when Skia's
    /// OpenGL interface cannot be created.
    /// </summary>
    private readonly GRContext? card = gpu.Quality.IsSoftware ? null : OpenCard();
    private RenderTarget? target;
    /// <summary>
    /// Belongs to the target on the card path and to this class itself on the in-memory path, which
    /// is why Resize disposes of it only there.
    /// </summary>
    private GpuTexture? picture;
    private SKSurface? surface;

    public GpuTexture Paint(int width, int height)
    {
        var isResized = picture is null || (picture.Width, picture.Height) != (width, height);
        if (isResized)
            Resize(width, height);
        // A new surface holds nothing yet, so it is painted even when the interface reports no
        // change.
        if (isResized || App.Ui.NeedsPaint)
            Repaint(surface!);
        return picture!;
    }

    public void Dispose()
    {
        // The surface goes before the context it was created on.
        surface?.Dispose();
        card?.Dispose();
    }

    /// <summary>GLX answers every name with some address, which would make Skia believe in EGL.</summary>
    private static GRContext? OpenCard()
    {
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl") ? 0 : GameWindow.GetProcAddress(name)
        );
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    private void Resize(int width, int height)
    {
        // Released before the texture or framebuffer that it draws into is deleted.
        surface?.Dispose();
        if (card is null)
        {
            picture?.Dispose();
            picture = new GpuTexture(gpu.Gl, width, height);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            return;
        }
        target?.Dispose();
        target = RenderTarget.Picture(gpu.Gl, width, height);
        picture = target.Color;
        // Describes the framebuffer just made to Skia: a sample count of 0 for no multisampling,
        // and stencil bits that match its Depth24Stencil8 attachment.
        using var frame = new GRBackendRenderTarget(
            width,
            height,
            0,
            StencilBits,
            new GRGlFramebufferInfo(target.Handle, (uint)GLEnum.Rgba8)
        );
        surface = SKSurface.Create(card, frame, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
    }

    private void Repaint(SKSurface sheet)
    {
        // Skia caches OpenGL state and cannot see what the world's drawing has changed, so it is
        // told to assume nothing.
        card?.ResetContext();
        sheet.Canvas.Clear(SKColors.Transparent);
        App.Ui.Paint(sheet.Canvas);
        if (card is null)
        {
            // Gives a view of the surface's own memory rather than a copy. At four bytes a pixel,
            // each row meets Upload's rule on row length.
            using var pixels = sheet.PeekPixels();
            picture!.Upload<byte>(pixels.GetPixelSpan());
            return;
        }
        // Sends Skia's recorded commands to OpenGL. They must be issued before the settings are
        // undone, or they would change them again.
        card.Flush();
        UndoSkiaSettings();
    }

    private void UndoSkiaSettings()
    {
        var gl = gpu.Gl;
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Blend);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // A row length left over would make later uploads step through memory by the wrong stride,
        // and a bound unpack buffer would turn their pointers into offsets.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // A bound sampler object overrides the filter, wrap and comparison settings of the texture
        // in its unit. The loop needs Picture and Interface to enclose the slots it clears.
        for (var slot = TextureSlot.Picture; slot <= TextureSlot.Interface; slot++)
            gl.BindSampler((uint)slot, 0);
    }
}
