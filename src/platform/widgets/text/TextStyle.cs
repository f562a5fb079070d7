namespace Tarnwick.Platform;

/// <summary>What the tags in force say about a stretch of text. Null leaves the label's own setting.</summary>
internal readonly record struct TextStyle(
    Color? Color,
    float? Size,
    Align? Align,
    bool Bold,
    bool Italic,
    bool Underline
);
