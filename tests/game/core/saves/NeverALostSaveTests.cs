/*
 * Checks that a failed or unusable save never costs the player the last good one. The disk and
 * mutation cases are handed to DiskTrial and MutationTrial, and the last test spoils a running
 * park and restarts it.
 */
using System.Runtime.Versioning;

namespace Quelbrook.Tarnwick.Tests;

/// <summary>Short runs of what <c>playtest saves</c> does at length.</summary>
public sealed class NeverALostSaveTests
{
    [LinuxFact, SupportedOSPlatform("linux")]
    public void A_full_disk_is_reported_and_leaves_the_old_save() => DiskTrial.FullDisk();

    [LinuxFact, SupportedOSPlatform("linux")]
    public void An_unwritable_folder_is_reported_and_leaves_the_old_save() => DiskTrial.UnwritableFolder();

    [Fact]
    public void Spoilt_saves_are_refused_or_can_be_played_and_saved_again()
    {
        var trial = new MutationTrial(Assert.Fail).Run(first: 1, count: 600, playEvery: 8);
        // The lower bounds keep the test from passing when almost no spoilt file was refused or
        // almost none was played.
        Assert.True(trial is { Refused: > 100, Played: > 10 }, trial.ToString());
    }

    [Fact]
    public void A_park_that_would_not_load_again_does_not_replace_one_that_does()
    {
        using var game = Playtest.OpenPark(park => park.WithMoney(500));
        // A level of 0 is refused on reading, so the restart must come back to the earlier save
        // with its 500.
        game.Data.CurrentLevel = 0;
        game.Restart(PreparedPark.Slot);
        Assert.Equal((SceneIndex.Park, 500m), (App.Scenes.CurrentIndex, game.Data.PlayerMoney));
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run; any text makes the runner skip it and show the reason.
        /// </summary>
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux to make the disk refuse.";
    }
}
