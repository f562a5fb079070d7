namespace Quelbrook.Tarnwick;

/// <summary>Chooses what to do next, and roams while the park offers nothing.</summary>
public sealed class WanderState : CustomerState
{
    private const float SecondsToChoose = 0.3f;
    private const float RoamingRadius = 10f;

    private Routine? roaming;

    protected override IEnumerator<Wait> Run()
    {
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
        if (draw < 0.25f && hasRidesLeft && Park.HasSlides())
            return new SlideQueueState();
        if (draw < 0.45f && Park.HasAvailableProducts())
            return new ShopState();
        if (draw < 0.65f && Park.GetAvailableDivingBoard() is not null)
            return new DiveState();
        if (draw < 0.85f && Park.HasPools())
            return new PoolSwimState();
        if (Park.GetAvailableLounge() is not null)
            return new LoungeRestState();
        return Park.HasPools() ? new PoolSwimState() : null;
    }
}
