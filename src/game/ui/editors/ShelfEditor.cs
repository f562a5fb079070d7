namespace Quelbrook.Tarnwick;

/// <summary>A panel for one shelf, which stays until Return, or the panel itself, closes it.</summary>
public abstract class ShelfEditor : Component
{
    public event Action? OnClose;

    public required Widget View { get; init; }

    public bool IsOpen => View.Visible;

    public void Close()
    {
        if (!IsOpen)
            return;
        View.Visible = false;
        UIManager.Instance.ToggleActionUI(ActionType.Return, false);
        OnClose?.Invoke();
    }

    protected override void OnCreate() => View.Visible = false;

    protected void Show()
    {
        View.Visible = true;
        UIManager.Instance.ToggleActionUI(ActionType.Return, true, Close);
    }
}
