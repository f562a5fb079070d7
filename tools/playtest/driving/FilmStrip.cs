/*
 * Collects pictures of a running game on one page of 4 by 3 square cells, 1280 by 960 pixels.
 * Playtest.Strip calls Expose with frames 0 to 11, letting the game run on after each, then calls
 * Save. The page is kept until Dispose.
 */
using SkiaSharp;
using Tarnwick.Desktop;

namespace Tarnwick.Playtesting;

/// <summary>Frames of a motion side by side, to be read like a page. Each is the window's middle, which the HUD leaves free.</summary>
internal sealed class FilmStrip : IDisposable
{
    public const int Frames = Columns * Rows;

    private const int Columns = 4;
    private const int Rows = 3;
    private const int Cell = 320;
    private const float ShareOfHeight = 0.72f;

    private readonly SKSurface page = SKSurface.Create(new SKImageInfo(Columns * Cell, Rows * Cell));

    public void Expose(int frame, Photographer photographer)
    {
        using var bitmap = photographer.Take();
        using var picture = SKImage.FromBitmap(bitmap);
        // A window of 1280 by 720 gives a centred square of about 518 pixels, which is scaled down
        // to the cell.
        var side = picture.Height * ShareOfHeight;
        page.Canvas.DrawImage(
            picture,
            SKRect.Create((picture.Width - side) / 2, (picture.Height - side) / 2, side, side),
            SKRect.Create(frame % Columns * Cell + 1, frame / Columns * Cell + 1, Cell - 2, Cell - 2),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
    }

    public void Save(string path)
    {
        using var picture = page.Snapshot();
        using var png = picture.Encode();
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => page.Dispose();
}
