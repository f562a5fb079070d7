namespace Quelbrook.Tarnwick;

/// <summary>Edits the park's name and its colour in place on the roof, with keys on the screen or the real ones.</summary>
public sealed class VirtualKeyboard : Component
{
    public const string Back = "Back";
    public const string Enter = "Enter";
    public const string Space = "Space";

    private RaisedText? editedText;

    /// <summary>The whole screen: a click on it beside the panel closes the keyboard.</summary>
    public required Widget View { get; init; }

    /// <summary>Each is named for what it types, or <see cref="Back"/>, <see cref="Enter"/> or <see cref="Space"/>.</summary>
    public required IReadOnlyList<Button> Keys { get; init; }
    public required Slider RedSlider { get; init; }
    public required Slider GreenSlider { get; init; }
    public required Slider BlueSlider { get; init; }

    /// <summary>The keys on the screen are in use, and the real ones are not read.</summary>
    public static bool UsesScreenKeys =>
        GameConfig.Instance is not { ControlMode: ControlMode.PC, DisableVirtualKeyboardOnPC: true };

    public bool IsOpen => View.Visible;

    public void Open(RaisedText text)
    {
        (RedSlider.Value, GreenSlider.Value, BlueSlider.Value, _) = text.Color;
        editedText = text;
        View.Visible = true;
        // Taking the typing keeps it from the game's own keys, whether or not it is used.
        App.Input.TextField = OnTyped;
    }

    protected override void OnCreate()
    {
        View.Visible = false;
        View.OnPointerClick = Close;
        RedSlider.OnChanged = GreenSlider.OnChanged = BlueSlider.OnChanged = _ => ApplyColor();
        foreach (var key in Keys)
            key.OnClick = () => Append(key.Name);
    }

    private void Close()
    {
        editedText = null;
        View.Visible = false;
        App.Input.TextField = null;
    }

    private void ApplyColor() => editedText?.Color = new Color(RedSlider.Value, GreenSlider.Value, BlueSlider.Value);

    private void OnTyped(char typed)
    {
        var key = typed switch
        {
            '\b' => Back,
            '\n' => Enter,
            ' ' => Space,
            _ => char.IsAsciiLetter(typed) ? char.ToUpperInvariant(typed).ToString() : null,
        };
        if (key is null || UsesScreenKeys)
            return;
        Append(key);
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    private void Append(string key)
    {
        if (editedText is not { Text: var name })
            return;
        if (key == Enter)
            Close();
        else if (key == Back)
            editedText.Text = name[..int.Max(0, name.Length - 1)];
        else if (name.Length < GameConfig.Instance.StoreNameMaxCharacters)
            editedText.Text = name + (key == Space ? " " : key);
    }
}
