/*
 * Mirrors one collider as a Jitter2 body and carries state both ways between them. Pull copies the
 * object's pose and velocity into the twin, BeginStep records what a step starts from, and Show
 * blends that pose with the twin's present one and hands the result to the game body. Shape, mass
 * and the other body settings reach the twin only in the constructor, and StillFits tells whether
 * it still matches in kind and size.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tarnwick.Platform;

/// <summary>A collider's twin in the rigid-body solver: loose if its body is, otherwise an obstacle.</summary>
internal sealed class SolverProxy
{
    private const float Friction = 0.6f;
    private const float Bounce = 0.1f;
    private const float SpinDamping = 0.03f;

    /// <summary>The solver takes no shape without volume, and objects are scaled away to nothing.</summary>
    private const float SmallestSize = 0.005f;

    private readonly ConvexShape builtFor;
    private (Vector3 Center, Quaternion Rotation) previous;
    /// <summary>
    /// Set once the resting pose has been shown, so that a sleeping twin is not written out again
    /// until it wakes.
    /// </summary>
    private bool isShownAtRest;

    public SolverProxy(World world, Collider collider)
    {
        Collider = collider;
        IsDynamic = collider.IsDynamic;
        builtFor = collider.Shape;
        Twin = world.CreateRigidBody();
        Twin.Tag = this;
        Twin.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Static;
        Twin.Position = builtFor.Center;
        Twin.Orientation = builtFor.Rotation;
        Twin.AddShape(ShapeOf(builtFor), MassInertiaUpdateMode.Preserve);
        Twin.Friction = Friction;
        if (!IsDynamic)
            return;

        var body = collider.Body!;
        // Preserve left the mass alone when the shape was added, so it is set here, with the shape
        // in place to derive the inertia from.
        Twin.SetMassInertia(body.Mass);
        Twin.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        Twin.Restitution = Bounce;
        // Drag is a share per second and the solver damps per step: a drag of 0.5 with steps of
        // 0.02 seconds would give 0.01.
        Twin.Damping = (body.Drag * (float)PhysicsWorld.StepSeconds, SpinDamping);
        Twin.EnableCcd = true;
    }

    public Collider Collider { get; }
    public Jitter2.Dynamics.RigidBody Twin { get; }
    public bool IsDynamic { get; }

    /// <summary>The velocity going into the last step, before any collision took it away.</summary>
    public Vector3 Approach { get; private set; }

    /// <summary>
    /// Pose is left out because Pull copies it.
    /// </summary>
    public bool StillFits =>
        IsDynamic == Collider.IsDynamic
        && Vector3.Distance(builtFor.HalfExtents, Collider.Shape.HalfExtents) < SmallestSize
        && MathF.Abs(builtFor.Radius - Collider.Shape.Radius) < SmallestSize;

    /// <summary>Takes over what the game did to the object.</summary>
    public void Pull()
    {
        // Blending starts from the new pose too, so a moved object does not slide over from its
        // old place.
        previous = (Collider.Shape.Center, Collider.Shape.Rotation);
        Twin.Position = previous.Center;
        Twin.Orientation = Quaternion.Normalize(previous.Rotation);
        if (!IsDynamic)
            return;
        Twin.Velocity = Collider.Body!.Velocity;
        Twin.AngularVelocity = Collider.Body.AngularVelocity;
        Twin.ClearContactCache();
        Twin.SetActivationState(true);
    }

    public void BeginStep(Vector3 gravity)
    {
        // Must run before the solver moves the twin, or Show would have nothing to blend from.
        previous = (Twin.Position, Twin.Orientation);
        Approach = Twin.Velocity;
        // Only the difference from full gravity is added: a scale of 0.25 gives -0.75 of the
        // weight, leaving a quarter.
        if (Twin.IsActive && Collider.Body is { GravityScale: not 1 } body)
            Twin.AddForce(gravity * (body.GravityScale - 1) * body.Mass, wakeup: false);
    }

    /// <summary>Puts the object a fraction of the way through the last step.</summary>
    public void Show(float fraction)
    {
        if (Collider.AwaitsSolver || !Collider.IsDynamic || (isShownAtRest && !Twin.IsActive))
            return;
        isShownAtRest = !Twin.IsActive;
        if (isShownAtRest)
            fraction = 1;
        var rotation = Quaternion.Slerp(previous.Rotation, Twin.Orientation, fraction);
        // The twin sits at the shape's centre, not at the object's origin, so the scaled and
        // turned offset is taken off again.
        var offset = Vector3.Transform(Collider.Center * Collider.Transform.Scale, rotation);
        var center = Vector3.Lerp(previous.Center, Twin.Position, fraction);
        Collider.Body!.Follow(center - offset, rotation, Twin.Velocity, Twin.AngularVelocity);
    }

    private static RigidBodyShape ShapeOf(in ConvexShape shape)
    {
        // No radius makes a box. Half extents (0, 0.5, 0) with radius 0.3 make a capsule whose
        // straight part is 1 long, and without height it is a sphere.
        var size = Vector3.Max(shape.HalfExtents * 2, new Vector3(SmallestSize));
        return shape.Radius < SmallestSize ? new BoxShape(size)
            : shape.HalfExtents.Y > 0 ? new CapsuleShape(shape.Radius, size.Y)
            : new SphereShape(shape.Radius);
    }
}
