namespace Tarnwick.Platform;

/// <summary>An object's shape to rays, triggers, loose bodies and the character. It follows the transform.</summary>
public abstract class Collider : Component
{
    private ConvexShape? shape;
    private HashSet<Collider>? ignored;

    private protected Collider() => GridEntry = new ColliderGrid.Entry(this);

    /// <summary>The middle of the shape in the object's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>A trigger stops only rays, and reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>
    /// A trigger that a character walks up against but not into, as another person's body. One that comes into the
    /// character by itself is let through, as the character never shoves.
    /// </summary>
    public bool StopsCharacters { get; set; }

    /// <summary>The body on the same object, while this collider is enabled.</summary>
    public RigidBody? Body { get; internal set; }

    public ConvexShape Shape => IsActiveAndEnabled ? shape ??= Place() : Place();

    public Bounds Bounds => Shape.Bounds;

    internal ColliderGrid.Entry GridEntry { get; }
    internal List<Collider> Touching { get; } = [];
    internal SolverProxy? Proxy { get; set; }

    /// <summary>Whether any component of the object listens to triggers.</summary>
    internal bool IsHeard { get; set; }

    internal bool AwaitsGrid { get; set; }
    internal bool AwaitsTriggerReview { get; set; }
    internal bool AwaitsSolver { get; set; }

    internal virtual bool HasBody => Body is not null;
    internal virtual bool BlocksBodies => !IsTrigger;

    /// <summary>Whether this is the collider by which a loose body falls.</summary>
    internal bool IsDynamic => Body is { IsKinematic: false } body && body.Collider == this;

    protected override void OnEnable()
    {
        Transform.Moved += Invalidate;
        Body = Find<RigidBody>();
        App.Physics.Add(this);
        Invalidate();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= Invalidate;
        Body = null;
        App.Physics.Remove(this);
    }

    internal void Invalidate()
    {
        shape = null;
        if (IsActiveAndEnabled)
            App.Physics.NoteChange(this);
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) ?? false;

    /// <summary>Notes whether it passes through each of some others, and forgets those that are gone.</summary>
    internal void SetIgnored(ReadOnlySpan<Collider> others, bool isIgnored)
    {
        ignored?.RemoveWhere(static collider => !collider.IsAlive);
        foreach (var other in others)
        {
            if (isIgnored)
                (ignored ??= []).Add(other);
            else
                ignored?.Remove(other);
        }
        Invalidate();
    }

    internal void Tell(Contact contact, Collider other, float speed = 0)
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsAlive: true, IsActiveAndEnabled: true } listener)
                listener.Hear(contact, other, speed);
    }

    private protected abstract (Vector3 HalfExtents, float Radius) Measure(Vector3 scale);

    private ConvexShape Place()
    {
        var (halfExtents, radius) = Measure(Vector3.Abs(Transform.Scale));
        return new ConvexShape(Transform.PointToWorld(Center), Transform.Rotation, halfExtents, radius);
    }
}
