/*
 * Poses visitor figures without a park and checks where their joints are drawn. Spawn puts a
 * figure into a bare TestApp, the tests set the animator's flags and triggers, and Travel moves
 * the figure while stepping the app. Joint then reads a point of the body from the bone matrices,
 * so it has to be called after the step whose pose is wanted. Sizes are covered by trying the
 * shortest or the tallest visitor, or both.
 */
using Quelbrook.Tarnwick.Content;
using Tarnwick.Platform.Tests;

namespace Quelbrook.Tarnwick.Tests;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Travel counts one app step as this long, so speeds come out right only while the two agree.
    /// </summary>
    private const float Frame = 1 / 60f;
    private const float WaterLevel = -0.15f;

    /// <summary>
    /// MinBy gives null for an empty list of people, which the tests take not to happen.
    /// </summary>
    private static readonly Person Shortest = VisitorLooks.All.MinBy(person => person.Height)!;
    private static readonly Person Tallest = VisitorLooks.All.MaxBy(person => person.Height)!;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's figures.
    /// </summary>
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.5f)]
    public void A_foot_on_the_ground_stays_where_it_was_put(float speed)
    {
        var animator = Spawn(Shortest).Animator;
        animator.SetBool("IsMoving", true);
        // A second of walking first, so that the blend out of standing is over before feet are
        // measured.
        Travel(animator, speed, seconds: 1);

        var plantedFrames = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = Joint(animator, Shortest, Skeleton.Ankle(1));
            Travel(animator, speed, Frame);
            var after = Joint(animator, Shortest, Skeleton.Ankle(1));
            // The ankle's height at rest grows with the person, so the limit does too. A frame
            // counts only if the foot is down at both its ends.
            if (MathF.Max(before.Y, after.Y) > Skeleton.AnkleHeight * Shortest.Height + 0.0005f)
                continue;
            plantedFrames++;
            // The body moves 13 mm a frame at 0.8 m/s and 25 mm at 1.5, so a foot that slid along
            // with it would be far outside these 3 mm.
            Assert.InRange(after.Z - before.Z, -0.003f, 0.003f);
        }
        // Too few planted frames would mean that hardly anything was checked, too many that the
        // foot is not lifted to walk.
        Assert.InRange(plantedFrames, 15, 70);
    }

    [Fact]
    public void Even_the_shortest_visitor_holds_the_payment_over_the_counter()
    {
        var figure = Spawn(Shortest);
        var note = figure.Grip.AddChild("Note").Transform;

        figure.Animator.SetBool("IsPaying", true);
        app.Run(1);

        Assert.True(note.Position is { Y: > 1.08f, Z: > 0.5f }, $"The note is at {note.Position}.");
        // The note lies level to within about 8 degrees.
        Assert.True(note.Up.Y > 0.99f);
    }

    /// <summary>The floors of the deep pools and of the paddling pool.</summary>
    private const float DeepFloor = -1.3f;
    private const float ShallowFloor = -0.6f;

    [Theory]
    [InlineData("Tread", 0, 0, 0, -0.45f)]
    [InlineData("Swim", 1, 0, 0, -0.3f)]
    [InlineData("Wade", 0, 0, 0, -0.3f)]
    [InlineData("Paddle", 1, 0, 0, -0.3f)]
    [InlineData("Drown", 0, -0.3f, -90, -0.42f)]
    [InlineData("Float", 0, -1, 0, WaterLevel)]
    public void In_the_water_the_body_is_in_to_the_chest_the_face_is_out_and_the_feet_are_over_the_floor(
        string state,
        float speed,
        float height,
        float pitch,
        float hipsUnder
    )
    {
        var isShallow = state is "Wade" or "Paddle";
        foreach (var person in (Person[])[Shortest, Tallest])
        {
            var animator = Spawn(person).Animator;
            animator.Transform.Position = new(0, height, 0);
            animator.Transform.Rotation = Rotation.Euler(pitch, 30, 0);
            // The flags add up: swimming is set for each state, wading or drowning narrows it
            // down, and speed decides between Tread and Swim or Wade and Paddle. Float needs the
            // death trigger on top of drowning.
            animator.SetBool("IsSwimming", true);
            animator.SetBool("IsWading", isShallow);
            animator.SetBool("IsDrowning", state is "Drown" or "Float");
            if (state == "Float")
                animator.SetTrigger("IsDead");
            Travel(animator, speed, seconds: 2);

            // Thirty looks 0.2 s apart follow the movement for six seconds, to catch its lowest
            // points and not just one pose.
            for (var sample = 0; sample < 30; sample++)
            {
                Travel(animator, speed, seconds: 0.2f);
                Assert.Equal(state, animator.State);
                Assert.InRange(Joint(animator, person, Skeleton.Hips).Y, -0.8f, hipsUnder);
                // The offset moves the point from the head joint to the front of the head, so it
                // is the face that must be above the water, even when the body lies back.
                Assert.InRange(Joint(animator, person, Skeleton.Head, new(0, 0.13f, 0.2f)).Y, WaterLevel, 0.4f);
                foreach (var side in (int[])[-1, 1])
                {
                    // The ankle must stay 5 cm clear: above -0.55 in the shallow pool and above
                    // -1.25 in the deep ones.
                    Assert.True(
                        Joint(animator, person, Skeleton.Ankle(side)).Y
                            > (isShallow ? ShallowFloor : DeepFloor) + 0.05f,
                        $"A foot of {person.Height} goes through the floor, to {Joint(animator, person, Skeleton.Ankle(side)).Y}"
                    );
                    // One sitting in shallow water has the legs out along the floor, the heels on it.
                    var foot = Skeleton.Foot(side);
                    var sole = MathF.Min(
                        Joint(animator, person, foot.Leg.End, foot.Heel).Y,
                        Joint(animator, person, foot.Leg.End, foot.Toe).Y
                    );
                    Assert.True(
                        !isShallow || sole > ShallowFloor,
                        $"In {state}, a heel of {person.Height} goes through the floor, to {sole}"
                    );
                }
            }
            // The next person is put in the same place, so this one has to go first.
            animator.Owner.Destroy();
        }
    }

    [Theory]
    [InlineData("PickLow", 0.2f, 0.6f)]
    [InlineData("PickMedium", 0.9f, 1.3f)]
    [InlineData("PickHigh", 1.5f, 1.9f)]
    public void A_pick_reports_when_the_hand_is_at_the_shelf_and_ends_idle(string trigger, float lowest, float highest)
    {
        var figure = Spawn(Tallest);
        List<(string Name, Vector3 Hand)> events = [];
        // Hooked up before the trigger is set. The hand's position is taken as the event fires, as
        // by the end of the run the arm is back.
        figure.Animator.OnEvent += (name, _) => events.Add((name, figure.Grip.Transform.Position));

        figure.Animator.SetTrigger(trigger);
        app.Run(2);

        var (name, hand) = Assert.Single(events);
        Assert.Equal(FigureEvents.Pick, name);
        Assert.InRange(hand.Y, lowest, highest);
        Assert.True(hand.Z > 0.35f);
        Assert.Equal("Idle", figure.Animator.State);
    }

    /// <summary>A walking toe dips a little into the ground as it rolls off; a blend may not bury a foot.</summary>
    private const float DeepestToe = -0.035f;

    [Theory]
    [InlineData("IsMoving", "IsPerching")]
    [InlineData("IsPerching", "IsResting")]
    [InlineData("IsResting", "IsPerching")]
    [InlineData("IsPerching", "IsMoving")]
    [InlineData("IsPaying", "IsMoving")]
    public void A_foot_stays_out_of_the_ground_from_one_stance_to_the_next(string from, string to)
    {
        foreach (var person in (Person[])[Shortest, Tallest])
        {
            var animator = Spawn(person).Animator;
            animator.SetBool(from, true);
            Travel(animator, from == "IsMoving" ? 1 : 0, seconds: 1.5f);
            // Resting is entered with perching still set; in the other cases the old flag is
            // cleared. No step runs between the two calls, so the animator meets both changes at
            // once.
            animator.SetBool(from, from == "IsPerching" && to == "IsResting");
            animator.SetBool(to, true);
            for (var frame = 0; frame < 90; frame++)
            {
                // A figure that is not going to walk still drifts for the first half second, so
                // the blend is also tested on a body in motion, and then stands still.
                Travel(animator, to == "IsMoving" || frame < 30 ? 0.5f : 0, Frame);
                foreach (var side in (int[])[-1, 1])
                {
                    var foot = Skeleton.Foot(side);
                    var lowest = MathF.Min(
                        Joint(animator, person, foot.Leg.End, foot.Heel).Y,
                        Joint(animator, person, foot.Leg.End, foot.Toe).Y
                    );
                    Assert.True(
                        lowest > DeepestToe,
                        $"From {from} to {to}, a foot of {person.Height} is {-lowest:0.000} m in the ground in frame {frame}."
                    );
                }
            }
            animator.Owner.Destroy();
        }
    }

    private VisitorFigure Spawn(Person person) => new(app.Spawn("Visitor", default), person);

    private void Travel(Animator animator, float speed, float seconds)
    {
        // Rounding keeps the count whole: 0.2 s is 12 frames, where a quotient a hair over 12
        // would run a 13th.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            // Moved before the step, so that the pose worked out in that step already belongs to
            // the new position.
            animator.Transform.Position += Vector3.UnitZ * speed * Frame;
            app.Step();
        }
    }

    /// <summary>Where a point of the body is drawn.</summary>
    private static Vector3 Joint(Animator animator, Person person, int joint, Vector3 offset = default)
    {
        var bones = new Matrix4x4[animator.BoneCount];
        animator.GetBoneMatrices(bones);
        // The matrices carry points from the rest pose to where they are drawn, so the offset is
        // added in the rest pose and then turns with its bone. The person's own rig supplies the
        // rest position, which fits it to their size.
        return Vector3.Transform(person.Rig.RestPosition(joint) + offset, bones[joint]);
    }
}
