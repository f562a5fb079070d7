/*
 * Packs a mesh's vertices into a compact form, uploads them with their indices, and draws them
 * instanced. The constructor records the per-vertex attributes, 0 to 4, in a vertex array; Draw
 * points attributes 5 to 9 at the caller's instance buffer on each call. Part makes a view of a
 * run of indices over the same buffers, so the whole must outlive its parts.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// An Instance is read as five Vector4s, in attributes 5 to 9, following the five that describe
    /// a vertex.
    /// </summary>
    private const uint FirstInstanceAttribute = 5;
    private const uint InstanceAttributes = 5;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    /// <summary>Where a part's run of indices begins.</summary>
    private readonly int firstIndex;

    /// <summary>A part shares the buffers of the whole, and leaves them to it.</summary>
    private readonly bool isPart;

    public GpuMesh(GL gl, Mesh mesh)
        : this(gl, mesh.Vertices, mesh.Indices) { }

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        Bounds = Mesh.BoundsOf(vertices);
        IndexCount = indices.Length;
        // A rented array may be longer than asked for, so only the first vertices.Length entries
        // are uploaded. BufferData has copied them by the time it returns, so the array can go
        // back straight after.
        var packed = ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            packed[i] = Pack(vertices[i]);
            // One vertex with alpha below 1 makes the whole mesh count as not opaque; an empty
            // mesh stays opaque.
            IsOpaque &= vertices[i].Color.A >= 1;
        }

        // The vertex array is bound first because it records the index buffer bound after it. The
        // vertex buffer is recorded only by each VertexAttribPointer call, so it must stay bound
        // until the Describe calls are done.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData<PackedVertex>(
            BufferTargetARB.ArrayBuffer,
            packed.AsSpan(0, vertices.Length),
            BufferUsageARB.StaticDraw
        );
        ArrayPool<PackedVertex>.Shared.Return(packed);

        Describe(0, 3, VertexAttribPointerType.Float, nameof(PackedVertex.Position));
        Describe(1, 4, VertexAttribPointerType.Byte, nameof(PackedVertex.Normal));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, nameof(PackedVertex.Color));
        Describe(3, 2, VertexAttribPointerType.Float, nameof(PackedVertex.Uv));
        Describe(4, 4, VertexAttribPointerType.UnsignedByte, nameof(PackedVertex.Skin));
        // Only switched on here: where they point depends on the run being drawn, so Draw sets
        // that.
        for (var i = 0u; i < InstanceAttributes; i++)
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
    }

    /// <summary>A run of this mesh's triangles, drawn on its own.</summary>
    private GpuMesh(GpuMesh whole, int firstIndex, int indexCount, Bounds bounds)
    {
        (gl, layout, vertexBuffer, indexBuffer) = (whole.gl, whole.layout, whole.vertexBuffer, whole.indexBuffer);
        (this.firstIndex, IndexCount, Bounds, IsOpaque, isPart) = (
            firstIndex,
            indexCount,
            bounds,
            whole.IsOpaque,
            true
        );
    }

    public Bounds Bounds { get; }
    public int IndexCount { get; }
    public bool IsOpaque { get; } = true;

    /// <summary>Tells meshes apart in a sort key.</summary>
    public uint Id => layout;

    /// <summary>Draws a run of the <see cref="Instance"/>s in the bound buffer, each <paramref name="copies"/> times.</summary>
    public void Draw(int first, int count, int copies)
    {
        gl.BindVertexArray(layout);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // The start of the run goes into the pointers, as OpenGL 3.3 has no draw call that
            // takes a first instance. With first 3 and i 2, the offset is three Instances plus 32
            // bytes. The pointers refer to whatever ArrayBuffer is bound, so the instance buffer
            // must be bound before the call.
            var offset = (void*)(first * sizeof(Instance) + i * sizeof(Vector4));
            gl.VertexAttribPointer(
                FirstInstanceAttribute + i,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Instance),
                offset
            );
            // Moves to the next Instance after this many drawn copies: with count 3 and copies 2,
            // six are drawn, and the first two share the first Instance.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, (uint)copies);
        }
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)(count * copies)
        );
    }

    /// <summary>
    /// The start is relative to this mesh, so parts can be nested: a part at 60 of a part at 300
    /// begins at 360. Bounds are taken as given, and IsOpaque is inherited from the whole, even if
    /// the see-through vertices lie outside the run.
    /// </summary>
    public GpuMesh Part(int firstIndex, int indexCount, Bounds bounds) =>
        new(this, this.firstIndex + firstIndex, indexCount, bounds);

    public void Dispose()
    {
        // Deleting here would take the buffers from the whole and its other parts.
        if (isPart)
            return;
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint attribute, int parts, VertexAttribPointerType type, string field)
    {
        gl.EnableVertexAttribArray(attribute);
        var offset = (void*)Marshal.OffsetOf<PackedVertex>(field);
        // Normalizing scales bytes to 0 to 1, or -1 to 1 when signed, and leaves floats alone.
        // Bone numbers are scaled too: bone 10 reaches the shader as 10/255.
        gl.VertexAttribPointer(attribute, parts, type, normalized: true, (uint)sizeof(PackedVertex), offset);
    }

    private static PackedVertex Pack(in Vertex vertex)
    {
        SKColor color = vertex.Color;
        return new PackedVertex
        {
            Position = vertex.Position,
            Normal = Bytes(Signed(vertex.Normal.X), Signed(vertex.Normal.Y), Signed(vertex.Normal.Z), 0),
            Color = Bytes(color.Red, color.Green, color.Blue, color.Alpha),
            Uv = vertex.Uv,
            Skin = Bytes(vertex.Bone, vertex.SecondBone, Share(vertex.SecondWeight), Share(vertex.Glow)),
        };

        // Adding a half rounds to the nearest step: 0.5 becomes 128.
        static byte Share(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
        // Maps 1 to 127 and -1 to -127, kept as a two's complement byte. There is no clamp, so
        // components must lie within -1 to 1.
        static byte Signed(float value) => (byte)(sbyte)MathF.Round(value * 127);
        // The first value takes the lowest bits, which on a little-endian machine puts it first in
        // memory, where the shader's x is read.
        static int Bytes(byte a, byte b, byte c, byte d) => a | b << 8 | c << 16 | d << 24;
    }

    /// <summary>
    /// Takes 32 bytes: 12 for the position, 8 for the texture coordinates and 4 for each packed
    /// field. A new field needs its own Describe call.
    /// </summary>
    private struct PackedVertex
    {
        public Vector3 Position;
        public int Normal;
        public int Color;
        public Vector2 Uv;
        public int Skin;
    }
}
