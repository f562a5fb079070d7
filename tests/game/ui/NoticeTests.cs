/*
 * Covers messages that come and go over the park: the debug console, toasts, the focus prompt,
 * chat bubbles and the rewarded video. Each test triggers one, moves the game on with Run for
 * seconds or Step for frames, and then asks which text is visible.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class NoticeTests
{
    private static UIManager Ui => UIManager.Instance;

    [Fact]
    public void The_debug_console_keeps_the_last_ten_lines_and_is_there_only_on_request()
    {
        // This park is disposed before the next one opens, so the two never overlap.
        using (Playtest.OpenPark())
            Assert.Null(App.Scenes.Find<DebugConsole>());

        using var game = Playtest.OpenPark(new PlaytestOptions { Debug = true });
        for (var line = 1; line <= 11; line++)
            Log.Info($"{line}");
        // Eleven lines go in and ten stay, so 1 is dropped and 2 to 11 remain, oldest first.
        Assert.Equal(
            Enumerable.Range(2, 10).Select(line => $"[Log] {line}"),
            game.Find<DebugConsole>().LogText.Text.Split('\n')
        );
    }

    [Fact]
    public void Toasts_take_turns_and_stand_still_while_paused()
    {
        using var game = Playtest.OpenPark();
        Ui.Message.Log("First");
        Ui.Message.Log("Second", Color.Red);

        game.Run(1.3f);
        Time.Scale = 0;
        // These five seconds must not count, because time is stopped.
        game.Run(5);
        Assert.True(App.Ui.ShowsText("First"));

        Time.Scale = 1;
        // 1.3 + 0.4 = 1.7 seconds of running time end the first toast and bring up the second,
        // which is gone 1.5 seconds later.
        game.Run(0.4f);
        Assert.Equal(("Second", Color.Red), (Ui.Message.MessageText.Text, Ui.Message.MessageText.Color));
        game.Run(1.5f);
        Assert.False(App.Ui.ShowsText("Second"));
    }

    [Fact]
    public void The_focus_prompt_obeys_its_setting()
    {
        using var game = Playtest.OpenPark();
        foreach (var setting in new[] { 0, 1 })
        {
            // Both values are tried in one park, so the setting has to be read at each display.
            App.Preferences.Set("Display Interact Message", setting);
            Ui.InteractMessage.Display("Tap me");
            Assert.Equal(setting == 1, App.Ui.ShowsText("Tap me"));
        }
    }

    [Fact]
    public void A_bubble_hides_behind_the_camera_and_goes_with_its_time_or_its_speaker()
    {
        using var game = Playtest.OpenPark();
        // One unit before and one behind the camera, so just the first point can be seen.
        var (front, back) = (App.Camera.Position + App.Camera.Forward, App.Camera.Position - App.Camera.Forward);
        var stayer = App.Scenes.Root.AddChild("Stayer", back);
        var leaver = App.Scenes.Root.AddChild("Leaver", front);
        var bubble = Ui.ShowChatBubble("Hello", stayer.Transform);
        Ui.ShowChatBubble("Goodbye", leaver.Transform);
        game.Step(2);
        Assert.Equal((false, true), (App.Ui.ShowsText("Hello"), App.Ui.ShowsText("Goodbye")));

        // Swaps the outcome: the hidden speaker comes into view, and the visible one is destroyed
        // together with its bubble.
        stayer.Transform.Position = front;
        leaver.Destroy();
        game.Step(2);
        Assert.Equal((true, false), (App.Ui.ShowsText("Hello"), App.Ui.ShowsText("Goodbye")));
        Assert.True(bubble.View.ScreenCenter.Y > 0);

        game.Run(5);
        // The speaker still exists and is in view, so it is time alone that ended the bubble.
        Assert.False(App.Ui.ShowsText("Hello"));
    }

    [Fact]
    public void A_video_closed_early_never_answers_and_its_key_does_not_pause()
    {
        using var game = Playtest.OpenPark();
        var answers = 0;
        // Counts every answer whatever its result, so even a report of failure would show.
        App.Ads.ShowRewardedVideo(_ => answers++);
        game.Run(1);
        game.Player.Press(Key.Escape);
        game.Run(4);
        // A time scale of 1 shows that Escape closed the video without also opening the pause
        // menu.
        Assert.Equal((0, 1, false), (answers, Time.Scale, App.Ui.ShowsText("Close without reward")));
    }
}
