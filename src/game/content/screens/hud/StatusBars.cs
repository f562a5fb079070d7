/*
 * Fills the two top corners: clock, visitors and litter on the left, bill warning, level and money
 * on the right. Each builder makes the labels and meters, registers the component that updates
 * them through hud.Add, and returns only the bars, which Build places in the rows. Running a
 * builder twice would thus register its component twice.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The bars along the top of the screen.</summary>
public static class StatusBars
{
    private const float Height = 56;

    public static void Build(HudLayout hud)
    {
        hud.StatusLeft.Children.Add([Clock(hud), Visitors(hud), Dirtiness(hud)]);
        // The order runs from left to right, with the warning ahead of the level and money bars.
        hud.StatusRight.Children.Add([BillWarning(hud), .. LevelAndMoney(hud)]);
    }

    /// <summary>
    /// Height and padding are set last, so they win over those of NavyBar. Clicks pass through the
    /// bars.
    /// </summary>
    private static Panel Bar(params Widget[] children) =>
        Kit.NavyBar(children).Untouchable().With(bar => (bar.Height, bar.Padding) = (Height, new Insets(8, 0, 14, 0)));

    /// <summary>A tile for a word over a number, where the word is the smaller.</summary>
    private static Panel Tile(Color color, out Label text)
    {
        text = Kit.Title("", 17).Centered().OneLine().At(Anchor.Fill).With(label => label.LineHeight = 1);
        return new Panel
        {
            Color = color,
            Radius = 11,
            Size = new Vector2(46, 42),
            Padding = 3,
            Children = { text },
        };
    }

    private static Panel Clock(HudLayout hud)
    {
        var time = Kit.Title("", 24, Color.White).Wide(108).Centered().OneLine();
        var bar = Bar(Tile(Palette.Sun, out var date), time);
        hud.Add(new DayTimeDisplay { TimeText = time, DateText = date });
        return bar;
    }

    private static Panel Visitors(HudLayout hud)
    {
        // The minimum width keeps the bar steady for short numbers, while a longer one can still
        // widen it.
        var text = Kit.Title("", 24, Color.White).Centered().With(label => label.MinWidth = 46);
        hud.Add(new NumberOfVisitorsUI { VisitorsText = text });
        return Bar(Kit.Badge(Icons.People, Palette.Water, 38, Palette.Navy), text);
    }

    private static Panel Dirtiness(HudLayout hud)
    {
        var meter = Kit.Column(
            3,
            Kit.Bold("Litter", 14, Theme.MutedOnNavy),
            Kit.ProgressBar(out var fill, Palette.Lawn)
        );
        hud.Add(new DirtinessUI { DirtinessFill = fill, DirtinessGradient = DirtColor });
        return Bar(Kit.Badge(Icons.Broom, Palette.Paving, 38, Palette.Navy), meter.Wide(80));
    }

    /// <summary>
    /// Expects an amount from 0 to 1 and blends in two halves: 0.25 is halfway from Lawn to Sun,
    /// 0.75 halfway from Sun to Coral. At 0.5 the second branch starts at exactly Sun, so the
    /// colour does not jump.
    /// </summary>
    private static Color DirtColor(float amount) =>
        amount < 0.5f
            ? Color.Lerp(Palette.Lawn, Palette.Sun, amount * 2)
            : Color.Lerp(Palette.Sun, Palette.Coral, amount * 2 - 1);

    private static Panel BillWarning(HudLayout hud)
    {
        var icon = Kit.Icon(Icons.Warning, 34);
        // Padded replaces the insets that Bar has just set, and the bar stays hidden until the
        // bills call for it.
        var bar = Bar(icon, Kit.Bold("Bills due", 16, Color.White)).Padded(12, 0).Hidden();
        hud.Add(
            new BillNotification
            {
                View = bar,
                WarningImage = icon,
                DueSoonColor = Theme.Text.Ink(Color.Yellow),
                GracePeriodColor = Theme.Text.Ink(Color.Red),
            }
        );
        return bar;
    }

    private static Widget[] LevelAndMoney(HudLayout hud)
    {
        var experience = Kit.Bold("", 14, Theme.MutedOnNavy).OneLine();
        var money = Kit.Title("", 26, Color.White).RightAligned().With(label => label.MinWidth = 104);
        // The bars must be built before the component, because level and fill are out values of
        // this expression.
        Widget[] bars =
        [
            Bar(
                Tile(Palette.Sky, out var level),
                Kit.Column(3, experience, Kit.ProgressBar(out var fill, Palette.Sky)).Wide(104)
            ),
            Bar(Kit.Badge(Icons.Dollar, Palette.Sun, 38, Palette.Navy), money),
        ];
        hud.Add(
            new StatsDisplay
            {
                MoneyDisplay = money,
                LevelDisplay = level,
                LevelXpDisplay = experience,
                LevelFill = fill,
            }
        );
        return bars;
    }
}
