namespace Quelbrook.Tarnwick;

/// <summary>A window that keeps the game paused for as long as it is open, whatever opens or closes around it.</summary>
public abstract class PausingWindow : Component
{
    /// <summary>The backdrop, with the window's card in it.</summary>
    public required Widget View { get; init; }

    public bool IsOpen => View.Visible;

    protected void OpenAndPause()
    {
        if (IsOpen)
            return;
        View.Visible = true;
        PlayerController.Instance.StateManager.PushState(PlayerState.Paused);
    }

    protected void CloseAndResume()
    {
        if (!IsOpen)
            return;
        View.Visible = false;
        PlayerController.Instance.StateManager.PopState(PlayerState.Paused);
    }
}
