namespace Quelbrook.Tarnwick;

public enum CleaningToolType
{
    BroomIndoor,
    BroomOutdoor,
    Mop,
}
