/*
 * Builds the alarm for a drowning visitor, the window that explains the life ring and the window
 * shown when help came too late. Each builder adds its view to a layer or region, then gives it to
 * a component on the interface's object along with any buttons that component must answer. No
 * click is handled here.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The drowning alarm and its two popups.</summary>
public static class DrowningScreens
{
    private const float Width = 560;

    public static DrowningMonitor Alarm(HudLayout hud)
    {
        var alarm = Kit.Chip(
                Theme.Bad,
                Kit.Icon(Icons.LifeRing, 30, Palette.White),
                Kit.Title("Throw a life ring!", 20, Palette.White).OneLine()
            )
            .Padded(16, 7);
        (alarm.BorderColor, alarm.BorderWidth, alarm.Shadow) = (Palette.White, 3, 10);
        // The chip is hidden before it joins Notices, so nothing shows until its view is made
        // visible.
        return hud.Add(new DrowningMonitor { View = hud.Notices.Add(alarm.Hidden()) });
    }

    public static DrownedPopup Drowned(HudLayout hud)
    {
        var window = new Window(
            Width,
            Window.PopupDim,
            Postcard.Evening(Kit.Title("Too late for the ring!", 32), height: 104),
            Kit.Text(
                "A visitor has gone under. Close the park for the rest of the day, or watch a short video "
                    + "to get everyone out of trouble and stay open.",
                19
            ),
            Kit.Row(
                Theme.Gap,
                Kit.SecondaryButton("Close Park", Icons.Lock).Growing().As(out var close),
                Kit.PrimaryButton("Save Visitors", Icons.Video).Growing().As(out var save)
            )
        );
        // The two buttons were captured while the window's content was built, so these are the
        // very buttons on screen.
        return hud.Add(
            new DrownedPopup
            {
                View = UiLayer.Windows.Add(window),
                CloseParkButton = close,
                SaveCustomersButton = save,
            }
        );
    }

    public static DrowningTutorialPopup Tutorial(HudLayout hud)
    {
        // The wording follows ActionControls: the key must match the one listed there for Throw,
        // and the touch button's caption is the action's name. Change them together.
        var throwing = hud.IsTouch ? "tap Throw" : "press <b>G</b> to throw";
        var window = new Window(
            Width,
            Window.PopupDim,
            Postcard.Banner(Kit.Title("A swimmer needs help!", 32), height: 104),
            Step(Icons.LifeRing, Palette.Coral, "Take a <b>life ring</b> from a post beside the lawn."),
            Step(Icons.Throw, Palette.DeepWater, $"Get close, aim at the swimmer and {throwing}."),
            Step(Icons.Clock, Theme.Good, "Be quick, or the park must close for the day."),
            Kit.PrimaryButton("Continue", Icons.Play).As(out var goOn)
        );
        return hud.Add(new DrowningTutorialPopup { View = UiLayer.Windows.Add(window), ContinueButton = goOn });
    }

    /// <summary>
    /// Growing gives the text the width left beside the badge.
    /// </summary>
    private static Panel Step(Sprite icon, Color color, string text) =>
        Kit.Well(Kit.Badge(icon, color, 42), Kit.Text(text, 18).Growing());
}
