namespace Quelbrook.Tarnwick;

public sealed partial class StoreManager
{
    /// <summary>Half a body's width and a little air, round one who appears, that nobody else's body reaches into.</summary>
    private const float RoomToAppear = 0.35f;

    private const float BodyHeight = 1.7f;

    private static readonly LayerMask Standing = LayerMask.Of(Layers.People, Layers.Player);

    private readonly Queue<Template<Customer>> latestLooks = [];
    private readonly List<Customer> customers = [];
    private readonly HashSet<Customer> parkVisitors = [];
    private Routine? spawnCustomerRoutine;

    /// <summary>Every visitor is numbered as they come, so that two of one look still go by names of their own.</summary>
    private int visitorsArrived;

    /// <summary>The visitors who are past the ticket counter, and the park's capacity.</summary>
    public event Action<int, int>? OnParkVisitorsChanged;

    /// <summary>Where visitors appear, and where they walk to when they leave.</summary>
    public required IReadOnlyList<Transform> SpawnPoints { get; init; }
    public required Transform FirstCustomerSpawnPoint { get; init; }

    public int CurrentParkVisitors => parkVisitors.Count;

    public required IReadOnlyList<Template<Customer>> CustomerTemplates { get; init; }

    /// <summary>Every visitor that has not yet set off home, in order of arrival.</summary>
    public IReadOnlyList<Customer> GetAllCustomers() => customers;

    public Vector3 GetExitPoint() => Chance.Pick(SpawnPoints).Position;

    public void SpawnFirstTutorialCustomer() => SpawnCustomerAt(FirstCustomerSpawnPoint);

    private IEnumerator<Wait> SpawnCustomer()
    {
        while (true)
        {
            yield return Wait.Seconds(GameConfig.Instance.GetRandomSpawnTime());
            if (IsOpen && customers.Count < MaxCustomers && !IsTicketLineFull())
            {
                // Nobody appears in somebody who stands on the spot, the player or one who has just come: another
                // spot serves, or the next one to come comes a while later.
                var clear = SpawnPoints.Where(IsRoomToAppear).ToList();
                if (clear.Count > 0)
                    SpawnCustomerAt(Chance.Pick(clear));
            }
        }
    }

    private static bool IsRoomToAppear(Transform spot) =>
        App.Physics.OverlapCapsule(
            spot.Position + Vector3.UnitY * RoomToAppear,
            spot.Position + Vector3.UnitY * (BodyHeight - RoomToAppear),
            RoomToAppear,
            Standing
        ).Length == 0;

    /// <summary>Nobody more comes while as many are in the ticket line, or on their way to it, as it has places.</summary>
    private bool IsTicketLineFull() =>
        GetShortestQueueCounter() is { } counter
        && customers.Count(customer => customer.StateMachine.CurrentState is CheckoutQueueState or PayingForTicketState)
            >= counter.Course.Places;

    /// <summary>
    /// Each age is as likely as any other, and so is each look of that age, but none comes again so soon that twins
    /// stand in one line.
    /// </summary>
    private Template<Customer> DrawCustomerTemplate()
    {
        var age = Chance.Pick(TicketTerminal.Ages);
        var looks = CustomerTemplates.Where(template => template.Prototype.Age == age).ToList();
        var fresh = looks.Except(latestLooks).ToList();
        var template = Chance.Pick(fresh.Count > 0 ? fresh : looks);
        latestLooks.Enqueue(template);
        if (latestLooks.Count > CustomerTemplates.Count / 2)
            latestLooks.Dequeue();
        return template;
    }

    public Customer SpawnCustomerAt(Transform spawnPoint)
    {
        var customer = DrawCustomerTemplate().Instantiate(spawnPoint.Position, spawnPoint.Rotation);
        customer.Owner.Name = $"Visitor {++visitorsArrived}";
        customers.Add(customer);
        customer.OnLeave += OnCustomerLeave;
        customer.OnParkEntered += OnCustomerEnteredPark;
        customer.OnCustomerDrowned += OnCustomerDrowned;
        Data.CurrentSummary.TotalCustomers++;
        return customer;
    }

    private void OnCustomerEnteredPark(Customer customer)
    {
        if (parkVisitors.Add(customer))
            NotifyVisitorCountChanged();
    }

    private void OnCustomerLeave(Customer customer)
    {
        customers.Remove(customer);
        if (parkVisitors.Remove(customer))
            NotifyVisitorCountChanged();
    }

    /// <summary>Visitors are not saved, so what they carry unpaid is paid back at the next load.</summary>
    private void SaveUnpaidProducts() =>
        Data.UnpaidProductsValue += customers
            .SelectMany(customer => customer.Inventory)
            .Sum(DataManager.Instance.GetCustomProductPrice);

    public void AskCustomersToLeave()
    {
        foreach (var customer in customers.ToArray())
            customer.AskToLeave();
    }

    public bool HasLivingCustomers() =>
        customers.Exists(static customer => customer.StateMachine.CurrentState is not DeadState);

    private void ClearParkVisitors()
    {
        if (parkVisitors.Count == 0)
            return;
        parkVisitors.Clear();
        NotifyVisitorCountChanged();
    }

    public void NotifyVisitorCountChanged() => OnParkVisitorsChanged?.Invoke(CurrentParkVisitors, MaxCustomers);
}
