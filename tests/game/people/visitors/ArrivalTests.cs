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
}
