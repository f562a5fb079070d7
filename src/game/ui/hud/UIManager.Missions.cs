namespace Quelbrook.Tarnwick;

// What the tutorial needs to point at the mission's reward.
public sealed partial class UIManager
{
    public Button ClaimRewardButton => MissionTracker.Instance.RewardButton;
}
