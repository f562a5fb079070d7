/*
 * Tests seeded chance, stored preferences, file writes and adverts through the static App and
 * Chance access points. Those follow whichever TestApp is current, so each test creates one before
 * touching them.
 */
namespace Tarnwick.Platform.Tests;

public sealed class ServiceTests
{
    [Fact]
    public void The_same_seed_draws_the_same_numbers_in_one_application_after_another()
    {
        // Every call creates and disposes an application of its own, so equal draws show that no
        // random state carries over.
        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));

        static float[] Draw(int seed)
        {
            using var app = new TestApp(seed);
            return [Chance.Value, Chance.Between(1, 9), Chance.Below(1000)];
        }
    }

    /// <summary>
    /// The third case is well-formed, yet one value of the wrong kind discards the whole file, the
    /// good Slot included.
    /// </summary>
    [Theory]
    [InlineData("{\"Slot\": 2}", 2, 0)]
    [InlineData("{\"Slot\": 2", 1, 1)]
    [InlineData("{\"Slot\": 2, \"Volume\": \"loud\"}", 1, 1)]
    [InlineData("[2]", 1, 1)]
    public void Damaged_preferences_give_defaults_and_a_warning(string content, int slot, int warnings)
    {
        using var app = new TestApp(prepareFolder: folder =>
            File.WriteAllText(Path.Combine(folder, Preferences.FileName), content)
        );
        // The default asked for is 1, so a 2 can only have come from the file.
        Assert.Equal((slot, warnings), (App.Preferences.GetInt("Slot", 1), app.Logged.Count));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file()
    {
        using var app = new TestApp();
        App.Files.Write("park", [1]);
        // A directory with this name makes the next write throw, which shows that Write goes
        // through park.tmp before it touches park.
        Directory.CreateDirectory(App.Files.PathOf("park.tmp"));

        Assert.True(DataFolder.IsFileFault(Assert.ThrowsAny<Exception>(() => App.Files.Write("park", [2]))));
        Assert.Equal([1], App.Files.Read("park"));
    }

    [Fact]
    public void A_video_answers_once_when_watched_and_never_when_closed_early()
    {
        using var app = new TestApp();
        // The adverts have to finish although game time stands still.
        Time.Scale = 0;
        List<string> answers = [];
        App.Ads.ShowRewardedVideo(result => answers.Add($"closed {result}"));
        app.Run(1);
        App.Ads.CloseVideo();
        App.Ads.ShowRewardedVideo(result => answers.Add($"watched {result}"));
        // Asked for while a video is showing, so it is refused. The refusal arrives in a later
        // frame, not inside this call.
        App.Ads.ShowInterstitial(result => answers.Add($"interstitial {result}"));
        Assert.Empty(answers);

        app.Run(10);

        Assert.Equal(["interstitial False", "watched True"], answers);
    }
}
