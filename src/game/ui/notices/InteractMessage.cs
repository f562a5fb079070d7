namespace Quelbrook.Tarnwick;

/// <summary>The line that says what the focused object does, unless the player has switched such lines off.</summary>
public sealed class InteractMessage : Component
{
    public const string PreferenceKey = "Display Interact Message";

    public required Widget View { get; init; }
    public required Label MessageText { get; init; }

    public static bool IsAllowed => App.Preferences.GetInt(PreferenceKey, 1) > 0;

    public void Display(string message)
    {
        if (!IsAllowed)
            return;
        MessageText.Text = message;
        View.Visible = true;
    }

    public void Hide() => View.Visible = false;
}
