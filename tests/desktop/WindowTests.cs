using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Tests;

/// <summary>The real program on a virtual display, worked with real X events.</summary>
public class WindowTests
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
