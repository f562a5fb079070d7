namespace Tarnwick.Platform;

/// <summary>A word, a gap between words, a line break or a sprite, in one style.</summary>
internal readonly record struct TextPiece(string Text, TextStyle Style, int? SpriteIndex = null)
{
    public bool IsLineBreak => Text == "\n";
    public bool IsGap => Text.StartsWith(' ');
}
