using SkiaSharp;

namespace Quelbrook.Tarnwick.Content;

/// <summary>The pieces every screen is built from. Text and icons are navy unless given a colour.</summary>
public static partial class Kit
{
    public static Label Text(string text = "", float size = 18, Color? color = null) =>
        Lettered(text, Fonts.Text, size, color);

    public static Label Bold(string text = "", float size = 18, Color? color = null) =>
        Lettered(text, Fonts.Bold, size, color);

    public static Label Title(string text = "", float size = 32, Color? color = null) =>
        Lettered(text, Fonts.Title, size, color);

    public static Image Icon(Sprite? sprite, float size = 24, Color? color = null) =>
        new()
        {
            Sprite = sprite,
            Size = new Vector2(size),
            Color = color ?? Palette.Navy,
        };

    /// <summary>A sprite in its own colours.</summary>
    public static Image Picture(Sprite? sprite, float size) => Icon(sprite, size, Color.White);

    /// <summary>An icon on a coloured disc.</summary>
    public static Panel Badge(Sprite icon, Color color, float size = 36, Color? ink = null) =>
        new()
        {
            Color = color,
            Radius = Panel.Round,
            Size = new Vector2(size),
            BlocksPointer = false,
            Children = { Icon(icon, size * 0.62f, ink ?? Palette.White) },
        };

    public static Widget Row(float gap, params Widget[] children) =>
        new() { Layout = Layout.Row(gap), Children = { children } };

    public static Widget CenteredRow(float gap, params Widget[] children) =>
        new() { Layout = Layout.Row(gap, justify: Align.Center), Children = { children } };

    /// <summary>Its children are stretched to its width.</summary>
    public static Widget Column(float gap, params Widget[] children) =>
        new() { Layout = Layout.Column(gap), Children = { children } };

    /// <summary>Takes the room left over in a row or a column.</summary>
    public static Widget Spacer() => new() { Grow = 1 };

    public static Image Divider(Color? color = null) =>
        new()
        {
            Height = 2,
            Radius = 1,
            Color = color ?? Theme.Line,
        };

    /// <summary>A white column with a shadow.</summary>
    public static Panel Card(params Widget[] children) =>
        new()
        {
            Color = Palette.White,
            Radius = Theme.CardRadius,
            Shadow = 16,
            Padding = 20,
            Layout = Layout.Column(Theme.Gap),
            Children = { children },
        };

    /// <summary>A dark column, for text that the game colours white, yellow or green.</summary>
    public static Panel NavyPanel(params Widget[] children) =>
        new()
        {
            Color = Theme.NavyGlass,
            Radius = Theme.PanelRadius,
            Padding = new Insets(16, 12),
            Layout = Layout.Column(8),
            Children = { children },
        };

    /// <summary>A dark row.</summary>
    public static Panel NavyBar(params Widget[] children) =>
        NavyPanel(children).Padded(14, 8).With(bar => bar.Layout = Layout.Row(10));

    /// <summary>A pale row set into a card.</summary>
    public static Panel Well(params Widget[] children) =>
        new()
        {
            Color = Theme.Well,
            Radius = Theme.ControlRadius,
            Padding = new Insets(14, 10),
            BlocksPointer = false,
            Layout = Layout.Row(Theme.Gap),
            Children = { children },
        };

    /// <summary>A small coloured pill around a label or an icon.</summary>
    public static Panel Chip(Color color, params Widget[] children) =>
        new()
        {
            Color = color,
            Radius = Panel.Round,
            Padding = new Insets(10, 3),
            BlocksPointer = false,
            Layout = Layout.Row(5, justify: Align.Center),
            Children = { children },
        };

    /// <summary>A track with a bar in it; set the bar's <see cref="Image.Fill"/>.</summary>
    public static Panel ProgressBar(out Image bar, Color color, float height = 10, Color? track = null)
    {
        bar = new Image
        {
            Anchor = Anchor.Fill,
            Radius = Panel.Round,
            Color = color,
            Fill = 0,
        };
        return new Panel
        {
            Color = track ?? Theme.NavyWell,
            Radius = Panel.Round,
            Height = height,
            BlocksPointer = false,
            Children = { bar },
        };
    }

    public static ScrollView List(float gap = 8) =>
        new()
        {
            Grow = 1,
            BarColor = Theme.Muted.WithAlpha(0.5f),
            Content = { Layout = Layout.Column(gap) },
        };

    public static Panel KeyCap(Key key) => KeyCap(key == Key.Escape ? "Esc" : key.ToString());

    /// <summary>The game's prompts say "Tap" whatever the controls, so this says what to tap with.</summary>
    public static Panel LeftButtonCap()
    {
        var cap = KeyCap("Left button");
        cap.Layout = Layout.Row(3);
        cap.Children.Insert(0, Icon(Icons.Mouse, 20));
        return cap;
    }

    private static Panel KeyCap(string text) =>
        new()
        {
            Color = Palette.White,
            Radius = 8,
            Lip = 3,
            Height = 30,
            MinWidth = 30,
            Padding = new Insets(7, 0, 7, 3),
            BlocksPointer = false,
            Children = { Bold(text, 15).OneLine() },
        };

    private static Label Lettered(string text, SKTypeface font, float size, Color? color) =>
        new(text)
        {
            Font = font,
            FontSize = size,
            Color = color ?? Palette.Navy,
            Theme = Theme.Text,
        };
}
