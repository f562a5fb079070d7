namespace Orvalle;

// The record is the device's, not the slot's, and is written more often than the slot. So the park has the last word.
public sealed partial class TutorialController
{
    /// <summary>Drops from the record what this park does not bear out, and answers the stage to go on with.</summary>
    private TutorialStage Reconcile()
    {
        var furthest =
            Park.HasPools() ? BuyPoolTutorialStep.PoolSpawned
            : FindPoolBox() is not null ? BuyPoolTutorialStep.PressReturn
            : HasPoolLicense ? BuyPoolTutorialStep.CloseLicensePanel
            : BuyPoolTutorialStep.None;
        Save.CompletedBuyPoolSteps.RemoveAll(name =>
            !Enum.TryParse(name, out BuyPoolTutorialStep step) || step > furthest
        );

        Save.RemainingCleanablePositions.RemoveAll(saved => GetSpawnerForPosition(saved.ToVector3()) is null);
        var stage = Data.TotalDays > 0 ? StageOfRunningPark() : StageOfNewPark();
        if (stage != TutorialStage.CleanUpPark || Save.RemainingCleanablePositions.Count < LitterLeftForMission)
            Save.RemainingCleanablePositions.Clear();
        return stage;
    }

    private static TutorialStage StageOfRunningPark() =>
        Save.TutorialStage is TutorialStage.WaitForPoolVisitors or TutorialStage.Drawning
            ? Save.TutorialStage
            : TutorialStage.PointToCheckout;

    private static TutorialStage StageOfNewPark() =>
        IsRewardClaimed ? (Park.HasPools() ? TutorialStage.StartNewDay : TutorialStage.BuyPool)
        : Data.CurrentMission!.IsComplete ? TutorialStage.ClaimReward
        : Data.CurrentMission.Progress > 0 || Save.TutorialStage == TutorialStage.CleanUpPark
            ? TutorialStage.CleanUpPark
        : TutorialStage.Enter;
}
