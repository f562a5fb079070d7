/*
 * Builds the tabs for expansions, licences and staff, each with a list and a page object that gets
 * a method for making rows. Expansion and licence rows are built around their item and share the
 * set of widgets from Offer, while a staff row starts blank. Expansion rows also carry a small
 * map, which tells the areas apart by their place in the sequence.
 */
using SkiaSharp;
using static Quelbrook.Tarnwick.Content.TabletParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The computer's pages for growing the park: expansions, licences and staff.</summary>
internal static class ManageApp
{
    private const float MapSize = 124;
    private const float PortraitSize = 88;

    public static void Build(HudLayout hud, TabletApp app)
    {
        var expansions = Kit.List();
        // The page is made first, as an argument, because the tab needs it to show and hide. As
        // the first tab added, this is the one chosen to begin with.
        app.AddTab("Expansion", Icons.Map, app.AddPage(expansions));
        hud.Add(new ExpansionPage { Rows = expansions.Content, CreateListing = ExpansionRow });

        var licenses = Kit.List();
        var licenseTab = app.AddTab("License", Icons.License, app.AddPage(licenses));
        hud.Add(
            new LicensePage
            {
                Tab = licenseTab,
                Rows = licenses.Content,
                CreateListing = LicenseRow,
            }
        );

        var staff = Kit.List();
        app.AddTab("Staff", Icons.People, app.AddPage(staff));
        hud.Add(new EmployeePage { Rows = staff.Content, CreateListing = StaffRow });
    }

    private static EmployeeListing StaffRow()
    {
        var view = ListRow(
            "",
            Tile(Icons.People, PortraitSize).As(out var tile),
            Kit.Column(
                    0,
                    Kit.Title("", 24).OneLine().As(out var name),
                    Kit.Bold("", 17, Palette.DeepWater).As(out var salary),
                    Detail().As(out var description)
                )
                .Growing(),
            Kit.PrimaryButton("Hire", Icons.Video).Wide(150).As(out var hire)
        );
        // The avatar is the picture that Tile puts in as its child; the cast fails if anything but
        // an Image comes first there. One button serves for both hiring and firing, hence the two
        // face colours.
        return new EmployeeListing
        {
            View = view,
            Avatar = (Image)tile.Children[0],
            TypeLabel = name,
            SalaryLabel = salary,
            Description = description,
            HireButton = hire,
            HireLabel = hire.Caption,
            HireFace = Palette.Coral,
            FireFace = Palette.DeepWater,
            AdsIcon = hire.Icon,
            Locker = AddLocker(view, Anchor.Right),
        };
    }

    private static LicenseListing LicenseRow(License license)
    {
        var widgets = Offer();
        // Six tiles of 52 with five gaps of 4 make 332, the width given to the column below, so
        // change these together. Furniture comes before products.
        var pictures = new Widget
        {
            Layout = Layout.Grid(6, 4),
            Children = { license.Furniture.Concat<IPurchasable>(license.Products).Select(item => Tile(item, 52)) },
        };
        var view = ListRow(
            license.Name,
            Kit.Column(8, Kit.Column(0, widgets.NameText, widgets.PriceText), pictures).Wide(332),
            widgets.DescriptionText.Padded(14, 0).Growing(),
            Kit.Column(8, widgets.RequirementPanel, widgets.PurchaseButton).Wide(240)
        );
        return new LicenseListing
        {
            License = license,
            View = view.Padded(16, 12),
            Widgets = widgets,
        };
    }

    private static ExpansionListing ExpansionRow(Expansion expansion)
    {
        var widgets = Offer();
        // DrawMap uses this position to index ParkLayout.Expansions, so the store's expansions,
        // which follow the catalogue, must be in the same order. An expansion that isn't in the
        // list gives -1, and then no area is picked out.
        var index = StoreManager.Instance.Expansions.ToList().IndexOf(expansion);
        var view = ListRow(
            expansion.Name,
            Tile(new Sprite(MapSize, MapSize, canvas => DrawMap(canvas, index)), MapSize),
            Kit.Column(4, Kit.Column(0, widgets.NameText, widgets.PriceText), widgets.DescriptionText).Growing(),
            widgets.RequirementPanel.Wide(260),
            widgets.PurchaseButton
        );
        return new ExpansionListing
        {
            Expansion = expansion,
            View = view,
            Widgets = widgets,
        };
    }

    private static OfferWidgets Offer()
    {
        // Returned both inside its panel and on its own, so the text can be set without searching
        // the panel.
        var requirement = Kit.Bold("", 15, Palette.White).Centered();
        return new OfferWidgets(
            NameText: Kit.Title("", 24).OneLine(),
            PriceText: Kit.Bold("", 17, Palette.DeepWater),
            DescriptionText: Detail(),
            RequirementPanel: Kit.NavyPanel(requirement).Padded(12, 10),
            RequirementText: requirement,
            PurchaseButton: Kit.PrimaryButton("Purchase")
        );
    }

    /// <summary>The lot from above, with one area picked out.</summary>
    private static void DrawMap(SKCanvas canvas, int chosen)
    {
        var lot = ParkLayout.Lot;
        // Fits the lot's width into 94% of the map: a lot 100 wide gets a scale of about 1.17 and
        // covers 117 of 124. Only the width counts, so a lot much deeper than it is wide would not
        // fit.
        var scale = MapSize / lot.Size.X * 0.94f;
        canvas.Translate(MapSize / 2, MapSize / 2);
        // The negative Y scale puts north at the top, since canvas Y grows downwards. Points go
        // through these steps in reverse: the lot's centre moves to zero, is scaled, then lands in
        // the middle of the map.
        canvas.Scale(scale, -scale);
        canvas.Translate(-lot.Center.X, -lot.Center.Z);

        using var paint = new SKPaint { IsAntialias = true };
        Fill(ParkLayout.Lawn, Palette.Lawn);
        Fill(ParkLayout.DropYard, Palette.Paving.Darker(0.08f));
        Fill(ParkLayout.BinYard, Palette.Paving.Darker(0.08f));
        Fill(ParkLayout.TicketHall, Palette.DeepWater);
        // Colours go by order, not by what has been bought: with area 2 chosen, 0 and 1 are pale
        // green, 2 is coral and the rest are grey.
        foreach (var (index, area) in ParkLayout.Expansions.Index())
            Fill(
                area,
                index == chosen ? Palette.Coral
                    : index < chosen ? Palette.Lawn.Lighter(0.45f)
                    : Theme.Line.Darker(0.06f)
            );

        void Fill(Plot plot, Color color)
        {
            // Takes 0.6 off each side in park units, before scaling, so plots that touch show a
            // gap of 1.2. A plot must be more than 1.2 across to be drawn properly.
            var inner = plot.Grown(-0.6f);
            paint.Color = color;
            // South is passed as the top edge because it is the smaller value; the flipped axis
            // puts it at the bottom of the map.
            canvas.DrawRoundRect(new SKRect(inner.West, inner.South, inner.East, inner.North), 2, 2, paint);
        }
    }
}
