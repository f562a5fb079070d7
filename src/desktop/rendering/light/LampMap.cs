namespace Tarnwick.Desktop;

/// <summary>
/// Lamplight, painted from above onto two maps: its colour, and the way to the lamps that give it. A pixel then
/// costs the same under one lamp as under a hundred.
/// </summary>
internal sealed class LampMap(Gpu gpu)
{
    /// <summary>The side of the ground that is covered, in metres.</summary>
    public const float Span = 128;

    private const int Size = 256;
    private const float TexelSize = Span / Size;

    /// <summary>The distance that a byte spans each way; lamplight() in common.glsl undoes it.</summary>
    private const float Farthest = 8;

    private readonly GpuTexture colorMap = new(gpu.Gl, Size, Size);
    private readonly GpuTexture placeMap = new(gpu.Gl, Size, Size);
    private readonly Vector3[] light = new Vector3[Size * Size];
    private readonly Vector4[] weightedPlaces = new Vector4[Size * Size];
    private readonly uint[] texels = new uint[Size * Size];
    private int painted;

    /// <summary>The X and Z of the maps' first texel.</summary>
    public Vector2 Corner { get; private set; }

    public void Paint(List<LightSource> lamps, Vector3 eye)
    {
        Corner = Vector2.Round(new Vector2(eye.X, eye.Z) / 16) * 16 - new Vector2(Span / 2);
        var state = Corner.GetHashCode();
        foreach (var lamp in lamps)
            state = HashCode.Combine(state, lamp);
        if (state != painted)
            Repaint(lamps);
        painted = state;
        colorMap.Bind(TextureSlot.LampColor);
        placeMap.Bind(TextureSlot.LampPlace);
    }

    private void Repaint(List<LightSource> lamps)
    {
        Array.Clear(light);
        Array.Clear(weightedPlaces);
        foreach (var lamp in lamps)
            Shine(lamp);

        // However many lamps overlap, they never add up to daylight.
        for (var i = 0; i < texels.Length; i++)
            texels[i] = Pack(Vector3.SquareRoot(light[i] / (0.9f + 0.95f * MathF.Max(light[i].X, light[i].Z))));
        colorMap.Upload<uint>(texels);
        for (var i = 0; i < texels.Length; i++)
        {
            var place = weightedPlaces[i].AsVector3() / (weightedPlaces[i].W + 1e-9f);
            texels[i] = Pack((place + new Vector3(Farthest, 0, Farthest)) / (2 * Farthest));
        }
        placeMap.Upload<uint>(texels);
    }

    private void Shine(in LightSource lamp)
    {
        var (position, color, _) = lamp;
        var spot = new Vector2(position.X, position.Z) - Corner;
        // The outermost texels stay dark, because they are stretched over all the ground beyond.
        var from = Vector2.Max((spot - new Vector2(lamp.Range)) / TexelSize, Vector2.One);
        var to = Vector2.Min((spot + new Vector2(lamp.Range)) / TexelSize, new Vector2(Size - 1));
        for (var z = (int)from.Y; z < to.Y; z++)
        for (var x = (int)from.X; x < to.X; x++)
        {
            var toLamp = spot - new Vector2(x + 0.5f, z + 0.5f) * TexelSize;
            var far = toLamp.LengthSquared() / (lamp.Range * lamp.Range);
            if (far >= 1)
                continue;
            var strength = 2.2f * (1 - far) * (1 - far) / (1 + 22 * far);
            light[z * Size + x] += color * strength;
            weightedPlaces[z * Size + x] += new Vector4(toLamp.X, position.Y, toLamp.Y, 1) * strength;
        }
    }

    private static uint Pack(Vector3 value)
    {
        value = Vector3.Clamp(value, Vector3.Zero, Vector3.One) * 255;
        return (uint)value.X | (uint)value.Y << 8 | (uint)value.Z << 16;
    }
}
