namespace Quelbrook.Tarnwick.Tests;

/// <summary>
/// Bathers climb out of a pool clear of what stands behind its coping, and walk on from there round it, as the body check
/// measures them.
/// </summary>
public sealed class ClimbingOutTests
{
    /// <summary>
    /// The lido at -5.1, 15.9 has its north edge at 17.9 and its coping out to 18.3, where a slide's plot begins from
    /// -7.3 to -5.7 and a board's from -4.05 to -2.95, as in the park the campaign builds. A bather swims up to the edge
    /// in front of one of them and then walks to somewhere on land, round it or between the two.
    /// </summary>
    [Theory]
    [InlineData(-7.1f, -8.5f, 21)]
    [InlineData(-6.5f, -8.5f, 21)]
    [InlineData(-5.9f, -4.9f, 21)]
    [InlineData(-6.5f, -4.9f, 21)]
    [InlineData(-3.5f, -4.9f, 21)]
    [InlineData(-3.2f, -1.5f, 21)]
    [InlineData(-5.8f, -10, 16)]
    public void A_bather_climbs_out_beside_a_slide_or_a_board_without_going_into_it(float swimX, float toX, float toZ)
    {
        using var game = Playtest.OpenPark(
            new PlaytestOptions { WatchBodies = true },
            park =>
                park.Place("lido-pool", -5.1f, 15.9f)
                    .Place("straight-slide", -6.5f, 21.5f, 180)
                    .Place("diving-board", -3.5f, 19.7f, 180)
        );
        BodyWatch.Keep(game);
        var bather = game.AddGuest(-5.1f, 15.9f, new SwimThenWalk(new(swimX, 0, 17.1f), new(toX, 0, toZ)));
        var outing = (SwimThenWalk)bather.StateMachine.CurrentState!;

        game.Until(() => outing.IsThere, within: 40);

        Assert.True(bather.Water is null);
    }

    private sealed class SwimThenWalk(Vector3 inTheWater, Vector3 onLand) : CustomerState
    {
        public bool IsThere { get; private set; }

        protected override IEnumerator<Wait> Run()
        {
            yield return Wait.For(Driver.MoveTo(inTheWater));
            yield return Wait.Seconds(1);
            yield return Wait.For(Driver.MoveTo(onLand));
            yield return Wait.Seconds(2);
            IsThere = true;
        }
    }
}
