namespace Quelbrook.Tarnwick.Content;

public enum BottomStyle
{
    Briefs,
    Shorts,
    Skirt,
    Trousers,
}
