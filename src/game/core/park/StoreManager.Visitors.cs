namespace Quelbrook.Tarnwick;

public sealed partial class StoreManager
{
    private readonly List<Component> customers = [];
    private readonly HashSet<Component> parkVisitors = [];
    private Routine? spawnCustomerRoutine;

    /// <summary>The visitors who are past the ticket counter, and the park's capacity.</summary>
    public event Action<int, int>? OnParkVisitorsChanged;

    /// <summary>Where visitors appear, and where they walk to when they leave.</summary>
    public required IReadOnlyList<Transform> SpawnPoints { get; init; }
    public required Transform FirstCustomerSpawnPoint { get; init; }

    public int CurrentParkVisitors => parkVisitors.Count;

    public Vector3 GetExitPoint() => Chance.Pick(SpawnPoints).Position;

    public void SpawnFirstTutorialCustomer() => SpawnCustomerAt(FirstCustomerSpawnPoint);

    private IEnumerator<Wait> SpawnCustomer()
    {
        while (true)
        {
            yield return Wait.Seconds(GameConfig.Instance.GetRandomSpawnTime());
            if (IsOpen && customers.Count < MaxCustomers)
                SpawnCustomerAt(Chance.Pick(SpawnPoints));
        }
    }

    partial void SpawnCustomerAt(Transform spawnPoint);

    partial void AskCustomersToLeave();

    private bool HasLivingCustomers() => customers.Exists(static customer => customer.IsAlive);

    private void ClearParkVisitors()
    {
        if (parkVisitors.Count == 0)
            return;
        parkVisitors.Clear();
        NotifyVisitorCountChanged();
    }

    private void NotifyVisitorCountChanged() => OnParkVisitorsChanged?.Invoke(CurrentParkVisitors, MaxCustomers);
}
