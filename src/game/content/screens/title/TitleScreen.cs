/*
 * Builds the title menu on the HUD layer and wires it to its windows. Build adds the veil, then
 * the surf, then the menu column and the version label, so the backdrop comes before the buttons
 * in the layer. It then makes the settings and saved games windows under one owner object and
 * passes them, with the buttons, to a MainMenu component. The motion comes from Repeat, whose pose
 * callbacks set a widget's position or rotation from a turn that runs from 0 to 1.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The logo and the main menu, with surf lapping along the bottom of the screen.</summary>
public static class TitleScreen
{
    private const float LogoScale = 0.92f;
    private const float ButtonWidth = 300;

    public static void Build(SceneObject scene)
    {
        var owner = scene.AddChild("Interface");
        AddVeil();
        AddSurf();

        var play = Kit.PrimaryButton("Play", Icons.Play).Sized(ButtonWidth, 76);
        (play.Caption.FontSize, play.Icon.Size, play.Radius, play.Lip) = (34, new Vector2(32), Theme.CardRadius, 6);
        var settings = Kit.Button("Settings", Palette.White, Palette.Navy, Icons.Gear).Sized(ButtonWidth, 54);
        var quit = Kit.Button("Quit", Palette.White, Palette.Navy, Icons.Power).Sized(ButtonWidth, 54);
        play.Shadow = settings.Shadow = quit.Shadow = 12;
        UiLayer.Hud.Add(Kit.Column(14, BobbingLogo(), play, settings, quit).At(Anchor.Left, 28, -48));

        var version = typeof(TitleScreen).Assembly.GetName().Version!.ToString(3);
        UiLayer.Hud.Add(
            Kit.Bold($"Version {version}", 14, Palette.White.WithAlpha(0.85f)).At(Anchor.BottomRight, -Theme.Margin, -8)
        );

        var settingsWindow = MenuScreens.Settings(owner);
        settingsWindow.CloseButton.Hotkeys = [Key.Escape];
        owner.Add(
            new MainMenu
            {
                SavedGamesWindow = SaveSlotScreen.Build(owner),
                SettingsWindow = settingsWindow,
                ScreenFader = MenuScreens.Fader(owner),
                PlayButton = play,
                SettingsButton = settings,
                QuitButton = quit,
            }
        );
    }

    private static Widget BobbingLogo()
    {
        // The offsets carry LogoScale as well as the size, so the sun keeps its place against the
        // wordmark when the scale changes.
        var sun = Kit.Picture(TitleArt.Sun, 200 * LogoScale)
            .FloatingAt(Anchor.TopLeft, 404 * LogoScale, 16 * LogoScale);
        var logo = new Widget
        {
            Children =
            {
                sun,
                new Image { Sprite = Logo.Wordmark, Size = Logo.Wordmark.Size * LogoScale },
            },
        };
        Repeat(sun, 60, turn => sun.Rotation = turn * 360);
        // A whole sine wave starts and ends at 0, so the loop restarts without a jump.
        Repeat(logo, 4.5f, turn => logo.Position = new Vector2(0, 4 * MathF.Sin(turn * MathF.Tau)));
        return logo;
    }

    /// <summary>Calms the park behind the menu. A panel shades from top to bottom, so this one lies on its side.</summary>
    private static void AddVeil()
    {
        const float Reach = 720;
        const float Length = 2400;
        // The turn makes the 2400 by 720 panel 720 wide and 2400 tall. Its offset of (720 - 2400)
        // / 2 = -840 puts its middle at 360, so once turned it spans 0 to 720 from the left edge.
        var veil = new Panel
        {
            Size = new Vector2(Length, Reach),
            Rotation = -90,
            Color = Palette.DeepWater.WithAlpha(0.85f),
            BottomColor = Palette.Water.WithAlpha(0),
        };
        UiLayer.Hud.Add(veil.FloatingAt(Anchor.Left, (Reach - Length) / 2).Untouchable());
    }

    private static void AddSurf()
    {
        var far = AddWaves(TitleArt.FarSurf);
        var ring = UiLayer.Hud.Add(Kit.Picture(TitleArt.LifeRing, 104).At(Anchor.BottomRight));
        var near = AddWaves(TitleArt.NearSurf);
        // The layers drift in opposite directions, and each moves exactly one wave length per
        // loop, so the restart lands on the same picture.
        Repeat(far, 11, turn => far.Position = new Vector2((turn - 1) * TitleArt.WaveLength, -10));
        Repeat(near, 7, turn => near.Position = new Vector2(-turn * TitleArt.WaveLength, 10));
        Repeat(
            ring,
            7,
            turn =>
            {
                // Tilt is a quarter turn ahead of rise: at turn 0 the ring leans 10 degrees at mid
                // height, and at 0.25 it is upright at the end of its 7 unit swing.
                var (rise, tilt) = MathF.SinCos(turn * MathF.Tau);
                (ring.Position, ring.Rotation) = (new Vector2(-170, -30 + 7 * rise), 10 * tilt);
            }
        );
    }

    private static Image AddWaves(Sprite waves) =>
        UiLayer.Hud.Add(new Image { Sprite = waves, Size = waves.Size }.FloatingAt(Anchor.BottomLeft));

    /// <summary>Runs from 0 to 1 over and over.</summary>
    private static void Repeat(Widget target, float seconds, Action<float> pose) =>
        Tween.Value(target, 0, 1, seconds, pose).Eased(Ease.Linear).Looped().InRealTime();
}
