/*
 * Holds the fixed colours that scenery code shares, so a change here shows wherever the colour is
 * used. Festive picks from five by the remainder of an index, so a loop counter can be passed as
 * it is: 5 gives coral again, like 0. A negative index that is no multiple of 5 falls through to
 * deep water.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The colours of the scenery and of what stands in it, beyond the <see cref="Palette"/>.</summary>
internal static class Paints
{
    public static readonly Color Cream = Color.Hex("#FFF3DC");
    public static readonly Color FloorTile = Color.Hex("#FFE6BE");
    public static readonly Color Aqua = Color.Hex("#9FE6E4");
    public static readonly Color Teal = Color.Hex("#1FA7B8");
    /// <summary>
    /// Also the colour Festive gives for 3, 8 and so on, so changing it recolours flags as well as
    /// flowers and bushes.
    /// </summary>
    public static readonly Color Pink = Color.Hex("#FF9DB5");
    public static readonly Color Lilac = Color.Hex("#B79CF0");
    public static readonly Color Terracotta = Color.Hex("#E8825E");
    public static readonly Color Timber = Color.Hex("#D9A566");
    public static readonly Color Bark = Color.Hex("#A87848");
    public static readonly Color Thatch = Color.Hex("#E6C072");
    /// <summary>
    /// Ground covers are nearly white, so a colour laid on them comes out close to what is written
    /// here.
    /// </summary>
    public static readonly Color Sand = Color.Hex("#FBE5AE");
    public static readonly Color Stone = Color.Hex("#C9C5BE");
    public static readonly Color Concrete = Color.Hex("#DDD9D0");
    public static readonly Color Asphalt = Color.Hex("#737D8F");
    public static readonly Color Meadow = Color.Hex("#A3C95C");
    public static readonly Color Leaf = Color.Hex("#3FA552");
    public static readonly Color YoungLeaf = Color.Hex("#86D15A");
    public static readonly Color Window = Color.Hex("#8CC8E8");
    public static readonly Color Bulb = Color.Hex("#FFE9A8");

    /// <summary>For flags, parasols and anything else that comes in every colour.</summary>
    public static Color Festive(int index) =>
        (index % 5) switch
        {
            0 => Palette.Coral,
            1 => Palette.Sun,
            2 => Palette.Water,
            3 => Pink,
            _ => Palette.DeepWater,
        };
}
