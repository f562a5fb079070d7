namespace Tarnwick.Platform;

/// <summary>
/// Keeps who is inside which trigger and reports the changes. Only colliders that moved are looked at, and only
/// pairs of which somebody wants to hear, so a crowd passing through each other costs next to nothing.
/// </summary>
internal sealed class TriggerTracker(ColliderGrid grid)
{
    private readonly List<Collider> moved = [];
    private readonly List<Collider> heard = [];
    private readonly List<Collider> nearby = [];
    private readonly Queue<(Collider A, Collider B, Contact Kind)> reports = new();
    private bool isReporting;

    public void Admit(Collider collider)
    {
        if (collider.IsHeard)
            heard.Add(collider);
    }

    public void Dismiss(Collider collider)
    {
        heard.Remove(collider);
        Release(collider);
    }

    public void Review(Collider collider)
    {
        if (collider.AwaitsTriggerReview)
            return;
        collider.AwaitsTriggerReview = true;
        moved.Add(collider);
    }

    public void Step()
    {
        foreach (var collider in moved)
        {
            collider.AwaitsTriggerReview = false;
            if (collider.IsActiveAndEnabled)
                Update(collider);
        }
        moved.Clear();
        Report();
    }

    /// <summary>Sends the exits of everything the collider touches, at once.</summary>
    public void Release(Collider collider)
    {
        while (collider.Touching.Count > 0)
            Part(collider, collider.Touching[^1]);
        Report();
    }

    private void Update(Collider collider)
    {
        // A pair lasts until it parts, even if it would no longer begin: every enter gets its exit.
        for (var i = collider.Touching.Count - 1; i >= 0; i--)
            if (!Touch(collider, collider.Touching[i]))
                Part(collider, collider.Touching[i]);

        // One that nobody listens to can only meet the few that are heard, however many others stand round it.
        var (min, max) = (collider.GridEntry.Min, collider.GridEntry.Max);
        if (collider.IsHeard)
            grid.Find(min, max, nearby);
        foreach (var other in collider.IsHeard ? nearby : heard)
            if (
                other.GridEntry.Meets(min, max)
                && CanBegin(collider, other)
                && !collider.Touching.Contains(other)
                && Touch(collider, other)
            )
                Join(collider, other);
    }

    private static bool CanBegin(Collider a, Collider b) => (a.IsTrigger || b.IsTrigger) && (a.HasBody || b.HasBody);

    private bool Touch(Collider a, Collider b) => CollisionRules.Allow(a, b) && a.Shape.Overlaps(b.Shape);

    private void Join(Collider a, Collider b)
    {
        a.Touching.Add(b);
        b.Touching.Add(a);
        reports.Enqueue((a, b, Contact.TriggerEnter));
    }

    private void Part(Collider a, Collider b)
    {
        a.Touching.Remove(b);
        b.Touching.Remove(a);
        reports.Enqueue((a, b, Contact.TriggerExit));
    }

    /// <summary>A listener may switch colliders off. Their exits join the queue, so reports stay in order.</summary>
    private void Report()
    {
        if (isReporting)
            return;
        isReporting = true;
        while (reports.TryDequeue(out var report))
        {
            report.A.Tell(report.Kind, report.B);
            report.B.Tell(report.Kind, report.A);
        }
        isReporting = false;
    }
}
