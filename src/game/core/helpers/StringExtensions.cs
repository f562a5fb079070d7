using System.Text.RegularExpressions;

namespace Quelbrook.Tarnwick;

/// <summary>Turns names from the code and the catalogue into labels.</summary>
public static partial class StringExtensions
{
    [GeneratedRegex("(?<!^)[A-Z]")]
    private static partial Regex InnerCapital { get; }

    /// <summary>"FruitRack" gives "Fruit Rack".</summary>
    public static string ToTitleCase(this string text) => InnerCapital.Replace(text, " $0").Trim();

    /// <summary>"Food Court" gives "food_court".</summary>
    public static string ToEventName(this string text) => text.ToLowerInvariant().Replace(' ', '_');
}
