using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>
/// Things to draw, sorted by stage. Neighbours with the same mesh and look become one instanced call, skinned or not.
/// In an opaque stage the calls go nearest first, so that what is hidden fails the depth test before it is shaded.
/// Fill it, <see cref="Close"/> it, then draw any stage as often as needed.
/// </summary>
internal sealed class DrawList(Gpu gpu)
{
    private const int StageShift = 48;

    private readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    private readonly BoneBuffer bones = new(gpu.Gl);
    private readonly List<Item> items = [];
    private readonly List<long> keys = [];
    private readonly List<int> order = [];
    private readonly List<Instance> instances = [];
    private readonly List<Call> calls = [];
    private readonly List<int> reordered = [];
    private Comparison<int>? nearer;
    private readonly int[] stageStarts = new int[Enum.GetValues<Stage>().Length + 1];

    public void Clear()
    {
        items.Clear();
        keys.Clear();
        order.Clear();
        bones.Clear();
    }

    /// <summary>Adds a copy next to its likes; outside the opaque stages, after everything that has a rank.</summary>
    /// <param name="distance">From the eye, for the order of an opaque stage.</param>
    public void Add(
        Stage stage,
        GpuMesh mesh,
        in Look look,
        in Instance instance,
        ISkin? skin = null,
        float distance = 0
    ) =>
        Append(
            stage,
            1L << 47 | (long)mesh.Id << 16 | (ushort)look.GetHashCode(),
            new Item(mesh, look, instance, skin, distance)
        );

    /// <summary>
    /// Adds a copy whose turn matters. Lower ranks are drawn first; a rank may be negative. In an opaque stage the
    /// rank is the distance from the eye.
    /// </summary>
    public void AddRanked(
        Stage stage,
        float rank,
        GpuMesh mesh,
        in Look look,
        in Instance instance,
        ISkin? skin = null
    ) =>
        Append(
            stage,
            (1L << 46) + ((long)(rank * 1000) << 20) + items.Count,
            new Item(mesh, look, instance, skin, rank)
        );

    public void Close()
    {
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        for (int stage = 0, i = 0; stage < stageStarts.Length; stage++)
        {
            while (i < keys.Count && keys[i] >> StageShift < stage)
                i++;
            stageStarts[stage] = i;
        }
        NearestFirst(Stage.Solid);
        NearestFirst(Stage.Ground);
        NearestFirst(Stage.HeldSolid);
        instances.Clear();
        foreach (var index in order)
            instances.Add(items[index].Instance);

        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gpu.Gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(instances),
            BufferUsageARB.StreamDraw
        );
        bones.Upload();
    }

    public bool Has(Stage stage) => stageStarts[(int)stage] < stageStarts[(int)stage + 1];

    public void Draw(Stage stage, string shader, ShaderFeatures shared = ShaderFeatures.None, int copies = 1)
    {
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var all = CollectionsMarshal.AsSpan(items);
        var end = stageStarts[(int)stage + 1];
        for (int first = stageStarts[(int)stage], next; first < end; first = next)
        {
            ref var item = ref all[order[first]];
            next = first + 1;
            while (next < end && item.CanShareCallWith(all[order[next]]))
                next++;
            Prepare(item, shader, shared);
            gpu.Draw(item.Mesh, first, next - first, copies);
        }
    }

    /// <summary>
    /// Orders the calls of a stage by their nearest copy, and the copies within a call from near to far. The calls
    /// stay as they were, so this costs no more of them.
    /// </summary>
    private void NearestFirst(Stage stage)
    {
        var (start, end) = (stageStarts[(int)stage], stageStarts[(int)stage + 1]);
        if (end - start < 2)
            return;
        var all = CollectionsMarshal.AsSpan(items);
        var sorted = CollectionsMarshal.AsSpan(order);
        calls.Clear();
        for (int first = start, next; first < end; first = next)
        {
            next = first + 1;
            while (next < end && all[sorted[first]].CanShareCallWith(all[sorted[next]]))
                next++;
            var copies = sorted[first..next];
            var nearest = float.MaxValue;
            foreach (var index in copies)
                nearest = MathF.Min(nearest, all[index].Distance);
            if (copies.Length > 1)
                copies.Sort(nearer ??= (a, b) => items[a].Distance.CompareTo(items[b].Distance));
            calls.Add(new Call(nearest, first, next - first));
        }
        // Ties keep the order that the keys gave them.
        calls.Sort((a, b) => a.Nearest != b.Nearest ? a.Nearest.CompareTo(b.Nearest) : a.First.CompareTo(b.First));
        reordered.Clear();
        foreach (var call in calls)
            reordered.AddRange(sorted.Slice(call.First, call.Count));
        reordered.CopyTo(sorted[start..]);
    }

    private void Append(Stage stage, long key, in Item item)
    {
        keys.Add((long)stage << StageShift | key);
        order.Add(items.Count);
        items.Add(
            item.Skin is null
                ? item
                : item with
                {
                    Instance = item.Instance with { X = new Vector4(bones.Add(item.Skin), 0, 0, 0) },
                }
        );
    }

    private void Prepare(in Item item, string shader, ShaderFeatures shared)
    {
        var look = item.Look;
        if ((look.Features & ShaderFeatures.Unlit) != 0)
            shared &= ~ShaderFeatures.Lamps;
        var program = gpu.Use(shader, shared | look.Features | (item.Skin is null ? 0 : ShaderFeatures.Skinned));
        program.Set("uGloss", look.Gloss);
        program.Set("uTileSize", look.TileSize);
        if (look.Texture is not null)
            gpu.Textures[look.Texture].Bind();
        if (item.Skin is not null)
            bones.Bind();
    }

    private readonly record struct Call(float Nearest, int First, int Count);

    private readonly record struct Item(GpuMesh Mesh, Look Look, Instance Instance, ISkin? Skin, float Distance)
    {
        public bool CanShareCallWith(in Item other) =>
            Mesh == other.Mesh && Look == other.Look && (Skin is null) == (other.Skin is null);
    }
}
