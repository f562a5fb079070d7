using Quelbrook.Tarnwick.Content;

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

    /// <summary>
    /// One who was saved floats upright in the life ring, treading water a metre down, and climbs out of the lido at 0, 20
    /// in it. Once the heave has lifted it out, both feet stand up on the coping, not down in the water under the body,
    /// which by then is coming in over the wall: from the middle of a side, and beside a ladder, at the monkey's frame rate
    /// and at a smooth one.
    /// </summary>
    [Theory]
    [InlineData(-2.2f, 20, -5, 20, 30)]
    [InlineData(0, 21.2f, 0, 24, 30)]
    [InlineData(1.6f, 21.2f, 2, 24, 60)]
    public void A_bather_in_a_ring_has_its_feet_up_on_the_coping_once_heaved_out(
        float swimX,
        float swimZ,
        float toX,
        float toZ,
        int fps
    )
    {
        using var game = Playtest.OpenPark(
            new PlaytestOptions { WatchBodies = true, Fps = fps },
            park => park.Place("lido-pool", 0, 20)
        );
        BodyWatch.Keep(game);
        var bather = game.AddGuest(0, 20, new SwimThenWalk(new(swimX, 0, swimZ), new(toX, 0, toZ)));
        bather.Driver.PutOnRing();
        var outing = (SwimThenWalk)bather.StateMachine.CurrentState!;
        var figure = bather.Driver.Animator;
        double? outSince = null;
        var lowest = float.MaxValue;
        game.OnFrame += () =>
        {
            if (bather.Water is not null)
                return;
            outSince ??= Time.Now;
            if (Time.Now - outSince is >= HeavedOut and <= WalkingOff)
                lowest = MathF.Min(lowest, MathF.Min(LowestSole(figure, 1), LowestSole(figure, -1)));
        };

        game.Until(() => outing.IsThere, within: 40);

        Assert.InRange(lowest, -Sink, CopingTop);
    }

    // From when the bather is out of the water by the rules, the heave takes it up out of the water in this long, and it
    // walks off the coping at the end of the hop.
    private const double HeavedOut = 0.45;
    private const double WalkingOff = 0.7;

    /// <summary>The top of the coping's stones, a little over the ground that a figure stands on.</summary>
    private const float CopingTop = 0.035f;

    /// <summary>How far a sole may press into what it stands on, as a toe does when the heel rises off it.</summary>
    private const float Sink = 0.015f;

    private static readonly Rig Joints = Skeleton.For(default);

    private static float LowestSole(Animator figure, int side)
    {
        var bones = new Matrix4x4[figure.BoneCount];
        figure.GetBoneMatrices(bones);
        var foot = Skeleton.Foot(side);
        var ankle = Joints.RestPosition(foot.Leg.End);
        return MathF.Min(
            Vector3.Transform(ankle + foot.Heel, bones[foot.Leg.End]).Y,
            Vector3.Transform(ankle + foot.Toe, bones[foot.Leg.End]).Y
        );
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
