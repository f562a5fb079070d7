/*
 * Wraps one OpenGL texture handle from creation to deletion. The constructor reserves storage of a
 * fixed size and picks the transfer layout that suits the internal format; Upload later fills that
 * storage. The settings methods go through Set and return the texture itself, so that calls can be
 * chained. Each of them binds the texture to the Picture slot first, which displaces whatever was
 * bound there.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>A two-dimensional texture on the graphics card, smoothly filtered and clamped unless told otherwise.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    /// <summary>
    /// Chosen from the internal format in the constructor and used again by Upload, so that both
    /// describe the same channels.
    /// </summary>
    private readonly PixelFormat layout;

    public GpuTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenTexture();
        Bind();
        (layout, var type) = format switch
        {
            InternalFormat.Rgba8 => (PixelFormat.Rgba, PixelType.UnsignedByte),
            InternalFormat.R8 => (PixelFormat.Red, PixelType.UnsignedByte),
            InternalFormat.RG8 => (PixelFormat.RG, PixelType.UnsignedByte),
            InternalFormat.Depth24Stencil8 => (PixelFormat.DepthStencil, PixelType.UnsignedInt248),
            _ => (PixelFormat.DepthComponent, PixelType.Float),
        };
        // The null pointer reserves storage without filling it, so the contents are undefined
        // until an upload or a draw.
        gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, layout, type, null);
        // A single channel is read as premultiplied white.
        if (format == InternalFormat.R8)
            gl.TexParameter(Target, GLEnum.TextureSwizzleRgba, [.. Enumerable.Repeat((int)GLEnum.Red, 4)]);
        Filter(GLEnum.Linear, GLEnum.Linear);
        Wrap(GLEnum.ClampToEdge, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(TextureSlot slot = TextureSlot.Picture)
    {
        // The slot stays active after the call, so later texture calls act on it until another
        // Bind.
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Target, Handle);
    }

    /// <summary>Replaces every texel. A row is a multiple of four bytes.</summary>
    public GpuTexture Upload<T>(ReadOnlySpan<T> texels)
        where T : unmanaged
    {
        Bind();
        // Texels are read as unsigned bytes whatever T is. An RG8 texture of 4 by 2 therefore
        // takes 4 × 2 × 2 = 16 bytes.
        gl.TexSubImage2D(Target, 0, 0, 0, (uint)Width, (uint)Height, layout, PixelType.UnsignedByte, texels);
        return this;
    }

    public GpuTexture Filter(GLEnum shrinking, GLEnum growing) =>
        Set(GLEnum.TextureMinFilter, (int)shrinking).Set(GLEnum.TextureMagFilter, (int)growing);

    public GpuTexture Wrap(GLEnum across, GLEnum down) =>
        Set(GLEnum.TextureWrapS, (int)across).Set(GLEnum.TextureWrapT, (int)down);

    /// <summary>
    /// Comes after Upload, because the smaller levels are computed from the full-size one as it
    /// stands at the call.
    /// </summary>
    public GpuTexture WithMipmaps(Quality quality)
    {
        Filter(quality.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear, GLEnum.Linear);
        gl.GenerateMipmap(Target);
        return quality.Anisotropy > 1 ? Set(GLEnum.TextureMaxAnisotropy, quality.Anisotropy) : this;
    }

    /// <summary>Makes a depth texture answer "is this depth in front?" in place of the depth itself.</summary>
    public GpuTexture Comparing() => Set(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

    public void Dispose() => gl.DeleteTexture(Handle);

    private GpuTexture Set(GLEnum parameter, int value)
    {
        Bind();
        gl.TexParameter(Target, parameter, value);
        return this;
    }
}
