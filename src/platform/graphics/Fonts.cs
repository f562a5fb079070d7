/*
 * Loads typefaces from resources embedded in the assembly, once each when the class is
 * initialised, and shares those instances with all callers.
 */
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>The typefaces that ship inside the program.</summary>
public static class Fonts
{
    public static SKTypeface Text { get; } = Load("Nunito-SemiBold.ttf");
    public static SKTypeface Bold { get; } = Load("Nunito-ExtraBold.ttf");

    /// <summary>For titles and signs.</summary>
    public static SKTypeface Title { get; } = Load("Fredoka-SemiBold.ttf");

    private static SKTypeface Load(string fileName)
    {
        // The name has to match the embedded resource's manifest name exactly, including case.
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(fileName)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
