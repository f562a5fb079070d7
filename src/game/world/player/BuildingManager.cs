namespace Quelbrook.Tarnwick;

/// <summary>The overhead view of the park.</summary>
public sealed class BuildingManager : Singleton<BuildingManager>
{
    private Action? pendingOnClose;

    public required PlayerController Player { get; init; }

    /// <summary>Inactive except while the view is open.</summary>
    public required SceneObject BuildingCamera { get; init; }

    /// <summary>Opens the view, unless the player is doing anything but walking freely.</summary>
    /// <param name="onClose">Runs once, when the player comes back.</param>
    public void EnterBuildingMode(Action? onClose)
    {
        if (Player.StateManager.CurrentState != PlayerState.Free)
            return;
        pendingOnClose = onClose;
        BuildingCamera.Active = true;
        Player.ClearFocus();
        Player.StateManager.PushState(PlayerState.Building);
        UIManager.Instance.SaveUIState();
        UIManager.Instance.ClearUIActions();
        UIManager.Instance.ToggleActionUI(ActionType.Return, true, ExitBuildingMode);
        UIManager.Instance.InteractMessage.Hide();

        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    private void ExitBuildingMode()
    {
        BuildingCamera.Active = false;
        UIManager.Instance.ToggleActionUI(ActionType.Return, false);
        UIManager.Instance.RestoreUIState();
        Player.StateManager.PopState(PlayerState.Building);
        var onClose = pendingOnClose;
        pendingOnClose = null;
        onClose?.Invoke();
    }
}
