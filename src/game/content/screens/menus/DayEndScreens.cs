/*
 * Builds the widgets for the end of a day and hands them to the components that run them,
 * SkipDialog and SummaryScreen. Each method first makes the parts that are needed twice, once in
 * the widget tree and once as a property of the component. It then adds the view to the interface
 * and the component to the HUD, and returns the component.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The offer of a new day, and the summary of the old one.</summary>
public static class DayEndScreens
{
    /// <summary>
    /// Sets both the bar's height and its slide offset, -76 - 16 = -92, so the two stay matched
    /// when it changes.
    /// </summary>
    private const float DialogHeight = 76;
    private const float LineSize = 21;
    /// <summary>
    /// The height of each caption row. Divided by LineSize it is also the line height of the
    /// figures, 42 / 21 = 2, which keeps both columns level.
    /// </summary>
    private const float LineSpacing = 42;

    public static SkipDialog SkipDialog(HudLayout hud)
    {
        var start = Kit.PrimaryButton("Start New Day", key: Tarnwick.SkipDialog.SkipKey);
        var words = Kit.Column(
            0,
            Kit.Title("The park is closed", 20, Palette.White).OneLine(),
            Kit.Text("Open up when you are ready.", 15, Theme.MutedOnNavy).OneLine()
        );
        var view = Kit.NavyBar(Kit.Icon(Icons.Sun, 36, Palette.Sun), words.Padded(4, 0), start)
            .Padded(16, 0)
            .Sized(0, DialogHeight)
            .Hidden();
        // The toggle is a child of the bar, so it moves with it, but floats outside its row. At
        // -48 and 44 high it leaves a gap of 4 above the bar.
        var toggle = view.Add(Kit.IconButton("Fold away", Icons.ChevronDown, 44).FloatingAt(Anchor.Top, 0, -48));
        return hud.Add(
            new SkipDialog
            {
                View = hud.Bottom.Add(view),
                SkipButton = start,
                KeyIcon = start.KeyCap,
                PanelToggle = hud.Add(
                    new PanelToggle
                    {
                        View = toggle,
                        Panel = view,
                        SlideOffset = new Vector2(0, -DialogHeight - Theme.Margin),
                        ToggleImage = (Image)toggle.Children[0],
                        VisibleIcon = Icons.ChevronDown,
                        HiddenIcon = Icons.Sun,
                    }
                ),
            }
        );
    }

    public static SummaryScreen Summary(HudLayout hud)
    {
        var title = Kit.Title("", 34);
        // One label stands beside all the captions, so the lines of its text must match them in
        // number and order.
        var values = Kit.Bold("", LineSize, Color.White)
            .OneLine()
            .RightAligned()
            .With(label => label.LineHeight = LineSpacing / LineSize);
        var captions = Kit.Column(
            0,
            Caption("Visitors", Icons.People),
            Caption("Opening balance", Icons.Bank),
            Caption("Revenue", Icons.Ticket),
            Caption("Spending", Icons.Cart),
            Caption("Balance", Icons.Cash, isTotal: true)
        );
        var window = new Window(
            540,
            Window.PopupDim,
            Postcard.Evening(title, height: 116),
            Kit.NavyBar(captions, values.Growing()).Padded(22, 10).With(ledger => ledger.Color = Palette.Navy),
            Kit.Row(
                Theme.Gap,
                Kit.Button("Double Revenue", Palette.Sun, Palette.Navy, Icons.Video).Growing().As(out var doubling),
                Kit.PrimaryButton("Continue", Icons.Play).Growing().As(out var goOn)
            )
        );
        return hud.Add(
            new SummaryScreen
            {
                View = UiLayer.Windows.Add(window),
                TitleText = title,
                ValuesText = values,
                ContinueButton = goOn,
                DoubleProfitButton = doubling,
            }
        );
    }

    /// <summary>
    /// The fixed height keeps the total's larger type from making its row taller than the others.
    /// </summary>
    private static Widget Caption(string text, Sprite icon, bool isTotal = false) =>
        Kit.Row(
                Theme.Gap,
                Kit.Icon(icon, 24, isTotal ? Palette.Sun : Palette.Sky),
                isTotal ? Kit.Bold(text, LineSize, Palette.White) : Kit.Text(text, 19, Theme.MutedOnNavy)
            )
            .Sized(0, LineSpacing);
}
