/*
 * Builds the market's three tabs: furniture, products and the cart. Furniture and product rows
 * differ in what they say about an item but share OrderRow for the picture, the prices and the
 * order buttons. The cart stacks its own plainer rows above a footer with the total. The row
 * methods return their widgets in a listing, mostly with empty labels, and the page objects
 * receive those methods to make rows with.
 */
using static Quelbrook.Tarnwick.Content.TabletParts;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The computer's market: furniture, products and the cart.</summary>
internal static class MarketApp
{
    private const float PictureSize = 80;
    private const float FilterWidth = 272;
    private const string LicenseHint = "Licenses in the Manage app put more on sale here.";

    /// <summary>The amber count of the cart would not show on a pale tab.</summary>
    private static readonly TextTheme DarkAmber = new()
    {
        Ink = color => color == Palette.Navy ? color : color.Darker(0.3f),
    };

    public static void Build(HudLayout hud, TabletApp app)
    {
        // AddTab inserts each tab after the tabs already there and ahead of everything else, so
        // the header reads tabs, spacer, filters, even though the tabs are added later.
        app.Toolbar.Add(Kit.Spacer());

        // The filter is made before the page object because two places need it: the page, and the
        // tab that shows it only while chosen.
        var (list, filter) = (Kit.List(), app.Toolbar.Add(Kit.Dropdown(FilterWidth)));
        var noFurniture = EmptyNotice(Icons.Parasol, "No furniture to order", LicenseHint);
        hud.Add(
            new FurniturePage
            {
                Tab = app.AddTab("Furniture", Icons.Parasol, app.AddPage(list, noFurniture), filter),
                List = list,
                Filter = filter,
                EmptyNotice = noFurniture,
                CreateListing = FurnitureRow,
            }
        );

        var products = hud.Add(
            new ProductPage
            {
                List = Kit.List(),
                Filter = app.Toolbar.Add(Kit.Dropdown(FilterWidth)),
                EmptyNotice = EmptyNotice(
                    Icons.Box,
                    "No products to order",
                    "The Food Court and its licenses put goods on sale here."
                ),
                CreateListing = ProductRow,
            }
        );
        // Both filters sit in the same toolbar. Handing each one to its own tab makes them swap
        // places when the tab changes.
        app.AddTab("Products", Icons.Box, app.AddPage(products.List, products.EmptyNotice), products.Filter);

        hud.Add(Cart(app));
    }

    private static FurnitureListing FurnitureRow(Furniture piece)
    {
        var capacity = piece.Entry.Capacity;
        // A capacity of 1 reads "1 more visitor" and 4 reads "4 more visitors". At 0 the label is
        // hidden, so pieces that add no room don't mention it.
        var room = Detail($"Room for {capacity} more {(capacity == 1 ? "visitor" : "visitors")}")
            .With(label => label.Visible = capacity > 0);
        // Icon and reason share one row, returned as the lock indicator, so they can be shown or
        // hidden together.
        var padlock = Kit.Row(6, Kit.Icon(Icons.Lock, 16, Theme.Bad), Detail().As(out var lockReason));
        var about = Kit.Column(1, ItemName().As(out var name), Detail().As(out var section), room, padlock);
        // View has to be set before Order, because OrderRow fills the order variable while it
        // builds the row.
        return new FurnitureListing
        {
            Item = piece,
            View = OrderRow(piece, about, out var order),
            NameText = name,
            SectionText = section,
            LockIndicator = padlock,
            LockReasonText = lockReason,
            Order = order,
        };
    }

    private static ProductListing ProductRow(Product product)
    {
        // The quantity and section labels sit side by side, so a product's details take three
        // lines in all.
        var facts = Kit.Row(14, Detail().As(out var quantity), Detail().As(out var section));
        var about = Kit.Column(1, ItemName().As(out var name), Detail().As(out var category), facts);
        return new ProductListing
        {
            Item = product,
            View = OrderRow(product, about, out var order),
            NameText = name,
            CategoryText = category,
            QuantityText = quantity,
            SectionText = section,
            Order = order,
        };
    }

    private static Widget OrderRow(IPurchasable item, Widget about, out OrderControls order)
    {
        // The controls are made before the row so that the same objects can be placed in it and
        // handed back to the caller. Fixed widths for the amount, 92, and for the prices, 156,
        // keep the columns level from row to row as the numbers change.
        order = new OrderControls
        {
            PriceText = Detail().RightAligned().OneLine(),
            TotalText = Kit.Bold().RightAligned().OneLine(),
            AmountText = Kit.Bold("", 16).Centered().OneLine().Wide(92),
            DecreaseButton = Kit.IconButton("Fewer", Icons.Minus, 40),
            IncreaseButton = Kit.IconButton("More", Icons.Plus, 40),
            AddToCartButton = RowButton("Add to Cart", Icons.Cart),
        };
        // The description takes the width that is left, which pushes the controls to the
        // right-hand side.
        return ListRow(
            item.Name,
            Tile(item, PictureSize),
            about.Growing(),
            Kit.Row(4, order.DecreaseButton, order.AmountText, order.IncreaseButton),
            Kit.Column(0, order.PriceText, order.TotalText).Wide(156),
            order.AddToCartButton
        );
    }

    private static CartPage Cart(TabletApp app)
    {
        var list = Kit.List();
        var notice = EmptyNotice(Icons.Cart, "Your cart is empty", "Orders land in the yard beside the ticket hall.");
        var footer = Kit.NavyBar(
            Kit.Title("", 26, Palette.White).OneLine().Growing().As(out var total),
            Kit.SecondaryButton("Clear", Icons.Trash).As(out var clear),
            Kit.PrimaryButton("Checkout", Icons.Truck).As(out var checkout)
        );
        var tab = app.AddTab("Cart", Icons.Cart, app.AddPage(list, footer, notice));
        // Finds the caption that AddTab put in the tab. Single throws unless the tab holds exactly
        // one visible label, so a second label there would break this.
        var label = tab.FindVisible<Label>().Single();
        // AddTab's own handler was subscribed first and sets the tab's colours; this one only
        // switches the theme. On the pale tab DarkAmber leaves navy ink alone and darkens every
        // other ink by 0.3, while the navy tab uses the normal theme.
        tab.Restyle += isOn => label.Theme = isOn ? Theme.Text : DarkAmber;
        return new CartPage
        {
            Tab = tab,
            TabLabel = label,
            Rows = list.Content,
            EmptyNotice = notice,
            CreateRow = CartRow,
            TotalPriceText = total,
            ClearCartButton = clear,
            CheckoutButton = checkout,
        };
    }

    /// <summary>
    /// The multiplication sign is a label of its own, so the amount label holds nothing but the
    /// amount. As in the other rows, View comes first because it assigns the labels used below it.
    /// </summary>
    private static CartItem CartRow(IPurchasable item) =>
        new()
        {
            View = ListRow(
                item.Name,
                Tile(item, 52),
                ItemName().Growing().As(out var name),
                Kit.Row(4, Kit.Text("×", 20, Theme.Muted), Kit.Bold("", 20).Wide(40).As(out var amount)),
                Kit.Bold("", 20).RightAligned().OneLine().Wide(140).As(out var total),
                Kit.IconButton("Remove", Icons.Trash, ButtonHeight, ink: Theme.Bad).As(out var remove)
            ),
            NameText = name,
            AmountText = amount,
            TotalText = total,
            RemoveButton = remove,
        };

    private static Label ItemName() => Kit.Title("", 22).OneLine();
}
