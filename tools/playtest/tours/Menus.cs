/*
 * Goes through the menus in one unbroken session, from a rating prompt at the counter to the title
 * and a restart. Each step leaves open the screen that the next one clicks on, so steps cannot be
 * moved or dropped alone. Two save files are tampered with on the way to bring up screens that
 * ordinary play would not.
 */
namespace Tarnwick.Playtesting;

/// <summary>The title, every menu, the end of a day and the rating prompt.</summary>
public sealed class Menus : Tour
{
    public override void Play(PlaytestOptions options)
    {
        // The last hours of a day, on a device where the game has not yet asked for a rating.
        using var game = Playtest.OpenPark(
            options,
            park => park.Place("lido-pool", 0, 20).Earned().At(18, 30).RateUs.HasRatedOrDismissed = false
        );
        var rating = UIManager.Instance.RateUsManager;
        var counter = game.Find<CheckoutCounter>();
        game.WorkAt(counter);
        game.ServeUntil(counter, () => rating.IsOpen);
        game.Player.Click("Star 4");
        Shot("rating");
        game.Player.Click("Rate Us");

        game.LeaveCounter();
        game.Until(() => UIManager.Instance.SkipDialog.IsOpen, within: 120);
        Shot("start-new-day");
        if (options.Touch)
            game.Player.Click("Start New Day");
        else
            game.Player.Press(SkipDialog.SkipKey);
        Shot("summary");
        game.Player.Click("Continue").Press(Key.Escape);
        // A directory at the temporary file's path keeps a file from being written there, so
        // leaving for the main menu brings up the failed save. It is removed before Save is
        // clicked, so that the path is free again.
        var inTheWay = Directory.CreateDirectory(App.Files.PathOf("GameData1.dat.tmp"));
        game.Player.Click("Main Menu");
        Shot("save-failed");
        inTheWay.Delete();
        game.Player.Click("Save");
        Shot("pause");

        game.Player.Click("Settings");
        Shot("pause-settings");
        game.Player.Click("Close");

        // Written before the title opens, so that slot 3 holds an unreadable save there and can be
        // deleted.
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
