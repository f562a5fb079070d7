/*
 * Checks the animator on a small arm of three bones whose poses can be worked out by hand. The
 * tests share one rig and one controller, spawn an arm, set its conditions or triggers and step
 * the app. They then read the result in two ways: through an object hung on a mount, and through
 * DrawnWrist, which works from the matrices used for drawing. Both must agree, even when the
 * figure changes after it was posed.
 */
namespace Tarnwick.Platform.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// These are positions in the bone list of Arm and have to follow its order.
    /// </summary>
    private const int Shoulder = 0;
    private const int Wrist = 2;

    /// <summary>
    /// Each offset is relative to the parent bone: the shoulder is at height 2, the wrist hangs at
    /// height 1, and the arm reaches 1 metre at full stretch.
    /// </summary>
    private static readonly Rig Arm = new(
        new("Shoulder", Rig.NoParent, new(0, 2, 0)),
        new("Elbow", Shoulder, new(0, -0.5f, 0)),
        new("Wrist", 1, new(0, -0.5f, 0))
    );

    private static readonly AnimationClip Hang = new(1, (_, _) => { });

    /// <summary>
    /// Grab waits for its trigger and plays once, Point and Level last as long as their condition
    /// holds, and Idle has no condition and so serves as the default.
    /// </summary>
    private static readonly AnimationController Controller = new(
        new("Grab", new(0.5f, (_, _) => { }) { Loops = false, Events = [("Touch", 0.5f)] }) { On = "Grab" },
        new("Point", new(1, (pose, _) => pose.Turn(Shoulder, -90)) { Events = [("Beat", 0.25f)] })
        {
            While = "IsPointing",
            Fade = 0.5f,
        },
        new("Level", new(1, (_, _) => { }) { IsLevel = true }) { While = "IsLevel" },
        new("Idle", Hang)
    );

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Events_come_once_a_cycle_with_their_blend_weight(int fps)
    {
        using var app = new TestApp(fps: fps);
        var animator = Spawn(app);
        List<float> weights = [];
        animator.OnEvent += (_, weight) => weights.Add(weight);

        animator.SetBool("IsPointing", true);
        app.Run(3);

        Assert.Equal(3, weights.Count);
        // The first beat comes at 0.25 seconds into a fade of 0.5, so its weight is about 0.5. At
        // 20 frames a second one frame shifts that by 0.1, hence the wide range. The later beats
        // come after the fade and weigh 1.
        Assert.InRange(weights[0], 0.45f, 0.61f);
        Assert.Equal([1, 1], weights[1..]);
    }

    [Fact]
    public void A_gesture_interrupts_plays_once_and_ends_by_way_of_the_default_state()
    {
        using var app = new TestApp();
        var animator = Spawn(app);
        List<string> states = [];
        var touches = 0;
        animator.OnEvent += (name, _) => touches += name == "Touch" ? 1 : 0;
        animator.SetBool("IsPointing", true);
        app.Run(1);

        animator.SetTrigger("Grab");
        for (var frame = 0; frame < 120; frame++)
        {
            app.Step();
            // Only changes are noted. The list starts empty, so the first state seen is recorded
            // as well.
            if (states.LastOrDefault() != animator.State)
                states.Add(animator.State);
        }

        // IsPointing is still true, so Point comes back by itself, but only after the gesture has
        // passed through Idle.
        Assert.Equal(["Grab", "Idle", "Point"], states);
        Assert.Equal(1, touches);
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("IsPointing"));
    }

    [Fact]
    public void What_hangs_on_a_mount_follows_the_skin_unseen_and_never_snaps()
    {
        using var app = new TestApp();
        var animator = Spawn(app);
        animator.Transform.Rotation = Rotation.Yaw(90);
        var held = animator.AddMount("Grip", Wrist).AddChild("Cup").Transform;

        animator.SetBool("IsPointing", true);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = held.Position;
            // The condition drops out for frames 10 to 14, while the fade of 30 frames is still
            // under way. Turning back in mid-fade must not make the hand jump.
            animator.SetBool("IsPointing", frame is < 10 or > 14);
            app.Step();
            Near.Equal(before, held.Position, within: 0.1f);
        }

        // Pointing lifts the arm level with the shoulder, at height 2, and the yaw of 90 degrees
        // turns its reach of 1 metre toward +X.
        Near.Equal(new(1, 2, 0), held.Position);
        Near.Equal(held.Position, DrawnWrist(animator));
    }

    [Fact]
    public void A_figure_shown_aside_after_it_was_posed_is_drawn_there_with_what_hangs_on_it()
    {
        using var app = new TestApp();
        var animator = Spawn(app);
        animator.Transform.Rotation = Rotation.Yaw(90);
        var held = animator.AddMount("Grip", Wrist).AddChild("Cup").Transform;
        app.Step();
        var (drawn, hanging) = (DrawnWrist(animator), held.Position);

        animator.Shift = new(0.4f, 0, -0.3f);

        // No step lies between the shift and these checks, so skin and mount must both take it up
        // at once.
        Near.Equal(drawn + animator.Shift, DrawnWrist(animator));
        Near.Equal(hanging + animator.Shift, held.Position);
        app.Step();
        // Another step poses the figure anew, and the shift must still count only once.
        Near.Equal(drawn + animator.Shift, held.Position);
    }

    [Fact]
    public void A_level_clip_ignores_the_objects_height_and_tilt()
    {
        using var app = new TestApp();
        var animator = Spawn(app);
        animator.SetBool("IsLevel", true);
        animator.Transform.Position = new(3, -1, 4);
        animator.Transform.Rotation = Rotation.Euler(-90, 40, 0);

        app.Run(1);

        // X and Z come from the object, while the height is that of the resting wrist above zero.
        // The object's height of -1 and its tilt have no effect.
        Near.Equal(new(3, 1, 4), DrawnWrist(animator));
    }

    [Fact]
    public void A_level_figure_dropped_and_set_upright_after_it_was_posed_is_drawn_level()
    {
        using var app = new TestApp();
        var animator = Spawn(app);
        // Something in the hand has the figure posed as it steps.
        animator.AddMount("Grip", Wrist).AddChild("Cup");
        animator.SetBool("IsLevel", true);
        animator.Transform.Position = new(3, -0.3f, 4);
        animator.Transform.Rotation = Rotation.Euler(-90, 40, 0);
        app.Run(1);

        animator.Transform.Position = new(3, -1, 4);
        animator.Transform.Rotation = Rotation.Yaw(40);

        // The figure was posed while tilted at -0.3. Drawing must go by where the object is now,
        // or the wrist would be off by the change in height and tilt.
        Near.Equal(new(3, 1, 4), DrawnWrist(animator));
    }

    /// <summary>
    /// The target is level with the shoulder. At (0.3, 0.4) it is 0.5 metres away and is reached
    /// with a bent elbow. At (3, 4) it is 5 metres away, so the arm of 1 metre stretches along that
    /// direction and ends at (0.6, 0.8).
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.4f, 0.3f, 0.4f)]
    [InlineData(-0.1f, 0.2f, -0.1f, 0.2f)]
    [InlineData(3, 4, 0.6f, 0.8f)]
    public void A_hand_reaches_its_goal_or_stretches_toward_it(float x, float z, float reachedX, float reachedZ)
    {
        using var app = new TestApp();
        var goal = new HandGoal(new(Wrist, -Vector3.UnitZ), elbowToward: -Vector3.UnitY)
        {
            Target = app.Spawn("Handle", new(x, 2, z)).Transform,
            Weight = 1,
        };
        var animator = app.Spawn("Arm", default).Add(new Animator(Arm, Controller) { RightHand = goal });

        app.Step();

        Near.Equal(new(reachedX, 2, reachedZ), DrawnWrist(animator), within: 0.005f);
    }

    private static Animator Spawn(TestApp app) => app.Spawn("Arm", default).Add(new Animator(Arm, Controller));

    /// <summary>
    /// A bone matrix carries a point from the rest pose to where it is drawn, so the wrist's rest
    /// position goes through the wrist's own matrix.
    /// </summary>
    private static Vector3 DrawnWrist(Animator animator)
    {
        var bones = new Matrix4x4[animator.BoneCount];
        animator.GetBoneMatrices(bones);
        return Vector3.Transform(Arm.RestPosition(Wrist), bones[Wrist]);
    }
}
