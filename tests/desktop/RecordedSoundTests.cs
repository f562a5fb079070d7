using System.Runtime.InteropServices;
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Desktop.Tests;

/// <summary>Works the real program's settings with the mouse and listens to what reaches its audio device.</summary>
public sealed class RecordedSoundTests
{
    private const int SamplesPerSecond = 48000 * 2;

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

        program.WaitUntil(
            () => Latest(4).Chunk(SamplesPerSecond).Count(second => Peak(second) > 0.01f) == 4,
            "the title tune played"
        );
        Assert.InRange(Peak(Heard()), 0.02f, 0.3f);

        // The button turns pale blue under the pointer only once the opening fade has let go of the screen.
        MoveTo(places.Settings);
        program.WaitUntil(() => ColorAt(places.Settings) is { Z: > 245, X: < 240 }, "the title took input");
        ClickAndSee(places.Settings);
        ClickAndSee(places.MusicOff);
        UntilSilent();

        var atFull = PeakOfClick(places.EffectsFull);
        Assert.InRange(atFull, 0.1f, 0.9f);
        Assert.InRange(PeakOfClick(places.EffectsHalf) / atFull, 0.45f, 0.55f);
        ClickAndSee(places.EffectsOff);
        UntilSilent();
        Assert.Equal(0, PeakOfClick(places.Hints), 1e-5f);

        float PeakOfClick(Vector2 place)
        {
            var start = Heard().Length;
            ClickAndSee(place);
            var seen = Heard().Length;
            program.WaitUntil(() => Heard().Length > seen + SamplesPerSecond, "a second was recorded");
            return Peak(Heard()[start..]);
        }

        // The place changes colour when the game has handled the click: a knob has come, or a window.
        void ClickAndSee(Vector2 place)
        {
            var before = ColorAt(place);
            MoveTo(place);
            display.Do("click 1");
            program.WaitUntil(() => Vector3.Distance(ColorAt(place), before) > 30, $"the click at {place} showed");
        }

        void UntilSilent() => program.WaitUntil(() => Peak(Latest(1)) < 1e-5f, "all was silent");

        void MoveTo(Vector2 place) => display.Do($"mousemove {(int)place.X} {(int)place.Y}");

        Vector3 ColorAt(Vector2 place)
        {
            var pixel = display.Capture().AsSpan(4 * ((int)place.Y * VirtualDisplay.Width + (int)place.X));
            return new Vector3(pixel[2], pixel[1], pixel[0]);
        }

        float[] Latest(int seconds) => [.. Heard().TakeLast(seconds * SamplesPerSecond)];

        float[] Heard() =>
            File.Exists(program.Recording)
                ? [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(program.Recording))]
                : [];
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>Lays the title out here, without a window, to learn where the program will draw its controls.</summary>
    private static Places FindControls()
    {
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
        settings.Toggle();
        for (var frame = 0; frame < 5; frame++)
            application.Step(0.1f);
        App.Ui.UpdateLayout();

        var hints = settings.InteractMessageToggle;
        return new Places(
            button.ToScreen(new(30, 25)),
            settings.BgmSlider.ScreenPointOf(-0.02f),
            settings.SfxSlider.ScreenPointOf(1.02f),
            settings.SfxSlider.ScreenPointOf(0.5f),
            settings.SfxSlider.ScreenPointOf(-0.02f),
            hints.ToScreen(new(hints.ActualSize.X - 54, hints.ActualSize.Y / 2))
        );
    }

    private sealed record Places(
        Vector2 Settings,
        Vector2 MusicOff,
        Vector2 EffectsFull,
        Vector2 EffectsHalf,
        Vector2 EffectsOff,
        Vector2 Hints
    );
}
