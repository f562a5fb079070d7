/*
 * Builds the ticket, change and card panels of a counter and hands their widgets to the components
 * that run them. Each builder makes its buttons and labels, lets Drawer stack them on a card
 * parked below the window's bottom edge, then passes the same widgets to a component through
 * hud.Add. Drawer itself adds the panel to UiLayer.Panels, so the component only receives a
 * reference to it. HudScreen.Build calls the three builders and keeps the returned components in
 * UIManager.
 */
using static Quelbrook.Tarnwick.TicketTerminal;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The panels that slide up beside a counter's monitor, and the tag that says what to click.</summary>
public static class CounterScreens
{
    private const float Width = 312;
    private const float HiddenBelow = 560;
    private const float Gap = 8;

    private static readonly Key[] EnterKeys = [Key.Enter, Key.KeypadEnter];

    public static TicketTerminal Tickets(HudLayout hud)
    {
        var hours = Kit.Title("", 34).Wide(26).Centered().OneLine();
        // The lambda states Button as its return type, so the dictionary's values are plain
        // Buttons. The padding leaves room only for the lip at the bottom, which keeps the caption
        // off it.
        var ages = new[] { AgeCategory.Teen, AgeCategory.Adult, AgeCategory.Senior }.ToDictionary(
            age => age,
            Button (age) =>
                Silent(Kit.SecondaryButton($"{age}")).Wide(88).With(b => b.Padding = new Insets(0, 0, 0, b.Lip))
        );
        var panel = Drawer(
            "Ticket",
            Icons.Ticket,
            Caption("Duration"),
            Kit.Row(
                Gap,
                Silent(Kit.IconButton("Shorter", Icons.Minus, 56)).As(out var minus),
                Kit.CenteredRow(6, hours, Kit.Bold("hours", 19, Theme.Muted)).Growing(),
                Silent(Kit.IconButton("Longer", Icons.Plus, 56)).As(out var plus)
            ),
            Caption("Age"),
            Kit.Row(Gap, [.. ages.Values]),
            Kit.Switch("Slide Pass").As(out var slidePass),
            Silent(ConfirmButton(hud)).As(out var confirm)
        );
        // ShowChosen recolours face and caption together. Its cast holds only while the age
        // buttons are CaptionButtons; with another kind of button it would throw as soon as it is
        // called.
        return hud.Add(
            new TicketTerminal
            {
                Panel = panel,
                MinusButton = minus,
                PlusButton = plus,
                TimeDisplay = hours,
                AgeButtons = ages,
                ShowChosen = (button, isChosen) =>
                    (button.Color, ((CaptionButton)button).Caption.Color) = isChosen
                        ? (Palette.DeepWater, Palette.White)
                        : (Theme.Well, Palette.Navy),
                SlidePassToggle = slidePass,
                ConfirmButton = confirm,
            }
        );
    }

    public static CashRegister Register(HudLayout hud)
    {
        var money = CashOffer.Denominations.ToDictionary(cents => cents, MoneyButton);
        // Splits one dictionary into two columns. A piece either is a note or is not, so it lands
        // in exactly one of them.
        Widget Compartments(bool notes) =>
            Kit.Column(4, [.. money.Where(piece => MoneyArt.IsNote(piece.Key) == notes).Select(piece => piece.Value)]);
        var tray = Kit.NavyPanel(
            Kit.Row(Gap, Compartments(notes: true).Growing(), Compartments(notes: false).Wide(96))
        );
        var panel = Drawer(
            "Give change",
            Icons.Cash,
            tray.Padded(Gap, Gap),
            Kit.Row(
                Gap,
                Kit.SecondaryButton("Undo", Icons.Back).Growing().As(out var undo),
                Kit.SecondaryButton("Clear", Icons.Trash).Growing().As(out var clear)
            ),
            ConfirmButton(hud).As(out var confirm)
        );
        return hud.Add(
            new CashRegister
            {
                Panel = panel,
                MoneyButtons = money,
                UndoButton = undo,
                ClearButton = clear,
                ConfirmButton = confirm,
            }
        );
    }

    public static PaymentTerminal CardTerminal(HudLayout hud)
    {
        // The labels run row by row through a grid of three columns, so twelve of them fill four
        // rows. They double as dictionary keys and must differ, or ToDictionary throws.
        string[] layout = ["1", "2", "3", "4", "5", "6", "7", "8", "9", ".", "0", PaymentTerminal.BackKey];
        var keys = layout.ToDictionary(key => key, KeypadButton);
        var display = Kit.Title("", 34, Theme.Text.Ink(Color.Green)).RightAligned().OneLine().Sized(0, 44);
        var confirm = Silent(ConfirmButton(hud));
        var panel = Drawer(
            "Enter the total",
            Icons.Card,
            Kit.NavyPanel(display).Padded(16, 8),
            new Widget { Layout = Layout.Grid(3, Gap), Children = { keys.Values.ToArray<Widget>() } },
            confirm
        );
        return hud.Add(
            new PaymentTerminal
            {
                Panel = panel,
                Keys = keys,
                DisplayText = display,
                ConfirmButton = confirm,
            }
        );
    }

    /// <summary>
    /// The controls decide between a check mark and a key cap, but the hotkeys are the same for
    /// both. With runs last, so EnterKeys replaces any hotkey that PrimaryButton set.
    /// </summary>
    private static CaptionButton ConfirmButton(HudLayout hud) =>
        Kit.PrimaryButton("Confirm", hud.IsTouch ? Icons.Check : null, hud.IsTouch ? Key.None : Key.Enter)
            .With(button => button.Hotkeys = EnterKeys);

    private static Widget Drawer(string title, Sprite icon, params Widget[] content)
    {
        var card = Kit.Card([
            Kit.Row(10, Kit.Badge(icon, Palette.DeepWater), Kit.Title(title, 24).OneLine()),
            .. content,
        ]);
        (card.Width, card.Padding, card.Layout) = (Width, 16, Layout.Column(10));
        var drawer = new Widget
        {
            Name = title,
            Padding = Theme.Margin,
            Children = { card },
        };
        // Positive y points down. A drawer is out of sight only while its height, margins
        // included, is at most HiddenBelow: one that is 500 high has its top 60 below the window's
        // edge.
        return UiLayer.Panels.Add(drawer.At(Anchor.BottomRight, 0, HiddenBelow));
    }

    private static Label Caption(string text) => Kit.Bold(text, 16, Theme.Muted);

    /// <summary>The panel's rule plays this button's sound, when the press does something.</summary>
    private static T Silent<T>(T button)
        where T : Button => button.With(b => b.Feedback = null);

    private static Button MoneyButton(int cents)
    {
        const float Height = 58;
        var isNote = MoneyArt.IsNote(cents);
        // A note is drawn 104 by 52, and a coin as a square of 52 times its SizeOf factor.
        var size = isNote ? new Vector2(2, 1) * (Height - 6) : new Vector2((Height - 6) * MoneyArt.SizeOf(cents));
        // Whole division names a note of 500 cents "$5", so cents beyond full dollars would drop
        // out of a note's name.
        return new Button
        {
            Name = isNote ? $"${cents / 100}" : $"{cents}¢",
            Color = Palette.Navy.Lighter(0.12f),
            Radius = 10,
            Height = Height,
            Children =
            {
                new Image { Sprite = MoneyArt.Pieces[cents], Size = size },
            },
        };
    }

    private static Button KeypadButton(string key)
    {
        var isBack = key == PaymentTerminal.BackKey;
        Widget face = isBack ? Kit.Icon(Icons.Backspace, 28) : Kit.Title(key, 26).OneLine();
        var button = Silent(
            Kit.Dress(new Button { Name = key, Children = { face } }, isBack ? Palette.Sun : Theme.Well)
        );
        // Back is tested first, then the point; what is left must be one digit. "7" gives '7' -
        // '0' = 7, so Digit0 + 7 and Keypad0 + 7, which relies on Key listing the digits in
        // sequence. A new label such as "," would give -4 and bind unrelated keys, so it needs a
        // case of its own.
        button.Hotkeys =
            isBack ? [Key.Backspace]
            : key == "." ? [Key.Period, Key.KeypadPeriod]
            : [Key.Digit0 + (key[0] - '0'), Key.Keypad0 + (key[0] - '0')];
        return button;
    }
}
