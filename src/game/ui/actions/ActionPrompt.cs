namespace Quelbrook.Tarnwick;

/// <summary>A context action on the keyboard. It acts when its key goes down, or when it is clicked with a free cursor.</summary>
public sealed class ActionPrompt : Component, IActionUI
{
    private readonly HoldRepeater hold = new();

    public required ActionType ActionType { get; init; }
    public required Button View { get; init; }
    public required Key Key { get; init; }
    public bool AllowHold { get; init; }
    public Action? OnClick { get; set; }

    public void SetActive(bool active)
    {
        View.Visible = active;
        hold.End();
    }

    protected override void OnCreate()
    {
        View.Hotkeys = [Key];
        View.OnClick = Press;
    }

    protected override void OnFrame()
    {
        if (!App.Input.IsHeld(Key))
            hold.End();
        else if (hold.Advance())
            hold.Perform(OnClick);
    }

    private void Press()
    {
        if (Time.Scale < 1)
            return;
        // Before the action, so that one which hides or rebinds this prompt also ends the hold.
        if (AllowHold)
            hold.Begin();
        hold.Perform(OnClick);
    }
}
