using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The print on a pack: a brand name over an emblem, on a ground with a wave along its foot.</summary>
/// <param name="Name">One or two lines, parted by a line break.</param>
internal sealed record PackLabel(string Name, Color Ground, Color Wave, Color Ink, Emblem Emblem)
{
    private const int Width = 160;

    /// <summary>Unprinted parts of a model read a white band along the top of the texture.</summary>
    private const float BlankShare = 0.15f;

    public static Vector2 Blank => new(0.5f, BlankShare / 2);

    /// <summary>Where the print lies in <see cref="ToMaterial"/>'s texture, from one share of its width to another.</summary>
    public static Vector4 Region(float left = 0, float right = 1) => new(left, BlankShare + 0.03f, right, 1);

    public Material ToMaterial(Vector2 printSize)
    {
        var printHeight = Width * printSize.Y / printSize.X;
        var height = (int)(printHeight / (1 - BlankShare));
        return Material.Glossy with
        {
            Gloss = 0.35f,
            Texture = new Texture(
                Width,
                height,
                canvas =>
                {
                    canvas.Clear(Color.White);
                    canvas.Translate(0, height - printHeight);
                    Paint(canvas, printHeight);
                }
            ),
        };
    }

    private void Paint(SKCanvas canvas, float height)
    {
        PathArt.Fill(canvas, $"M0 0H{Width}V{height}H0Z", Ground);
        PathArt.Fill(canvas, $"M0 {height * 0.8f}q20 -14 40 0t40 0t40 0t40 0V{height}H0Z", Wave);

        var lines = Name.Split('\n');
        using var font = new SKFont(Fonts.Title, MathF.Min(44, height * 0.22f));
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        font.Size *= MathF.Min(1, Width * 0.86f / lines.Max(line => font.MeasureText(line)));
        var bottom = height * 0.07f;
        foreach (var line in lines)
            canvas.DrawText(line, Width / 2f, bottom += font.Size * 0.92f, SKTextAlign.Center, font, ink);

        var size = MathF.Min(Width * 0.8f, (height - bottom) * 0.9f);
        canvas.Translate((Width - size) / 2, (height + bottom - size) / 2);
        canvas.Scale(size / Emblem.Size);
        Emblem.Paint(canvas);
    }
}
