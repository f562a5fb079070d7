using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Tests;

/// <summary>The real program on a virtual display, worked with real X events.</summary>
public sealed class WindowTests
{
    // Shares of the screen. Drifting clouds and the like stay well under the first.
    private const float Same = 0.12f;
    private const float Different = 0.3f;

    private static readonly PlaytestOptions Windowless = new()
    {
        Size = new(VirtualDisplay.Width, VirtualDisplay.Height),
    };
    private static readonly string FillScreen = $"--size {VirtualDisplay.Width}x{VirtualDisplay.Height}";

    [DisplayFact]
    public void Keys_walk_the_mouse_looks_and_SIGTERM_saves_and_quits()
    {
        using var display = new VirtualDisplay();
        var start = FirstView(display);
        using var program = new RunningProgram(display, $"{FillScreen} --slot 2");
        program.WaitUntil(() => display.ChangeSince(start) < Same, "the park showed");

        display.Do("mousemove_relative 1 0 mousemove_relative 200 0");
        program.WaitUntil(() => display.ChangeSince(start) > Different, "looking changed the picture");

        var turned = display.Capture();
        display.Do("keydown w");
        program.WaitUntil(() => display.ChangeSince(turned) > Different, "walking changed the picture");
        display.Do("keyup w");

        var save = Path.Combine(program.Folder, "GameData2.dat");
        File.Delete(save);
        // A shell and its terminal each send one.
        program.Terminate();
        Thread.Sleep(5);
        program.Terminate();
        var (code, _, errors) = program.WaitForExit();
        Assert.Equal((0, ""), (code, errors));
        Assert.True(File.Exists(save), "Quitting saves the game.");
    }

    [DisplayFact]
    public void A_click_shorter_than_a_frame_works_the_title()
    {
        var quit = PlaceOnTitle("Quit");
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, FillScreen);

        // Clicks are ignored until the title has faded in.
        program.WaitUntil(
            () =>
            {
                display.Do($"mousemove {(int)quit.X} {(int)quit.Y} click 1");
                return program.HasEnded;
            },
            "the click on Quit ended it"
        );

        Assert.Equal(0, program.WaitForExit().Code);
    }

    [DisplayFact]
    public void A_newcomer_walks_in_through_the_doors_and_cleans_the_first_litter()
    {
        const int StepsToASweep = 45;
        const int LookDownPixels = 250;
        using var display = new VirtualDisplay();
        var start = FirstView(display);
        using var program = new RunningProgram(display, $"{FillScreen} --slot 2 --debug");
        program.WaitUntil(
            () => program.HasPrinted("tutorial_enter") && display.ChangeSince(start) < Different,
            "the tutorial began"
        );
        display.Do($"mousemove_relative 0 1 mousemove_relative 0 {LookDownPixels}");

        // The doors and the first piece lie straight ahead. A step's length depends on the machine, so the
        // player may overshoot, and then comes back.
        program.WaitUntil(() => StepAndClick("w", until: "tutorial_cleanuppark"), "the player was through the doors");
        var steps = 0;
        program.WaitUntil(
            () => StepAndClick(steps++ / StepsToASweep % 2 == 0 ? "w" : "s", until: "tutorial_trash_cleaned_1"),
            "the first litter was cleaned"
        );

        bool StepAndClick(string key, string until)
        {
            display.Do($"keydown {key} sleep 0.08 keyup {key} sleep 0.1 click 1");
            return program.HasPrinted(until);
        }
    }

    private static Vector2 PlaceOnTitle(string button)
    {
        using var game = Playtest.Launch(Windowless);
        game.Run(2);
        return App.Ui.FindControl(button)!.ScreenCenter;
    }

    /// <summary>What a new game should look like, in the display's own byte order.</summary>
    private static byte[] FirstView(VirtualDisplay display)
    {
        display.Adopt();
        using var game = Playtest.Launch(Windowless, slot: 2);
        using var photographer = new Photographer(fullQuality: false);
        using var picture = photographer.Take();
        return MemoryMarshal.AsBytes(picture.Pixels.AsSpan()).ToArray();
    }
}
