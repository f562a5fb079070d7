namespace Tarnwick.Platform;

/// <summary>Every enabled collider, and the fixed steps in which bodies move and triggers report.</summary>
public sealed partial class PhysicsWorld
{
    internal const double StepSeconds = 1.0 / 60;

    /// <summary>So that a frame of one step's length always takes one step, whichever way it was rounded.</summary>
    private const double Rounding = 1e-6;

    private readonly List<Collider> colliders = [];
    private readonly List<Collider> misfiled = [];
    private readonly Dictionary<Type, bool> listenerTypes = [];
    private readonly ColliderGrid grid = new();
    private readonly BodySolver solver = new();
    private double unstepped;

    internal PhysicsWorld() => Triggers = new TriggerTracker(grid);

    /// <summary>The enabled colliders, oldest first.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    internal TriggerTracker Triggers { get; }

    /// <summary>Makes two colliders pass through each other unreported, or meet again.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true) => IgnoreCollisions(a, [b], ignore);

    /// <summary>Makes a collider pass through each of some others unreported, or meet them again.</summary>
    public void IgnoreCollisions(Collider a, ReadOnlySpan<Collider> others, bool ignore = true)
    {
        // Only the first keeps the notes, or a floor would list everyone who sinks through it.
        a.SetIgnored(others, ignore);
        foreach (var other in others)
            other.SetIgnored([a], false);
    }

    internal void Step()
    {
        if (Time.Delta == 0)
            return;
        for (unstepped += Time.Delta; unstepped > StepSeconds - Rounding; unstepped -= StepSeconds)
        {
            solver.Step((float)StepSeconds);
            RefreshGrid();
            Triggers.Step();
        }
        solver.Show((float)Math.Max(0, unstepped / StepSeconds));
    }

    internal void Dispose() => solver.Dispose();

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        collider.IsHeard = collider.Owner.Components.Any(ListensToTriggers);
        Triggers.Admit(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        grid.Remove(collider.GridEntry);
        solver.Review(collider);
        Triggers.Dismiss(collider);
    }

    internal void NoteChange(Collider collider)
    {
        if (!collider.AwaitsGrid)
            misfiled.Add(collider);
        collider.AwaitsGrid = true;
        Triggers.Review(collider);
        if (collider is not { Body.IsFollowing: true, IsDynamic: true })
            solver.Review(collider);
    }

    private void RefreshGrid()
    {
        foreach (var collider in misfiled)
        {
            collider.AwaitsGrid = false;
            if (collider.IsActiveAndEnabled)
                grid.Place(collider.GridEntry, collider.Shape);
        }
        misfiled.Clear();
    }

    private bool ListensToTriggers(Component component)
    {
        var type = component.GetType();
        if (!listenerTypes.TryGetValue(type, out var listens))
        {
            listens = Lifecycle.Overrides(type, "OnTriggerEnter") || Lifecycle.Overrides(type, "OnTriggerExit");
            listenerTypes[type] = listens;
        }
        return listens;
    }
}
