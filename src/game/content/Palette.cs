/*
 * Holds the shared colours as read-only fields, parsed from their hex strings once when the class
 * is initialised, so later reads do no parsing.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The colours of the park and of its interface.</summary>
public static class Palette
{
    public static readonly Color Water = Color.Hex("#2EC4D6");
    public static readonly Color DeepWater = Color.Hex("#1583B8");
    public static readonly Color Sky = Color.Hex("#8FD3FF");
    public static readonly Color Paving = Color.Hex("#F3E3C3");
    public static readonly Color Lawn = Color.Hex("#7CC65B");
    public static readonly Color Coral = Color.Hex("#FF6B57");
    public static readonly Color Sun = Color.Hex("#FFC83D");
    public static readonly Color Navy = Color.Hex("#14324F");
    /// <summary>
    /// Slightly warm, with blue at 247 against red's 255.
    /// </summary>
    public static readonly Color White = Color.Hex("#FFFDF7");
}
