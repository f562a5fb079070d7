/*
 * Shows a pool being carried to a refused and then an allowed place, and in a second game a
 * swimmer's rescue with a ring. The rescue waits for chance events: first enough swimmers in one
 * pool, then one in trouble, over several days if need be. What follows depends on whether the
 * first throw catches, and both ways end with the swimmer out of danger before a second ring is
 * thrown.
 */
namespace Tarnwick.Playtesting;

/// <summary>A pool being moved, then swimmers in one, a drowning and a catch.</summary>
public sealed class Poolside : Tour
{
    private const int MostDays = 3;

    public override void Play(PlaytestOptions options)
    {
        MovePool(options);
        Rescue(options);
    }

    private static void MovePool(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park => park.Place("lido-pool", -6, 15).Place("paddling-pool", 7, 15).Earned()
        );
        var pool = game.Piece("lido-pool");
        game.Player.Use(pool).Carry(pool, new(5, 0, 15));
        game.Shot("move-refused");
        game.Player.Carry(pool, new(-1, 0, 15));
        game.Shot("move-allowed");
        game.Stand(pool, -1, 15);
    }

    /// <summary>The day after the campaign's last, until a swimmer gets into trouble.</summary>
    private static void Rescue(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options, park => park.Finished());
        game.Player.PassPopups();
        game.StartNextDay();
        var pool = game.AwaitPool(least: 4, TimeRange.MinutesPerDay / 2);
        game.Player.WalkAround(pool.Transform.Position, 5.5f).AimAt(pool.Transform.Position);
        game.Shot("swimmers");

        // Some days nobody gets into trouble, and then the next day is played.
        Customer? found = null;
        bool IsInTrouble(Customer visitor) => visitor is { IsCustomerDrowning: true, IsImmuneFromDrowning: false };
        for (var day = 1; ; day++)
        {
            // The condition stores the swimmer in found as it tests, so leaving the loop by break
            // means that found is set. A false result means that a whole day's time passed without
            // one.
            if (
                game.RunUntil(
                    () => (found = game.Store.GetAllCustomers().FirstOrDefault(IsInTrouble)) is not null,
                    TimeRange.MinutesPerDay
                )
            )
                break;
            // Days 1 and 2 pass this check and lead to another day; on day 3 the test 3 < 3 is
            // false and the check fails.
            game.Check(day < MostDays, $"a swimmer gets into trouble within {MostDays} days");
            game.StartNextDay();
        }
        var unlucky = found!;
        var ring = game.FetchRing(near: unlucky.Transform.Position);
        game.WalkToPoolside(unlucky);
        game.Player.AimAt(unlucky.HipTransform.Position);
        game.Shot("drowning");
        game.Player.AimAt(unlucky.HipTransform.Position).Act(ActionType.Throw);
        // The strip begins straight after the throw, to have the flight and the catch in it.
        // Whether the ring caught is asked only afterwards.
        game.Strip("motion-ring-catch", 1.6f);
        if (ring.IsAttachedToCustomer)
        {
            game.Run(0.2f);
            game.Shot("caught");
            game.Run(6);
            game.Player.AimAt(unlucky.HipTransform.Position);
            game.Shot("swimming-with-ring");
        }
        else
            game.RescueSwimmer();

        game.Until(() => !unlucky.IsCustomerDrowning, within: 10);
        // The swimmer may have left the water by now, and then the pool from the start is used.
        var water = unlucky.Water ?? pool;
        var spare = game.FetchRing(water.Transform.Position);
        var (middle, reach) = (water.Transform.Position, water.GetPoolBounds().Extents);
        // The distance is the longer of the two extents plus 1.2, so extents of 3 and 2 give 4.2
        // from the middle.
        game.Player.WalkAround(middle, MathF.Max(reach.X, reach.Z) + 1.2f);
        // The aim is 60% of the way to the middle, at ground height: from 4.2 away, that leaves
        // 1.68 to the middle.
        game.ThrowRingAt(Vector3.Lerp(game.Player.Position, middle, 0.6f) with { Y = 0 });
        game.Run(2);
        game.Player.AimAt(spare.Transform.Position);
        game.Shot("ring-thrown");
    }
}
