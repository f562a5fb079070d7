namespace Quelbrook.Tarnwick.Tests;

public sealed class SwimmingTests
{
    /// <summary>Twice as many come to swim as the pool takes, from both ends of it, and each body is watched.</summary>
    [Theory]
    [InlineData("lido-pool", 6)]
    [InlineData("paddling-pool", 3)]
    public void A_pool_lets_in_as_many_as_it_takes_and_nobody_in_it_passes_through_anybody(string model, int capacity)
    {
        using var game = Playtest.OpenPark(
            new PlaytestOptions { Fps = 20, WatchBodies = true },
            park => park.Place(model, 0, 20)
        );
        var pool = (Pool)game.Piece(model);
        for (var i = 0; i < 2 * capacity; i++)
            game.AddGuest(i % 2 == 0 ? -7 : 7, 17 + i / 2 % 3 * 3, new PoolSwimState());
        // Those on their way out, who may still be in the water, are not counted.
        var most = 0;
        game.OnFrame += () =>
            most = Math.Max(
                most,
                pool.CustomersInPool.Count(swimmer => swimmer.StateMachine.CurrentState is PoolSwimState)
            );
        game.Run(120);
        Assert.Equal(capacity, most);
    }
}
