/*
 * Reserves a free board, walks to its jump origin and dives, then wanders; with no board, or a
 * walk that ends short, it wanders without diving. The two fields tell LetGo, which runs on exit,
 * what there is to undo.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Walks out along a diving board and jumps.</summary>
public sealed class DiveState : CustomerState
{
    private const float SecondsAtTip = 1;
    private const float SecondsToTakeOff = 1;

    private DivingBoard? board;
    private bool isOnBoard;

    public override bool IsMidRide => isOnBoard;

    protected override IEnumerator<Wait> Run()
    {
        if (Park.GetAvailableDivingBoard() is { } free && free.TryReserve(Customer))
        {
            // Kept only after the reservation succeeds, so LetGo never releases a board this
            // visitor failed to get.
            board = free;
            yield return Wait.For(Driver.MoveTo(free.GetJumpOrigin()));
            if (Driver.IsAt(free.GetJumpOrigin()))
                yield return Wait.For(DiveFrom(free));
        }
        Wander();
    }

    protected override void LetGo()
    {
        if (isOnBoard)
            Driver.PutBackAt(board!.GetJumpOrigin());
        board?.Release();
    }

    private IEnumerator<Wait> DiveFrom(DivingBoard from)
    {
        isOnBoard = true;
        yield return Wait.For(Driver.WalkUpSteps(from.DivingSpline));
        yield return Wait.Seconds(SecondsAtTip);
        Driver.TriggerJumpAnimation();
        yield return Wait.Seconds(SecondsToTakeOff);

        // Cleared before the jump, so an exit in mid-air no longer moves the body back to the jump
        // origin.
        isOnBoard = false;
        Driver.StartJumpSequence();
        Driver.ApplyForce(Customer.Transform.DirectionToWorld(from.JumpForce));
        yield return Wait.Until(() => !Driver.CameFromJump);
    }
}
