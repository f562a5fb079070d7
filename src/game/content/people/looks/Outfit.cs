namespace Quelbrook.Tarnwick.Content;

/// <summary>A set of clothes. The trim colours collars, hems, stripes and hat bands.</summary>
public sealed record Outfit(TopStyle Top, Color TopColor, BottomStyle Bottom, Color BottomColor, Color Trim)
{
    public bool IsStriped { get; init; }

    /// <summary>None means bare feet.</summary>
    public Color? Shoes { get; init; }

    public HatStyle Hat { get; init; }

    public Color HatColor { get; init; }

    public Color? Apron { get; init; }

    public bool HasBadge { get; init; }
}
