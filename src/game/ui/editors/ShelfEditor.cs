namespace Quelbrook.Tarnwick;

/// <summary>A panel that keeps the player busy with one shelf until Return, or the panel itself, closes it.</summary>
public abstract class ShelfEditor : Component
{
    public required Widget View { get; init; }

    public bool IsOpen => View.Visible;

    public void Close()
    {
        if (!IsOpen)
            return;
        View.Visible = false;
        UIManager.Instance.ToggleActionUI(ActionType.Return, false);
        PlayerController.Instance.StateManager.PopState(PlayerState.Busy);
    }

    protected override void OnCreate() => View.Visible = false;

    protected void Show()
    {
        View.Visible = true;
        PlayerController.Instance.StateManager.PushState(PlayerState.Busy);
        UIManager.Instance.ToggleActionUI(ActionType.Return, true, Close);
    }
}
