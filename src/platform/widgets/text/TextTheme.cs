namespace Tarnwick.Platform;

/// <summary>How a game's labels interpret rich text.</summary>
public sealed class TextTheme
{
    public static TextTheme Plain { get; } = new();

    /// <summary>The pictures of the sprite tag, by number. They take the colour of the text.</summary>
    public IReadOnlyDictionary<int, Sprite> Sprites { get; init; } = new Dictionary<int, Sprite>();

    /// <summary>Design units for each unit of the size tag.</summary>
    public float SizeTagUnit { get; init; } = 1;

    /// <summary>The ink for a colour that the text asks for, so that pure red or green can suit the background.</summary>
    public Func<Color, Color> Ink { get; init; } = color => color;
}
