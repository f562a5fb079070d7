namespace Quelbrook.Tarnwick;

/// <summary>Swims from spot to spot in one pool, and may start to drown there.</summary>
public sealed partial class PoolSwimState : CustomerState
{
    private const float KeepSwimmingChance = 0.7f;
    private const float DrowningChance = 0.025f;
    private const int FirstDrowningDay = 2;

    private Pool? currentPool;

    private bool MayDrown =>
        DataManager.Instance.Data.TotalDays >= FirstDrowningDay
        && Customer is { Water.HasDrowningRisk: true, IsImmuneFromDrowning: false, IsInPark: true };

    protected override IEnumerator<Wait> Run()
    {
        currentPool = Park.GetFreeRandomPool();
        if (currentPool is not null)
        {
            currentPool.StartMoving += Wander;
            yield return Wait.For(SwimLaps(currentPool));
        }
        Wander();
    }

    protected override void LetGo()
    {
        if (IsDrowning)
            StopDrowning();
        currentPool?.StartMoving -= Wander;
    }

    private IEnumerator<Wait> SwimLaps(Pool pool)
    {
        yield return Wait.For(SwimToNewSpot(pool));
        while (Customer.IsInPark)
        {
            yield return Wait.Seconds(Chance.Between(3f, 5f));
            yield return Wait.For(WhileDrowning());
            if (!Chance.Of(KeepSwimmingChance))
                break;
            yield return Wait.For(SwimToNewSpot(pool));
            if (MayDrown && Chance.Of(DrowningChance))
                yield return Wait.For(StartDrowning());
        }
    }

    private IEnumerator<Wait> SwimToNewSpot(Pool pool)
    {
        yield return Wait.For(Driver.MoveTo(pool.GetRandomPoolWaypoint()));
        yield return Wait.For(WhileDrowning());
    }
}
