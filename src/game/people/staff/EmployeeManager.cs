/*
 * Keeps the saved list of hired slots and the live staff in step. HireEmployee spawns an employee
 * first and records the slot only if that worked; FireEmployee undoes both. OnStart brings saved
 * slots up to date with the templates, waits briefly, then spawns everyone on the list who has no
 * agent yet. On each new day, a salary that falls due becomes a bill, or costs the employee the
 * job when the balance is too small.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The staff roster: hires, fires, brings the hired staff back with a saved park, and bills their salaries.</summary>
public sealed class EmployeeManager : Singleton<EmployeeManager>
{
    /// <summary>By then the counters have registered and the navigation mesh is built.</summary>
    private const float ArrivalDelay = 0.1f;
    /// <summary>
    /// For cashiers PointIndex picks the counter in CounterOf; for walking jobs it indexes Posts.
    /// </summary>
    private const int TicketCashier = 0;
    private const int ShopCashier = 1;

    /// <summary>
    /// Live staff by slot. A hired slot has no entry until it is spawned, or if no place was found
    /// for it.
    /// </summary>
    private readonly Dictionary<EmployeeData, Employee> agents = [];

    public event Action? OnUnpaidEmployeeFired;

    /// <summary>Where each slot of a walking job waits for work.</summary>
    public required IReadOnlyDictionary<EmployeeType, SceneObject[]> Posts { get; init; }
    /// <summary>
    /// Order matters within a job: the template at position n becomes PointIndex n, the number by
    /// which saved slots refer to it.
    /// </summary>
    public required IReadOnlyList<Template<Employee>> EmployeeTemplates { get; init; }

    public ILookup<EmployeeType, Template<Employee>> EmployeeLookup =>
        field ??= EmployeeTemplates.ToLookup(template => template.Prototype.Type);

    /// <summary>One for each template, job by job.</summary>
    public IEnumerable<EmployeeData> Slots =>
        EmployeeLookup.SelectMany(job =>
            job.Select(
                (template, index) =>
                    new EmployeeData
                    {
                        Type = job.Key,
                        PointIndex = index,
                        ReqiredLevel = template.Prototype.LevelRequirement,
                    }
            )
        );

    private static GameData Data => DataManager.Instance.Data;

    public bool IsHired(EmployeeData slot) => Data.HiredEmployees.Contains(slot);

    public Template<Employee>? GetEmployeeTemplate(EmployeeData slot)
    {
        var templates = EmployeeLookup[slot.Type].ToList();
        // The clamp keeps a saved index usable when there are fewer templates: with two of them,
        // index 3 yields the one at 1.
        if (templates.Count > 0)
            return templates[Math.Clamp(slot.PointIndex, 0, templates.Count - 1)];
        Log.Error($"No staff template for {slot.Type}.");
        return null;
    }

    /// <summary>Tells the player why not.</summary>
    public bool CanHireEmployee(EmployeeData slot) =>
        slot switch
        {
            { Type: EmployeeType.Sorter or EmployeeType.Stocker } when !Data.IsWarehouseUnlocked => Refuse(
                "Unlock the warehouse first!"
            ),
            { Type: EmployeeType.Cashier, PointIndex: ShopCashier } when !Data.IsFoodCourtUnlocked => Refuse(
                "Unlock the food court first!"
            ),
            _ => true,
        };

    public void HireEmployee(EmployeeData slot)
    {
        // Spawning comes before the slot is recorded, so a refusal for want of a counter or post
        // leaves the save untouched. The unlock rules of CanHireEmployee are not applied here.
        if (IsHired(slot) || !SpawnEmployee(slot))
            return;
        Data.HiredEmployees.Add(slot);
        UIManager.Instance.Message.Log($"{slot.Type} hired successfully!");
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
        App.Analytics.Send($"employee_hired_{slot.PointIndex}_{slot.Type}".ToLowerInvariant());
    }

    public void FireEmployee(EmployeeData slot)
    {
        if (!Data.HiredEmployees.Remove(slot))
            return;
        UIManager.Instance.Message.Log($"{slot.Type} fired!", Color.Red);
        // A slot can be hired without an agent, for instance while ArrivalDelay is still running;
        // removing it from the save is then enough.
        if (!agents.Remove(slot, out var agent))
            return;
        if (agent is Cashier)
            CounterOf(slot)!.AssignCashier(null);
        else
            agent.Dismiss();
    }

    protected override void OnStart()
    {
        StoreManager.Instance.OnDayStarted += HandleDayStarted;
        // Has to precede any spawning of saved slots: it changes them in place, and once they are
        // keys in agents a changed level would make them unfindable.
        AdoptPresentLevels();
        StartRoutine(BringBackHiredStaff());
    }

    /// <summary>The level is part of a slot's identity, so one retuned since the save would be open to hire twice.</summary>
    private void AdoptPresentLevels()
    {
        foreach (var slot in Slots)
        {
            var saved = Data.HiredEmployees.Find(hired =>
                (hired.Type, hired.PointIndex) == (slot.Type, slot.PointIndex)
            );
            saved?.ReqiredLevel = slot.ReqiredLevel;
        }
    }

    private IEnumerator<Wait> BringBackHiredStaff()
    {
        yield return Wait.Seconds(ArrivalDelay);
        // Anyone hired during the delay already has an agent and must not be spawned twice.
        foreach (var slot in Data.HiredEmployees.Where(slot => !agents.ContainsKey(slot)))
            SpawnEmployee(slot);
    }

    private bool SpawnEmployee(EmployeeData slot) =>
        GetEmployeeTemplate(slot) is { } template
        && (slot.Type == EmployeeType.Cashier ? TrySeatAtCounter(slot, template) : TrySpawnAtPoint(slot, template));

    private bool TrySeatAtCounter(EmployeeData slot, Template<Employee> template)
    {
        // The counter is looked up before the template is built, so a refusal leaves no stray
        // cashier in the scene.
        if (CounterOf(slot) is not { } counter)
            return Refuse(
                slot.PointIndex == ShopCashier
                    ? "No grocery counter available for this Cashier!"
                    : "No counter available for this Cashier!"
            );
        var cashier = template.Build().Get<Cashier>();
        counter.AssignCashier(cashier);
        agents[slot] = cashier;
        return true;
    }

    private bool TrySpawnAtPoint(EmployeeData slot, Template<Employee> template)
    {
        // Unlike the template index, this one is not clamped: with two posts, index 2 is refused.
        // Posts needs an entry for the job itself, even an empty one.
        if (Posts[slot.Type].ElementAtOrDefault(slot.PointIndex) is not { } post)
            return Refuse($"No point available for this {slot.Type}!");
        agents[slot] = template.Instantiate(post);
        return true;
    }

    private static ServiceCounter? CounterOf(EmployeeData slot) =>
        slot.PointIndex switch
        {
            TicketCashier => StoreManager.Instance.GetCounterAtIndex(0),
            ShopCashier => StoreManager.Instance.GetGroceryCounter(0),
            _ => null,
        };

    /// <summary>A bill takes no money yet, so every salary is held against the same balance.</summary>
    private void HandleDayStarted(int currentDay)
    {
        // Goes from the latest hire back to the earliest, over a copy, because FireEmployee
        // removes from the list during the loop.
        foreach (var slot in Enumerable.Reverse(Data.HiredEmployees).ToList())
        {
            if (GetEmployeeTemplate(slot)?.Prototype.SalaryBill is not { } salary || !salary.IsIssuedOn(currentDay))
                continue;
            // With a balance of 100, salaries of 80 and 60 are both billed, though they come to
            // 140, while one of 120 gets its employee fired.
            if (Data.PlayerMoney >= salary.Amount)
            {
                FinanceManager.Instance.CreateBillFromTemplate(salary, currentDay);
                continue;
            }
            FireEmployee(slot);
            OnUnpaidEmployeeFired?.Invoke();
        }
    }

    private static bool Refuse(string reason)
    {
        UIManager.Instance.Message.Log(reason, Color.Red);
        return false;
    }
}
