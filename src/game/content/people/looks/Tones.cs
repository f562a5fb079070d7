/*
 * Names the colours shared by the staff and visitor looks, which import them with a static using,
 * and by the face model, which blends some of them into skin.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The colours of people: skin, hair and cloth.</summary>
internal static class Tones
{
    public static readonly Color Fair = Color.Hex("#FBD3B8");
    public static readonly Color Peach = Color.Hex("#F4BE98");
    public static readonly Color Golden = Color.Hex("#E6AE7C");
    public static readonly Color Tan = Color.Hex("#CE9162");
    public static readonly Color Bronze = Color.Hex("#AE7048");
    public static readonly Color Umber = Color.Hex("#8A5637");

    /// <summary>
    /// Hair colours also tint the eyebrows, which are blended a quarter of the way to ink, and
    /// colour beards and moustaches.
    /// </summary>
    public static readonly Color Raven = Color.Hex("#2A2430");
    public static readonly Color Chestnut = Color.Hex("#5E3823");
    public static readonly Color Ginger = Color.Hex("#D2622A");
    public static readonly Color Blond = Color.Hex("#EDBE55");
    public static readonly Color Silver = Color.Hex("#DADCE2");

    /// <summary>
    /// White, Coral, Sun and Aqua are read from Palette, so a change there recolours people too.
    /// Faces also use cloth colours: Coral for blush, Sun for earrings and Navy for glasses.
    /// </summary>
    public static readonly Color White = Palette.White;
    public static readonly Color Navy = Color.Hex("#21456B");
    public static readonly Color Coral = Palette.Coral;
    public static readonly Color Sun = Palette.Sun;
    public static readonly Color Aqua = Palette.Water;
    public static readonly Color Denim = Color.Hex("#4478B5");
    public static readonly Color Leaf = Color.Hex("#3FA66B");
    public static readonly Color Mint = Color.Hex("#9BE3C1");
    public static readonly Color Pink = Color.Hex("#FF8FB8");
    public static readonly Color Violet = Color.Hex("#8E6BD8");
    public static readonly Color Cherry = Color.Hex("#DB3A4B");
    public static readonly Color Orange = Color.Hex("#FF922E");
    public static readonly Color Khaki = Color.Hex("#C9AE7C");
    public static readonly Color Straw = Color.Hex("#F2D792");
    /// <summary>
    /// InUniform gives all staff shoes in this colour.
    /// </summary>
    public static readonly Color Slate = Color.Hex("#4B5563");
    public static readonly Color Leather = Color.Hex("#7A4B2E");
}
