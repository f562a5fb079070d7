/*
 * Builds the two cards for editing a shelf, one for its price and one for its label. Price and
 * Label each lay out their widgets, wrap them through Card and hand the parts that change to a
 * PriceCustomizer or a LabelCustomizer on the HUD. The label card's list is filled later through
 * StockRow, which is passed along as a delegate.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The two cards that open from a shelf: its price and its label.</summary>
public static class ShelfEditorScreens
{
    private const float Width = 500;
    private const float Dim = 0.2f;

    public static PriceCustomizer Price(HudLayout hud)
    {
        // The texts and the picture start out blank. The out variables carry them from the nested
        // layout to the PriceCustomizer below.
        var product = Kit.Row(
            16,
            ShopParts.Tile(Kit.Picture(null, 96).As(out var icon), Theme.Well, 108),
            Kit.Column(
                    4,
                    Kit.Title("", 30).OneLine().As(out var name),
                    Kit.Bold().As(out var current),
                    Kit.Bold("", 18, Palette.DeepWater).As(out var market)
                )
                .Growing()
        );
        var display = Kit.NavyPanel(
            Kit.Title("", 54, Palette.Sun).Centered().As(out var price),
            Kit.Bold("", 20, Palette.White).Centered().As(out var profit)
        );
        // WholeNumbers keeps the slider from stopping between two whole values.
        var adjuster = Kit.Row(
            Theme.Gap,
            Kit.IconButton("Lower", Icons.Minus, Theme.ControlHeight).As(out var lower),
            Kit.Slider().Growing().With(control => control.WholeNumbers = true).As(out var slider),
            Kit.IconButton("Raise", Icons.Plus, Theme.ControlHeight).As(out var raise)
        );
        var confirm = Kit.PrimaryButton("Set Price", Icons.Tag);
        return hud.Add(
            new PriceCustomizer
            {
                View = Card(product, display, adjuster, confirm),
                ProductIconImage = icon,
                ProductNameText = name,
                CurrentPriceText = current,
                MarketPriceText = market,
                CustomPriceText = price,
                ProfitText = profit,
                PriceSlider = slider,
                DecreaseButton = lower,
                IncreaseButton = raise,
                ConfirmButton = confirm,
            }
        );
    }

    public static LabelCustomizer Label(HudLayout hud)
    {
        // Grow is switched off so that the height of 300 holds, however many rows the list gets.
        var list = Kit.List().With(view => (view.Grow, view.Height) = (0, 300));
        // The notice lives in the same Content that is handed over for the rows, so clearing all
        // of Content would take the notice away too.
        var empty = list.Content.Add(NothingStored());
        var remove = Kit.SecondaryButton("Remove Label", Icons.Trash);
        var window = Card(
            Kit.Title("Label This Shelf"),
            Kit.Text("Stockers keep a labeled shelf filled from the warehouse.", 16, Theme.Muted),
            list,
            remove
        );
        return hud.Add(
            new LabelCustomizer
            {
                View = window,
                Content = list.Content,
                EmptyNotif = empty,
                RemoveButton = remove,
                MakeRow = StockRow,
            }
        );
    }

    /// <summary>The park runs on behind it, so the pause button and the others stay within reach.</summary>
    private static Window Card(params Widget[] content) =>
        UiLayer.Panels.Add(
            new Window(Width, Dim, content)
            {
                BlocksPointer = false,
                Padding = new Insets(0, HudLayout.TopBand / 2, 0, 0),
            }
        );

    /// <summary>
    /// At 290 it stays just under the list's height of 300, so the notice fits without scrolling.
    /// </summary>
    private static Widget NothingStored() =>
        new()
        {
            Height = 290,
            Layout = Layout.Column(Theme.Gap, Align.Center, Align.Center),
            Children =
            {
                Kit.Badge(Icons.Box, Theme.Well, 84, Theme.Muted),
                Kit.Bold("The warehouse racks hold nothing for this display.", 18, Theme.Muted).Centered().Wide(300),
            },
        };

    /// <summary>
    /// Makes a row for one product; the quantity arrives as finished text. The tick is both a child
    /// of the button and a separate part of the result, so it can be changed without searching the
    /// row.
    /// </summary>
    private static StorageProductUI StockRow(Product product, string quantity)
    {
        var tick = Kit.Badge(Icons.Check, Theme.Good, 30);
        var button = new Button
        {
            Name = product.Name,
            DisabledColor = Theme.Good.Lighter(0.72f),
            Children =
            {
                Kit.Picture(new Sprite(product.Icon), 52),
                Kit.Title(product.Name, 21).OneLine().Growing(),
                tick,
                Kit.Chip(Palette.Navy, Kit.Bold(quantity, 17, Palette.White).OneLine()),
            },
        };
        return new StorageProductUI(product, Kit.Dress(button, Theme.Well).Sized(0, 68), tick);
    }
}
