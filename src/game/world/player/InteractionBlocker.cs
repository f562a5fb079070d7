namespace Quelbrook.Tarnwick;

/// <summary>Stops the player's rays, so that nothing behind it can be used.</summary>
public sealed class InteractionBlocker : Component, IInteractable
{
    public void Interact(PlayerController player) { }

    public void OnFocused() => UIManager.Instance.ToggleInteractButton(false);

    public void OnDefocused() { }

    protected override void OnCreate() => Owner.Layer = Layers.Blocker;
}
