namespace Quelbrook.Tarnwick;

/// <summary>The tablet button: it opens the computer and keeps the player busy until that closes.</summary>
public sealed class PCButton : Component
{
    public required Button Button { get; init; }

    private static PlayerStateManager Player => PlayerController.Instance.StateManager;

    public void OpenPCMonitor()
    {
        // The computer also opens by itself as the building view closes, and only for a player left walking freely.
        if (Player.CurrentState != PlayerState.Free)
            return;
        // First, so that the actions which are withdrawn with the mode stay out of the snapshot.
        Player.PushState(PlayerState.Busy);
        var ui = UIManager.Instance;
        ui.SaveUIState();
        ui.ClearUIActions();
        ui.PCMonitor.Display(OnMonitorClosed);
        ui.ToggleTabletButton(false);
    }

    protected override void OnCreate() => Button.OnClick += OpenPCMonitor;

    private static void OnMonitorClosed()
    {
        UIManager.Instance.RestoreUIState();
        Player.PopState(PlayerState.Busy);
    }
}
