namespace Quelbrook.Tarnwick;

/// <summary>Swims from spot to spot in one pool, and may start to drown there.</summary>
public sealed partial class PoolSwimState : CustomerState
{
    private const float KeepSwimmingChance = 0.7f;
    private const float DrowningChance = 0.025f;
    private const int FirstDrowningDay = 2;
    private const int SpotTries = 6;
    private const float ElbowRoom = 1.1f;
    private const float ShortestRest = 3;
    private const float LongestRest = 5;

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
        while (Customer.IsInPark && (Customer.Water is not null || !Driver.WasWayBarred))
        {
            yield return Wait.Seconds(Chance.Between(ShortestRest, LongestRest));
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
        yield return Wait.For(Driver.MoveTo(FindRoomIn(pool)));
        yield return Wait.For(WhileDrowning());
    }

    /// <summary>A random spot, drawn again a few times while someone else is at it or bound for it.</summary>
    private Vector3 FindRoomIn(Pool pool)
    {
        var spot = pool.GetRandomPoolWaypoint();
        for (var tries = 1; tries < SpotTries && IsTaken(spot); tries++)
            spot = pool.GetRandomPoolWaypoint();
        return spot;
    }

    private bool IsTaken(Vector3 spot)
    {
        var visitors = Park.GetAllCustomers();
        for (var i = 0; i < visitors.Count; i++)
        {
            var agent = visitors[i].Driver.Agent;
            var place = agent.HasPath ? agent.Destination : agent.Transform.Position;
            if (visitors[i] != Customer && Vector3.Distance(place, spot) < ElbowRoom)
                return true;
        }
        return false;
    }
}
