/*
 * Builds an OpenGL program from embedded shader text and sets its fixed bindings once. The
 * constructor compiles the same source twice under different defines, links it, then ties the
 * Frame block and the samplers to their binding points. A failure to compile or link throws with
 * the driver's log. Afterwards callers select the program with Use before they draw or call Set.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// A linked pair of shaders. Both stages live in one embedded file, told apart by <c>VERTEX</c> and
/// <c>FRAGMENT</c>, and both start with <c>common.glsl</c>.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, IEnumerable<string> defines)
    {
        this.gl = gl;
        // The defines precede both files so that conditionals in either can see them; a define
        // LAMPS becomes the line "#define LAMPS".
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        handle = gl.CreateProgram();
        // GLSL wants the version line first, so it is added here in front of the defines. PASSED
        // turns one shared declaration into an output of this stage and an input of the next.
        Attach(ShaderType.VertexShader, "#version 330 core\n#define VERTEX\n#define PASSED out\n" + source);
        Attach(ShaderType.FragmentShader, "#version 330 core\n#define FRAGMENT\n#define PASSED in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 writes to the program in use, so the samplers below need this one selected.
        Use();
        var block = gl.GetUniformBlockIndex(handle, "Frame");
        // The maximum value is OpenGL's invalid index, returned when the program has no active
        // Frame block. Binding point 0 is where WorldRenderer puts its uniform buffer.
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(handle, block, 0);
        // ShadowMap has the value 1, so uShadowMap reads unit 1. A sampler the program lacks has
        // location -1, which Uniform1 ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Locate($"u{slot}"), (int)slot);

        void Attach(ShaderType type, string text)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, text);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException(
                    $"The {name} shader does not compile: {gl.GetShaderInfoLog(shader)}"
                );
            gl.AttachShader(handle, shader);
            // Only marks the shader for deletion; it lives on while it is attached to the program.
            gl.DeleteShader(shader);
        }
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    /// <summary>
    /// Writes to the program in use, so Use comes first.
    /// </summary>
    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    private int Locate(string name)
    {
        // A missing name is remembered as -1 too, which saves asking the driver again.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
