/*
 * Builds the renaming panel, with typing on one side and three color sliders on the other.
 * VirtualKeyboard.UsesScreenKeys decides the typing side: rows of keys from KeyRows, or a short
 * text from Instructions. Every button that acts as a key is collected in one list, which goes to
 * the VirtualKeyboard with the sliders.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The panel for renaming the park. It keeps to the bottom of the screen, under the letters it changes.</summary>
internal static class NameKeyboardScreen
{
    private const float KeyWidth = 68;
    private const float KeyGap = 6;

    private static readonly string[] Rows = ["1234567890", "QWERTYUIOP", "ASDFGHJKL'", "ZXCVBNM&!"];

    public static VirtualKeyboard Build(HudLayout hud)
    {
        var hasKeys = VirtualKeyboard.UsesScreenKeys;
        var done = Kit.PrimaryButton("Done", Icons.Check, hasKeys ? Key.None : Key.Enter);
        // Done goes by a key name like the other buttons in the list, and is there even when no
        // screen keys are built.
        done.Name = VirtualKeyboard.Enter;
        done.Hotkeys = [Key.Escape];
        List<Button> keys = [done];

        var colors = Kit.Column(
                Theme.Gap,
                Kit.Title("Color", 22),
                Channel("Red", Palette.Coral, out var red),
                Channel("Green", Palette.Lawn, out var green),
                Channel("Blue", Palette.DeepWater, out var blue)
            )
            .Wide(hasKeys ? 220 : 280);
        var typing = hasKeys ? KeyRows(keys) : Instructions();
        (hasKeys ? colors : typing).Add(done);

        var view = new Widget
        {
            Anchor = Anchor.Fill,
            BlocksPointer = true,
            Children = { Kit.Card(Kit.Row(28, typing, colors)).At(Anchor.Bottom, y: -24) },
        };
        return hud.Add(
            new VirtualKeyboard
            {
                View = UiLayer.Panels.Add(view),
                Keys = keys,
                RedSlider = red,
                GreenSlider = green,
                BlueSlider = blue,
            }
        );
    }

    private static Widget Instructions() =>
        Kit.Column(
                Theme.Gap,
                Kit.Row(10, Kit.Badge(Icons.Pencil, Palette.Water), Kit.Title("Name your park", 28)),
                Kit.Text($"Type up to {GameConfig.Instance.StoreNameMaxCharacters} letters and spaces."),
                Kit.Row(8, Kit.KeyCap(Key.Backspace).With(cap => cap.Color = Theme.Line), Kit.Text("takes one away."))
            )
            .Wide(320);

    /// <summary>
    /// Adds each key it makes to the caller's list, after Done: 39 characters, then Back, then
    /// Space.
    /// </summary>
    private static Widget KeyRows(List<Button> keys)
    {
        // ToArray runs the query once. Typing adds to keys, so a second pass would make and list
        // every key again, and the Back key would land in a row that is not shown.
        var rows = Rows.Select(row => Kit.Row(KeyGap, [.. row.Select(letter => Typing($"{letter}").Wide(KeyWidth))]))
            .ToArray();
        var back = Kit.IconButton(VirtualKeyboard.Back, Icons.Backspace, Theme.ControlHeight, Palette.Sun);
        // The last string has 9 characters against 10 in the others, so Back fills its row up to
        // the same 10 keys.
        keys.Add(rows[^1].Add(back.Wide(KeyWidth)));
        return Kit.Column(KeyGap, [.. rows, Typing(VirtualKeyboard.Space)]);

        Button Typing(string name)
        {
            keys.Add(Kit.SecondaryButton(name).Named(name));
            return keys[^1];
        }
    }

    private static Widget Channel(string name, Color color, out Slider slider) =>
        Kit.Row(8, Kit.Bold(name, 16).Wide(52), slider = Kit.Slider(color).Named(name).Growing());
}
