/*
 * Runs three stages as routines that check their condition once a frame, each ending by setting
 * the next: reach the arrow, clean up the litter, claim the reward. The litter is tracked in
 * activeCleanables and Save.RemainingCleanablePositions, which match index by index. Spawning
 * fills both, and each cleaned piece leaves both before the save is written, so that a resumed
 * cleaning stage lays out only what is left.
 */
using Quelbrook.Tarnwick;

namespace Orvalle;

// Walking in, cleaning up, and the first mission's reward.
public sealed partial class TutorialController
{
    private const int MostLitter = 5;
    private const float SamePlace = 0.1f;

    private readonly List<Cleanable> activeCleanables = [];
    private int initialTrashCount;

    public required Transform FirstStageArrowPosition { get; init; }
    public required PlayerTriggerHandler FirstStageTrigger { get; init; }
    public required CleanableSpawner OutdoorCleanableSpawner { get; init; }
    public required IReadOnlyList<Vector3> OutdoorCleanablePositions { get; init; }
    public required CleanableSpawner IndoorCleanableSpawner { get; init; }
    public required IReadOnlyList<Vector3> IndoorCleanablePositions { get; init; }

    /// <summary>
    /// No current mission counts as claimed, just as a later mission does.
    /// </summary>
    private static bool IsRewardClaimed => Data.CurrentMission is not { MissionID: Mission.FirstId };

    /// <summary>
    /// The claimed check comes first because it rules out a null mission for the subtraction. A
    /// goal of 5 with progress 2 leaves 3.
    /// </summary>
    private static int LitterLeftForMission =>
        IsRewardClaimed ? 0 : MissionManager.Instance.GetCurrentMission()!.GoalAmount - Data.CurrentMission!.Progress;

    private IEnumerator<Wait> ActivateEnterParkStage()
    {
        Say("Go to the arrow to start cleaning the park!", Color.Green);
        FirstStageTrigger.Owner.Active = true;
        // The trigger's active flag doubles as the signal: OnPlayerEnteredFirstTrigger switches it
        // off, which ends this loop.
        while (FirstStageTrigger.Owner.Active)
        {
            LeadTo(TutorialHint.Enter, FirstStageArrowPosition, arrowHeight: 0);
            yield return Wait.NextFrame;
        }
        Say("Great! Now clean up the trash around the park.", Color.Green);
        SetTutorialStage(TutorialStage.CleanUpPark);
    }

    private void OnPlayerEnteredFirstTrigger() => FirstStageTrigger.Owner.Active = false;

    private IEnumerator<Wait> ActivateCleanUpParkStage()
    {
        // Spawning stops before the clearing, so that no new litter appears beside the pieces
        // tracked here.
        Park.SetCleanableSpawning(false);
        Park.DestroyAllCleanables();
        // An empty list means that there is nothing to resume, so a fresh set is chosen and saved
        // before anything spawns.
        if (Save.RemainingCleanablePositions.Count == 0)
        {
            Save.RemainingCleanablePositions = GetOrderedCleanablePositions();
            SaveTutorialProgress();
        }
        SpawnCleanablesFromSavedPositions();
        Say("Clean up the trash around the park! Follow the arrow.", Color.Yellow);
        while (activeCleanables.Count > 0)
        {
            LeadTo(TutorialHint.Clean, activeCleanables[0].Transform);
            yield return Wait.NextFrame;
        }
        SetTutorialStage(TutorialStage.ClaimReward);
    }

    /// <summary>
    /// Outdoor places come first and indoor ones fill up the rest: 3 outdoor and 4 indoor give 3
    /// and 2.
    /// </summary>
    private List<SerializableVector3> GetOrderedCleanablePositions() =>
        [.. OutdoorCleanablePositions.Concat(IndoorCleanablePositions).Take(MostLitter)];

    /// <summary>None for a position at no marker, where the player might never get at the piece.</summary>
    private CleanableSpawner? GetSpawnerForPosition(Vector3 position)
    {
        return OutdoorCleanablePositions.Any(IsThere) ? OutdoorCleanableSpawner
            : IndoorCleanablePositions.Any(IsThere) ? IndoorCleanableSpawner
            : null;

        bool IsThere(Vector3 marker) => Vector3.Distance(marker, position) < SamePlace;
    }

    private void SpawnCleanablesFromSavedPositions()
    {
        // A place that yields no piece is dropped from the save too, so that each piece keeps its place's index.
        List<SerializableVector3> kept = [];
        foreach (var saved in Save.RemainingCleanablePositions)
        {
            var position = saved.ToVector3();
            if (GetSpawnerForPosition(position)?.SpawnCleanableAtPosition(position) is not { } litter)
                continue;
            litter.OnCleaned += OnCleanableCleaned;
            litter.TutorialHighlight();
            activeCleanables.Add(litter);
            kept.Add(saved);
        }
        Save.RemainingCleanablePositions = kept;
        initialTrashCount = kept.Count;
    }

    private void OnCleanableCleaned(Cleanable litter)
    {
        // The index is read before either removal, because the same one must serve both lists.
        var index = activeCleanables.IndexOf(litter);
        activeCleanables.RemoveAt(index);
        Save.RemainingCleanablePositions.RemoveAt(index);
        // Counts the pieces cleaned since the last spawning: 5 spawned and 4 left sends 1.
        App.Analytics.Send($"tutorial_trash_cleaned_{initialTrashCount - activeCleanables.Count}");
        SaveTutorialProgress();
    }

    private IEnumerator<Wait> ActivateClaimRewardStage()
    {
        // Undoes the switch-off made by the cleaning stage.
        Park.SetCleanableSpawning(true);
        while (!IsRewardClaimed)
        {
            AskFor(Ui.ClaimRewardButton, "Now click the button to claim your mission reward.");
            yield return Wait.NextFrame;
        }
        SetTutorialStage(TutorialStage.BuyPool);
    }
}
