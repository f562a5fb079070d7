namespace Quelbrook.Tarnwick;

// The context actions, and the snapshots that let a panel clear them and put them back.
public sealed partial class UIManager
{
    private readonly Stack<UIStateSnapshot> uiStateStack = new();
    private readonly Dictionary<ActionType, Action> currentActionCallbacks = [];

    /// <summary>One control of every type, of the kind that the control mode calls for.</summary>
    public required List<IActionUI> ActionUIs { get; init; }

    public IActionUI ReturnButton => GetActionUI(ActionType.Return);

    public IActionUI GetActionUI(ActionType actionType)
    {
        foreach (var control in ActionUIs)
        {
            if (control.ActionType == actionType)
                return control;
        }
        throw new InvalidOperationException($"The interface has no control for {actionType}.");
    }

    /// <summary>Shows or hides an action. Each call drops all of its listeners and binds it anew.</summary>
    public void ToggleActionUI(ActionType actionType, bool active, Action? action = null)
    {
        var control = GetActionUI(actionType);
        control.SetActive(active);
        control.OnClick = active ? action : null;
        if (!active)
            currentActionCallbacks.Remove(actionType);
        else if (action is not null)
            currentActionCallbacks[actionType] = action;
    }

    public void SaveUIState() =>
        uiStateStack.Push(
            new UIStateSnapshot(
                IsInteractButtonVisible(),
                currentActionCallbacks.Where(entry => GetActionUI(entry.Key).View.Visible).ToDictionary()
            )
        );

    /// <summary>Hides everything but Return, keeping what was bound.</summary>
    public void ClearUIActions()
    {
        ToggleInteractButton(false);
        foreach (var control in ActionUIs)
        {
            if (control.ActionType != ActionType.Return)
                control.SetActive(false);
        }
    }

    public void RestoreUIState()
    {
        if (!uiStateStack.TryPop(out var snapshot))
            return;
        if (snapshot.InteractButtonVisible)
            ToggleInteractButton(true);
        foreach (var (actionType, action) in snapshot.ActiveActions)
            ToggleActionUI(actionType, true, action);
    }

    private sealed record UIStateSnapshot(bool InteractButtonVisible, Dictionary<ActionType, Action> ActiveActions);
}
