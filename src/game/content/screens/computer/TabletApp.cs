namespace Quelbrook.Tarnwick.Content;

/// <summary>The frame of one of the computer's apps: a header with its tabs and its close button, over its pages.</summary>
internal sealed class TabletApp : Widget
{
    private const float TabHeight = 44;

    private readonly ToggleGroup tabs = new();

    public TabletApp(string title, Sprite icon, Color color, Button openButton)
    {
        Anchor = Anchor.Fill;
        Layout = Layout.Column();
        var close = Kit.IconButton("Close", Icons.Close);
        Add(
            new Panel
            {
                Color = Palette.White,
                Padding = new Insets(16, 10),
                Layout = Layout.Row(Theme.Gap),
                Children =
                {
                    Kit.Badge(icon, color, 42),
                    Kit.Title(title, 28).OneLine().Wide(112),
                    Toolbar.Growing(),
                    close,
                },
            }
        );
        Add(Kit.Divider());
        Screen = new PCMonitor.Screen(openButton, this, close);
    }

    public PCMonitor.Screen Screen { get; }

    /// <summary>The middle of the header.</summary>
    public Widget Toolbar { get; } = Kit.Row(8);

    public Widget AddPage(params Widget[] content) =>
        Add(Kit.Column(Theme.Gap, content).Growing().With(page => page.Padding = new Insets(16, 12, 8, 12)));

    /// <summary>Adds a tab that shows its widgets only while it is chosen. The first tab is chosen to begin with.</summary>
    public Toggle AddTab(string text, Sprite icon, params Widget[] shown)
    {
        var index = Toolbar.Children.Count(child => child is Toggle);
        var (image, caption) = (Kit.Icon(icon, 22), Kit.Title(text, 19).OneLine());
        var tab = Kit.Dress(new Toggle { Group = tabs, Children = { image, caption } }, Theme.Well)
            .Sized(0, TabHeight)
            .Named(text);
        Toolbar.Children.Insert(index, tab);
        tab.Restyle += isOn =>
        {
            tab.Color = isOn ? Palette.Navy : Theme.Well;
            image.Color = caption.Color = isOn ? Palette.White : Palette.Navy;
            Array.ForEach(shown, widget => widget.Visible = isOn);
        };
        tab.IsOn = index == 0;
        return tab;
    }
}
