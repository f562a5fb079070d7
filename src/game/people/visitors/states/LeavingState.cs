/*
 * Takes the visitor out of the counter lines, waits for any jump to finish, then walks it to the
 * exit and destroys it, whether or not it got there. The change of clothes runs beside the walk as
 * a routine of its own, waiting for the visitor to be outside the store.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Walks out to the street and is gone.</summary>
public sealed class LeavingState : CustomerState
{
    private const float ExitTolerance = 1.5f;
    private const float SecondsShutIn = 60;
    private const float SecondsBetweenTries = 1;

    protected override IEnumerator<Wait> Run()
    {
        Customer.IsLeaving = true;
        Customer.StopParkTimerWatcher();
        Park.RemoveFromCounterLines(Customer);

        while (Driver.CameFromJump)
            yield return Wait.NextFrame;
        Customer.ResetSlideUsageCount();
        Customer.Inventory.Clear();
        yield return Wait.NextFrame;

        Customer.StartRoutine(ChangeOutsideThePark());
        Customer.KeepOpeningDoors();
        Customer.RaiseOnLeave();
        yield return Wait.For(WalkOut(Park.GetExitPoint()));
        Customer.Owner.Destroy();
    }

    /// <summary>Furniture can wall a visitor in, so it keeps trying in case the player moves it.</summary>
    private IEnumerator<Wait> WalkOut(Vector3 exit)
    {
        yield return Wait.For(Driver.MoveTo(exit));
        // Counted from the end of the first walk and checked only between tries, so a walk begun
        // at 59 seconds still runs to its end.
        var giveUpAt = Time.Now + SecondsShutIn;
        while (Vector3.Distance(Customer.Transform.Position, exit) > ExitTolerance)
        {
            if (Time.Now >= giveUpAt)
            {
                Log.Warning($"[LeavingState] {Customer.Owner.Name} cannot reach the exit");
                // Ends only the walk: Run goes on to destroy the visitor where it stands.
                yield break;
            }
            yield return Wait.Seconds(SecondsBetweenTries);
            yield return Wait.For(Driver.MoveTo(exit));
        }
    }

    private IEnumerator<Wait> ChangeOutsideThePark()
    {
        while (Park.IsWithinStore(Customer.Transform.Position))
            yield return Wait.NextFrame;
        Customer.SetSuit(Customer.SuitType.Regular);
    }
}
