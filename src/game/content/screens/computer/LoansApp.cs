/*
 * Lays out the loans page: a row of offer cards that takes the free width, beside a navy panel 230
 * wide about the loans already taken. Build gives the empty row to a LoanPage along with Offer,
 * which makes one blank card per call and returns the parts to fill in.
 */
using static Quelbrook.Tarnwick.Content.TabletParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The computer's bank: the loans on offer, beside those being repaid.</summary>
internal static class LoansApp
{
    private const float TermsLineHeight = 2.2f;

    public static void Build(HudLayout hud, TabletApp app)
    {
        var offers = new Widget { Layout = Layout.Row(Theme.Gap, Align.Stretch), Grow = 1 };
        var taken = Kit.NavyPanel(
            Kit.Title("Your loans", 24, Palette.Sun),
            Kit.Text("", 16, Palette.White).As(out var info)
        );
        app.AddPage(
                new Widget
                {
                    Layout = Layout.Row(Theme.Gap, Align.Stretch),
                    Grow = 1,
                    Children = { offers, taken.Wide(230).Padded(16, 20) },
                }
            )
            .Padded(16, 16);
        hud.Add(
            new LoanPage
            {
                Rows = offers,
                CreateListing = Offer,
                LoanInfoText = info,
            }
        );
    }

    private static LoanListing Offer()
    {
        var terms = Kit.Bold("", 16).RightAligned();
        // One label holds all five captions, so the terms need five lines in this same order, or
        // figures end up beside the wrong caption.
        var captions = Kit.Text("Interest\nPayments\nEach\nIn all\nLate fee", 16, Theme.Muted);
        // The text size of 16 and the line height have to match in both labels for the lines to
        // pair up.
        terms.LineHeight = captions.LineHeight = TermsLineHeight;
        var card = Kit.Card(
            Kit.Title("", 22).Centered().OneLine().As(out var name),
            Kit.Title("", 48, Theme.Good).Centered().OneLine().As(out var principal),
            Kit.Divider(),
            Kit.Row(0, captions, terms.Growing()),
            Kit.Spacer(),
            Kit.PrimaryButton("Take Loan", Icons.Video).As(out var take)
        );
        (card.Shadow, card.Radius) = (0, Theme.PanelRadius);
        // The card's radius is set before this because AddLocker copies it for the cover.
        return new LoanListing
        {
            View = card.Growing(),
            NameText = name,
            PrincipalText = principal,
            InfoText = terms,
            TakeButton = take,
            Locker = AddLocker(card, Anchor.Bottom),
        };
    }
}
