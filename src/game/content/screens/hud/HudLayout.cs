namespace Quelbrook.Tarnwick.Content;

/// <summary>
/// The regions of the park's screen. Each stacks what is added to it, and no two meet at any window size as long as
/// their content keeps to <see cref="SideWidth"/> and <see cref="MiddleWidth"/>.
/// </summary>
public sealed class HudLayout
{
    public const float SideWidth = 280;
    public const float MiddleWidth = 560;

    /// <summary>The height of the status bars along the top. A panel that leaves them in view starts below it.</summary>
    public const float TopBand = 80;

    /// <summary>The height that a full-screen panel leaves free at the bottom, for toasts and the Return control.</summary>
    public const float BottomBand = 80;

    private const float Gap = 8;
    private const float PromptGap = 6;
    private const float BottomWidth = 620;

    public HudLayout(SceneObject owner, bool isTouch)
    {
        (Owner, IsTouch) = (owner, isTouch);
        StatusLeft = Region(UiLayer.Actions, Anchor.TopLeft, Layout.Row(Gap));
        StatusRight = Region(UiLayer.Actions, Anchor.TopRight, Layout.Row(Gap));
        Left = Region(UiLayer.Hud, Anchor.TopLeft, Layout.Column(Gap), TopBand).Wide(SideWidth);
        var rightEdge = Region(UiLayer.Actions, Anchor.TopRight, Layout.Row(Gap, Align.Start), TopBand);
        Right = rightEdge.Add(new Widget { Layout = Layout.Column(Gap, Align.End) });
        Notices = Region(UiLayer.Toasts, Anchor.Top, Layout.Column(Gap, Align.Center), TopBand)
            .Wide(MiddleWidth)
            .Untouchable();
        Bottom = Region(UiLayer.Hud, Anchor.Bottom, Layout.Column(Gap, Align.Center)).Wide(BottomWidth);
        Shortcuts = isTouch
            ? rightEdge.Add(Kit.Column(Gap))
            : Region(UiLayer.Actions, Anchor.BottomLeft, Layout.Column(PromptGap));
        Actions = Region(UiLayer.Actions, Anchor.BottomRight, Layout.Column(isTouch ? Gap : PromptGap));
        Focus = UiLayer.Hud.Add(new Widget { Anchor = Anchor.Fill });
        Add(new PlayControls { Views = { Shortcuts, Actions, Focus } });
    }

    /// <summary>The always-active object that carries the interface's components.</summary>
    public SceneObject Owner { get; }
    public bool IsTouch { get; }

    /// <summary>A row in the top left corner: the clock, the visitors.</summary>
    public Widget StatusLeft { get; }

    /// <summary>A row in the top right corner: level and money.</summary>
    public Widget StatusRight { get; }

    /// <summary>A column under the clock: the mission, the box in view.</summary>
    public Widget Left { get; }

    /// <summary>A column under the money: the delivery countdown.</summary>
    public Widget Right { get; }

    /// <summary>A column at the top middle, in front of panels: alarms and toasts. It takes no clicks.</summary>
    public Widget Notices { get; }

    /// <summary>A column at the bottom middle: the start of a new day.</summary>
    public Widget Bottom { get; }

    /// <summary>A column in the bottom right corner: the context actions.</summary>
    public Widget Actions { get; }

    /// <summary>The whole screen, for what belongs to the thing in view: its prompt, the interact button.</summary>
    public Widget Focus { get; }

    private Widget Shortcuts { get; }

    /// <summary>Adds a rule's component to the interface's object.</summary>
    public T Add<T>(T component)
        where T : Component => Owner.Add(component);

    /// <summary>Adds a standing button such as the computer's: a key prompt, or a tile to touch. The key clicks it.</summary>
    public Button AddShortcut(string text, Sprite icon, Key key)
    {
        var button = IsTouch ? TouchShortcut(text, icon) : KeyPrompt(text, icon, key, capWidth: 42);
        button.Shadow = IsTouch ? 8 : 0;
        button.Hotkeys = [key];
        button.Feedback = Kit.PlayClick;
        return Shortcuts.Add(button);
    }

    /// <summary>While a panel fills the middle of the screen, toasts and key prompts keep to the band below it.</summary>
    public void MakeRoom(bool forPanel)
    {
        Notices.At(forPanel ? Anchor.Bottom : Anchor.Top, y: forPanel ? -Theme.Gap : TopBand);
        if (!IsTouch)
            Shortcuts.Layout = forPanel ? Layout.Row(PromptGap) : Layout.Column(PromptGap);
    }

    /// <summary>A key cap and what it does.</summary>
    public static Button KeyPrompt(string text, Sprite icon, Key key, float capWidth = 30) =>
        new()
        {
            Color = Theme.NavyGlass,
            Radius = 13,
            Padding = new Insets(6, 6, 12, 6),
            MinWidth = 136,
            Layout = Layout.Row(9),
            Children =
            {
                Kit.KeyCap(key).With(cap => cap.MinWidth = capWidth),
                Kit.Bold(text, 17, Palette.White).OneLine().Growing(),
                Kit.Icon(icon, 19, Palette.Sky),
            },
        };

    private static Button TouchShortcut(string text, Sprite icon)
    {
        var button = Kit.Dress(
            new Button { Children = { Kit.Icon(icon, 28), Kit.Bold(text, 14).OneLine() } },
            Palette.White
        );
        (button.Layout, button.Padding) = (
            Layout.Column(0, Align.Center, Align.Center),
            new Insets(0, 2, 0, button.Lip)
        );
        return button.Sized(78, 64);
    }

    /// <summary>A container at an anchor, set in from the window's edges.</summary>
    private static Widget Region(UiLayer layer, Anchor anchor, Layout layout, float fromEdge = Theme.Margin) =>
        layer.Add(
            new Widget { Layout = layout }.At(anchor, (1 - 2 * anchor.X) * Theme.Margin, (1 - 2 * anchor.Y) * fromEdge)
        );
}
