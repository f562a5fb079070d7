/*
 * Starts the program on virtual displays, works it with mouse and keys, and judges the sound it
 * writes to a recording file. FindControls first runs the title in this process to learn where to
 * click. The recording is read as floats in pairs, two for each step of the rate, so offsets count
 * single samples and the slices to be metered start on an even index. Waiting is done through
 * WaitUntil, on pixels, printed lines or the recording's length.
 */
using System.Runtime.InteropServices;
using Quelbrook.Tarnwick.Content;
using Xunit.Abstractions;

namespace Tarnwick.Desktop.Tests;

/// <summary>Works the real program with the mouse and listens to what reaches its audio device.</summary>
public sealed class RecordedSoundTests(ITestOutputHelper output)
{
    [DisplayFact]
    public void Music_and_effects_are_heard_and_follow_their_sliders()
    {
        var places = FindControls();
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(
            display,
            $"--size {VirtualDisplay.Width}x{VirtualDisplay.Height}",
            records: true
        );
        var samplesPerSecond = 2 * program.RecordingRate;

        // Each of the last four seconds must hold sound. While nothing is recorded there are no
        // chunks, so Peak is not called on an empty array.
        program.WaitUntil(
            () => Latest(4).Chunk(samplesPerSecond).Count(second => Peak(second) > 0.01f) == 4,
            "the title tune played"
        );
        Assert.InRange(Peak(Heard()), 0.02f, 0.3f);

        // The button turns pale blue under the pointer only once the opening fade has let go of the screen.
        MoveTo(places.Settings);
        program.WaitUntil(() => ColorAt(places.Settings) is { Z: > 245, X: < 240 }, "the title took input");
        ClickAndSee(places.Settings);
        ClickAndSee(places.MusicOff);
        // Leftover music would be counted into the peak of the click measured next.
        UntilSilent();

        var atFull = PeakOfClick(places.EffectsFull);
        Assert.InRange(atFull, 0.1f, 0.9f);
        // Half the slider must give about half the peak: 0.4 at full allows 0.18 to 0.22.
        Assert.InRange(PeakOfClick(places.EffectsHalf) / atFull, 0.45f, 0.55f);
        ClickAndSee(places.EffectsOff);
        UntilSilent();
        // The hints switch still changes colour, which shows that the click was handled although
        // no sound came.
        Assert.Equal(0, PeakOfClick(places.Hints), 1e-5f);

        float PeakOfClick(Vector2 place)
        {
            // The slice runs from before the click to over a second after it showed, so that it
            // takes in the start of the sound however late the click is seen.
            var start = Heard().Length;
            ClickAndSee(place);
            var seen = Heard().Length;
            program.WaitUntil(() => Heard().Length > seen + samplesPerSecond, "a second was recorded");
            return Peak(Heard()[start..]);
        }

        // The place changes colour when the game has handled the click: a knob has come, or a window.
        void ClickAndSee(Vector2 place)
        {
            // Read before the pointer moves. The limit of 30 is a distance in units of 255: a
            // change of 20 in all three channels is 34.6 and counts.
            var before = ColorAt(place);
            MoveTo(place);
            display.Do("click 1");
            program.WaitUntil(() => Vector3.Distance(ColorAt(place), before) > 30, $"the click at {place} showed");
        }

        void UntilSilent() => program.WaitUntil(() => Peak(Latest(1)) < 1e-5f, "all was silent");

        void MoveTo(Vector2 place) => display.Do($"mousemove {(int)place.X} {(int)place.Y}");

        Vector3 ColorAt(Vector2 place)
        {
            // Four bytes a pixel, row by row, with blue first; the result is red, green, blue.
            // Fractions are cut before the multiplication, or a fraction of y would shift the
            // point along the row.
            var pixel = display.Capture().AsSpan(4 * ((int)place.Y * VirtualDisplay.Width + (int)place.X));
            return new Vector3(pixel[2], pixel[1], pixel[0]);
        }

        float[] Latest(int seconds) => [.. Heard().TakeLast(seconds * samplesPerSecond)];

        float[] Heard() => RecordedSoundTests.Heard(program);
    }

    /// <summary>
    /// Meters the title tune on its own and the first minute of a new game, both at the default volumes, and the same
    /// minute for a player who has turned the music off. The game runs on the wall clock, so a minute of it takes a
    /// minute to record: the three recordings are made at once, each by a program on a display of its own.
    /// </summary>
    [DisplayFact("ffmpeg")]
    public async Task The_title_tune_and_a_new_game_are_as_loud_as_players_expect()
    {
        // Finished before the tasks start: it runs an application in this process, and both
        // recordings of a new game use its result.
        var places = FindControls();
        var title = Task.Run(RecordTitleTune);
        var game = Task.Run(() => RecordOpeningMinute(music: true));
        var effects = Task.Run(() => RecordOpeningMinute(music: false));
        await Task.WhenAll(title, game, effects);

        var (tune, minute, effectsAlone) = (
            LoudnessMeter.Measure(title.Result),
            LoudnessMeter.Measure(game.Result),
            LoudnessMeter.Measure(effects.Result)
        );
        output.WriteLine($"The title tune alone: {tune}");
        output.WriteLine($"The first minute of a new game: {minute}");
        output.WriteLine($"The same minute with the music off: {effectsAlone}");

        Assert.InRange(tune.Loudness, -28, -24);
        Assert.InRange(minute.Loudness, -25, -21);
        // With the music off, what remains must still be louder than the tune alone, or the music
        // would cover it.
        Assert.True(
            effectsAlone.Loudness > tune.Loudness,
            $"The effects ({effectsAlone.Loudness} LUFS) sound under the music ({tune.Loudness} LUFS)."
        );
        Assert.All([tune, minute, effectsAlone], reading => Assert.True(reading.TruePeak <= -1, $"{reading}"));
        Assert.All(
            [title.Result, game.Result, effects.Result],
            recording => Assert.DoesNotContain(recording.Samples, sample => MathF.Abs(sample) >= 1)
        );

        Recording RecordTitleTune()
        {
            using var display = new VirtualDisplay();
            using var program = new RunningProgram(display, FillScreen, records: true);
            var rate = program.RecordingRate;
            var first = -1;
            // Clearing the lowest bit rounds down to the start of a pair: 7 becomes 6. While every
            // sample is zero, -1 becomes -2, still negative, and the wait goes on.
            program.WaitUntil(
                () => (first = Array.FindIndex(Heard(program), sample => sample != 0) & ~1) >= 0,
                "the tune began"
            );
            // Cut to a whole number before doubling, so that the slice holds whole pairs.
            var end = first + 2 * (int)(Sounds.Playlist[0].Length * rate);
            program.WaitUntil(() => Recorded(program) >= end, "the tune was over");
            return new Recording(Heard(program)[first..end], rate);
        }

        // A newcomer follows the arrow in through the doors and sweeps up the litter behind them.
        Recording RecordOpeningMinute(bool music)
        {
            const int StepsToASweep = 12;
            var folder = Directory.CreateTempSubdirectory("tarnwick-").FullName;
            try
            {
                // Written before the program starts, so that the setting is there when it is read.
                if (!music)
                    File.WriteAllText(Path.Combine(folder, "preferences.json"), """{ "BGM Volume": 0 }""");
                using var display = new VirtualDisplay();
                using var program = new RunningProgram(display, $"{FillScreen} --debug", records: true, folder);
                var rate = program.RecordingRate;

                // The title ignores clicks until it has faded in.
                program.WaitUntil(
                    () =>
                    {
                        // Clicked again at each poll, a second apart, until the colour of the new
                        // game button is seen.
                        Click(display, places.Play);
                        Thread.Sleep(1000);
                        return Vector3.Distance(ColorAt(display, places.NewGame), places.NewGameColor) < 20;
                    },
                    "the slots showed"
                );
                Click(display, places.NewGame);
                program.WaitUntil(() => program.HasPrinted("Scene 1 is on screen"), "the park showed");
                var start = Recorded(program) & ~1;
                // Sixty seconds of pairs: at a rate of 48000 that is 5,760,000 samples.
                var end = start + 2 * 60 * rate;

                display.Do("mousemove_relative 0 1 mousemove_relative 0 250");
                var steps = 0;
                while (Recorded(program) < end)
                {
                    // Goes forward until the tutorial line is printed, and steps does not count
                    // before that, because the left side decides alone. Then steps 0 to 11 go
                    // forward, 12 to 23 back, 24 to 35 forward again.
                    var forward = !program.HasPrinted("tutorial_cleanuppark") || steps++ / StepsToASweep % 2 == 0;
                    display.Do(
                        $"keydown {(forward ? 'w' : 's')} sleep 0.3 keyup {(forward ? 'w' : 's')} sleep 0.1 click 1"
                    );
                    // A program that has ended records no more, and the loop would not finish.
                    Assert.False(program.HasEnded, "The program ended.");
                }
                return new Recording(Heard(program)[start..end], rate);
            }
            finally
            {
                // The program and the display are disposed on leaving the try block, before the
                // folder is deleted.
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static readonly string FillScreen = $"--size {VirtualDisplay.Width}x{VirtualDisplay.Height}";

    private static void Click(VirtualDisplay display, Vector2 place) =>
        display.Do($"mousemove {(int)place.X} {(int)place.Y} click 1");

    private static Vector3 ColorAt(VirtualDisplay display, Vector2 place)
    {
        var pixel = display.Capture().AsSpan(4 * ((int)place.Y * VirtualDisplay.Width + (int)place.X));
        return new Vector3(pixel[2], pixel[1], pixel[0]);
    }

    /// <summary>How many samples have reached the device so far.</summary>
    private static int Recorded(RunningProgram program) =>
        File.Exists(program.Recording) ? (int)(new FileInfo(program.Recording).Length / sizeof(float)) : 0;

    /// <summary>
    /// Reads the file while it may still be growing. A missing file gives an empty array, and the
    /// cast drops trailing bytes that do not make up a whole float.
    /// </summary>
    private static float[] Heard(RunningProgram program) =>
        File.Exists(program.Recording)
            ? [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(program.Recording))]
            : [];

    /// <summary>
    /// Max throws on an empty array, so callers need at least one sample.
    /// </summary>
    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>Lays the title out here, without a window, to learn where the program will draw its controls.</summary>
    private static Places FindControls()
    {
        // A random folder name keeps the run away from the saves and settings of whoever runs the
        // tests.
        using var application = new Application(
            new() { DataFolder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()) }
        )
        {
            ScreenSize = new(VirtualDisplay.Width, VirtualDisplay.Height),
        };
        TarnwickGame.Boot(new LaunchOptions());
        for (var frame = 0; frame < 100 && !MainMenu.Exists; frame++)
            application.Step(0.1f);
        var (button, settings) = (MainMenu.Instance.SettingsButton, MainMenu.Instance.SettingsWindow);
        // The window is opened and stepped a little before its layout is read, and its points are
        // taken while it is open.
        settings.Toggle();
        for (var frame = 0; frame < 5; frame++)
            application.Step(0.1f);
        App.Ui.UpdateLayout();

        var hints = settings.InteractMessageToggle;
        // Values a little outside 0 and 1 aim just past the ends of a slider, to get its extreme
        // settings.
        var (musicOff, effectsFull, effectsHalf, effectsOff) = (
            settings.BgmSlider.ScreenPointOf(-0.02f),
            settings.SfxSlider.ScreenPointOf(1.02f),
            settings.SfxSlider.ScreenPointOf(0.5f),
            settings.SfxSlider.ScreenPointOf(-0.02f)
        );
        var hintsSwitch = hints.ToScreen(new(hints.ActualSize.X - 54, hints.ActualSize.Y / 2));

        settings.Toggle();
        MainMenu.Instance.SavedGamesWindow.Toggle();
        var newGame = MainMenu.Instance.SavedGamesWindow.SavedGameUIs[0].NewGameButton;
        for (var frame = 0; frame < 5; frame++)
            application.Step(0.1f);
        App.Ui.UpdateLayout();
        return new Places(
            MainMenu.Instance.PlayButton.ScreenCenter,
            newGame.ToScreen(new(12, newGame.ActualSize.Y / 2)),
            new Vector3(Palette.DeepWater.R, Palette.DeepWater.G, Palette.DeepWater.B) * 255,
            button.ToScreen(new(30, 25)),
            musicOff,
            effectsFull,
            effectsHalf,
            effectsOff,
            hintsSwitch
        );
    }

    /// <summary>
    /// Points are on a screen of VirtualDisplay's size; the colour is scaled to 255, like the
    /// result of ColorAt.
    /// </summary>
    private sealed record Places(
        Vector2 Play,
        Vector2 NewGame,
        Vector3 NewGameColor,
        Vector2 Settings,
        Vector2 MusicOff,
        Vector2 EffectsFull,
        Vector2 EffectsHalf,
        Vector2 EffectsOff,
        Vector2 Hints
    );
}
