namespace Quelbrook.Tarnwick.Content;

/// <summary>What a person wears below the waist.</summary>
public enum BottomStyle
{
    Briefs,
    Shorts,
    Skirt,
    Trousers,
}
