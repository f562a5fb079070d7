/*
 * Pairs a framebuffer with its size and with the textures or renderbuffers attached to it. The
 * factory methods generate a framebuffer, bind it and then attach storage, since attaching acts on
 * whichever framebuffer is bound. Window instead wraps the framebuffer that the context already
 * has. A multisampled target has no textures to sample, so its picture is reached through CopyTo,
 * which resolves it into a plain target.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Something to draw into: the window, textures that can be read back, or a multisampled picture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Multisampled storage owned by this target, kept here so that Dispose can delete it.
    /// </summary>
    private readonly List<uint> renderbuffers = [];

    private RenderTarget(GL gl, uint handle, int width, int height) =>
        (this.gl, Handle, Width, Height) = (gl, handle, width, height);

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Null for the window, a shadow map and a multisampled picture; callers take null as the sign
    /// that they must copy before sampling.
    /// </summary>
    public GpuTexture? Color { get; private set; }
    public GpuTexture? Depth { get; private set; }

    /// <summary>
    /// Handle 0 is the context's default framebuffer, and OpenGL ignores a request to delete it.
    /// </summary>
    public static RenderTarget Window(GL gl, int width, int height) => new(gl, 0, width, height);

    /// <summary>Colour, depth and stencil. With one sample they are textures.</summary>
    public static RenderTarget Picture(GL gl, int width, int height, int samples = 1)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), width, height);
        target.Bind();
        if (samples > 1)
        {
            target.AttachSamples(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            target.AttachSamples(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
            return target;
        }

        target.Color = target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        // Nearest filtering returns stored depths as they are, where the default linear filter
        // could mix the depths of two surfaces at an edge.
        target.Depth = target
            .Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8)
            .Filter(GLEnum.Nearest, GLEnum.Nearest);
        return target;
    }

    public static RenderTarget ShadowMap(GL gl, int size)
    {
        var target = new RenderTarget(gl, gl.GenFramebuffer(), size, size);
        target.Bind();
        // The linear filter from the texture's constructor stays on, which lets the card blend the
        // results of neighbouring comparisons.
        target.Depth = target
            .Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16)
            .Comparing();
        // There is no colour attachment, and OpenGL 3.3 counts a framebuffer as incomplete while
        // its draw or read buffer names a missing one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport is not part of a framebuffer's state, so without this a target would be
        // drawn at the size of the one bound before it.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies to a target of the same size, averaging samples on the way, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask parts) => CopyTo(other, parts, (0, 0, Width, Height));

    /// <summary>Copies a rectangle to the same place in a target of the same size, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask parts, (int X, int Y, int Width, int Height) area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        // A blit takes opposite corners rather than a size: an area at (10, 20) measuring 30 by 40
        // ends at (40, 60).
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        // Both rectangles are equal, as resolving samples requires, and OpenGL accepts no filter
        // but nearest when depth or stencil is among the parts.
        gl.BlitFramebuffer(
            area.X,
            area.Y,
            right,
            top,
            area.X,
            area.Y,
            right,
            top,
            parts,
            BlitFramebufferFilter.Nearest
        );
        // Joins the separate read and draw bindings again and sets the viewport, so that drawing
        // can go on in the destination.
        other.Bind();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Color?.Dispose();
        Depth?.Dispose();
    }

    private GpuTexture Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        // Creating the texture changes texture bindings but not the framebuffer binding, so the
        // caller's target is still the one attached to.
        var texture = new GpuTexture(gl, Width, Height, format);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        return texture;
    }

    private void AttachSamples(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
