namespace Quelbrook.Tarnwick.Tests;

public sealed class SwimmingTests
{
    /// <summary>Twice as many come to swim as the pool takes, from both ends of it.</summary>
    [Theory]
    [InlineData("lido-pool", 6)]
    [InlineData("paddling-pool", 3)]
    public void A_pool_lets_in_as_many_as_it_takes(string model, int capacity)
    {
        using var game = Playtest.OpenPark(park => park.Place(model, 0, 20), fps: 20);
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

    /// <summary>One who comes to the pool beside a ladder goes along the side to hop in clear of its rails.</summary>
    [Theory]
    [InlineData("lido-pool", 2.3f, 18)]
    [InlineData("lagoon-pool", 2.7f, 17)]
    public void Nobody_hops_in_through_the_rails_of_a_ladder(string model, float ladderX, float ladderZ)
    {
        using var game = Playtest.OpenPark(park => park.Place(model, 0, 20));
        var bather = game.AddGuest(ladderX, ladderZ - 3, new PoolSwimState());
        game.Until(() => bather.Water is not null, within: 20);
        var there = bather.Transform.Position;
        Assert.True(MathF.Abs(there.X - ladderX) > 0.7f, $"hopped in at {there}, beside the ladder at x {ladderX}");
    }
}
