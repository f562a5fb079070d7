namespace Quelbrook.Tarnwick.Content;

/// <summary>The interface's colours and measures, beside those of the <see cref="Palette"/>.</summary>
public static class Theme
{
    public const float CardRadius = 22;
    public const float PanelRadius = 16;
    public const float ControlRadius = 14;
    public const float ControlHeight = 50;
    public const float Gap = 12;

    /// <summary>Kept free along the window's edges.</summary>
    public const float Margin = 16;

    /// <summary>The sprite tag's number for a box of goods.</summary>
    private const int BoxSprite = 12;

    public static readonly Color Muted = Color.Hex("#526B84");
    public static readonly Color MutedOnNavy = Color.Hex("#A9C6DE");
    public static readonly Color Well = Color.Hex("#E6F1F6");
    public static readonly Color Line = Color.Hex("#CFE0E9");
    public static readonly Color Good = Color.Hex("#2FA35B");
    public static readonly Color Bad = Color.Hex("#E0443A");
    public static readonly Color NavyGlass = Palette.Navy.WithAlpha(0.92f);
    public static readonly Color NavyWell = Color.Hex("#0A2036");

    private static readonly Color RedInk = Color.Hex("#FF6B61");
    private static readonly Color GreenInk = Color.Hex("#6FE58A");
    private static readonly Color YellowInk = Color.Hex("#FFD94D");

    public static readonly TextTheme Text = new()
    {
        Sprites = new Dictionary<int, Sprite> { [BoxSprite] = Icons.Box },
        SizeTagUnit = 0.5f,
        Ink = Soften,
    };

    // The rules speak in pure signal colours, which glare or drown on navy.
    private static Color Soften(Color color) =>
        color == Color.Red ? RedInk
        : color == Color.Green ? GreenInk
        : color == Color.Yellow ? YellowInk
        : color == Color.Black ? Palette.Navy
        : color;
}
