/*
 * Spawns the blocks, crates, walkers and zones that the physics tests share, as extension methods
 * on TestApp. Each helper returns the component or object that its callers go on to move or
 * inspect, and the rest is reached from there with Get.
 */
namespace Tarnwick.Platform.Tests;

/// <summary>Scenery for the physics tests.</summary>
internal static class PhysicsScene
{
    public static BoxCollider Block(this TestApp app, Vector3 center, Vector3 size) =>
        app.Spawn("block", center, new BoxCollider { Size = size }).Get<BoxCollider>();

    /// <summary>
    /// Its top face is at y = 0, so a height read from a crate or character is its height above
    /// ground.
    /// </summary>
    public static BoxCollider Ground(this TestApp app) => app.Block(new(0, -0.5f, 0), new(300, 1, 300));

    /// <summary>A loose half-metre box whose origin is the middle of its base.</summary>
    public static RigidBody Crate(this TestApp app, Vector3 position) =>
        app.Spawn(
                "crate",
                position,
                new BoxCollider { Size = new(0.5f), Center = new(0, 0.25f, 0) },
                new RigidBody(),
                new ContactLog()
            )
            .Get<RigidBody>();

    /// <summary>
    /// A kinematic trigger is moved by setting its transform and pushes nothing. The centre at half
    /// the height puts the feet at the origin.
    /// </summary>
    public static SceneObject Walker(this TestApp app, Vector3 position) =>
        app.Spawn(
            "walker",
            position,
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
                IsTrigger = true,
            },
            new RigidBody { IsKinematic = true }
        );

    /// <summary>
    /// Reaches 2 units from its centre along each axis. It has no body of its own, so an entry
    /// depends on the visitor having one.
    /// </summary>
    public static ContactLog Zone(this TestApp app, Vector3 center) =>
        app.Spawn("zone", center, new BoxCollider { Size = new(4), IsTrigger = true }, new ContactLog())
            .Get<ContactLog>();
}
