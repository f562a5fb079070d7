/*
 * Drives the menus around a park: save slots on the title screen, the pause menu with its
 * settings, and the rating prompt. Tests start at the title with Launch or in a park with
 * OpenPark, act through the scripted player, and use Restart to see what has reached the disk.
 * Slots count from 1; Slot finds a slot's panel for clicks and searches, and Entry gives the
 * component behind it.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class MenuTests
{
    private static PauseMenu Pause => UIManager.Instance.PauseMenu;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_park_started_in_a_slot_is_saved_on_the_way_out_listed_loaded_and_deleted(bool touch)
    {
        // Fills slot 1 before the start, so the new game goes beside an existing save and there is
        // one to delete later.
        using var game = Playtest.Launch(
            new() { Touch = touch },
            prepare: () => SaveSystem.SaveData(new GameData(), "GameData1")
        );
        game.Player.Click("Play").Click("New Game", inside: Slot(2));
        game.UntilSceneIsReady(SceneIndex.Park);
        DataManager.Instance.PlayerMoney = 1234.5m;

        // Escape comes after leaving has begun and must not close the pause menu any more.
        OpenPause(game).Click("Main Menu").Press(Key.Escape);
        Assert.True(Pause.IsOpen);
        // The save is on disk before the title scene has loaded.
        Assert.Equal(1234.5m, SaveSlot.Read(2).Data?.PlayerMoney);
        game.UntilSceneIsReady(SceneIndex.Title);
        // Pausing stopped the clock, so leaving has to start it again or the title would stand
        // still.
        Assert.Equal(1, Time.Scale);
        Assert.True(AudioManager.Instance.BGMPlayer.IsPlaying);

        game.Player.Click("Play");
        Assert.True(App.Ui.ShowsText("Balance: $1,234.50"));
        // Cancel must leave slot 2 alone; its balance is loaded again below.
        game.Player.Click("Delete slot 2").Click("Cancel").Click("Delete slot 1").Click("Delete");
        Assert.True(SaveSlot.Read(1).IsEmpty);
        Assert.Equal([Entry(1).NewGameButton], Slot(1).FindVisible<Button>());

        // Slot 1 is empty by now, so this caption belongs to slot 2.
        game.Player.Click("Load");
        game.UntilSceneIsReady(SceneIndex.Park);
        Assert.Equal(1234.5m, game.Data.PlayerMoney);
    }

    [Fact]
    public void A_damaged_slot_opens_the_title_and_offers_only_its_deletion()
    {
        using var game = Playtest.Launch();
        App.Files.Write("GameData1.dat", "torn"u8);
        // Asks for the damaged slot directly; the game has to end up at the title instead of in a
        // park.
        game.Restart(slot: 1);

        game.Player.Click("Play");
        Assert.True(App.Ui.ShowsText("damaged"));
        Assert.Equal([Entry(1).DeleteGameButton], Slot(1).FindVisible<Button>());
        Assert.True(Entry(2).NewGameButton.IsReachable);
        // The bytes must be unchanged, since nothing but the player's own deletion may replace a
        // damaged save.
        Assert.Equal("torn"u8, App.Files.Read("GameData1.dat"));
    }

    [Fact]
    public void Settings_reach_the_faders_hold_the_pause_menu_open_and_outlive_a_crash()
    {
        using var game = Playtest.OpenPark();
        var settings = Pause.SettingsWindow;
        // Decibels are 20 * log10(volume), so -1.94 is a volume of 0.8.
        Assert.Equal(-1.94f, VolumeSetting.Music.Group.Decibels, 0.01f);

        OpenPause(game).Click("Settings").Slide(settings.BgmSlider, 0).Slide(settings.SfxSlider, 0.5f);
        game.Player.Click(settings.InteractMessageToggle).Press(Key.Escape);
        // Escape closes neither window while the settings are open; a click outside them closes
        // the settings alone.
        Assert.True(settings.IsOpen && Pause.IsOpen);
        game.Player.ClickAt(Vector2.One);
        Assert.True(!settings.IsOpen && Pause.IsOpen);
        game.Player.Press(Key.Escape);
        Assert.Equal(PlayerState.Free, game.Player.State);

        // With the plug pulled, only what was already stored survives.
        game.Restart(pullThePlug: true);
        // The logarithm of 0 has no finite value, so silence ends at a floor of -80; half volume
        // below gives 20 * log10(0.5) = -6.02.
        Assert.Equal(-80, VolumeSetting.Music.Group.Decibels);
        Assert.Equal(-6.02f, VolumeSetting.Effects.Group.Decibels, 0.05f);
        Assert.False(MainMenu.Instance.SettingsWindow.InteractMessageToggle.IsOn);
    }

    [Fact]
    public void A_failed_save_is_never_called_saved_and_holds_the_player_back_only_once()
    {
        using var game = Playtest.OpenPark();
        OpenPause(game).Click("Save");
        game.Run(0.6f);
        Assert.Equal(1, Pause.SaveMessage.Alpha);

        // A folder in the way of the temporary file makes the disk refuse.
        Directory.CreateDirectory(App.Files.PathOf("GameData1.dat.tmp"));
        game.Player.Click("Save");
        game.Run(0.6f);
        // The message from the first, successful save must have gone, or it would seem to confirm
        // the failed one.
        Assert.Equal((0, true), (Pause.SaveMessage.Alpha, Pause.SaveFailureText.IsShown));

        // Leaving saves first. The failure keeps the player in the park once, and the second click
        // leaves without a save.
        game.Player.Click("Main Menu");
        game.Run(2);
        Assert.Equal(SceneIndex.Park, App.Scenes.CurrentIndex);
        game.Player.Click("Main Menu");
        game.UntilSceneIsReady(SceneIndex.Title);
    }

    /// <summary>
    /// Zero stars stands for dismissing the prompt. Four stars is the lowest rating that opens the
    /// page, and even five open nothing when the address is empty or is not a web address.
    /// </summary>
    [Theory]
    [InlineData(0, "https://example.com/lido", 0)]
    [InlineData(3, "https://example.com/lido", 0)]
    [InlineData(4, "https://example.com/lido", 1)]
    [InlineData(5, "", 0)]
    [InlineData(5, "file:///bin/sh", 0)]
    public void The_fifth_ticket_asks_once_for_a_rating_and_a_good_one_opens_a_web_page(
        int stars,
        string page,
        int opened
    )
    {
        using var game = Playtest.OpenPark(park => park.RateUs.HasRatedOrDismissed = false);
        var prompt = UIManager.Instance.RateUsManager;
        prompt.StorePageURL = page;
        SellTickets(game, 4);
        Assert.False(prompt.IsOpen);
        SellTickets(game, 1);
        // The prompt pauses the game, and its rating button stays hidden until a star is chosen.
        Assert.Equal((0, false), (Time.Scale, prompt.RateUsButton.IsShown));

        if (stars == 0)
            game.Player.Click("Continue");
        else
            game.Player.Click("Star 5").Click($"Star {stars}").Click("Rate Us");
        Assert.Equal((1, opened), (Time.Scale, game.OpenedPages.Count));
        string[] rating = stars == 0 ? [] : [$"rateus_stars_{stars}"];
        // Compares names and order, so the star clicked first and then replaced must not be
        // reported.
        Assert.Equal(
            ["rateus_screen_shown", .. rating, "rateus_screen_closed"],
            game.Log.AnalyticsEvents.Where(name => name.StartsWith("rateus"))
        );

        // Five more sales after loading show that the answer was saved, whether it was a rating or
        // a dismissal.
        game.Restart(slot: 1);
        SellTickets(game, 5);
        Assert.False(UIManager.Instance.RateUsManager.IsOpen);
    }

    private static void SellTickets(Playtest game, int count)
    {
        // Reports finished checkouts directly, so no visitor has to walk to a till.
        for (var i = 0; i < count; i++)
            game.Store.NotifyCheckoutCompleted();
    }

    /// <summary>
    /// Returns the player so that calls can be chained; the way in depends on how the game was
    /// opened.
    /// </summary>
    private static ScriptedPlayer OpenPause(Playtest game) =>
        game.Options.Touch ? game.Player.Click("Pause") : game.Player.Press(Key.Escape);

    private static SavedGameUI Entry(int slot) => MainMenu.Instance.SavedGamesWindow.SavedGameUIs[slot - 1];

    /// <summary>
    /// Single throws when the panel is missing or its name occurs twice, so a wrong layout fails
    /// here.
    /// </summary>
    private static Widget Slot(int number) =>
        App.Ui.FindVisible<Panel>().Single(panel => panel.Name == $"Slot {number}");
}
