/*
 * Sends a guest up a slide's ladder in a simulated park and checks its drawn feet on the deck,
 * frame by frame, until it slides. Heights are measured against the end of the climb spline. Both
 * soles must stay in a narrow band over the deck, and each must touch it at least once.
 */
using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class LadderTopTests
{
    /// <summary>A walking toe dips a little into the ground as it rolls off.</summary>
    private const float DeepestToe = -0.035f;

    /// <summary>Higher than a foot is lifted in a stride, or over the edge of a deck.</summary>
    private const float StrideLift = 0.25f;

    /// <summary>
    /// Supplies rest-pose joint positions, which the animator's bone matrices carry to where the
    /// foot is drawn.
    /// </summary>
    private static readonly Rig Joints = Skeleton.For(default);

    [Theory]
    [InlineData("straight-slide", 60, 1)]
    [InlineData("spiral-slide", 20, 1)]
    [InlineData("straight-slide", 144, 2)]
    [InlineData("spiral-slide", 60, 3)]
    [InlineData("straight-slide", 60, 4)]
    [InlineData("spiral-slide", 60, 5)]
    public void A_climber_steps_onto_the_deck_one_foot_after_the_other_and_walks_on_to_the_seat(
        string model,
        int fps,
        int seed
    )
    {
        using var game = Playtest.OpenPark(park => park.Place(model, 0, 15), seed, fps: fps);
        var slide = (Slide)game.Piece(model);
        var deck = slide.ClimbSpline.WorldPointAt(slide.ClimbSpline.Length).Y;
        var rider = game.AddGuest(0, 9, new RideSlideState(slide));
        var animator = rider.Driver.Animator;
        // Checking starts once the body is within 1 mm of deck height, since feet still on the
        // ladder would fail the band.
        game.Until(() => rider.Transform.Position.Y > deck - 0.001f, within: 40);

        var (lowest, highest, frames) = (float.MaxValue, float.MinValue, 0);
        var wasDown = new bool[2];
        while (!animator.GetBool("IsSliding"))
        {
            foreach (var (index, side) in ((int[])[-1, 1]).Index())
            {
                var (low, high) = Sole(animator, side);
                // With the deck at 2 m, the sole's lowest point must be above 1.965 m and its
                // highest below 2.25 m.
                Assert.True(
                    low > deck + DeepestToe && high < deck + StrideLift,
                    $"Frame {frames} on the deck of the {model}, in {animator.State}, a foot is from {low - deck:0.000} to {high - deck:0.000} m over it."
                );
                (lowest, highest) = (MathF.Min(lowest, low), MathF.Max(highest, high));
                // Within 5 mm of the deck counts as down, and the flag then stays set while the
                // foot lifts again.
                wasDown[index] |= low < deck + 0.005f;
            }
            // Ends a stuck run after ten seconds of frames, 600 at 60 fps.
            Assert.True(++frames < 10 * fps, "The rider never sat down on the slide.");
            game.Step(1);
        }
        Assert.Equal([true, true], wasDown);
    }

    /// <summary>The lowest and highest of a foot's heel and toe, as drawn.</summary>
    private static (float Low, float High) Sole(Animator animator, int side)
    {
        var bones = new Matrix4x4[animator.BoneCount];
        animator.GetBoneMatrices(bones);
        var foot = Skeleton.Foot(side);
        var ankle = Joints.RestPosition(foot.Leg.End);
        var (heel, toe) = (
            Vector3.Transform(ankle + foot.Heel, bones[foot.Leg.End]).Y,
            Vector3.Transform(ankle + foot.Toe, bones[foot.Leg.End]).Y
        );
        return (MathF.Min(heel, toe), MathF.Max(heel, toe));
    }
}
