namespace Quelbrook.Tarnwick;

/// <summary>Offers to start the next day, and waits while the player tidies up.</summary>
public sealed class SkipDialog : Component
{
    public const Key SkipKey = Key.Z;

    private Action? onSkip;

    public required Widget View { get; init; }
    public required Button SkipButton { get; init; }
    public required Widget KeyIcon { get; init; }

    /// <summary>Slides the dialog out of the way of the thumbs, and back.</summary>
    public required PanelToggle PanelToggle { get; init; }

    public bool IsOpen => View.Visible;

    public void Show(Action onSkip)
    {
        this.onSkip = onSkip;
        View.Visible = true;
        PanelToggle.SetPanelVisible(true);
    }

    public void Hide()
    {
        onSkip = null;
        View.Visible = false;
    }

    protected override void OnCreate()
    {
        var isMobileControl = GameConfig.Instance.ControlMode == ControlMode.Mobile;
        KeyIcon.Visible = !isMobileControl;
        PanelToggle.View.Visible = isMobileControl;
        // As a hotkey it is shut out by the backdrop of whatever has paused the game.
        SkipButton.Hotkeys = isMobileControl ? [] : [SkipKey];
        SkipButton.OnClick += Skip;
    }

    private void Skip()
    {
        var chosen = onSkip;
        Hide();
        chosen?.Invoke();
    }
}
