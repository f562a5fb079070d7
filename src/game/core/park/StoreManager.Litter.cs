namespace Quelbrook.Tarnwick;

// The litter in the park.
public sealed partial class StoreManager
{
    private readonly List<Cleanable> cleanables = [];
    private bool canSpawnCleanables = true;

    /// <summary>Raised with the new <see cref="Dirtiness"/>.</summary>
    public event Action<float>? OnCleanablesChanged;

    public bool CanSpawnCleanable => canSpawnCleanables && cleanables.Count < GameConfig.Instance.MaxCleanables;

    /// <summary>1 at the litter limit. Litter that is loaded or put down by the tutorial can take it higher.</summary>
    public float Dirtiness => cleanables.Count / (float)GameConfig.Instance.MaxCleanables;

    public void RegisterCleanable(Cleanable litter)
    {
        cleanables.Add(litter);
        OnCleanablesChanged?.Invoke(Dirtiness);
    }

    public void UnregisterCleanable(Cleanable litter)
    {
        if (cleanables.Remove(litter))
            OnCleanablesChanged?.Invoke(Dirtiness);
    }

    public void SetCleanableSpawning(bool enabled) => canSpawnCleanables = enabled;

    public IReadOnlyList<Cleanable> GetAllCleanables() => cleanables;

    /// <summary>The nearest piece that nobody is cleaning.</summary>
    public Cleanable? GetNearestCleanable(Vector3 position, Predicate<Cleanable>? accepts = null)
    {
        Cleanable? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var litter in cleanables)
        {
            var distance = Vector3.DistanceSquared(litter.Transform.Position, position);
            if (!litter.HasCleaner && distance < least && accepts?.Invoke(litter) != false)
                (nearest, least) = (litter, distance);
        }
        return nearest;
    }

    /// <summary>Also those that have not registered yet.</summary>
    public void DestroyAllCleanables()
    {
        foreach (var litter in App.Scenes.FindAll<Cleanable>())
            litter.Owner.Destroy();
    }
}
