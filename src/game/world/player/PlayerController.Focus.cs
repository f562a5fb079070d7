namespace Quelbrook.Tarnwick;

// Focusing and using things.
public sealed partial class PlayerController
{
    /// <summary>The length of every ray from the player's view.</summary>
    public const float InteractDistance = 3.5f;

    /// <summary>The seconds that a long press takes.</summary>
    public const float InteractHoldThreshold = 1;

    private float interactHoldDuration;
    private bool isFocusStale;

    /// <summary>The focused object; in any mode but Free, the one that was used to enter it.</summary>
    public IInteractable? LastInteractable { get; private set; }

    private bool IsInteractHeld =>
        isMobileControl ? App.Input.IsHeld(InputNames.Interact) : App.Input.IsHeld(MouseButton.Left);

    private bool WasInteractPressed =>
        isMobileControl ? App.Input.WasPressed(InputNames.Interact) : App.Input.WasPressed(MouseButton.Left);

    /// <summary>Uses an object as if it had been focused and tapped, wherever the player looks meanwhile.</summary>
    public void SetInteractable(IInteractable interactable) => App.Ads.ShowInterstitial(_ => Use(interactable));

    /// <summary>Takes away the focused object's prompt and actions.</summary>
    public void ClearFocus() => Focus(null);

    private void DetectInteractable()
    {
        if (isFocusStale)
            ClearFocus();
        isFocusStale = false;
        Focus(LookedAt<IInteractable>(GameConfig.Instance.InteractableLayer));

        if (LastInteractable is { NeedsHold: true })
            CountHold();
        else if (LastInteractable is not null && WasInteractPressed)
            InteractWithCurrent();
    }

    private void Focus(IInteractable? target)
    {
        if (target == LastInteractable)
            return;
        LastInteractable?.OnDefocused();
        UIManager.Instance.ToggleInteractButton(target is not null);
        LastInteractable = target;
        target?.OnFocused();
        ResetHold();
    }

    private void CountHold()
    {
        interactHoldDuration = IsInteractHeld ? interactHoldDuration + Time.Delta : 0;
        UIManager.Instance.UpdateHoldProgress(interactHoldDuration / InteractHoldThreshold);
        if (interactHoldDuration < InteractHoldThreshold)
            return;
        InteractWithCurrent();
        ResetHold();
    }

    private void ResetHold()
    {
        interactHoldDuration = 0;
        UIManager.Instance.UpdateHoldProgress(0);
    }

    private void InteractWithCurrent() => App.Ads.ShowInterstitial(_ => Use(LastInteractable));

    /// <summary>The advertisement answers on a later frame, by when the player may be doing something else.</summary>
    private void Use(IInteractable? target)
    {
        if (StateManager.CurrentState != PlayerState.Free || target is not { IsAlive: true })
            return;
        if (target != LastInteractable)
            ClearFocus();
        LastInteractable = target;
        target.Interact(this);
        UIManager.Instance.ToggleInteractButton(false);
    }
}
