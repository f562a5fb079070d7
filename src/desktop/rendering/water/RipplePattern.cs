/*
 * Sums sine waves at each texel into a slope and a height, then shifts the texel's place by that
 * slope before measuring it against a wrapped grid of cell centres for the caustics. The seed is
 * constant, so repeated calls paint the same texture. Texels go row by row, four bytes each: slope
 * X, slope Y, caustics, height.
 */
namespace Tarnwick.Desktop;

/// <summary>Paints the one tiling texture that water is made of: wave slopes, the net of caustics, and height.</summary>
internal static class RipplePattern
{
    public const int Size = 256;

    private const int WaveCount = 22;
    private const int Cells = 7;

    public static byte[] Paint()
    {
        var random = new Random(3);
        // ToArray fixes the phases before the centres draw from the same generator. Left lazy,
        // each texel would get new ones.
        var waves = Enumerable.Range(0, WaveCount).Select(index => MakeWave(index, random)).ToArray();
        var centres = new Vector2[Cells * Cells];
        for (var i = 0; i < centres.Length; i++)
            centres[i] = new Vector2(0.15f) + 0.7f * new Vector2(random.NextSingle(), random.NextSingle());

        var texels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            var place = new Vector2(i % Size, i / Size) / Size;
            var slope = Vector2.Zero;
            var height = 0f;
            foreach (var (cycles, phase) in waves)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (Vector2.Dot(cycles, place) + phase));
                slope += cycles / cycles.Length() * cos;
                height += sin / cycles.Length();
            }

            texels[4 * i] = ToByte(0.5f + slope.X * 0.075f);
            texels[4 * i + 1] = ToByte(0.5f + slope.Y * 0.075f);
            texels[4 * i + 2] = ToByte(Caustic(place * Cells + slope * 0.035f, centres));
            texels[4 * i + 3] = ToByte(0.5f + height * 0.22f);
        }
        return texels;
    }

    /// <summary>A whole number of cycles each way makes the wave tile.</summary>
    private static (Vector2 Cycles, float Phase) MakeWave(int index, Random random)
    {
        var (sin, cos) = MathF.SinCos(index * 2.4f);
        // The shortest vector before rounding is 2.2 long, so one part is at least 1.55 and rounds
        // to 2. No wave has zero length to divide by.
        return (Vector2.Round(new Vector2(cos, sin) * (2.2f + index * 0.36f)), random.NextSingle());
    }

    /// <summary>Bright where a point is about as near to one cell's centre as to another's, most of all at corners.</summary>
    private static float Caustic(Vector2 place, Vector2[] centres)
    {
        const float Sharpness = 11;
        float sum = 0,
            strongest = 0;
        for (var i = 0; i < 9; i++)
        {
            var x = (int)MathF.Floor(place.X) + i % 3 - 1;
            var y = (int)MathF.Floor(place.Y) + i / 3 - 1;
            // Only the index wraps: cell -1 borrows the centre of cell 6, which keeps the net
            // seamless.
            var centre = new Vector2(x, y) + centres[(y + Cells) % Cells * Cells + (x + Cells) % Cells];
            var pull = MathF.Exp(-Sharpness * Vector2.Distance(place, centre));
            sum += pull;
            strongest = MathF.Max(strongest, pull);
        }
        // Two equal pulls give 0.77 and three give 1.36, which ToByte clamps to 1.
        return MathF.Pow((1 - strongest / sum) * 1.75f, 2);
    }

    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255);
}
