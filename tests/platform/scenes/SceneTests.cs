/*
 * Checks the life of scene objects: the order of component hooks, loading, faults, parenting and
 * rotations. Most tests attach Probe components that write "name hook" into one shared list, then
 * compare the whole list with the expected order. Spawning, loading and destroying are requests
 * that a later Step carries through, so what is asserted before a step differs from what holds
 * after it.
 */
namespace Tarnwick.Platform.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_scene_is_created_whole_then_started_and_hears_of_the_quit_before_it_ends()
    {
        App.Scenes.Register(scene =>
        {
            // With hands back the object, so B becomes a child of A. Off stays inactive and must
            // not appear in the log at all.
            scene.AddChild("A").With(new Probe(calls)).AddChild("B").Add(new Probe(calls));
            scene.AddChild(new SceneObject("Off") { Active = false }).Add(new Probe(calls));
        });
        App.Scenes.Load(0);
        app.Step();
        app.Application.Quit();

        // Creating and enabling go object by object, parent first. Starting waits until the whole
        // scene exists, so a start hook can rely on the others having been created.
        Assert.Equal(
            "A create, A enable, B create, B enable, A start, B start, A frame, B frame, A late, B late, A quit, B quit",
            TakeCalls()
        );
    }

    [Fact]
    public void An_inactive_object_defers_its_creation_and_coming_back_never_doubles_its_frames()
    {
        // The factory leaves the name empty and the log below says "A", so the template gives its
        // own name to the copy.
        var thing = new Template("A", () => new SceneObject("") { Active = false }.With(new Probe(calls))).Instantiate(
            App.Scenes.Root
        );
        app.Step();
        Assert.Empty(calls);

        thing.Active = true;
        app.Step();
        // Off and on again within one frame gives one disable and one enable, but still a single
        // frame call and no second start.
        thing.Active = false;
        thing.Active = true;
        app.Step();

        Assert.Equal("A create, A enable, A start, A frame, A late, A disable, A enable, A frame, A late", TakeCalls());
    }

    [Fact]
    public void A_doomed_object_lives_to_the_end_of_the_frame_but_never_starts()
    {
        var parent = app.Spawn("Parent", Vector3.Zero);
        IMortal probe = parent.AddChild("A").Add(new Probe(calls));
        // Destroying the parent dooms the child too. It was created and enabled on being added, so
        // it still gets disable and destroy, but no start.
        parent.Destroy();
        Assert.True(probe.IsAlive);

        app.Step();

        Assert.False(probe.IsAlive);
        Assert.Equal("A create, A enable, A disable, A destroy", TakeCalls());
    }

    [Fact]
    public void A_fault_is_logged_with_its_objects_name_and_the_frame_goes_on()
    {
        // Spawned ahead of the probe, so that the exception comes while the probe's frame call is
        // still due.
        app.Spawn("Broken", Vector3.Zero, new Faulty());
        app.Spawn("A", Vector3.Zero, new Probe(calls));

        app.Step();

        Assert.Contains("Broken", app.TakeError());
        Assert.Contains("A frame", calls);
    }

    [Fact]
    public void A_load_waits_for_leave_to_activate_and_spares_what_is_kept()
    {
        App.Scenes.Register(scene => scene.Add(new Manager()));
        App.Scenes.Load(0);
        app.Step();
        var first = Manager.Instance;
        var kept = app.Spawn("Kept", Vector3.Zero);
        kept.KeepAcrossScenes();

        var load = App.Scenes.Load(0);
        // Set before any step, because the load could otherwise complete in the next one.
        load.AllowActivation = false;
        app.Step(3);
        Assert.True(first.IsAlive && load.Progress == SceneLoad.ReadyProgress);
        load.AllowActivation = true;
        app.Step();

        // Manager.Exists is true because the reloaded scene made a new manager, not because the
        // first one survived.
        Assert.True(!first.IsAlive && Manager.Exists && kept.IsAlive);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_taken_out()
    {
        var parent = app.Spawn("Parent", new Vector3(1, 0, 0));
        var child = parent.AddChild("Child", Vector3.UnitZ);
        Near.Equal(new Vector3(1, 0, 1), child.Transform.Position);

        parent.Transform.Rotation = Rotation.Yaw(90);
        parent.Transform.LocalScale = new Vector3(2);
        // The child's local (0, 0, 1) is doubled and turned onto +X, giving (1 + 2, 0, 0).
        // Detaching keeps that place, and the parent's move afterwards no longer reaches it.
        child.SetParent(null);
        parent.Transform.Position = Vector3.Zero;

        Near.Equal(new Vector3(3, 0, 0), child.Transform.Position);
        Near.Equal(Vector3.UnitX, child.Transform.Forward);
    }

    [Theory]
    [InlineData(30, 50, 0)]
    [InlineData(-70, -160, 40)]
    public void Angles_and_look_directions_come_back_unchanged(float pitch, float yaw, float roll)
    {
        var rotation = Rotation.Euler(pitch, yaw, roll);
        // Directions are compared rather than quaternions, since a quaternion and its negative are
        // the same rotation.
        var (forward, up) = (Vector3.Transform(Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));

        // A positive pitch tips the view downwards.
        Assert.Equal(pitch > 0, forward.Y < 0);
        Assert.Equal(yaw, Rotation.YawOf(forward), 0.01f);
        Near.Equal(forward, Vector3.Transform(Vector3.UnitZ, Rotation.Look(forward, up)));
        Near.Equal(up, Vector3.Transform(Vector3.UnitY, Rotation.Look(forward, up)));
    }

    /// <summary>
    /// Joins everything noted so far and leaves the list as it is, so a second call would repeat
    /// the earlier entries.
    /// </summary>
    private string TakeCalls() => string.Join(", ", calls);

    private sealed class Manager : Singleton<Manager>;

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// The list is shared between probes, which makes the order across objects visible. The name is
    /// read when the hook runs.
    /// </summary>
    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnApplicationQuit() => Note("quit");

        private void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }
}
