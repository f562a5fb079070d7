/*
 * Turns tagged text into a flat list of TextPiece values, each carrying the style in force where
 * it stood. Parse walks the tokens in order and hands tags to Open and Close, which update the
 * current style and the list of open tags; a token that is not understood is added as text. A
 * reader serves one call, so no state outlives a parse.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwick.Platform;

/// <summary>
/// Reads text with the tags color, b, i, u, size, align and sprite. An unclosed tag runs to the end; anything that is
/// not a known tag is text.
/// </summary>
internal sealed partial class RichText
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["yellow"] = Color.Yellow,
        ["orange"] = new(1, 0.6f, 0.15f, 1),
    };

    private readonly List<TextPiece> pieces = [];
    private readonly List<(string Tag, TextStyle Before)> open = [];
    private TextStyle style;

    public static List<TextPiece> Parse(string text)
    {
        var reader = new RichText();
        foreach (Match token in Tokens().Matches(text))
        {
            var tag = token.Groups["tag"];
            var understood =
                tag.Success
                && (
                    token.Value[1] == '/'
                        ? reader.Close(tag.Value)
                        : reader.Open(tag.Value, token.Groups["value"].Value)
                );
            if (!understood)
                reader.pieces.Add(new TextPiece(token.Value, reader.style));
        }
        return reader.pieces;
    }

    /// <summary>
    /// Between them the alternatives match every character, so no text is lost. A known tag is
    /// tried first and becomes one token; an unknown one falls apart into its opening bracket and
    /// the rest, both kept as text.
    /// </summary>
    [GeneratedRegex(@"</?(?<tag>color|b|i|u|size|align|sprite)(=(?<value>[^<>]+))?>|\n| +|<|[^<\n ]+")]
    private static partial Regex Tokens();

    private bool Open(string tag, string value)
    {
        var isNumber = float.TryParse(value, CultureInfo.InvariantCulture, out var number);
        if (tag == "sprite" && isNumber)
        {
            // A sprite is a piece with empty text and a number. It opens nothing, and a number
            // such as 2.7 is cut to 2.
            pieces.Add(new TextPiece("", style, (int)number));
            return true;
        }

        TextStyle? changed = tag switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "u" => style with { Underline = true },
            "size" when isNumber => style with { Size = number },
            "align" when value == "left" => style with { Align = Align.Start },
            "align" when value == "center" => style with { Align = Align.Center },
            "align" when value == "right" => style with { Align = Align.End },
            "color" when NamedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) => style with
            {
                Color = color,
            },
            _ => null,
        };
        if (changed is null)
            return false;
        open.Add((tag, style));
        style = changed.Value;
        return true;
    }

    private bool Close(string tag)
    {
        var index = open.FindLastIndex(entry => entry.Tag == tag);
        // A closing tag with nothing to close is swallowed rather than shown.
        if (index < 0)
            return true;
        var before = open[index].Before;
        open.RemoveAt(index);
        // Puts back just the setting of this tag, so that tags may overlap: when b and then i are
        // opened and b is closed first, the text stays italic until i is closed.
        style = tag switch
        {
            "b" => style with { Bold = before.Bold },
            "i" => style with { Italic = before.Italic },
            "u" => style with { Underline = before.Underline },
            "size" => style with { Size = before.Size },
            "align" => style with { Align = before.Align },
            _ => style with { Color = before.Color },
        };
        return true;
    }
}
