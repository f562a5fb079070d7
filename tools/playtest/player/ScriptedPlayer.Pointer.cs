/*
 * Finds things on the screen and clicks, taps or drags them as a player would. Clicks on widgets
 * pass through Reach, which waits and scrolls until the widget can take one, and then go to the
 * pointer, or to a hotkey while the mouse steers the view. Taps on the world skip Reach and check
 * for themselves that the point is on the screen and uncovered. Whatever cannot be done throws a
 * failure that says what was in the way.
 */
namespace Tarnwick.Playtesting;

// Clicks and taps.
public sealed partial class ScriptedPlayer
{
    /// <summary>Clicks the control with this text or name, optionally looking only inside a row or a panel.</summary>
    public ScriptedPlayer Click(string text, Widget? inside = null)
    {
        // Passed on as a function so that Reach can search again every round, and a control that
        // appears later is still found. Inside a panel the last match wins.
        Control? Find() =>
            inside is null
                ? App.Ui.FindControl(text)
                : inside.FindVisible<Control>().LastOrDefault(control => control.Name == text || Reads(control, text));

        return Click(Find, $"\"{text}\"");
    }

    /// <summary>Clicks a widget, scrolling it into view. While the mouse steers the view, presses its hotkey.</summary>
    public ScriptedPlayer Click(Widget widget) => Click(() => widget, $"the {widget.GetType().Name} {widget.Name}");

    public ScriptedPlayer ClickAt(Vector2 screenPoint, float seconds = 0) =>
        Stroke(() => controls.PointerDown(screenPoint), () => controls.PointerUp(screenPoint), seconds);

    /// <summary>Clicks where a point of the world shows on the screen, once the camera has come to rest.</summary>
    public ScriptedPlayer Tap(Vector3 point)
    {
        // While the camera still moves, the point worked out below would be out of date by the
        // time of the click.
        game.Until(() => !App.Camera.IsBlending, Patience);
        // Clamping changes only a point outside the screen: an X of -5 becomes 0 and no longer
        // equals the original.
        if (App.Camera.ToScreen(point) is not { } at || Vector2.Clamp(at, Vector2.Zero, App.ScreenSize) != at)
            throw game.Failure($"The point {point} is not on the screen.");
        if (App.Ui.WidgetAt(at) is { } cover)
            throw game.Failure($"The point {point} is covered by {Describe(cover)}.");
        return ClickAt(at);
    }

    /// <summary>Taps the middle of a thing's collider.</summary>
    public ScriptedPlayer Tap(Component thing) => Tap(ColliderOf(thing).Bounds.Center);

    /// <summary>Drags a slider's knob to a value.</summary>
    public ScriptedPlayer Slide(Slider slider, float value)
    {
        Reach(() => slider, "the slider");
        // The press has to land on the knob where it is now. The frame after it lets the slider
        // take hold before the pointer moves.
        controls.PointerDown(slider.ScreenPointOf(slider.Value));
        game.Step();
        var to = slider.ScreenPointOf(value);
        return Stroke(() => controls.PointerMove(to), () => controls.PointerUp(to));
    }

    private static bool Reads(Widget widget, string text) =>
        widget.FindVisible<Label>().Any(label => label.PlainText == text);

    /// <summary>
    /// Takes at most eight labels, to keep a message about a large panel short.
    /// </summary>
    internal static string Describe(Widget widget) =>
        $"a {widget.GetType().Name} {widget.Name} [{string.Join(" | ", widget.FindVisible<Label>().Take(8).Select(label => label.PlainText))}]";

    private Collider ColliderOf(Component thing) =>
        thing as Collider ?? thing.Owner.FindInTree<Collider>() ?? throw game.Failure($"{thing} has no collider.");

    private ScriptedPlayer Click(Func<Widget?> find, string what)
    {
        var widget = Reach(find, what);
        // Asked only after Reach, as the cursor may be locked or freed during the wait.
        if (!App.Input.CursorLocked)
            return ClickAt(widget.ScreenCenter);
        return widget is Button { Hotkeys: [var key, ..] }
            ? Press(key)
            : throw game.Failure($"Cannot click {what}: the mouse steers the view, and it has no hotkey.");
    }

    /// <summary>Waits and scrolls until a widget is uncovered and has stopped moving.</summary>
    private Widget Reach(Func<Widget?> find, string what)
    {
        // Counted in real time, because game time stands still while a pausing panel shows.
        var giveUpAt = Time.RealNow + Patience;
        while (Time.RealNow < giveUpAt)
        {
            var widget = find();
            // Taken before the frame passes, to compare with the place after it. A panel sliding
            // in at 20 pixels a frame is thus waited for, as a click aimed at its old place could
            // miss.
            var before = widget?.ScreenCenter;
            if (widget is { IsShown: true } && OutOfView(widget) is var (list, pixels))
                controls.Scroll(list, pixels);
            else
                game.Step();
            if (widget is { IsReachable: true } && Vector2.Distance(widget.ScreenCenter, before!.Value) < 1)
                return widget;
        }
        throw game.Failure($"Cannot reach {what}: {WhyOutOfReach(find())}.");
    }

    private static (ScrollView List, float Pixels)? OutOfView(Widget widget)
    {
        // Scrolling helps only if the widget is out of reach and sits in a list that is itself in
        // reach. Otherwise Reach just waits.
        if (widget.IsReachable || widget.FindAbove<ScrollView>() is not { IsReachable: true } list)
            return null;
        // A widget at 900 in a list centred on 500 gives 400, so the content moves up and brings
        // it towards the middle.
        return (list, widget.ScreenCenter.Y - list.ScreenCenter.Y);
    }

    /// <summary>
    /// A widget that was not found counts as not shown, so the later cases can rely on having one.
    /// </summary>
    private static string WhyOutOfReach(Widget? widget) =>
        widget switch
        {
            not { IsShown: true } => "it is not shown. These are: "
                + string.Join(", ", App.Ui.FindVisible<Control>().Select(Describe)),
            _ when App.Ui.WidgetAt(widget.ScreenCenter) is { } cover => $"it lies under {Describe(cover)}",
            _ => $"nothing catches a click at {widget.ScreenCenter}",
        };
}
