namespace Tarnwick.Playtesting;

/// <summary>The mission tracker.</summary>
public static class MissionSteps
{
    /// <summary>Claims the reward if one is waiting, and answers the mission that it was for.</summary>
    public static Mission? ClaimReward(this Playtest game)
    {
        if (game.Data.CurrentMission is not { IsComplete: true } progress)
            return null;
        var mission = MissionManager.Instance.GetCurrentMission();
        game.LeaveCounter();
        game.Player.Click(game.Ui.ClaimRewardButton);
        return game.Data.CurrentMission == progress ? null : mission;
    }
}
