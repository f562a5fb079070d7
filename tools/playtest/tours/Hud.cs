namespace Tarnwick.Playtesting;

/// <summary>The heads-up display at its busiest, in windows of several shapes, and the rewarded videos.</summary>
public sealed class Hud : Tour
{
    private static readonly Vector2[] Windows =
    [
        new(1280, 720),
        new(1024, 576),
        new(1024, 768),
        new(2520, 1080),
        new(3840, 2160),
    ];

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park => park.At(10).WithMoney(123456.78m).Tutorial.HasUsedJoystick = false
        );
        game.Shot("hud-quiet");

        Crowd(game);
        foreach (var size in Windows)
        {
            App.Current.ScreenSize = size;
            game.Step();
            game.Shot($"hud-{size.X}x{size.Y}");
        }

        App.Current.ScreenSize = options.Size;
        for (var video = 1; video <= 3; video++)
        {
            App.Ads.ShowRewardedVideo(_ => { });
            game.Run(1);
            game.Shot($"video-{video}");
            game.Until(() => !App.Ads.IsShowingVideo);
        }
    }

    /// <summary>Puts up everything that can be on the screen together.</summary>
    public static void Crowd(Playtest game)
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
        game.Run(0.5f);
        ui.UpdateDeliveryTimer(61);
        ui.UpdateHoldProgress(0.7f);
        ui.ToggleInteractButton(true);
        ui.InteractMessage.Display("Hold to move this furniture around the store");
    }
}
