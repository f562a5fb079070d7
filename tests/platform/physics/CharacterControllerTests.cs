/*
 * Moves a character capsule against kerbs, walls, crates and a door, and checks where it comes to
 * rest. Character lays the ground and spawns the controller, and Walk then drives it with plain
 * Move calls. Walk does not step the app, so bodies and triggers advance only where a test calls
 * Step itself.
 */
namespace Tarnwick.Platform.Tests;

public sealed class CharacterControllerTests
{
    /// <summary>
    /// The limit for climbing lies between 0.24 and 0.3, and must not shift with the length of a
    /// move: at 10 moves per second each one covers 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 60, true)]
    [InlineData(0.24f, 144, true)]
    [InlineData(0.24f, 10, true)]
    [InlineData(0.3f, 60, false)]
    [InlineData(0.5f, 10, false)]
    public void Kerbs_are_walked_up_and_anything_higher_stops_it(float height, int fps, bool climbs)
    {
        using var app = new TestApp();
        var character = Character(app);
        // The front face is at z = 12 - 10 = 2. A climber covers 5 * 2 = 10 units and passes 9,
        // while a blocked one stays below 2.
        app.Block(new(0, height / 2, 12), new(20, height, 20));

        Walk(character, new(0, 0, 5), seconds: 2, fps);

        Assert.Equal(climbs ? height : 0, character.Transform.Position.Y, 0.01f);
        Assert.Equal(climbs, character.Transform.Position.Z > 9);
        Assert.True(character.IsGrounded);
    }

    [Fact]
    public void It_slides_along_a_thin_wall_into_the_corner_and_stays_there()
    {
        using var app = new TestApp();
        var character = Character(app);
        app.Block(new(0, 1, 2), new(20, 2, 0.02f));
        app.Block(new(6, 1, 0), new(0.02f, 2, 20));

        Walk(character, new(7, 0, 7), seconds: 2, fps: 10);

        // Each wall face lies 0.01 before its centre and the radius is 0.35, giving 6 - 0.36 =
        // 5.64 and 2 - 0.36 = 1.64. Each move is 0.7 per axis, far more than the walls' thickness.
        Assert.True(Vector3.Distance(new(5.64f, 0, 1.64f), character.Transform.Position) < 0.01f);
    }

    [Fact]
    public void Neither_what_it_carries_nor_what_falls_into_it_pushes_it_but_a_shutting_door_does()
    {
        using var app = new TestApp();
        var character = Character(app);
        var zone = app.Zone(Vector3.Zero);
        // The held box and the crate both overlap the capsule from the outset, so any push from
        // them would show as movement.
        character.Owner.AddChild("held", new(0, 1, 0.3f)).Add(new BoxCollider());
        app.Crate(new(0.1f, 0, 0));
        app.Step();
        Walk(character, Vector3.Zero, seconds: 1, fps: 60);
        Assert.True(character.Transform.Position.Length() < 0.001f);
        Assert.Contains("+character", zone.Triggers);

        app.Block(new(0, 1, 0.02f), new(2, 2, 0.1f));
        Walk(character, Vector3.Zero, seconds: 1, fps: 60);
        // The door's near face is at 0.02 - 0.05 = -0.03, and a radius further back is -0.38.
        // Leaving on the other side would take a longer push, to 0.42.
        Assert.True(Vector3.Distance(new(0, 0, -0.38f), character.Transform.Position) < 0.01f);
    }

    [Fact]
    public void A_crate_that_comes_down_on_its_head_does_not_drive_it_into_the_ground()
    {
        using var app = new TestApp();
        var character = Character(app);
        // The head is at 1.8, so the crate falls just 0.05 before it rests on the character.
        app.Crate(new(0, 1.85f, 0));
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            character.Move(-Vector3.UnitY / 1000);
            Assert.True(character.Transform.Position.Y > -0.01f);
        }
    }

    private static CharacterController Character(TestApp app)
    {
        app.Ground();
        var controller = new CharacterController
        {
            Radius = 0.35f,
            Height = 1.8f,
            Center = new(0, 0.9f, 0),
        };
        app.Spawn("character", Vector3.Zero, controller);
        return controller;
    }

    /// <summary>
    /// Goes sideways first and then down at 1 unit per second, which brings the character back onto
    /// the ground after each stride. The fps here sets the size of the moves, not the app's frame
    /// rate.
    /// </summary>
    private static void Walk(CharacterController character, Vector3 velocity, int seconds, int fps)
    {
        for (var frame = 0; frame < seconds * fps; frame++)
        {
            character.Move(velocity / fps);
            character.Move(-Vector3.UnitY / fps);
        }
    }
}
