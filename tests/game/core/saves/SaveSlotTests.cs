/*
 * Checks what a park writes to its save slot and what it gets back on a restart: refunds, play
 * time, failed writes, cut-off files and saves asked for too early. Tests start from Load, act
 * through DataManager or put bytes straight into App.Files, then compare state or bytes.
 */
using static Quelbrook.Tarnwick.Tests.SavedPark;

namespace Quelbrook.Tarnwick.Tests;

public sealed class SaveSlotTests
{
    private const string SlotFile = "GameData1.dat";

    [Fact]
    public void A_load_refunds_orders_and_baskets_once_and_play_time_is_counted_once()
    {
        using var game = Load(save => (save.PendingOrdersValue, save.UnpaidProductsValue) = (304, 2.49m));
        game.Run(10);
        DataManager.Instance.SaveGameData();
        game.Run(15);
        (int minute, double played) = (TimeManager.Instance.TotalMinutes, Time.RealNow);

        game.Restart(slot: 1);

        // Both sums hold 304 + 2.49 = 306.49 a single time, although the refunded park was saved
        // and loaded again in between.
        Assert.Equal((2306.49m, 306.49m), (Data.PlayerMoney, Data.CurrentSummary.TotalRevenues));
        Assert.Equal(minute, Data.TotalMinutes);
        Assert.Equal(played, Data.TotalPlaytime.TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_reported_and_leaves_the_old_file()
    {
        using var game = Load();
        byte[] before = App.Files.Read(SlotFile);
        // A directory already has the temporary file's name, so no file can be written there and
        // the save fails before the slot's own file is touched.
        Directory.CreateDirectory(App.Files.PathOf(SlotFile + ".tmp"));
        DataManager.Instance.PlayerMoney = 5;

        Assert.False(DataManager.Instance.SaveGameData());

        Assert.Equal(before, App.Files.Read(SlotFile));
        game.Until(() => App.Ui.ShowsText("could not be saved"));
    }

    [Fact]
    public void A_damaged_slot_opens_the_title_and_is_never_overwritten()
    {
        using var game = Load();
        byte[] damaged = App.Files.Read(SlotFile)[..100];
        App.Files.Write("GameData2.dat", App.Files.Read(SlotFile));
        App.Files.Write(SlotFile, damaged);
        App.Files.Write("rateus.dat", damaged);

        // Pulling the plug keeps the running park from saving over the damaged bytes on its way
        // out.
        game.Restart(slot: 1, pullThePlug: true);
        Assert.Equal(SceneIndex.Title, App.Scenes.CurrentIndex);
        Assert.True(SaveSlot.Read(1).IsDamaged);
        Assert.NotNull(SaveSlot.Read(2).Data);
        Assert.True(SaveSlot.Read(3).IsEmpty);
        Assert.False(SaveSystem.LoadOrNew<RateUsSave>(RateUsSave.FileName).HasRatedOrDismissed);

        App.Scenes.Load(SceneIndex.Park);
        game.UntilSceneIsReady(SceneIndex.Park);
        // This time the restart is an ordinary one, after play in the park, and must still leave
        // the damaged bytes alone.
        game.Restart();
        Assert.Equal(damaged, App.Files.Read(SlotFile));
    }

    [Fact]
    public void Nothing_is_saved_while_the_scene_is_still_starting()
    {
        using var game = Load();
        // Null means the handler has not run yet, which keeps a refused save distinct from one
        // never tried.
        bool? wasSaved = null;
        App.Scenes.OnLoaded += () => wasSaved = DataManager.Instance.SaveGameData();

        App.Scenes.Load(SceneIndex.Park);
        game.Until(() => wasSaved is not null);

        Assert.False(wasSaved);
    }
}
