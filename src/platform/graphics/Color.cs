/*
 * Holds a colour as four floats and converts it to and from hex text and Skia's byte colours. Text
 * comes in through TryParse, which Hex wraps for literals that must be valid. Colours go out
 * through the SKColor conversion and ToHex, which both round with ToByte. Arithmetic works on the
 * stored sRGB values and does not clamp, so parts may leave 0 to 1 until ToByte limits them.
 */
using System.Globalization;
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Set first, so that a failed parse yields Clear. The length check leaves at most eight
        // hex digits, which fit a uint exactly.
        color = default;
        if (
            text.Length is not (7 or 9)
            || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;
        // Makes six digits into eight with full alpha, so that one set of shifts serves both
        // forms: CDEBFF becomes CDEBFFFF, and its red is 0xCD / 255, about 0.804.
        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        color = new Color(
            (bits >> 24) / 255f,
            (bits >> 16 & 0xFF) / 255f,
            (bits >> 8 & 0xFF) / 255f,
            (bits & 0xFF) / 255f
        );
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest byte: 0.5 gives 128, and 1 gives
    /// 255.5, which still becomes 255.
    /// </summary>
    private static byte ToByte(float part) => (byte)(Maths.Clamp01(part) * 255 + 0.5f);
}
