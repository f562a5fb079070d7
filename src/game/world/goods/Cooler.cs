/*
 * Moves a pair of doors and offers the player the matching action while the unit is in focus. Two
 * flags hold their state: isMeantOpen changes when a move starts, isOpen only when it completes.
 * Open, Close and ToggleDoors all go through MoveDoors, and the subclass supplies the animation.
 */
namespace Quelbrook.Tarnwick;

/// <summary>A shelving unit with doors, which starts closed.</summary>
public abstract class Cooler : ShelvingUnit
{
    protected const float DoorSeconds = 0.3f;

    private Tween? doorsMoving;
    private bool isOpen;
    private bool isMeantOpen;
    private bool isFocused;

    public required Transform DoorLeft { get; init; }
    public required Transform DoorRight { get; init; }

    /// <summary>Changes when the doors have finished moving.</summary>
    public override bool IsOpen => isOpen;

    public override void OnFocused()
    {
        base.OnFocused();
        isFocused = true;
        ShowDoorAction(true);
    }

    public override void OnDefocused()
    {
        base.OnDefocused();
        isFocused = false;
        ShowDoorAction(false);
    }

    public override void Open(bool forced, bool playSFX)
    {
        // Tested against the goal, not isOpen: a second Open during the opening does nothing,
        // while a Close then turns the doors back.
        if (!isMeantOpen)
            MoveDoors(open: true, forced, playSFX);
    }

    public override void Close(bool forced, bool playSFX)
    {
        if (isMeantOpen)
            MoveDoors(open: false, forced, playSFX);
    }

    /// <param name="isPlayer">The player moves them, which is heard.</param>
    protected abstract Tween AnimateDoors(bool open, bool isPlayer);

    private void MoveDoors(bool open, bool forced, bool isPlayer)
    {
        if (!forced)
            ShowDoorAction(false);
        isMeantOpen = open;
        // If the old tween ran on, its completion would set isOpen to the direction just given up.
        doorsMoving?.Kill();
        doorsMoving = AnimateDoors(open, isPlayer)
            .OnComplete(() =>
            {
                isOpen = open;
                // The player may have looked away or become busy during the move, and then no door
                // action is brought back.
                if (isFocused && PlayerController.Instance.StateManager.CurrentState == PlayerState.Free)
                    ShowDoorAction(true);
            });
    }

    private void ToggleDoors() => MoveDoors(!isOpen, forced: false, isPlayer: true);

    private void ShowDoorAction(bool isShown)
    {
        // At most one of the two shows, chosen by isOpen; passing false hides both.
        UIManager.Instance.ToggleActionUI(ActionType.Open, isShown && !isOpen, ToggleDoors);
        UIManager.Instance.ToggleActionUI(ActionType.Close, isShown && isOpen, ToggleDoors);
    }
}
