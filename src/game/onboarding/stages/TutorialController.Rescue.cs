/*
 * Stages the tutorial's closing rescue. DrawningSaveStage looks for a suitable swimmer for about
 * five seconds, and Rescue then starts a drowning that cannot kill and stops the clock. Rescue
 * alternates LeadToRing and LeadToSwimmer, one pass per throw, until IsInDanger turns false. A
 * swimmer who ends up immune counts as saved, and Applaud completes the tutorial; otherwise the
 * stage goes back to WaitForPoolVisitors.
 */
using Quelbrook.Tarnwick;

namespace Orvalle;

// The rescue: a swimmer who drowns without any danger, while the clock stands still.
public sealed partial class TutorialController
{
    private const float SearchSeconds = 5;
    private const float ApplauseSeconds = 2;
    private const float RingFlightSeconds = 1.2f;
    private const float RingArrowHeight = 1.5f;

    private static bool HoldsRing => Player.HoldPoint.Owner.FindInTree<LifeRing>() is { IsHoldingByPlayer: true };

    private static bool IsAnyoneSwimming()
    {
        var pools = Park.GetAllPools();
        for (var i = 0; i < pools.Count; i++)
        {
            if (pools[i].IsOccupied)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whoever only wades through, or wears a ring already, will not do; nor one still on the way in, who would sink
    /// into the pool's wall from the edge.
    /// </summary>
    private static List<Customer> Swimmers() =>
        [
            .. Park.GetAllPools()
                .SelectMany(pool => pool.CustomersInPool)
                .Where(visitor =>
                    visitor
                        is {
                            StateMachine.CurrentState: PoolSwimState,
                            IsImmuneFromDrowning: false,
                            Driver.Agent.HasPath: false,
                        }
                ),
        ];

    /// <summary>
    /// False covers a rescue, a recovery and a removed visitor alike, so DrawningSaveStage checks
    /// IsImmuneFromDrowning itself to tell a rescue from the rest.
    /// </summary>
    private static bool IsInDanger(Customer swimmer) =>
        swimmer is { IsAlive: true, IsCustomerDrowning: true, IsImmuneFromDrowning: false };

    private IEnumerator<Wait> DrawningSaveStage()
    {
        const float SecondsBetweenLooks = 0.5f;
        var giveUpAt = Time.Now + SearchSeconds;
        while (Swimmers().Count == 0 && Time.Now < giveUpAt)
        {
            var nextLook = Time.Now + SecondsBetweenLooks;
            yield return Wait.For(KeepParkRunningUntil(() => Time.Now >= nextLook));
        }

        // The list pattern keeps an empty list away from Chance.Pick; the var pattern always
        // matches and just names the pick.
        if (Swimmers() is [_, ..] swimmers && Chance.Pick(swimmers) is var swimmer)
        {
            yield return Wait.For(Rescue(swimmer));
            if (swimmer.IsImmuneFromDrowning)
            {
                yield return Wait.For(Applaud());
                // Applaud has already set the stage to Done, which the call below would overwrite.
                yield break;
            }
        }
        SetTutorialStage(TutorialStage.WaitForPoolVisitors);
    }

    private IEnumerator<Wait> Rescue(Customer swimmer)
    {
        // The cast rests on Swimmers admitting visitors in PoolSwimState; a wait put in before it
        // could let that state change.
        swimmer.StartRoutine(((PoolSwimState)swimmer.StateMachine.CurrentState!).StartDrowning(canDeadByDrown: false));
        TimeManager.Instance.AllowTimeUpdate = false;
        App.Analytics.Send("tutorial_lifering_started");
        Say($"Someone is drowning! {(HoldsRing ? "Use" : "Take")} the lifering to save them!", Color.Red);

        for (var throws = 0; IsInDanger(swimmer); throws++)
        {
            yield return Wait.For(LeadToRing(swimmer));
            // LeadToRing also ends when the danger passes, so the ring is checked before a pick-up
            // is reported.
            if (throws == 0 && HoldsRing)
                App.Analytics.Send("tutorial_lifering_picked_up");
            yield return Wait.For(LeadToSwimmer(swimmer));
        }
        Guide.Clear();
        // A park that is closed keeps its clock stopped.
        TimeManager.Instance.AllowTimeUpdate = Park.IsOpen;
    }

    private IEnumerator<Wait> LeadToRing(Customer swimmer)
    {
        LifeRing? ring = null;
        swimmer.SetHighlight(false);
        while (IsInDanger(swimmer) && !HoldsRing)
        {
            // The first ring found is kept, so the arrow does not jump between rings as the player
            // walks; with none hanging, the search repeats next frame.
            ring ??= Park.GetNearestHangingRing(Player.Transform.Position);
            ring?.SetHighlight(true);
            LeadTo(TutorialHint.FetchRing, ring?.Transform, RingArrowHeight);
            yield return Wait.NextFrame;
        }
        ring?.SetHighlight(false);
    }

    private IEnumerator<Wait> LeadToSwimmer(Customer swimmer)
    {
        if (!IsInDanger(swimmer))
            yield break;
        swimmer.SetHighlight(true);
        Say("Throw the life ring to save the drowning customer!", Color.Yellow);
        Guide.Show(TutorialHint.ThrowRing, swimmer.Transform, showsPath: false);
        yield return Wait.Until(() => !IsInDanger(swimmer) || !HoldsRing);
        // Once thrown, the ring gets 1.2 seconds to arrive: let go at 20.0, it is waited for until
        // 21.2. Without this, Rescue would send the player to another ring while the first is
        // still in flight.
        var landsAt = Time.Now + RingFlightSeconds;
        yield return Wait.Until(() => !IsInDanger(swimmer) || HoldsRing || Time.Now >= landsAt);
    }

    private IEnumerator<Wait> Applaud()
    {
        App.Analytics.Send("tutorial_lifering_thrown");
        Say("You saved the customer!", Color.Green);
        App.Analytics.Send("tutorial_lifering_customer_saved");
        yield return Wait.Seconds(ApplauseSeconds);
        App.Analytics.Send("tutorial_lifering_completed");
        CompleteTutorial();
    }
}
