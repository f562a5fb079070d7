namespace Tarnwick.Desktop;

/// <summary>
/// The squares of the shadow map that things outside the kept shadows were drawn on. Only those need the kept
/// shadows put back before the next frame's are drawn, rather than the whole map.
/// </summary>
internal sealed class CasterTiles(int mapSize)
{
    /// <summary>Along each side. A person's shadow covers one or two, and a row of them is put back at once.</summary>
    public const int Along = 16;

    private bool[] drawn = new bool[Along * Along];
    private bool[] drawnBefore = new bool[Along * Along];

    private int TileSize => mapSize / Along;

    /// <summary>What was drawn on in the last frame is what must be put back in this one.</summary>
    public void BeginFrame()
    {
        (drawn, drawnBefore) = (drawnBefore, drawn);
        Array.Clear(drawn);
    }

    /// <summary>The whole map has been put back.</summary>
    public void ForgetBefore() => Array.Clear(drawnBefore);

    /// <summary>Notes the squares that a box can shade, as the map's projection lays it down.</summary>
    public void Mark(in Matrix4x4 projection, in Bounds bounds)
    {
        var centre = Vector3.Transform(bounds.Center, projection);
        var reach =
            Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * bounds.Extents.X, projection))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * bounds.Extents.Y, projection))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * bounds.Extents.Z, projection));
        // A texel more on each side, for the edge that the rasteriser rounds outwards.
        var margin = 2f / mapSize;
        var (left, right) = (TileOf(centre.X - reach.X - margin), TileOf(centre.X + reach.X + margin));
        var (bottom, top) = (TileOf(centre.Y - reach.Y - margin), TileOf(centre.Y + reach.Y + margin));
        for (var y = bottom; y <= top; y++)
            Array.Fill(drawn, true, y * Along + left, right - left + 1);
    }

    /// <summary>Rows of squares that were drawn on in the last frame, in texels.</summary>
    public IEnumerable<(int X, int Y, int Width, int Height)> DrawnBefore()
    {
        for (var y = 0; y < Along; y++)
        {
            for (int x = 0, end; x < Along; x = end)
            {
                if (!drawnBefore[y * Along + x])
                {
                    end = x + 1;
                    continue;
                }
                end = x;
                while (end < Along && drawnBefore[y * Along + end])
                    end++;
                yield return (x * TileSize, y * TileSize, (end - x) * TileSize, TileSize);
            }
        }
    }

    /// <summary>From the map's view, which runs from -1 to 1.</summary>
    private static int TileOf(float place) => Math.Clamp((int)MathF.Floor((place + 1) / 2 * Along), 0, Along - 1);
}
