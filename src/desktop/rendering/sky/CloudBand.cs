using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// Paints the band of clouds that is wrapped round the sky, the horizon in its first row. Each cloud is a heap of
/// puffs on a flat base. The first channel holds how lit it is and the second how thick.
/// </summary>
internal static class CloudBand
{
    public const int Width = 4096;
    public const int Height = 512;

    private const int CloudCount = 30;

    public static byte[] Paint()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var random = new Random(11);
        for (var i = 0; i < CloudCount; i++)
        {
            // Low clouds are far away, so they are small and are painted first.
            var height = MathF.Pow((i + 0.5f) / CloudCount, 1.7f);
            var across = i * 0.381966f % 1 * Width;
            var size = 34 + 85 * height + 26 * random.NextSingle();
            var seed = random.Next();
            for (var lap = -1; lap <= 1; lap++)
                PaintCloud(canvas, new SKPoint(across + lap * Width, 36 + 330 * height), size, new Random(seed));
        }

        // Only two of the four channels are worth keeping.
        var painted = bitmap.GetPixelSpan();
        var texels = new byte[Width * Height * 2];
        for (var i = 0; i < texels.Length; i += 2)
        {
            var (red, alpha) = (painted[2 * i], painted[2 * i + 3]);
            texels[i] = alpha == 0 ? (byte)200 : (byte)(red * 255 / alpha);
            texels[i + 1] = alpha;
        }
        return texels;
    }

    private static void PaintCloud(SKCanvas canvas, SKPoint foot, float size, Random random)
    {
        const int Puffs = 11;
        using var paint = new SKPaint { IsAntialias = true };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.1f);
        paint.MaskFilter = blur;
        for (var i = 0; i < Puffs; i++)
        {
            // From the tall middle outwards, on alternate sides.
            var outward = (i + random.NextSingle()) / Puffs;
            var radius = size * (0.36f - 0.25f * outward) * (0.75f + 0.45f * random.NextSingle());
            var x = foot.X + outward * size * (i % 2 == 0 ? 1.1f : -1.1f);
            var top = foot.Y + radius * 1.75f;
            using var shading = SKShader.CreateLinearGradient(
                foot,
                new SKPoint(foot.X, foot.Y + (top - foot.Y) * 0.5f + size * 0.12f),
                [new SKColor(30, 0, 0), SKColors.Red],
                SKShaderTileMode.Clamp
            );
            paint.Shader = shading;
            canvas.DrawRoundRect(
                new SKRect(x - radius * 1.3f, foot.Y, x + radius * 1.3f, top),
                radius * 1.3f,
                radius * 0.87f,
                paint
            );
        }
    }
}
