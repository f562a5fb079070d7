namespace Quelbrook.Tarnwick;

/// <summary>Something the player can look at and use. It sits on the same object as its collider.</summary>
public interface IInteractable : IMortal
{
    /// <summary>Whether using it takes a long press, as moving furniture does, instead of a tap.</summary>
    bool NeedsHold => false;

    void Interact(PlayerController player);

    void OnFocused();

    void OnDefocused();
}
