namespace Quelbrook.Tarnwick;

/// <summary>Chooses what to do next, and roams while the park offers nothing.</summary>
public sealed class WanderState : CustomerState
{
    private const float SecondsToChoose = 0.3f;
    private const float RoamingRadius = 10;
    private const float SlideBandEnd = 0.25f;
    private const float ShopBandEnd = 0.45f;
    private const float DiveBandEnd = 0.65f;
    private const float SwimBandEnd = 0.85f;

    private Routine? roaming;

    protected override IEnumerator<Wait> Run()
    {
        // Or it would stand at the barrier all day, choosing what lies behind it.
        if (Driver.WasWayBarred)
            yield return Wait.For(Driver.Stroll(Customer.Transform.Position, RoamingRadius));
        while (Customer.IsInPark)
        {
            yield return Wait.Seconds(SecondsToChoose);
            if (ChooseActivity(Chance.Value) is { } activity)
            {
                Customer.ChangeState(activity);
                yield break;
            }
            roaming ??= Customer.StartRoutine(Driver.WanderRoutine(Customer.Transform.Position, RoamingRadius));
        }
        Customer.ChangeState(new LeavingState());
    }

    protected override void LetGo() => roaming?.Stop();

    /// <summary>Each activity has a band of the draw; one that is not on offer passes its band to the next.</summary>
    private ICustomerState? ChooseActivity(float draw)
    {
        var hasRidesLeft = Customer.Requirements.WantsSlidePass && Customer.SlideUsageCount < Customer.MaxSlideRides;
        if (draw < SlideBandEnd && hasRidesLeft && Park.HasSlides())
            return new SlideQueueState();
        if (draw < ShopBandEnd && Park.HasAvailableProducts())
            return new ShopState();
        if (draw < DiveBandEnd && Park.GetAvailableDivingBoard() is not null)
            return new DiveState();
        if (draw < SwimBandEnd && Park.HasFreePool())
            return new PoolSwimState();
        if (Park.GetAvailableLounge() is not null)
            return new LoungeRestState();
        return Park.HasFreePool() ? new PoolSwimState() : null;
    }
}
