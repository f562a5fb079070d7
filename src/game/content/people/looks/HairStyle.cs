namespace Quelbrook.Tarnwick.Content;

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
