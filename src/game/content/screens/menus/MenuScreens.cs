/*
 * Builds the fader, the settings and the pause menu, and connects their widgets to the components
 * that run them. Pause is the largest: it also calls Settings and Fader for the HUD's owner and
 * keeps the results in the PauseMenu. A scene that calls Pause should therefore not call the other
 * two for itself, or it would have two of each.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The fader and the settings, which both scenes have, and the park's pause menu.</summary>
public static class MenuScreens
{
    /// <summary>
    /// The panel lies in front of the menus, so a fade covers them too; only the console is drawn
    /// over it.
    /// </summary>
    public static ScreenFader Fader(SceneObject owner) =>
        owner.Add(
            new ScreenFader { Image = UiLayer.Fader.Add(new Panel { Anchor = Anchor.Fill, Color = Color.Black }) }
        );

    public static SettingsWindow Settings(SceneObject owner)
    {
        var window = new Window(
            520,
            Window.MenuDim,
            Window.Header("Settings", out var close),
            VolumeRow("Music", Icons.Music, Palette.Water, out var music),
            VolumeRow("Effects", Icons.Speaker, Palette.Coral, out var effects),
            Kit.Switch("Show interaction hints").Padded(14, 14).As(out var hints)
        );
        return owner.Add(
            new SettingsWindow
            {
                View = UiLayer.Menus.Add(window),
                CloseButton = close,
                BgmSlider = music,
                SfxSlider = effects,
                InteractMessageToggle = hints,
            }
        );
    }

    public static PauseMenu Pause(HudLayout hud)
    {
        // Made ahead of the window because it goes both into the card and to
        // PauseMenu.SaveMessage.
        var saved = Kit.Chip(
            Theme.Good,
            Kit.Icon(Icons.Check, 20, Palette.White),
            Kit.Bold("Game saved!", 19, Palette.White)
        );
        var window = new Window(
            380,
            Window.MenuDim,
            Postcard.Banner(Kit.Title("Paused", 38), height: 116),
            Kit.PrimaryButton("Resume", Icons.Play).As(out var resume),
            Kit.SecondaryButton("Save", Icons.Save).As(out var save),
            Kit.SecondaryButton("Settings", Icons.Gear).As(out var settings),
            Kit.SecondaryButton("Main Menu", Icons.Home).As(out var menu),
            Kit.SecondaryButton("Quit", Icons.Power).As(out var quit),
            saved.Padded(18, 8).FloatingAt(Anchor.Bottom, 0, 62),
            Kit.Bold("", 19, Palette.Coral)
                .Centered()
                .Sized(480, 56)
                .FloatingAt(Anchor.Bottom, 0, 72)
                .As(out var failure)
        );
        // The card sits 30 above the middle to make room for the two messages that float beyond
        // its bottom edge.
        return hud.Add(
            new PauseMenu
            {
                View = UiLayer.Menus.Add(window.With(w => w.Main.Position = new Vector2(0, -30))),
                SaveMessage = saved,
                SaveFailureText = failure,
                SettingsWindow = Settings(hud.Owner),
                ScreenFader = Fader(hud.Owner),
                PauseButton = hud.AddShortcut("Pause", Icons.Pause, PauseMenu.PauseKey),
                ResumeButton = resume,
                SaveButton = save,
                SettingsButton = settings,
                MenuButton = menu,
                QuitButton = quit,
            }
        );
    }

    private static Panel VolumeRow(string name, Sprite icon, Color color, out Slider slider)
    {
        // Made before the slider's handler, which captures it. The fixed width of 50 keeps the
        // slider from changing length between "0%" and "100%".
        var percent = Kit.Bold("0%", 17, Theme.Muted).OneLine().RightAligned().Wide(50);
        slider = Kit.Slider(color).Named(name).Growing();
        // A value of 0.35 shows as "35%". This is a plain assignment, so assigning OnChanged again
        // elsewhere would replace it and the percentage would stop following the slider.
        slider.OnChanged = value => percent.Text = $"{value * 100:F0}%";
        return Kit.Well(Kit.Badge(icon, color), Kit.Bold(name).Wide(72), slider, percent).Padded(14, 12);
    }
}
