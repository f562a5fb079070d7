namespace Tarnwick.Platform;

/// <summary>
/// Lets an object fall and tumble by its first collider, or, while kinematic, be moved by hand and still set off
/// triggers. A loose body that is moved by hand goes on from there at rest.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 velocity;
    private Vector3 spin;
    private Vector3 knownPosition;

    public float Mass { get; init; } = 1;

    /// <summary>Below 1 the body glides.</summary>
    public float GravityScale { get; init; } = 1;

    /// <summary>The share of its velocity that the body loses to the air in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Keeps the body from being turned by what it hits.</summary>
    public bool FreezeRotation { get; init; }

    /// <summary>A kinematic body has no velocity and goes only where its transform is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            velocity = spin = Vector3.Zero;
            Collider?.Invalidate();
        }
    }

    public Vector3 Velocity
    {
        get => Current().velocity;
        set => SetMotion(value, AngularVelocity);
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Current().spin;
        set => SetMotion(Velocity, value);
    }

    internal Collider? Collider => Owner?.Find<Collider>();

    /// <summary>Set while the solver moves the transform, so that it does not take its own move for a hand's.</summary>
    internal bool IsFollowing { get; private set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>A body added in play hears afresh of everything it already overlaps.</summary>
    protected override void OnCreate()
    {
        foreach (var collider in EnabledColliders())
        {
            if (collider.Body == this)
                continue;
            App.Physics.Triggers.Release(collider);
            collider.Body = this;
            collider.Invalidate();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var collider in EnabledColliders())
        {
            collider.Body = null;
            collider.Invalidate();
        }
    }

    internal void Follow(Vector3 position, Quaternion rotation, Vector3 newVelocity, Vector3 newSpin)
    {
        IsFollowing = true;
        Transform.Position = position;
        Transform.Rotation = rotation;
        IsFollowing = false;
        (knownPosition, velocity, spin) = (Transform.Position, newVelocity, newSpin);
    }

    private Collider[] EnabledColliders() => [.. Owner.Components.OfType<Collider>().Where(c => c.IsActiveAndEnabled)];

    private void SetMotion(Vector3 newVelocity, Vector3 newSpin)
    {
        if (IsKinematic)
            return;
        (velocity, spin) = (newVelocity, newSpin);
        Collider?.Invalidate();
    }

    private RigidBody Current()
    {
        if (Transform.Position != knownPosition)
            (knownPosition, velocity, spin) = (Transform.Position, Vector3.Zero, Vector3.Zero);
        return this;
    }
}
