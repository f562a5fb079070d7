using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// The posed bones of every skinned copy in a list, read by the shader from a buffer texture, so that people who
/// wear the same mesh are drawn in one call.
/// </summary>
internal sealed class BoneBuffer(GL gl)
{
    private readonly uint buffer = gl.GenBuffer();
    private readonly uint texture = gl.GenTexture();
    private readonly List<Vector4> columns = [];

    public void Clear() => columns.Clear();

    /// <summary>Adds the bones of one copy as it stands now, and answers where they begin.</summary>
    public int Add(ISkin skin)
    {
        var first = columns.Count;
        Span<Matrix4x4> bones = stackalloc Matrix4x4[skin.BoneCount];
        skin.GetBoneMatrices(bones);
        foreach (ref readonly var bone in bones)
        {
            var (x, y, z, _, _) = Instance.At(bone, default);
            columns.Add(x);
            columns.Add(y);
            columns.Add(z);
        }
        return first;
    }

    public void Upload()
    {
        if (columns.Count == 0)
            return;
        gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        gl.BufferData<Vector4>(
            BufferTargetARB.TextureBuffer,
            CollectionsMarshal.AsSpan(columns),
            BufferUsageARB.StreamDraw
        );
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Bones);
        gl.BindTexture(TextureTarget.TextureBuffer, texture);
    }
}
