namespace Tarnwick.Playtesting;

/// <summary>The heads-up display at its busiest, the drowning popups and the rewarded videos.</summary>
public sealed class Hud : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
            {
                park.At(10).WithMoney(-1234567.89m).DropBox("crisps", 3, -8);
                park.Tutorial.HasUsedJoystick = park.DrowningTutorial.HasSeenTutorial = false;
            }
        );
        game.Shot("hud-quiet");

        Crowd(game);
        game.Shot("hud-busy");

        game.Ui.DrowningTutorialPopup.Show();
        game.Run(0.5f);
        game.Shot("first-drowning");
        game.Player.Click("Continue");
        game.Ui.DrownedPopup.Open();
        game.Run(0.5f);
        game.Shot("drowned");

        for (var video = 1; video <= 3; video++)
        {
            App.Ads.ShowRewardedVideo(_ => { });
            game.Run(1);
            game.Shot($"video-{video}");
            game.Until(() => !App.Ads.IsShowingVideo);
        }
    }

    /// <summary>Puts up everything that can be on the screen together.</summary>
    private static void Crowd(Playtest game)
    {
        var ui = UIManager.Instance;
        var mission = MissionManager.Instance.GetCurrentMission()!;
        MissionManager.Instance.UpdateMission(mission.GoalType, mission.GoalAmount, mission.TargetId);
        FinanceManager.Instance.CreateBillFromTemplate(new BillTemplate(), game.Data.TotalDays);
        foreach (
            var action in new[]
            {
                ActionType.Place,
                ActionType.Take,
                ActionType.Close,
                ActionType.Price,
                ActionType.Throw,
            }
        )
            ui.ToggleActionUI(action, true);
        ui.Message.Log("Wait for customers to arrive and sell them tickets at the checkout counter!", Color.Yellow, 60);
        var speaker = App.Scenes.Root.AddChild(
            "Speaker",
            App.Camera.Position + App.Camera.Forward * 6 + new Vector3(2, -1.5f, 0)
        );
        ui.ShowChatBubble("Two hours for an adult, please. With the slides!", speaker.Transform);
        ui.ShowChatBubble(
            "What a lovely day for a swim!",
            App.Scenes.Root.AddChild("Neighbour", speaker.Transform.Position - Vector3.UnitX * 0.6f).Transform
        );
        ui.DrowningMonitor.View.Visible = true;
        game.Run(0.5f);
        ui.DisplayBoxInfo(game.Find<Box>());
        ui.UpdateDeliveryTimer(61);
        ui.UpdateHoldProgress(0.7f);
        ui.ToggleInteractButton(true);
        ui.InteractMessage.Display("Hold to move this furniture around the store");
    }
}
