/*
 * Puts the park's interface together in one pass. Build creates the HudLayout first, because the
 * other builders add their widgets to its regions and their components to its owner. The status
 * bars and mission panel stand alone, while the remaining pieces are collected in the UIManager,
 * through which other code can reach them.
 */
using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>Builds the park's whole interface around its <see cref="UIManager"/>.</summary>
public static class HudScreen
{
    private static readonly Sprite HoldRing = new(24, 24, DrawHoldRing);

    public static HudLayout Build(SceneObject scene, LaunchOptions options)
    {
        // The control mode is read once, here. IsTouch has no setter, so a later change of mode
        // does not reach controls already built.
        var hud = new HudLayout(scene.AddChild("Interface"), GameConfig.Instance.ControlMode == ControlMode.Mobile);

        StatusBars.Build(hud);
        MissionPanel.Build(hud);
        // The initializer runs from top to bottom, and regions stack what they are given, so
        // moving a line can move a widget: Computer comes before Overview among the shortcuts.
        // DeliveryTimerPanel must also precede DeliveryTimerText, which uses its out value. The
        // Overview click looks up UIManager.Instance only when pressed, as the manager is still
        // being built at this point.
        hud.Add(
            new UIManager
            {
                IsMobileControl = hud.IsTouch,
                VirtualKeyboard = NameKeyboardScreen.Build(hud),
                Crosshair = UiLayer.Hud.Add(Crosshair()),
                HoldProgressImage = UiLayer.Hud.Add(
                    Kit.Icon(HoldRing, 64, Palette.Sun).With(ring => ring.FillMode = FillMode.Radial)
                ),
                DeliveryTimerPanel = hud.Right.Add(DeliveryTimer(out var deliveryText)),
                DeliveryTimerText = deliveryText,
                ActionUIs = ActionControls.Build(hud),
                BoxInfo = BoxInfoPanel.Build(hud),
                PriceCustomizer = ShelfEditorScreens.Price(hud),
                LabelCustomizer = ShelfEditorScreens.Label(hud),
                InteractButton = TouchControls.InteractButton(hud),
                TouchPads = TouchControls.BuildPads(hud),
                Message = NoticeScreens.Toast(hud),
                InteractMessage = NoticeScreens.FocusPrompt(hud),
                ChatBubbleTemplate = NoticeScreens.ChatBubble,
                TabletButton = hud.Add(new PCButton { Button = hud.AddShortcut("Computer", Icons.Tablet, Key.Tab) }),
                BuildingModeButton = hud.AddShortcut("Overview", Icons.Map, Key.B)
                    .With(button => button.OnClick += () => UIManager.Instance.OpenBuildingModeButton()),
                PCMonitor = ComputerScreen.Build(hud),
                TicketTerminal = CounterScreens.Tickets(hud),
                CashRegister = CounterScreens.Register(hud),
                PaymentTerminal = CounterScreens.CardTerminal(hud),
                DrowningMonitor = DrowningScreens.Alarm(hud),
                DrowningTutorialPopup = DrowningScreens.Tutorial(hud),
                DrownedPopup = DrowningScreens.Drowned(hud),
                SkipDialog = DayEndScreens.SkipDialog(hud),
                SummaryScreen = DayEndScreens.Summary(hud),
                RateUsManager = RatingScreen.Build(hud),
                PauseMenu = MenuScreens.Pause(hud),
            }
        );

        if (options.Debug)
            NoticeScreens.Console(hud);
        return hud;
    }

    private static Widget Crosshair() =>
        new Panel
        {
            Size = new Vector2(9),
            Radius = Panel.Round,
            BorderWidth = 1.5f,
            BorderColor = Palette.Navy.WithAlpha(0.7f),
        }.Untouchable();

    /// <summary>
    /// The assignment inside the argument list puts the same label in the bar and in the out
    /// parameter.
    /// </summary>
    private static Widget DeliveryTimer(out Label text) =>
        Kit.NavyBar(Kit.Icon(Icons.Truck, 30, Palette.Sun), text = Kit.Bold("", 16, Palette.White).Wide(112).OneLine())
            .Untouchable();

    /// <summary>
    /// The dark stroke goes first and is wider, 4 against 2.8, so 0.6 of it shows on either side of
    /// the white one. White takes the icon's tint.
    /// </summary>
    private static void DrawHoldRing(SKCanvas canvas)
    {
        PathArt.Stroke(canvas, PathArt.Disc(12, 12, 9.5f), Color.Black.WithAlpha(0.45f), 4);
        PathArt.Stroke(canvas, PathArt.Disc(12, 12, 9.5f), Color.White, 2.8f);
    }
}
