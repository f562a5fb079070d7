namespace Tarnwick.Playtesting;

/// <summary>The title, every menu, the end of a day and the rating prompt.</summary>
public sealed class Menus : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.At(19, 55).RateUs.HasRatedOrDismissed = false);
        UIManager.Instance.RateUsManager.Show();
        game.Player.Click("Star 4");
        Shot("rating");
        game.Player.Click("Rate Us");

        game.Data.CurrentSummary.TotalCustomers = 12;
        DataManager.Instance.PlayerMoney += 450.5m;
        DataManager.Instance.PlayerMoney -= 120;
        game.Until(() => UIManager.Instance.SkipDialog.IsOpen);
        Shot("start-new-day");
        if (options.Touch)
            game.Player.Click("Start New Day");
        else
            game.Player.Press(SkipDialog.SkipKey);
        Shot("summary");
        game.Player.Click("Continue").Press(Key.Escape);
        var inTheWay = Directory.CreateDirectory(App.Files.PathOf("GameData1.dat.tmp"));
        game.Player.Click("Main Menu");
        Shot("save-failed");
        inTheWay.Delete();
        game.Player.Click("Save");
        Shot("pause");

        game.Player.Click("Settings");
        Shot("pause-settings");
        game.Player.Click("Close");

        App.Files.Write("GameData3.dat", "torn"u8);
        game.Player.Click("Main Menu");
        game.UntilSceneIsReady(SceneIndex.Title);
        Shot("title");
        game.Player.Click("Settings");
        Shot("settings");
        game.Player.Click("Close").Click("Play");
        Shot("save-slots");
        game.Player.Click("Delete slot 3");
        Shot("delete-slot");

        game.Restart(prepare: () => game.Shot("loading"));

        void Shot(string name)
        {
            game.Run(0.6f);
            game.Shot(name);
        }
    }
}
