/*
 * Builds the banner that heads a card: a panel blending two colors, with a sun, a strip of sea and
 * the caller's title. Both public methods go through the private Banner and differ only in the
 * colors and in how far the sun drops.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The little seaside picture that heads the menus' cards.</summary>
public static class Postcard
{
    private const float SeaHeight = 34;

    private static readonly Sprite Sea = TitleArt.Drawn(560, SeaHeight, DrawSea);

    public static Panel Banner(Label title, float height) =>
        Banner(title, height, Palette.Sky, Palette.Sky.Lighter(0.7f), 0);

    /// <summary>The same view with the sun going down.</summary>
    public static Panel Evening(Label title, float height) =>
        Banner(title, height, Palette.Coral.Lighter(0.35f), Palette.Sun.Lighter(0.45f), sunSinks: 30);

    /// <summary>
    /// sunSinks is added to the sun's offset of -28, so 0 leaves it there and Evening's 30 brings
    /// it to 2.
    /// </summary>
    private static Panel Banner(Label title, float height, Color sky, Color horizon, float sunSinks) =>
        new()
        {
            Height = height,
            Color = sky,
            BottomColor = horizon,
            Radius = Theme.PanelRadius,
            Clips = true,
            Padding = new Insets(20, 0, 90, SeaHeight - 12),
            Children =
            {
                Kit.Picture(TitleArt.Sun, 76).FloatingAt(Anchor.BottomRight, -14, sunSinks - 28),
                new Image { Sprite = Sea, Size = Sea.Size }.FloatingAt(Anchor.BottomLeft, 0, 1),
                title.OneLine().At(Anchor.Left),
            },
        };

    /// <summary>
    /// Reads Sea, so it can run only once that field is set. The foam's foot, at 6 + 14 = 20, lies
    /// below the water's lowest trough, at 10 + 4 = 14, so no gap opens between them.
    /// </summary>
    private static void DrawSea(TitleBrush brush)
    {
        brush.Wave(Sea.Size.X, level: 6, length: 84, height: 4, shift: 0, Palette.White, Palette.White, depth: 14);
        brush.Wave(Sea.Size.X, level: 10, length: 84, height: 4, shift: 2, Palette.Water, Palette.DeepWater, depth: 40);
    }
}
