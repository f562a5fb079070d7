namespace Quelbrook.Tarnwick;

/// <summary>Swims from spot to spot in one pool, and may start to drown there.</summary>
public sealed partial class PoolSwimState : CustomerState
{
    private const float KeepSwimmingChance = 0.7f;
    private const float DrowningChance = 0.025f;
    private const int FirstDrowningDay = 2;
    private const int SpotTries = 8;

    /// <summary>Landings looked at along the side of the pool, each way from the nearest, and how far apart.</summary>
    private const int LandingsEachWay = 4;
    private const float LandingStep = 0.7f;

    /// <summary>
    /// How far inside the edge of the swimmers' spots one comes down, so that where the walk there ends, on the walkable
    /// ground as the navigation rounds it, still lies among them.
    /// </summary>
    private const float LandingInset = 0.01f;

    /// <summary>Half a ladder's width and a body's, which a hop in keeps along the side from its rails.</summary>
    private const float ClearOfLadder = 0.8f;

    /// <summary>Further than this from a landing, a ladder stands on another side of the pool.</summary>
    private const float LadderInReach = 2;

    /// <summary>How far out from a slide or a board its riders come down, and how wide the splash is.</summary>
    private const float SplashLength = 3;
    private const float SplashRoom = 1.2f;

    /// <summary>Between two spots, room for a swimmer at each to turn round, and for a third to swim between.</summary>
    private const float ElbowRoom = 1.8f;

    /// <summary>Swimming past another this far off, there is room for both.</summary>
    private const float PassingRoom = 1.2f;
    private const float ShortestRest = 3;
    private const float LongestRest = 5;

    private Pool? currentPool;

    private bool MayDrown =>
        DataManager.Instance.Data.TotalDays >= FirstDrowningDay
        && Customer is { Water.HasDrowningRisk: true, IsImmuneFromDrowning: false, IsInPark: true };

    protected override IEnumerator<Wait> Run()
    {
        currentPool = Park.GetFreeRandomPool();
        if (currentPool is not null && currentPool.Admit(Customer))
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
        currentPool?.Dismiss(Customer);
    }

    private IEnumerator<Wait> SwimLaps(Pool pool)
    {
        // In the water in one hop, where there is room, and only then out to a spot.
        if (Customer.Water is null)
            yield return Wait.For(Driver.MoveTo(FindLanding(pool)));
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

    /// <summary>
    /// A random spot, drawn again a few times while it is near where another bather is or is bound for, or the way
    /// there runs too near one.
    /// </summary>
    private Vector3 FindRoomIn(Pool pool)
    {
        var (best, room) = (pool.GetRandomPoolWaypoint(), 0f);
        for (var tries = 0; tries < SpotTries; tries++)
        {
            var spot = tries == 0 ? best : pool.GetRandomPoolWaypoint();
            var roomThere = MathF.Min(RoomAt(pool, spot), RoomOnTheWay(pool, spot) * ElbowRoom / PassingRoom);
            if (roomThere > room)
                (best, room) = (spot, roomThere);
            if (room >= ElbowRoom)
                break;
        }
        return best;
    }

    /// <summary>
    /// Where to come down in the water from this side: straight out from the edge, or along it where that is nearer
    /// to nobody and clear of the ladders.
    /// </summary>
    private Vector3 FindLanding(Pool pool)
    {
        var swimming = pool.GetSwimmingBounds();
        var inset = new Vector3(2 * LandingInset, 0, 2 * LandingInset);
        var water = new Bounds(
            swimming.Center,
            Vector3.Max(swimming.Size - inset, swimming.Size with { X = 0, Z = 0 })
        );
        var here = Customer.Transform.Position;
        var nearest = Vector3.Clamp(here, water.Min, water.Max) with { Y = here.Y };
        // Off a corner, the side is the one it stands further out from.
        var zone = pool.GetPoolBounds();
        var isBesideEnd =
            MathF.Max(zone.Min.X - here.X, here.X - zone.Max.X) > MathF.Max(zone.Min.Z - here.Z, here.Z - zone.Max.Z);
        var along = isBesideEnd ? Vector3.UnitZ : Vector3.UnitX;
        var (best, room) = (nearest, -1f);
        for (var step = 0; step <= 2 * LandingsEachWay; step++)
        {
            var offset = (step + 1) / 2 * LandingStep * (step % 2 == 0 ? 1 : -1);
            var landing = Vector3.Clamp(nearest + along * offset, water.Min, water.Max) with { Y = here.Y };
            var roomThere = MathF.Min(RoomAt(pool, landing), ElbowRoom);
            // The rails of a ladder go down into the water, and nobody hops in through them.
            if (IsBesideLadder(pool, landing, along))
                roomThere -= ElbowRoom;
            if (roomThere > room)
                (best, room) = (landing, roomThere);
        }
        return App.Navigation.NearestPoint(best, 1) ?? best;
    }

    private static bool IsBesideLadder(Pool pool, Vector3 landing, Vector3 along)
    {
        foreach (var ladder in pool.Ladders)
        {
            var off = (landing - ladder.Position).Flatten();
            var isOnThisSide = MathF.Abs(Vector3.Dot(off, along)) < ClearOfLadder;
            if (isOnThisSide && off.Length() < LadderInReach)
                return true;
        }
        return false;
    }

    /// <summary>How near the straight way to a spot comes to another bather where it is now.</summary>
    private float RoomOnTheWay(Pool pool, Vector3 spot)
    {
        var (from, way) = (Customer.Transform.Position.Flatten(), (spot - Customer.Transform.Position).Flatten());
        var length = way.LengthSquared();
        var room = float.MaxValue;
        foreach (var other in pool.CustomersInPool)
        {
            if (other == Customer)
                continue;
            var there = other.Transform.Position.Flatten();
            var along = length > 0 ? Math.Clamp(Vector3.Dot(there - from, way) / length, 0, 1) : 0;
            room = MathF.Min(room, Vector3.Distance(from + way * along, there));
        }
        return room;
    }

    /// <summary>How far a spot is from the nearest other bather in the pool, where it is and where it is going.</summary>
    private float RoomAt(Pool pool, Vector3 spot)
    {
        var room = float.MaxValue;
        foreach (var others in (IReadOnlyList<Customer>[])[pool.Bathers, pool.CustomersInPool])
        {
            for (var i = 0; i < others.Count; i++)
            {
                if (others[i] == Customer)
                    continue;
                var agent = others[i].Driver.Agent;
                room = MathF.Min(room, Vector3.Distance(agent.Transform.Position.Flatten(), spot.Flatten()));
                if (agent.HasPath)
                    room = MathF.Min(room, Vector3.Distance(agent.Destination.Flatten(), spot.Flatten()));
            }
        }
        // Nobody waits where riders come down.
        foreach (var (lip, heading) in Park.GetRideExits())
        {
            var along = Math.Clamp(Vector3.Dot((spot - lip).Flatten(), heading), 0, SplashLength);
            var off = Vector3.Distance((lip + heading * along).Flatten(), spot.Flatten());
            room = MathF.Min(room, off + ElbowRoom - SplashRoom);
        }
        return room;
    }
}
