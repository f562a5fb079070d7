namespace Quelbrook.Tarnwick;

/// <summary>The line that says what the focused object does, unless the player has switched such lines off.</summary>
public sealed class InteractMessage : Component
{
    public const string PreferenceKey = "Display Interact Message";

    public required Widget View { get; init; }
    public required Label MessageText { get; init; }

    /// <summary>Shows what to press.</summary>
    public required Widget ControlMark { get; init; }

    /// <summary>Takes its place when pressing would do nothing.</summary>
    public required Widget RefusalMark { get; init; }

    public static bool IsAllowed => App.Preferences.GetInt(PreferenceKey, 1) > 0;

    public void Display(string message, bool isRefusal = false)
    {
        if (!IsAllowed)
            return;
        MessageText.Text = message;
        (ControlMark.Visible, RefusalMark.Visible) = (!isRefusal, isRefusal);
        View.Visible = true;
    }

    public void Hide() => View.Visible = false;
}
