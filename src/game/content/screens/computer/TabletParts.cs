namespace Quelbrook.Tarnwick.Content;

/// <summary>What the computer's apps have in common.</summary>
internal static class TabletParts
{
    public const float ButtonHeight = 44;

    /// <summary>A white row of a list, named after what it is about.</summary>
    public static Panel ListRow(string name, params Widget[] children) =>
        new()
        {
            Name = name,
            Color = Palette.White,
            Radius = Theme.PanelRadius,
            Padding = new Insets(10, 10, 14, 10),
            Layout = Layout.Row(14),
            Children = { children },
        };

    /// <summary>A picture on a pale tile.</summary>
    public static Panel Tile(Sprite picture, float size) =>
        new()
        {
            Color = Theme.Well,
            Radius = size / 6,
            Size = new Vector2(size),
            Children = { Kit.Picture(picture, size * 0.92f) },
        };

    public static Panel Tile(IPurchasable item, float size) =>
        Tile(new Sprite(item is Product product ? product.Icon : ((Furniture)item).Icon), size);

    public static Label Detail(string text = "") => Kit.Text(text, 15, Theme.Muted);

    public static CaptionButton RowButton(string text, Sprite? icon = null) =>
        Kit.Button(text, Palette.DeepWater, Palette.White, icon).Sized(0, ButtonHeight);

    /// <summary>Says why a list is empty. It floats over the middle of its page.</summary>
    public static Widget EmptyNotice(Sprite icon, string title, string hint) =>
        new Widget
        {
            Layout = Layout.Column(6, Align.Center),
            Children =
            {
                Kit.Icon(icon, 72, Theme.MutedOnNavy),
                Kit.Title(title, 26, Theme.Muted),
                Kit.Text(hint, 17, Theme.Muted),
            },
        }
            .FloatingAt(Anchor.Center, y: -20)
            .Untouchable();

    /// <summary>Covers the whole of a row or a card, with a plate that says why where its button is.</summary>
    public static LevelLocker AddLocker(Panel row, Anchor plateAt)
    {
        var text = Kit.Bold("", 17, Palette.White).OneLine();
        var plate = Kit.NavyBar(Kit.Icon(Icons.Lock, 22, Palette.Sun), text)
            .With(bar => (bar.Color, bar.Height, bar.MinWidth) = (Palette.Navy, Theme.ControlHeight, 196));
        var cover = new Panel
        {
            Name = "Level lock",
            Color = Palette.White.WithAlpha(0.28f),
            Radius = row.Radius,
            Padding = new Insets(8, 20),
            Children = { plate.At(plateAt) },
        };
        return new LevelLocker(row.Add(cover.FloatingAt(Anchor.Fill)), text);
    }
}
