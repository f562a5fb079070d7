namespace Quelbrook.Tarnwick;

/// <summary>Floats in the pool for a while and is removed.</summary>
public sealed class DeadState : CustomerState
{
    private const int FewestSeconds = 8;
    private const int MostSeconds = 14;

    protected override IEnumerator<Wait> Run()
    {
        Customer.StopParkTimerWatcher();
        yield return Wait.Seconds(FewestSeconds + Chance.Below(MostSeconds - FewestSeconds + 1));
        Customer.RaiseOnLeave();
        Customer.Owner.Destroy();
    }
}
