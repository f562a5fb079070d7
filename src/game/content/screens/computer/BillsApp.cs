/*
 * Builds the bills page: a list with its empty notice, a total and a Pay All button in the
 * toolbar, and a count badge on the app's home screen icon. Build hands these widgets to a
 * BillPage, together with BillRow as the way to make a row. A row's labels start out empty and are
 * returned in a BillUI beside the colours for each status.
 */
using static Quelbrook.Tarnwick.Content.TabletParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The computer's list of bills.</summary>
internal static class BillsApp
{
    private static readonly BillColors StatusColors = new(
        Paid: Color.Hex("#23874A"),
        DueNormal: Theme.Muted,
        DueSoon: Color.Hex("#A87400"),
        Grace: Color.Hex("#DB5A0B"),
        Overdue: Color.Hex("#D02F27")
    );

    public static void Build(HudLayout hud, TabletApp app)
    {
        var list = Kit.List();
        var notice = EmptyNotice(Icons.Bill, "No bills", "New bills arrive when a day begins.");
        app.AddPage(list, notice);

        var count = Kit.Title("", 22, Palette.White);
        // A minimum width instead of a fixed one gives a single digit a 38 by 38 chip and leaves
        // room for longer counts.
        var badge = Kit.Chip(Theme.Bad, count).With(chip => (chip.MinWidth, chip.Height) = (38, 38));
        hud.Add(
            new BillPage
            {
                Rows = list.Content,
                EmptyNotice = notice,
                CreateRow = BillRow,
                OutstandingBillsText = app.Toolbar.Add(Kit.Bold("", 20).OneLine().Growing()),
                PayAllBillsButton = app.Toolbar.Add(Kit.PrimaryButton("Pay All", Icons.Cash).Sized(0, ButtonHeight)),
                Badge = app.Screen.OpenButton.Add(badge.FloatingAt(Anchor.TopRight, 10, -10)),
                BadgeText = count,
            }
        );
    }

    /// <summary>
    /// View has to stay ahead of the text properties, because the out variables they are set from
    /// get their values while the row is built.
    /// </summary>
    private static BillUI BillRow(Bill bill) =>
        new()
        {
            Bill = bill,
            View = ListRow(
                $"{bill.Type} {bill.IssueDay}",
                Emblem(bill.Type),
                Kit.Title("", 22).OneLine().Wide(170).As(out var type),
                Kit.Row(10, Detail("Issued\nDue"), Kit.Bold("", 15).Wide(90).As(out var days)),
                Kit.Column(0, Kit.Bold().As(out var status), Detail().As(out var penalty)).Growing(),
                Kit.Title("", 24).RightAligned().OneLine().Wide(110).As(out var amount),
                RowButton("Pay").Wide(110).As(out var pay)
            ),
            TypeText = type,
            DayText = days,
            StatusText = status,
            PenaltyText = penalty,
            AmountText = amount,
            PayButton = pay,
            Colors = StatusColors,
        };

    private static Panel Emblem(BillType type)
    {
        // A bill type without a case of its own gets the bank icon in green.
        var (icon, color) = type switch
        {
            BillType.Rent => (Icons.Home, Palette.Coral),
            BillType.Electricity => (Icons.Power, Color.Hex("#F5A524")),
            BillType.Salary => (Icons.Person, Palette.DeepWater),
            _ => (Icons.Bank, Theme.Good),
        };
        return Kit.Badge(icon, color, 48);
    }
}
