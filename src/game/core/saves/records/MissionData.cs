namespace Quelbrook.Tarnwick;

/// <summary>The player's progress in the current mission.</summary>
[Serializable]
public sealed class MissionData(int missionId)
{
    public int MissionID { get; set; } = missionId;
    public int Progress { get; set; }
    public bool IsComplete { get; set; }
}
