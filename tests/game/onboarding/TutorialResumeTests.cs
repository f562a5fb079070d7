/*
 * Checks that the tutorial picks up properly after a quit, a crash or a change of slot, and from
 * records that disagree with the park. Progress lives in two places, the save slot and the
 * tutorial's own file, and the tests bring these out of step on purpose. Some copy and restore the
 * whole data folder around a restart, while others write the records by hand before the park
 * opens.
 */
using Orvalle;

namespace Quelbrook.Tarnwick.Tests;

public sealed class TutorialResumeTests
{
    /// <summary>
    /// SameSlot restores a slot saved along with every copy, AfterACrash one that may lag behind
    /// the tutorial's file, and NewSlot starts slot 2 beside a tutorial file left by slot 1.
    /// </summary>
    public enum Comeback
    {
        SameSlot,
        AfterACrash,
        NewSlot,
    }

    [Theory]
    [InlineData(Comeback.SameSlot, false)]
    [InlineData(Comeback.AfterACrash, true)]
    [InlineData(Comeback.NewSlot, false)]
    public void Quitting_at_any_step_still_reaches_the_end(Comeback comeback, bool touch)
    {
        using var game = Playtest.Launch(new() { Touch = touch, Fps = 20 }, slot: 1);
        var quits = 0;
        foreach (var files in FilesAtEveryStep(game, saves: comeback != Comeback.AfterACrash))
        {
            // The files are put back during the restart, and pulling the plug keeps the running
            // game from saving its later progress.
            game.Restart(comeback == Comeback.NewSlot ? 2 : 1, pullThePlug: true, () => Restore(game.Folder, files));
            game.FollowTutorial();
            Assert.Equal((1, true, true), (game.Data.TotalDays, game.Store.IsOpen, game.Clock.AllowTimeUpdate));
            // One pool, paid for once, and a reward that was earned in this very park.
            Assert.Single(game.Store.GetAllPools());
            // A second pool paid for, or a reward paid twice, would push the balance out of this
            // range.
            Assert.InRange(game.Data.PlayerMoney, 1100, 1300);
            Assert.Equal(2, game.Data.CurrentMission!.MissionID);
            quits++;
        }
        // Guards the loop itself: with too few copies the checks above would prove little.
        Assert.InRange(quits, 30, 60);
        Assert.Empty(game.Log.Warnings);
    }

    [Fact]
    public void Cleaning_goes_on_with_the_pieces_that_were_left()
    {
        using var game = Playtest.Launch(slot: 1);
        game.FollowTutorial(until: () => game.Store.GetAllCleanables().Count == 5);
        var litter = game.Store.GetAllCleanables().ToList();
        // Taking a piece from the middle leaves the first as the guide's target, and makes the
        // order of the remaining four, 0, 1, 3 and 4, part of what must survive.
        game.Clean(litter[2]);
        game.Step();
        Assert.Same(litter[0].Transform, game.Tutorial().Guide.Target);
        var left = litter.Where(piece => !piece.IsCleaned).Select(piece => piece.Transform.Position).ToList();

        game.Restart(slot: 1);

        Assert.Equal(TutorialStage.CleanUpPark, game.Tutorial().CurrentTutorialStage);
        Assert.Equal(left, game.Store.GetAllCleanables().Select(piece => piece.Transform.Position));
    }

    /// <summary>
    /// The day helps to settle the stage: with nothing recorded, day 1 goes on at the checkout, but
    /// day 20 counts as done. A recorded StartNewDay on day 7 moves on to the checkout, since that
    /// day has begun, and a rescue is resumed as it was.
    /// </summary>
    [Theory]
    [InlineData(TutorialStage.None, 1, TutorialStage.PointToCheckout)]
    [InlineData(TutorialStage.None, 20, TutorialStage.Done)]
    [InlineData(TutorialStage.StartNewDay, 7, TutorialStage.PointToCheckout)]
    [InlineData(TutorialStage.Drawning, 7, TutorialStage.Drawning)]
    public void An_established_park_keeps_its_day(TutorialStage recorded, int day, TutorialStage resumed)
    {
        using var game = Playtest.OpenPark(park =>
        {
            park.WithLicenses(1).Place("paddling-pool", 0, 18).Save.TotalDays = day;
            park.Tutorial.TutorialStage = recorded;
        });
        Assert.Equal(resumed, game.Tutorial().CurrentTutorialStage);
        game.FollowTutorial();
        Assert.Equal(day, game.Data.TotalDays);
        // A park taken as done through its age leaves the recorded stage in the file unchanged.
        if (resumed == TutorialStage.Done)
            Assert.Equal(recorded, SaveSystem.LoadOrNew<TutorialSave>(TutorialSave.FileName).TutorialStage);
    }

    [Fact]
    public void Marks_that_the_slot_does_not_bear_out_are_dropped()
    {
        using var game = Playtest.OpenPark(park =>
        {
            park.WithLicenses(1).Save.TotalDays = 0;
            park.Save.CurrentMission = new MissionData(2);
            park.Tutorial.TutorialStage = TutorialStage.Drawning;
            // Only the licence is borne out by the slot. No pool has been placed, so PoolSpawned
            // must go, along with the unknown name and PressReturn.
            park.Tutorial.CompletedBuyPoolSteps = ["PurchaseLicense", "PressReturn", "Nonsense", "PoolSpawned"];
        });
        Assert.Equal(TutorialStage.BuyPool, game.Tutorial().CurrentTutorialStage);
        Assert.Equal(["PurchaseLicense"], TutorialRecord.Instance.Save.CompletedBuyPoolSteps);
        Assert.False(game.Ui.SkipDialog.IsOpen);
    }

    [Fact]
    public void A_record_without_a_step_list_keeps_its_stage()
    {
        using var game = Playtest.OpenPark(park => park.Tutorial.CompletedBuyPoolSteps = null);
        Assert.Equal(TutorialStage.Done, game.Tutorial().CurrentTutorialStage);
        Assert.Empty(TutorialRecord.Instance.Save.CompletedBuyPoolSteps);
    }

    [Fact]
    public void Saved_litter_that_lies_at_no_marker_is_dropped()
    {
        using var game = Playtest.OpenPark(park =>
        {
            park.Save.TotalDays = 0;
            park.Tutorial.TutorialStage = TutorialStage.CleanUpPark;
            // Five pieces far from any marker could never be cleaned, so the stage can pass only
            // if they are not brought back.
            park.Tutorial.RemainingCleanablePositions = [.. Enumerable.Repeat(new Vector3(500, 0, 500), 5)];
        });
        game.FollowTutorial(until: () => game.Tutorial().CurrentTutorialStage == TutorialStage.BuyPool);
    }

    /// <summary>Plays the tutorial once, and copies the data folder whenever the screen asks for something else.</summary>
    private static List<Dictionary<string, byte[]>> FilesAtEveryStep(Playtest game, bool saves)
    {
        List<Dictionary<string, byte[]>> copies = [];
        (TutorialStage, string?, Transform?) shown = default;
        game.OnFrame += CopyIfNew;
        game.FollowTutorial();
        // The same game is played again after each restore, and those runs must add no copies.
        game.OnFrame -= CopyIfNew;
        // The last copy is taken at the final change of screen, when there is no step left to quit
        // in.
        return copies[..^1];

        void CopyIfNew()
        {
            var now = (game.Tutorial().CurrentTutorialStage, game.TutorialPrompt(), game.Tutorial().Guide.Target);
            // Stage, prompt and target are compared together, so a new target within one stage
            // also counts as a new step.
            if (now == shown)
                return;
            shown = now;
            // After a crash the slot is a few steps older than the tutorial's own file.
            if (saves || copies.Count % 7 == 0)
                DataManager.Instance.SaveGameData();
            // Keys are full paths, so a copy can only be restored into the folder it came from.
            copies.Add(Directory.GetFiles(game.Folder).ToDictionary(path => path, File.ReadAllBytes));
        }
    }

    private static void Restore(string folder, Dictionary<string, byte[]> files)
    {
        // Files made after the copy must go too, or later progress would leak into the restored
        // state.
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);
    }
}
