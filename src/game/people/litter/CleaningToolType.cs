namespace Quelbrook.Tarnwick;

/// <summary>Which tool cleans a kind of litter.</summary>
public enum CleaningToolType
{
    BroomIndoor,
    BroomOutdoor,
    Mop,
}
