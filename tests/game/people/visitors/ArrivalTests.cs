namespace Quelbrook.Tarnwick.Tests;

public sealed class ArrivalTests
{
    /// <summary>More come than there are looks, so some look alike; each still goes by a name of its own.</summary>
    [Fact]
    public void Visitors_who_look_alike_do_not_share_a_name()
    {
        using var game = Playtest.OpenPark();
        var visitors = Enumerable.Range(0, 2 * game.Store.CustomerTemplates.Count).Select(_ => game.Arrive()).ToList();
        Assert.Contains(visitors.GroupBy(visitor => visitor.Owner.Template), look => look.Count() > 1);
        Assert.Equal(visitors.Count, visitors.Select(visitor => visitor.Owner.Name).Distinct().Count());
    }

    /// <summary>The player stands on the spot at one end of the pavement where visitors appear: they come at the other.</summary>
    [Fact]
    public void Nobody_appears_in_the_player_who_stands_where_visitors_come()
    {
        using var game = Playtest.OpenPark(
            new PlaytestOptions { WatchBodies = true },
            park => park.At(10).Place("lido-pool", 0, 20)
        );
        BodyWatch.Keep(game);
        var spot = game.Store.SpawnPoints[0].Position;
        game.Player.WalkTo(spot.X, spot.Z);

        game.Run(60);

        Assert.True(game.Player.Position.FlatDistanceTo(spot) < 0.3f, $"the player stands at {game.Player.Position}");
        Assert.True(game.Data.CurrentSummary.TotalCustomers >= 2, "visitors came at the other end");
    }
}
