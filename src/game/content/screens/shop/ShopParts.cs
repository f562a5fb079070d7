namespace Quelbrook.Tarnwick.Content;

/// <summary>What the shop's panels share.</summary>
internal static class ShopParts
{
    /// <summary>A product's picture on a rounded square.</summary>
    public static Panel Tile(Image picture, Color color, float size) =>
        new()
        {
            Color = color,
            Radius = Theme.ControlRadius,
            Size = new Vector2(size),
            BlocksPointer = false,
            Children = { picture },
        };
}
