namespace Tarnwick.Playtesting;

/// <summary>Getting a life ring to a visitor.</summary>
public static class RescueSteps
{
    private const int MostThrows = 3;
    private const float LongestFlight = 2;

    /// <summary>From the swimmers' part of a pool to where one stands dry beside it.</summary>
    private const float PoolsideMargin = 1.5f;

    private const float StepBackPerMiss = 1;
    private const float RisePerMiss = 0.6f;

    /// <summary>How far off the walkable ground a spot may lie, such as in a wall's shadow on the mesh.</summary>
    private const float OnTheGround = 0.4f;

    private static readonly Vector3 ThrowingRoom = new(0.8f, 0.6f, 0.8f);

    public static Customer? DrowningVisitor(this Playtest game) =>
        game
            .Store.GetAllCustomers()
            .FirstOrDefault(visitor => visitor is { IsCustomerDrowning: true, IsImmuneFromDrowning: false });

    /// <summary>
    /// Leaves the counter, fetches a ring and throws it from the poolside. The player's hands must be empty, and are
    /// again afterwards. False if nobody was drowning, or the drowning ended some other way.
    /// </summary>
    public static bool RescueSwimmer(this Playtest game)
    {
        if (game.DrowningVisitor() is not { } visitor)
            return false;
        game.LeaveCounter();
        for (var throws = 0; visitor.IsCustomerDrowning; throws++)
        {
            if (throws == MostThrows)
                throw game.Failure($"{MostThrows} rings thrown from the poolside all missed.");
            var ring = game.FetchRing(near: visitor.Transform.Position);
            // A ring that hit the pool's side from close by goes higher from further back.
            game.WalkToPoolside(visitor, further: throws * StepBackPerMiss);
            var target = visitor.IsAlive ? visitor.HipTransform.Position : game.Player.Position;
            game.ThrowRingAt(target + Vector3.UnitY * (throws * RisePerMiss));
            game.RunUntil(() => !visitor.IsCustomerDrowning, LongestFlight);
            if (ring.IsAttachedToCustomer)
                return !visitor.IsCustomerDrowning || game.RescueSwimmer();
        }
        return false;
    }

    /// <summary>Plays on for at least so long, rescuing whoever starts to drown.</summary>
    public static void RunWithLifeguard(this Playtest game, float seconds)
    {
        var end = Time.RealNow + seconds;
        while (game.RunUntil(() => game.DrowningVisitor() is not null, (float)Math.Max(0, end - Time.RealNow)))
            game.RescueSwimmer();
    }

    /// <summary>Takes the ring that lies handiest on the way to a point.</summary>
    public static LifeRing FetchRing(this Playtest game, Vector3 near)
    {
        float Detour(LifeRing ring) =>
            Vector3.Distance(game.Player.Position, ring.Transform.Position)
            + Vector3.Distance(ring.Transform.Position, near);

        var rings = App.Scenes.FindAll<ToolHolder>().Select(holder => holder.CurrentRing).OfType<LifeRing>();
        var ring = rings.MinBy(Detour) ?? throw game.Failure("No holder has a ring.");
        game.Player.Use(ring);
        game.Until(() => ring.IsHoldingByPlayer);
        return ring;
    }

    /// <summary>Goes to the edge of the visitor's pool that is nearest to the visitor, of those with room to throw.</summary>
    /// <param name="further">Metres further back from the water than a thrower usually stands.</param>
    public static void WalkToPoolside(this Playtest game, Customer visitor, float further = 0)
    {
        if (visitor is not { IsAlive: true, Water: { } pool })
        {
            // Out of the water, as the game should never let a drowning swimmer be, it is thrown from close by.
            if (visitor.IsAlive)
                game.Player.TryWalkAround(visitor.Transform.Position.Flatten(), PoolsideMargin + further);
            return;
        }
        var (at, water) = (visitor.Transform.Position.Flatten(), pool.GetPoolBounds());
        var margin = PoolsideMargin + further;
        Vector3[] sides =
        [
            at with
            {
                X = water.Min.X - margin,
            },
            at with
            {
                X = water.Max.X + margin,
            },
            at with
            {
                Z = water.Min.Z - margin,
            },
            at with
            {
                Z = water.Max.Z + margin,
            },
        ];
        game.Player.WalkTo(
            sides.MinBy(side =>
                (
                    IsCrowded(side),
                    App.Navigation.NearestPoint(side, OnTheGround) is null,
                    2 * Vector3.Distance(side, at) + Vector3.Distance(side, game.Player.Position)
                )
            )
        );
    }

    public static void ThrowRingAt(this Playtest game, Vector3 point)
    {
        while (game.Player.AimAt(point).Act(ActionType.Throw).State == PlayerState.Holding) { }
    }

    /// <summary>A slide or a board stands here, and a ring would bounce off it.</summary>
    private static bool IsCrowded(Vector3 spot) =>
        App
            .Physics.OverlapBox(
                spot + ThrowingRoom.Y * 2 * Vector3.UnitY,
                ThrowingRoom,
                Quaternion.Identity,
                ~LayerMask.Of(Layers.Player)
            )
            .Any(collider => !collider.IsTrigger && collider.Find<Furniture>() is not null);
}
