namespace Quelbrook.Tarnwick;

/// <summary>Counts the player's progress in the current mission, pays its reward and hands out the next.</summary>
public sealed class MissionManager : Singleton<MissionManager>
{
    private SortedDictionary<int, Mission> missions = [];

    /// <summary>Both arguments are null once the last mission has been claimed.</summary>
    public event Action<Mission?, MissionData?>? OnMissionUpdated;

    private static GameData Data => DataManager.Instance.Data;

    public Mission? GetCurrentMission()
    {
        if (Data.CurrentMission is not { } progress)
            return null;
        if (!missions.TryGetValue(progress.MissionID, out var mission))
            Log.Warning($"Mission with ID {progress.MissionID} not found.");
        return mission;
    }

    /// <summary>Reports something the player did. It counts only if it is what the current mission asks for.</summary>
    public void UpdateMission(Mission.Goal goalType, int progressAmount, int itemId = 0)
    {
        if (
            GetCurrentMission() is not { } mission
            || mission.GoalType != goalType
            || Data.CurrentMission is not { IsComplete: false } progress
        )
            return;

        if (Counts(mission, itemId))
            progress.Progress += progressAmount;
        CompleteIfDone();
        OnMissionUpdated?.Invoke(mission, progress);
    }

    /// <summary>Claims the reward of a complete mission and starts the next.</summary>
    public void AdvanceMission()
    {
        if (Data.CurrentMission is not { IsComplete: true } || GetCurrentMission() is not { } claimed)
            return;

        App.Analytics.Send($"mission_claimed_{claimed.MissionId}");
        DataManager.Instance.PlayerMoney += claimed.Reward;
        UIManager.Instance.Message.Log("Reward Collected!");
        AudioManager.Instance.PlaySFX(AudioID.Kaching);

        var next = missions.Values.FirstOrDefault(mission => mission.MissionId > claimed.MissionId);
        Data.CurrentMission = next is null ? null : new MissionData(next.MissionId);
        if (next is not null)
            App.Analytics.Send($"mission_started_{next.MissionId}");
        CompleteIfDone();
        OnMissionUpdated?.Invoke(next, Data.CurrentMission);
    }

    protected override void OnCreate()
    {
        missions = new(
            App.Resources.LoadAll<Mission>(ResourcePaths.Missions).ToDictionary(mission => mission.MissionId)
        );
        CompleteIfDone();
    }

    private static bool Counts(Mission mission, int itemId) =>
        mission.GoalType switch
        {
            Mission.Goal.Sell or Mission.Goal.Restock or Mission.Goal.Furnish => itemId == mission.TargetId,
            Mission.Goal.License => Data.OwnedLicenses.Contains(mission.TargetId),
            _ => true,
        };

    /// <summary>A licence mission waits for a purchase, which would be for ever when nothing is left to buy.</summary>
    private static bool HasNothingLeftToBuy(Mission mission) =>
        mission.GoalType == Mission.Goal.License
        && Data.OwnedLicenses.Contains(mission.TargetId)
        && DataManager.Instance.LicenseDB.All(license => license.IsPurchased || license.IsUnlockedWithFoodCourt);

    private void CompleteIfDone()
    {
        if (Data.CurrentMission is not { IsComplete: false } progress || GetCurrentMission() is not { } mission)
            return;
        if (progress.Progress < mission.GoalAmount && !HasNothingLeftToBuy(mission))
            return;

        progress.Progress = mission.GoalAmount;
        progress.IsComplete = true;
        App.Analytics.Send($"mission_completed_{mission.MissionId}");
    }
}
