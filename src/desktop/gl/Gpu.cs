/*
 * Holds the context with its shader programs, meshes and textures, each made on first request and
 * then reused, and counts what a frame draws. BeginFrame comes before a frame's draws, to zero the
 * counts and move the caches on. A caller picks a program with Use, then calls Draw or CoverView,
 * which run whichever program is current.
 */
using Silk.NET.OpenGL;
using Texture = Tarnwick.Platform.Texture;

namespace Tarnwick.Desktop;

/// <summary>The graphics context and what has been put on it. All of that is freed with the context.</summary>
internal sealed class Gpu
{
    private const int TrianglesPerFlush = 20_000;

    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];
    /// <summary>
    /// A core OpenGL context refuses to draw with no vertex array bound, even when the shader reads
    /// no attributes. This empty one serves CoverView.
    /// </summary>
    private readonly uint noVertices;
    private int trianglesFlushed;

    public Gpu(GL gl, Quality quality)
    {
        Gl = gl;
        Quality = quality;
        noVertices = gl.GenVertexArray();
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        Textures = new(Upload);
    }

    public GL Gl { get; }
    public Quality Quality { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (DrawCalls, Triangles, trianglesFlushed) = (0, 0, 0);
        // Closes the frame before this one, which lets each cache count frames towards its next
        // sweep.
        Meshes.EndFrame();
        Textures.EndFrame();
    }

    public ShaderProgram Use(string shader, ShaderFeatures features = ShaderFeatures.None)
    {
        // The key holds the features as asked for, before Compile adds Software. Quality is fixed
        // for the life of this object, so one key still means one program.
        if (!programs.TryGetValue((shader, features), out var program))
            programs[(shader, features)] = program = Compile(shader, features);
        return program.Use();
    }

    public void Draw(GpuMesh mesh, int first, int count, int copies)
    {
        mesh.Draw(first, count, copies);
        DrawCalls++;
        // For example, 36 indices, 10 instances and 2 copies add 12 * 10 * 2 = 240.
        Triangles += mesh.IndexCount / 3 * count * copies;

        // A software renderer sorts triangles on this thread and paints them on others, but only once it is told to.
        if (Quality.IsSoftware && Triangles - trianglesFlushed > TrianglesPerFlush)
        {
            trianglesFlushed = Triangles;
            Gl.Flush();
        }
    }

    /// <summary>Runs the shader in use over every pixel.</summary>
    public void CoverView()
    {
        Gl.BindVertexArray(noVertices);
        // Three vertices with no data behind them, so the shader has to place them from the vertex
        // number. Triangles is left as it was.
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    private ShaderProgram Compile(string shader, ShaderFeatures features)
    {
        if (Quality.IsSoftware)
            features |= ShaderFeatures.Software;
        // Combined flags print as a list parted by commas, which becomes one define for each flag.
        var defines = features.ToString().ToUpperInvariant().Split(", ");
        return new ShaderProgram(Gl, shader, defines);
    }

    private GpuTexture Upload(Texture texture)
    {
        using var pixels = texture.Image.PeekPixels();
        return new GpuTexture(
            Gl,
            texture.Width,
            texture.Height,
            texture.IsMask ? InternalFormat.R8 : InternalFormat.Rgba8
        )
            .Upload<byte>(pixels.GetPixelSpan())
            .Wrap(GLEnum.Repeat, GLEnum.Repeat)
            .WithMipmaps(Quality);
    }
}
