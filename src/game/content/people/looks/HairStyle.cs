namespace Quelbrook.Tarnwick.Content;

/// <summary>How a person wears their hair.</summary>
public enum HairStyle
{
    Quiff,
    Crop,
    Curls,
    Bob,
    Ponytail,
    Bunches,
    Bun,
    Balding,
}
