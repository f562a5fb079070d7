using Quelbrook.Tarnwick.Content;

namespace Quelbrook.Tarnwick.Tests;

public sealed class BoardStepsTests
{
    /// <summary>How far a sole may press into what it stands on, as a toe does when the heel rises off it.</summary>
    private const float Sink = 0.015f;

    /// <summary>A walking toe dips a little into the ground as it rolls off.</summary>
    private const float WalkingToe = 0.035f;

    /// <summary>How high over a tread a planted foot may seem to stand.</summary>
    private const float Hover = 0.025f;

    /// <summary>Slower than this, in metres a second, a foot stands still.</summary>
    private const float Still = 0.05f;

    private static readonly Rig Joints = Skeleton.For(default);

    // The board as it is built, in its own space: four treads 0.25 m deep rising 0.2 m each from the foot at z = -1.5,
    // each a plate over a riser and reaching 3 cm in under the next, and the plank at y = 1 from z = -0.5 over its
    // pedestal.
    private const float Foot = -1.5f;
    private const float Going = 0.25f;
    private const float Rise = 0.2f;
    private const int Treads = 4;
    private const float PlankStart = Foot + Treads * Going;

    private static readonly (Vector3 Min, Vector3 Max)[] Solids =
    [
        (new(-50, -1, -50), new(50, 0, 50)),
        .. Enumerable
            .Range(0, Treads)
            .SelectMany(tread =>
                (IEnumerable<(Vector3, Vector3)>)
                    [
                        (
                            new(-0.36f, 0, Foot + tread * Going + 0.03f),
                            new(0.36f, (tread + 1) * Rise, Foot + (tread + 1) * Going + 0.03f)
                        ),
                        (
                            new(-0.4f, (tread + 1) * Rise - 0.05f, Foot + tread * Going),
                            new(0.4f, (tread + 1) * Rise, Foot + (tread + 1) * Going + 0.03f)
                        ),
                    ]
            ),
        (new(-0.25f, 0, PlankStart), new(0.25f, 0.84f, 0.7f)),
        (new(-0.34f, 0.92f, PlankStart), new(0.34f, 1, 2.6f)),
    ];

    // The rails as they are built, along the middle of their tubes: the right one, and the left as its mirror.
    private const float RailRadius = 0.03f;

    private static readonly SplinePath Rail = new(
        new(0.47f, 0, -1.4f),
        new(0.47f, 0.85f, -1.4f),
        new(0.47f, 1.15f, -1.25f),
        new(0.47f, 1.75f, -0.5f),
        new(0.47f, 1.8f, 0.35f),
        new(0.47f, 1.5f, 0.62f),
        new(0.47f, 0, 0.62f)
    );

    /// <summary>From the middle of a wrist to the middle of the rail it holds, at most: the hand's own thickness.</summary>
    private const float Grip = 0.085f;

    [Theory]
    [InlineData(60, 1)]
    [InlineData(20, 2)]
    [InlineData(144, 3)]
    [InlineData(60, 4)]
    [InlineData(30, 5)]
    [InlineData(60, 6)]
    public void A_diver_goes_up_the_steps_a_foot_to_a_tread_with_a_hand_on_each_rail_and_treads_into_none(
        int fps,
        int seed
    )
    {
        using var game = Playtest.OpenPark(park => park.Place("diving-board", 0, 15), seed, fps: fps);
        var board = game.Piece("diving-board").Transform;
        var diver = game.AddGuest(0, 9, new DiveState());
        var animator = diver.Driver.Animator;
        game.Until(() => !diver.Driver.Agent.Enabled, within: 20);

        var size = animator.Size;
        var wrists = ((int[])[1, -1])
            .Select(side =>
            {
                var mount = animator.AddMount("Wrist", Skeleton.Wrist(side));
                mount.AddChild("Held");
                return (side, mount.Transform);
            })
            .ToArray();
        var plantings = new List<(int Side, int Level)>();
        var (lastLevel, lastSoles) = (new int?[2], new (Vector3, Vector3)?[2]);
        // Out beyond the roller the plank bends under the diver.
        for (var frame = 0; board.PointToLocal(diver.Transform.Position).Z < 0.5f; frame++)
        {
            Assert.True(frame < 15 * fps, "The diver never came up onto the plank.");
            game.Step(1);
            var along = board.PointToLocal(diver.Transform.Position).Z;
            foreach (var (side, wrist) in wrists)
            {
                var hand = board.PointToLocal(wrist.Position);
                var fromRail = FromRail(hand with { X = hand.X * side });
                Assert.True(
                    fromRail > RailRadius && (fromRail < Grip || along is < -1.4f or > -0.6f),
                    $"At {fps} fps, frame {frame}, {along:0.00} m along the board, the middle of the {Name(side)} wrist is {fromRail:0.000} m from the middle of its rail."
                );
            }

            foreach (var (index, side) in ((int[])[1, -1]).Index())
            {
                var (heel, toe) = Sole(animator, side, board);
                var deepest = MathF.Max(Depth(heel), Depth(toe));
                Assert.True(
                    deepest < (animator.State == "Walk" ? WalkingToe : Sink),
                    $"At {fps} fps, frame {frame}, in {animator.State}, a {Name(side)} foot of a figure {size:0.00} the size of the rig is {deepest:0.000} m into the board, heel at {heel}, toe at {toe}."
                );

                var wasStill =
                    lastSoles[index] is { } last
                    && Vector3.Distance(last.Item1, heel) < Still / fps
                    && Vector3.Distance(last.Item2, toe) < Still / fps;
                lastSoles[index] = (heel, toe);
                var isFlat = MathF.Abs(heel.Y - toe.Y) < 0.01f;
                if (!wasStill || !isFlat)
                    continue;
                var middle = (heel + toe) / 2;
                var level = Level(middle.Z);
                var over = MathF.Min(heel.Y, toe.Y) - (level + 1) * Rise;
                Assert.True(
                    MathF.Abs(over) < Hover,
                    $"At {fps} fps, frame {frame}, a planted {Name(side)} foot stands {over:0.000} m over the top of tread {level}."
                );
                if (level >= 0 && lastLevel[index] != level)
                    plantings.Add((side, level));
                lastLevel[index] = level;
            }
        }
        Assert.Equal([(1, 0), (-1, 1), (1, 2), (-1, 3), (1, 4), (-1, 4)], plantings);
    }

    private static float FromRail(Vector3 point) =>
        Enumerable.Range(0, 400).Min(i => Vector3.Distance(point, Rail.PointAt(i / 399f * Rail.Length)));

    private static string Name(int side) => side > 0 ? "right" : "left";

    /// <summary>Counting the treads from 0, with the plank after them and the ground before them at -1.</summary>
    private static int Level(float z) => Math.Clamp((int)MathF.Floor((z - Foot) / Going), -1, Treads);

    /// <summary>How deep a point is inside the deepest of the solids, or less than nought outside them all.</summary>
    private static float Depth(Vector3 point) =>
        Solids.Max(solid =>
        {
            var (under, over) = (point - solid.Min, solid.Max - point);
            return MathF.Min(
                MathF.Min(MathF.Min(under.X, over.X), MathF.Min(under.Y, over.Y)),
                MathF.Min(under.Z, over.Z)
            );
        });

    /// <summary>The heel and toe of a foot, as drawn, in the board's space.</summary>
    private static (Vector3 Heel, Vector3 Toe) Sole(Animator animator, int side, Transform board)
    {
        var bones = new Matrix4x4[animator.BoneCount];
        animator.GetBoneMatrices(bones);
        var foot = Skeleton.Foot(side);
        var ankle = Joints.RestPosition(foot.Leg.End);
        return (
            board.PointToLocal(Vector3.Transform(ankle + foot.Heel, bones[foot.Leg.End])),
            board.PointToLocal(Vector3.Transform(ankle + foot.Toe, bones[foot.Leg.End]))
        );
    }
}
