namespace Quelbrook.Tarnwick;

/// <summary>
/// The park manager. It owns the day, lets visitors in, sells licences and expansions, and knows where everything in
/// the park is; each of these is a file of its own.
/// </summary>
public sealed partial class StoreManager : Singleton<StoreManager>
{
    private const int TicketsBeforeRatingPrompt = 5;

    private int totalTicketsSold;

    /// <summary>The first ticket since the park was loaded.</summary>
    public event Action? OnFirstCheckout;

    /// <summary>Carries the number of tickets sold since the park was loaded.</summary>
    public event Action<int>? OnTicketSold;

    /// <summary>The shop area: only displays inside it serve visitors.</summary>
    public required Bounds StoreBounds { get; init; }
    public required Transform DeliveryPoint { get; init; }

    private static GameData Data => DataManager.Instance.Data;

    public Bounds GetStoreBounds() => StoreBounds;

    public bool IsWithinStore(Vector3 position) => StoreBounds.Contains(position);

    public void UpdateNavigationMesh() => App.Navigation.Rebuild();

    /// <summary>A ticket counter has sold a ticket.</summary>
    public void NotifyCheckoutCompleted()
    {
        totalTicketsSold++;
        if (totalTicketsSold == 1)
            OnFirstCheckout?.Invoke();
        OnTicketSold?.Invoke(totalTicketsSold);
        if (totalTicketsSold == TicketsBeforeRatingPrompt && !UIManager.Instance.RateUsManager.HasRatedOrDismissed())
            UIManager.Instance.RateUsManager.Show();
    }

    protected override void OnCreate() => DataManager.Instance.OnSave += SaveUnpaidProducts;

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        for (var i = 0; i < Expansions.Count; i++)
            Expansions[i].SetPurchasedState(i < Data.ExpansionLevel);

        yield return Wait.EndOfFrame;
        UpdateNavigationMesh();
        RecalculateParkCapacity();
        RestoreDay();
    }
}
