/*
 * Builds the kit's controls: buttons, switches, sliders and dropdowns. Buttons with words, icon
 * buttons and the dropdown itself are assembled first and then passed through Dress, which gives
 * them one shape and the click. Dress overwrites size, padding and layout, so whatever differs
 * must be set after it. The switch and the dropdown's options set their own look and attach
 * PlayClick themselves.
 */
namespace Quelbrook.Tarnwick.Content;

// Everything that can be pressed plays the click.
public static partial class Kit
{
    /// <summary>
    /// How far the knob moves. The track is 30 + 24 = 54 wide, or 48 inside its padding of 3, so a
    /// knob of 24 moved by 24 ends flush with the right side.
    /// </summary>
    private const float SwitchTravel = 24;

    /// <summary>The coral button: one to a screen.</summary>
    /// <param name="key">Shown as a key cap. Binding it is the rule's business.</param>
    public static CaptionButton PrimaryButton(string text, Sprite? icon = null, Key key = Key.None) =>
        Button(text, Palette.Coral, Palette.White, icon, key);

    public static CaptionButton SecondaryButton(string text, Sprite? icon = null, Key key = Key.None) =>
        Button(text, Theme.Well, Palette.Navy, icon, key);

    public static CaptionButton Button(string text, Color face, Color ink, Sprite? icon = null, Key key = Key.None)
    {
        // All three parts are made even when there is no icon or key. The unused ones are hidden
        // rather than left out, so code that wires the button can rely on them being there.
        var button = new CaptionButton
        {
            Caption = Title(text, 20, ink).OneLine(),
            Icon = Icon(icon, 22, ink).With(image => image.Visible = icon is not null),
            KeyCap = KeyCap(key).With(cap => cap.Visible = key != Key.None),
        };
        // The order of the children is their order in the row: key cap, icon, words.
        button.Children.Add([button.KeyCap, button.Icon, button.Caption]);
        return Dress(button, face);
    }

    /// <param name="name">What the button does, since it has no words.</param>
    public static Button IconButton(string name, Sprite icon, float size = 44, Color? face = null, Color? ink = null) =>
        Dress(new Button { Name = name, Children = { Icon(icon, size * 0.5f, ink) } }, face ?? Theme.Well)
            .Sized(size, size)
            .With(button => button.Padding = new Insets(0, 0, 0, button.Lip));

    /// <summary>Gives any button, with whatever is in it, the kit's shape and sound.</summary>
    public static T Dress<T>(T button, Color face)
        where T : Button
    {
        button.Color = face;
        button.Radius = Theme.ControlRadius;
        button.Lip = 4;
        button.Height = Theme.ControlHeight;
        // The last inset equals the lip, which keeps the content centred on the face above it.
        // IconButton repeats this when it replaces the padding.
        button.Padding = new Insets(18, 0, 18, button.Lip);
        button.Layout = Layout.Row(8, justify: Align.Center);
        button.Feedback = PlayClick;
        return button;
    }

    /// <summary>A row with words and an on-off switch.</summary>
    public static Toggle Switch(string text)
    {
        var knob = new Image
        {
            Size = new Vector2(24),
            Radius = Panel.Round,
            Anchor = Anchor.Left,
        };
        var track = new Panel
        {
            Size = new Vector2(30 + SwitchTravel, 30),
            Radius = Panel.Round,
            Padding = 3,
            Children = { knob },
        };
        return new Toggle
        {
            Color = Theme.Well,
            Radius = Theme.ControlRadius,
            Padding = new Insets(14, 10),
            Layout = Layout.Row(Theme.Gap),
            Feedback = PlayClick,
            Children = { Bold(text).Growing(), track },
            Restyle = on =>
            {
                // The closure keeps hold of the track and the knob, so each change of state
                // recolours and moves these same two widgets.
                track.Color = on ? Palette.Water : Theme.MutedOnNavy;
                knob.Position = new Vector2(on ? SwitchTravel : 0, 0);
            },
        };
    }

    /// <summary>From 0 to 1 until told otherwise. It stretches in a column; let it grow in a row.</summary>
    public static Slider Slider(Color? color = null) =>
        new()
        {
            Width = 0,
            MinWidth = 120,
            Color = Palette.White,
            TrackColor = Theme.Line,
            FillColor = color ?? Palette.Water,
        };

    public static Dropdown Dropdown(float width = 240)
    {
        var dropdown = new Dropdown
        {
            Caption = Bold("", 17).OneLine().Growing(),
            CreateList = () =>
                Card().Padded(6, 6).With(list => (list.Layout, list.Radius) = (Layout.Column(), Theme.PanelRadius)),
            CreateOption = DropdownOption,
        };
        // The caption grows, which pushes the arrow to the right end whatever the text.
        dropdown.Children.Add([dropdown.Caption, Icon(Icons.ChevronDown, 18)]);
        // Sized must follow Dress, which would otherwise put the height back to
        // Theme.ControlHeight, 50 instead of 44.
        return Dress(dropdown, Theme.Well).Sized(width, 44);
    }

    public static void PlayClick() => AudioManager.Instance.PlaySFX(AudioID.Click);

    /// <summary>
    /// An option that isn't chosen still gets an icon of 16, without a sprite, so the words have
    /// the same room in every row.
    /// </summary>
    private static Button DropdownOption(string text, bool isChosen) =>
        new()
        {
            Color = isChosen ? Theme.Well : Palette.White,
            Radius = 10,
            Height = 34,
            Padding = new Insets(12, 0),
            Layout = Layout.Row(8),
            Feedback = PlayClick,
            Children =
            {
                Bold(text, 16).OneLine().Growing(),
                Icon(isChosen ? Icons.Check : null, 16, isChosen ? Palette.DeepWater : Color.Clear),
            },
        };
}
