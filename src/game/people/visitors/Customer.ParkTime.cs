/*
 * Turns the hours of the ticket wish into an end time on the park clock, which a routine then
 * polls until it has passed and the visitor can be sent home.
 */
namespace Quelbrook.Tarnwick;

// The hours that the visitor paid for.
public sealed partial class Customer
{
    private const float SecondsToGatherThings = 2;

    // It looks at the clock more often as its time runs out.
    private const float CheckSecondsPerMinuteLeft = 0.25f;
    private const float ShortestCheckSeconds = 0.25f;
    private const float LongestCheckSeconds = 2;

    private float parkEndMinutes;
    private Routine? parkTimeWatcher;

    public event Action? OnParkTimeExpired;

    private float MinutesLeft => parkEndMinutes - TimeManager.Instance.TotalMinutes;

    public void SetParkEntryTime() =>
        parkEndMinutes = TimeManager.Instance.TotalMinutes + Requirements.DesiredDuration * TimeRange.MinutesPerHour;

    public void StartParkTimerWatcher()
    {
        // A second start replaces the running watcher, so that two never send the same visitor
        // home.
        StopParkTimerWatcher();
        parkTimeWatcher = StartRoutine(WatchParkTime());
    }

    public void StopParkTimerWatcher() => parkTimeWatcher?.Stop();

    private IEnumerator<Wait> WatchParkTime()
    {
        yield return Wait.NextFrame;
        // With 6 minutes left the next look comes after 1.5 seconds; from 8 minutes up it is 2,
        // and from 1 minute down 0.25.
        while (MinutesLeft > 0)
            yield return Wait.Seconds(
                Math.Clamp(MinutesLeft * CheckSecondsPerMinuteLeft, ShortestCheckSeconds, LongestCheckSeconds)
            );

        // The visitor may die during this wait, so the dead state is checked only after it.
        if (IsCustomerDrowning || IsOnRide)
            yield return Wait.Until(() => !IsCustomerDrowning && !IsOnRide);
        if (StateMachine.CurrentState is DeadState)
            yield break;

        IsInPark = false;
        yield return Wait.Seconds(SecondsToGatherThings);
        OnParkTimeExpired?.Invoke();
        ChangeState(new LeavingState());
    }
}
