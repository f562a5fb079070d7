/*
 * Plays each Playthrough marked RunsWithTests and every Tour, with touch and without; a script
 * fails by throwing.
 */
namespace Quelbrook.Tarnwick.Tests;

public sealed class PlaythroughTests
{
    /// <summary>
    /// Cases carry names, which Plays_through looks up with Single, so the names must be unique.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from play in Script.All<Playthrough>()
        where play.RunsWithTests
        from touch in new[] { false, true }
        select new object[] { play.Name, touch };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Plays_through(string name, bool touch) =>
        Script.All<Playthrough>().Single(play => play.Name == name).Play(new PlaytestOptions { Touch = touch });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_tour_finds_its_way(bool touch) =>
        Assert.All(Script.All<Tour>(), tour => tour.Play(new PlaytestOptions { Touch = touch }));
}
