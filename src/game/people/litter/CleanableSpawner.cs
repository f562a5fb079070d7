namespace Quelbrook.Tarnwick;

/// <summary>Now and then drops a piece of litter on free ground in one of its areas.</summary>
public sealed class CleanableSpawner : Component
{
    /// <summary>How far off the navigation mesh a point may lie and still count as on it.</summary>
    private const float MeshTolerance = 0.05f;

    public required IReadOnlyList<CleanableSpawnArea> SpawnAreas { get; init; }
    public required IReadOnlyList<Template<Cleanable>> CleanableTemplates { get; init; }
    public float SpawnInterval { get; init; } = 30;
    public float ChanceToSpawn { get; init; } = 0.6f;
    public float CheckRadius { get; init; } = 1;

    /// <summary>A piece of a random kind, whatever is there and however dirty the park is; none without kinds.</summary>
    public Cleanable? SpawnCleanableAtPosition(Vector3 position) =>
        CleanableTemplates.Count == 0
            ? null
            : Chance.Pick(CleanableTemplates).Instantiate(position, Quaternion.Identity);

    /// <summary>One try at one random point; none when something is in the way.</summary>
    public Cleanable? TrySpawn()
    {
        var areas = SpawnAreas.Where(area => area.Owner.IsActiveInScene).ToList();
        if (areas.Count == 0 || CleanableTemplates.Count == 0)
            return null;
        var template = Chance.Pick(CleanableTemplates);
        var point = Chance.Pick(areas).GetRandomPointInArea();
        var isBlocked = App.Physics.CheckSphere(point, CheckRadius, ~GameConfig.Instance.GroundLayer);
        return !isBlocked && CanBeWalkedTo(point) ? template.Instantiate(point, Quaternion.Identity) : null;
    }

    protected override void OnStart() => StartRoutine(SpawnRoutine());

    /// <summary>Ground that furniture has walled in would hold its litter for good.</summary>
    private static bool CanBeWalkedTo(Vector3 point) =>
        App.Navigation.NearestPoint(point, MeshTolerance) is not null
        && App.Navigation.FindPath(StoreManager.Instance.FirstCustomerSpawnPoint.Position, point, [])
            == PathStatus.Complete;

    private IEnumerator<Wait> SpawnRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(SpawnInterval);
            if (StoreManager.Instance.CanSpawnCleanable && Chance.Of(ChanceToSpawn))
                TrySpawn();
        }
    }
}
