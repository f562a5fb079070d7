namespace Tarnwick.Playtesting;

/// <summary>A pool being moved, then swimmers in it, a drowning and a catch.</summary>
public sealed class Poolside : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park => park.Place("lido-pool", -6, 15).Place("paddling-pool", 7, 15)
        );
        var pool = game.Piece("lido-pool");
        game.Player.Use(pool).Carry(pool, new(5, 0, 15));
        game.Shot("move-refused");
        game.Player.Carry(pool, new(-1, 0, 15));
        game.Shot("move-allowed");
        game.Stand(pool, -1, 15);

        var guests = Enumerable.Range(-3, 7).Select(x => game.AddGuest(x, 11, new PoolSwimState())).ToList();
        game.Player.WalkTo(-4, 11).AimAt(new Vector3(1, 0, 15));
        game.Run(12);
        game.Shot("swimmers");

        var ring = game.FetchRing(pool.Transform.Position);
        bool IsSwimming(Customer guest) => guest.Water == pool && guest.StateMachine.CurrentState is PoolSwimState;
        game.Until(() => guests.Exists(IsSwimming), within: 60);
        var unlucky = guests.First(IsSwimming);
        unlucky.StartRoutine(((PoolSwimState)unlucky.StateMachine.CurrentState!).StartDrowning());
        game.WalkToPoolside(unlucky);
        game.Player.AimAt(unlucky.HipTransform.Position);
        game.Shot("drowning");

        game.ThrowRingAt(unlucky.HipTransform.Position);
        game.Until(() => ring.IsAttachedToCustomer);
        game.Run(1);
        game.Shot("caught");
        game.Run(6);
        game.Player.AimAt(unlucky.HipTransform.Position);
        game.Shot("swimming-with-ring");

        var spare = game.FetchRing(pool.Transform.Position);
        game.Player.WalkTo(-6.5f, 14.2f);
        game.ThrowRingAt(new(-3, 0, 14.2f));
        game.Run(2);
        game.ShotFrom(spare.Transform.Position + new Vector3(1, 1.8f, -2.4f), spare.Transform.Position, "ring-afloat");
    }
}
