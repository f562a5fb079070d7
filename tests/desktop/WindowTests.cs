namespace Tarnwick.Desktop.Tests;

/// <summary>The real program on a virtual display, worked with real X events.</summary>
public class WindowTests
{
    private static readonly string FillScreen = $"--size {VirtualDisplay.Width}x{VirtualDisplay.Height}";

    [DisplayFact]
    public void Keys_walk_the_mouse_looks_and_SIGTERM_saves_and_quits()
    {
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, $"{FillScreen} --slot 2");

        var start = WaitForSteadyPicture(display, program);
        display.Do("keydown a");
        program.WaitUntil(() => display.ChangeSince(start) > 0.25f, "walking changed the picture");
        display.Do("keyup a");

        var walked = WaitForSteadyPicture(display, program);
        display.Do("mousemove_relative 20 0 mousemove_relative 200 0");
        program.WaitUntil(() => display.ChangeSince(walked) > 0.25f, "looking changed the picture");

        var save = Path.Combine(program.Folder, "GameData2.dat");
        File.Delete(save);
        program.Terminate();
        var (code, _, errors) = program.WaitForExit();
        Assert.Equal((0, ""), (code, errors));
        Assert.True(File.Exists(save), "Quitting saves the game.");
    }

    [DisplayFact]
    public void The_title_plays_music_and_a_click_shorter_than_a_frame_quits()
    {
        var quit = PlaceOnTitle("Quit");
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, FillScreen, records: true);

        WaitForSteadyPicture(display, program);
        program.WaitUntil(() => HasSound(program.Recording), "music played");
        display.Do($"mousemove {(int)quit.X} {(int)quit.Y} click 1");

        Assert.Equal(0, program.WaitForExit().Code);
    }

    private static Vector2 PlaceOnTitle(string button)
    {
        using var game = Playtest.Launch(new() { Size = new(VirtualDisplay.Width, VirtualDisplay.Height) });
        game.Run(2);
        return App.Ui.FindControl(button)!.ScreenCenter;
    }

    /// <summary>Waits until the scene has faded in and the view has come to rest.</summary>
    private static byte[] WaitForSteadyPicture(VirtualDisplay display, RunningProgram program)
    {
        const int LooksInARow = 10;
        var picture = display.Capture();
        var steadyLooks = 0;
        program.WaitUntil(
            () =>
            {
                var isSteady =
                    display.ChangeSince(picture) < 0.05f && picture.Count(part => part > 200) > picture.Length / 5;
                steadyLooks = isSteady ? steadyLooks + 1 : 0;
                if (!isSteady)
                    picture = display.Capture();
                return steadyLooks == LooksInARow;
            },
            "the picture was steady"
        );
        return picture;
    }

    private static bool HasSound(string recording)
    {
        using var file = new FileStream(recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes.AsSpan().ContainsAnyExcept((byte)0);
    }
}
