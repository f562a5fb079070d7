namespace Quelbrook.Tarnwick;

/// <summary>The current mission, its progress and the button that claims its reward.</summary>
public sealed class MissionTracker : Singleton<MissionTracker>
{
    public const Key RewardKey = Key.M;

    private bool isToggleEnabled = true;

    public required Widget View { get; init; }
    public required Label TitleText { get; init; }
    public required Label MissionText { get; init; }
    public required Label ProgressText { get; init; }
    public required Image ProgressFill { get; init; }
    public required Widget RewardRow { get; init; }
    public required Button RewardButton { get; init; }
    public required Label RewardText { get; init; }
    public required PanelToggle PanelToggle { get; init; }

    /// <summary>The tutorial takes the switch away, so that the claim button stays where it can point at it.</summary>
    public void SetPanelToggleEnabled(bool enabled)
    {
        isToggleEnabled = enabled;
        PanelToggle.View.Visible = enabled && GameConfig.Instance.ControlMode == ControlMode.Mobile;
        if (!enabled)
            PanelToggle.SetPanelVisible(true);
    }

    public bool IsPanelToggleEnabled() => isToggleEnabled;

    protected override void OnCreate()
    {
        var missions = MissionManager.Instance;
        RewardButton.Hotkeys = [RewardKey];
        RewardButton.OnClick += missions.AdvanceMission;
        missions.OnMissionUpdated += Redraw;
        Redraw(missions.GetCurrentMission(), DataManager.Instance.Data.CurrentMission);
        SetPanelToggleEnabled(isToggleEnabled);
    }

    // The button takes its key while it can be clicked. Otherwise the key still claims whenever there is a reward, also
    // from behind the computer, where many missions are completed; but not while the game is paused, where the pause
    // menu and the day's figures would hide the change.
    protected override void OnFrame()
    {
        if (RewardButton.Visible && Time.Scale > 0 && App.Input.Consume(RewardKey))
            MissionManager.Instance.AdvanceMission();
    }

    private void Redraw(Mission? mission, MissionData? data)
    {
        View.Visible = mission is not null && data is not null;
        RewardRow.Visible = RewardButton.Visible = View.Visible && data!.IsComplete;
        if (mission is null || data is null)
            return;

        var target = TargetName(mission) is { } name ? $"\n{name}" : "";
        ProgressText.Text =
            mission.GoalType == Mission.Goal.Revenue
                ? $"${data.Progress / 100m:N2} / ${mission.GoalAmount / 100m:N2}"
                : $"{data.Progress} / {mission.GoalAmount}";
        TitleText.Text = $"<u>Mission #{mission.MissionId:D3}</u>";
        MissionText.Text = $"{GoalText(mission.GoalType)}:{target}";
        RewardText.Text = $"${mission.Reward:N2}";
        ProgressFill.Fill = (float)data.Progress / mission.GoalAmount;
    }

    private static string? TargetName(Mission mission) =>
        mission.GoalType switch
        {
            Mission.Goal.Sell or Mission.Goal.Restock => DataManager.Instance.GetProductById(mission.TargetId)?.Name,
            Mission.Goal.Furnish => DataManager.Instance.GetFurnitureById(mission.TargetId)?.Name,
            Mission.Goal.License => DataManager.Instance.GetLicenseById(mission.TargetId)?.Name,
            _ => null,
        };

    private static string GoalText(Mission.Goal goal) =>
        goal switch
        {
            Mission.Goal.Checkout => "Perform Checkout",
            Mission.Goal.Revenue => "Collect Revenue",
            Mission.Goal.Sell => "Sell Product",
            Mission.Goal.Restock => "Restock Product",
            Mission.Goal.Furnish => "Furnish The Store",
            Mission.Goal.License => "Own License",
            Mission.Goal.Cleanup => "Clean Up Mess",
            _ => "",
        };
}
