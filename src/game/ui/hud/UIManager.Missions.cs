namespace Quelbrook.Tarnwick;

// What the tutorial needs to point at the mission's reward.
public sealed partial class UIManager
{
    public event Action<Button>? OnClaimRewardReady;

    public Button ClaimRewardButton => MissionTracker.Instance.RewardButton;

    /// <summary>If the claim button is up, announces it one frame later.</summary>
    public void NotifyClaimRewardReady()
    {
        if (ClaimRewardButton.IsShown)
            StartRoutine(AnnounceClaimReward());
    }

    private IEnumerator<Wait> AnnounceClaimReward()
    {
        yield return Wait.NextFrame;
        OnClaimRewardReady?.Invoke(ClaimRewardButton);
    }
}
