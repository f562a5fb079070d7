using Quelbrook.Tarnwick;

namespace Orvalle;

/// <summary>
/// Leads a new player through the first day, stage by stage. A stage looks at the park every frame and shows what is
/// next, and ends on its outcome, so nothing done early, late or out of order can leave it waiting.
/// </summary>
public sealed partial class TutorialController : Singleton<TutorialController>
{
    private const string ReturnInstruction = "Return to the main game view";

    public required TutorialGuide Guide { get; init; }

    public TutorialStage CurrentTutorialStage { get; private set; }

    private static TutorialSave Save => TutorialRecord.Instance.Save;
    private static StoreManager Park => StoreManager.Instance;
    private static GameData Data => DataManager.Instance.Data;
    private static UIManager Ui => UIManager.Instance;
    private static PlayerController Player => PlayerController.Instance;

    protected override void OnCreate()
    {
        FirstStageTrigger.Owner.Active = false;
        if (Save.TutorialStage == TutorialStage.Done || HasOutgrownTutorial)
        {
            CurrentTutorialStage = TutorialStage.Done;
            return;
        }

        Park.OffersFirstDay = false;
        Park.OnFurnitureBoxDelivered += OnFurnitureBoxDelivered;
        Park.OnFurnitureBoxOpened += OnFurnitureBoxOpened;
        Park.OnPoolPlaced += OnPoolPlaced;
        Park.OnFirstCheckout += OnFirstCheckoutCompleted;
        FirstStageTrigger.OnPlayerEntered += OnPlayerEnteredFirstTrigger;
        StartRoutine(Run());
    }

    /// <summary>
    /// A park that has seen a second day has been through its first, though this device has no word of it. The record is
    /// left as it is, so that a new park here still gets the tutorial.
    /// </summary>
    private static bool HasOutgrownTutorial => Save.TutorialStage == TutorialStage.None && Data.TotalDays > 1;

    private static void Say(string text, Color color, float seconds = 1) => Ui.Message.Log(text, color, seconds);

    private static void SaveTutorialProgress() => TutorialRecord.Instance.Write();

    private static bool IsOffered(ActionType action) => Ui.GetActionUI(action).View.Visible;

    private IEnumerator<Wait> Run()
    {
        // By the second frame the counters, the pools and the ways between them are known.
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;

        var counter = Park.GetFirstCheckoutCounter()!;
        counter.OnPlayerStartedWorking += () => workedCounter = counter;
        counter.OnPlayerStoppedWorking += () => workedCounter = null;
        SetTutorialStage(Reconcile());
        while (CurrentTutorialStage != TutorialStage.Done)
            yield return Wait.For(ActionOf(CurrentTutorialStage));
    }

    /// <summary>Each of these ends by setting the next stage.</summary>
    private IEnumerator<Wait> ActionOf(TutorialStage stage) =>
        stage switch
        {
            TutorialStage.Enter => ActivateEnterParkStage(),
            TutorialStage.CleanUpPark => ActivateCleanUpParkStage(),
            TutorialStage.ClaimReward => ActivateClaimRewardStage(),
            TutorialStage.BuyPool => ActivateBuyPoolStage(),
            TutorialStage.StartNewDay => StartNewDayTutorialFlow(),
            TutorialStage.PointToCheckout => ActivatePointToCheckoutStage(),
            TutorialStage.WaitForPoolVisitors => WaitForPoolVisitorsStage(),
            TutorialStage.Drawning => DrawningSaveStage(),
            _ => throw new ArgumentOutOfRangeException(nameof(stage)),
        };

    private void SetTutorialStage(TutorialStage newStage)
    {
        Save.TutorialStage = CurrentTutorialStage = newStage;
        Guide.Clear();
        StageAnnouncer.LogTutorialStageEvent(newStage);
        MissionTracker.Instance.SetPanelToggleEnabled(newStage == TutorialStage.Done);
        SaveTutorialProgress();
    }

    private void CompleteTutorial()
    {
        SetTutorialStage(TutorialStage.Done);
        Log.Info("Tutorial ended");
    }

    /// <summary>Sends the player to a thing, or first out of whatever keeps them from using it.</summary>
    private void LeadTo(TutorialHint hint, Transform? target, float arrowHeight = 2)
    {
        if (Player.StateManager.CurrentState == PlayerState.Free)
            Guide.Show(hint, target, arrowHeight);
        else
            ShowHowToGetFree();
    }

    /// <summary>Lifts a control. One that is out of sight is never waited for behind the dimmer.</summary>
    private void AskFor(Button? control, string instruction)
    {
        if (control is { IsShown: true })
            Guide.Lift(control, instruction);
        else if (Ui.PCMonitor.IsOpen)
            Guide.Lift(Ui.ReturnButton.View, ReturnInstruction);
        else
            ShowHowToGetFree();
    }

    private void ShowHowToGetFree()
    {
        if (Player.StateManager.CurrentState == PlayerState.Paused)
            return;
        Guide.Show(
            IsOffered(ActionType.Return) ? TutorialHint.Return
            : IsOffered(ActionType.Rotate) ? TutorialHint.PlaceFurniture
            : IsOffered(ActionType.Throw) ? TutorialHint.EmptyHands
            : workedCounter is not null ? SaleHint(workedCounter)
            : TutorialHint.None
        );
    }
}
