namespace Orvalle;

/// <summary>Lifts one control above a dimmed screen and points a hand at it. No other control takes clicks or keys.</summary>
public sealed class TutorialCanvasController : Component
{
    private const float FadeSeconds = 0.3f;

    /// <summary>Below this share of the screen's height, there is no room for a hand under the control.</summary>
    private const float LowestForDefaultPointer = 0.7f;

    /// <summary>A taller control is one of the computer's apps, whose name stands under it.</summary>
    private const float TileHeight = 100;

    private Tween? dimmerFade;

    public required Widget Dimmer { get; init; }
    public required Spotlight Spotlight { get; init; }

    /// <summary>Anchored at the top left, and laid exactly over the lifted control.</summary>
    public required Widget Frame { get; init; }

    /// <summary>The hands in the frame: one taps from below, the other from above.</summary>
    public required Widget DefaultPointer { get; init; }
    public required Widget TopDownPointer { get; init; }

    /// <summary>Dresses the overlay for a control, such as with its key; null when it is put back.</summary>
    public required Action<Button?> OnLifted { get; init; }

    public Button? Lifted { get; private set; }

    /// <summary>The screen stays dimmed from one control to the next, so that nothing slips through in between.</summary>
    public void ActivateClickTutorialCanvas(Button control)
    {
        if (Lifted is null)
        {
            (Dimmer.Visible, Dimmer.Alpha) = (true, 0);
            dimmerFade = Dimmer.FadeTo(1, FadeSeconds);
        }
        Spotlight.Target = Lifted = control;
        OnLifted(control);
    }

    public void ResetTutorialCanvas()
    {
        dimmerFade?.Kill();
        Spotlight.Target = Lifted = null;
        Dimmer.Visible = Frame.Visible = false;
        OnLifted(null);
    }

    protected override void OnCreate() => ResetTutorialCanvas();

    protected override void OnLateFrame()
    {
        Frame.Visible = Lifted is { IsShown: true };
        if (Lifted is not { IsShown: true } control)
            return;
        var center = control.ScreenCenter / App.Ui.PixelsPerUnit;
        (Frame.Position, Frame.Size) = (center - control.ActualSize / 2, control.ActualSize);
        TopDownPointer.Visible =
            center.Y > App.Ui.Size.Y * LowestForDefaultPointer || control.ActualSize.Y > TileHeight;
        DefaultPointer.Visible = !TopDownPointer.Visible;
    }
}
