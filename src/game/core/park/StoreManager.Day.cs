namespace Quelbrook.Tarnwick;

public sealed partial class StoreManager
{
    private const float ClosingSoonHours = 0.5f;

    private bool isTodayEnded;
    private bool currentDayCustomerDrowned;
    private int lastTotalDays;
    private Routine? betweenDays;

    public event Action<int>? OnDayStarted;

    /// <summary>The park has closed, and the visitors have been asked to leave.</summary>
    public event Action? OnDayEndedRoutineStart;

    /// <summary>The last living visitor has gone.</summary>
    public event Action<int>? OnDayEnded;
    public event Action<bool>? OnStoreOpenStateChanged;

    public bool IsOpen { get; private set; }

    /// <summary>Whether a new park offers to start day 1. The tutorial, which does that itself, clears it before the start.</summary>
    public bool OffersFirstDay { get; set; } = true;

    private static TimeRange OpenTime => GameConfig.Instance.OpenTime;
    private static TimeManager Clock => TimeManager.Instance;

    /// <summary>From the opening to the closing, even if the gates are shut for a while in between.</summary>
    private bool IsDayRunning => spawnCustomerRoutine is { IsRunning: true };

    public bool IsOpenTime() => OpenTime.IsWithinRange(Clock.TotalMinutes);

    public float GetRemainingOpenHours() =>
        Math.Max(0, OpenTime.End - Clock.TotalMinutes) / (float)TimeRange.MinutesPerHour;

    public bool IsClosingSoon() => GetRemainingOpenHours() <= ClosingSoonHours;

    /// <summary>Opens the next day. Does nothing while a day is running.</summary>
    public void StartNewDay()
    {
        if (IsDayRunning)
            return;
        if (lastTotalDays == Data.TotalDays)
            Data.TotalDays++;
        Clock.SetTime(OpenTime.StartHour, OpenTime.StartMinute);
        RestartDay();
    }

    /// <summary>What the summary's button does.</summary>
    public void SkipToNextDay() => StartNewDay();

    /// <summary>Opens the current day with a fresh summary.</summary>
    public void RestartDay()
    {
        betweenDays?.Stop();
        isTodayEnded = false;
        ResetDrowningFlag();
        Data.CurrentSummary = new SummaryData(Data.PlayerMoney);
        OpenPark();
        OnDayStarted?.Invoke(Data.TotalDays);
    }

    /// <summary>Opens or shuts the gates, and leaves the clock alone. Shutting them sends everyone home.</summary>
    public void SetStoreOpenState(bool isOpen)
    {
        IsOpen = isOpen;
        UpdateStoreSignVisuals(isOpen);
        if (!isOpen)
            AskCustomersToLeave();
    }

    /// <inheritdoc cref="SetStoreOpenState"/>
    public void ToggleOpenState(bool isOpen) => SetStoreOpenState(isOpen);

    public void UpdateStoreSignVisuals(bool isOpen) => OnStoreOpenStateChanged?.Invoke(isOpen);

    /// <summary>Closes the park for today, unless that has already begun.</summary>
    public void EndDay()
    {
        if (!isTodayEnded)
            betweenDays = StartRoutine(EndDayRoutine());
    }

    /// <summary>Forgets today's drowning, so that the day goes on and the next one is acted on again.</summary>
    public void ResetDrowningFlag()
    {
        currentDayCustomerDrowned = false;
        Data.DayEndedDueToDrowning = false;
    }

    /// <summary>A visitor's time to be rescued has run out. Only the first of a day is acted on.</summary>
    public void OnCustomerDrowned(Customer customer)
    {
        if (currentDayCustomerDrowned)
            return;
        currentDayCustomerDrowned = true;
        Data.DayEndedDueToDrowning = true;
        UIManager.Instance.DrownedPopup.Open();
    }

    protected override void OnFrame()
    {
        if (IsDayRunning && !IsOpenTime())
            EndDay();
    }

    /// <summary>Picks the saved day up where it was, without a second round of its bills.</summary>
    private void RestoreDay()
    {
        if (IsDayRunning)
            return;
        currentDayCustomerDrowned = Data.DayEndedDueToDrowning;
        if (Data.TotalDays == 0)
        {
            SetStoreOpenState(false);
            if (OffersFirstDay)
                betweenDays = StartRoutine(OfferFirstDay());
        }
        else if (Data.DayEndedDueToDrowning)
        {
            // The day was over before the save: its visitors, its music and its end are gone already.
            isTodayEnded = true;
            lastTotalDays = Data.TotalDays;
            SetStoreOpenState(false);
            betweenDays = StartRoutine(OfferNextDay());
        }
        else if (IsOpenTime())
            OpenPark();
        else
            EndDay();
    }

    private void OpenPark()
    {
        SetStoreOpenState(true);
        Clock.AllowTimeUpdate = true;
        spawnCustomerRoutine?.Stop();
        spawnCustomerRoutine = StartRoutine(SpawnCustomer());
        AudioManager.Instance.PlayBGMQueue(true);
    }

    private IEnumerator<Wait> EndDayRoutine()
    {
        isTodayEnded = true;
        lastTotalDays = Data.TotalDays;
        UIManager.Instance.PCMonitor.Close();
        SetStoreOpenState(false);
        Clock.AllowTimeUpdate = false;
        OnDayEndedRoutineStart?.Invoke();
        spawnCustomerRoutine?.Stop();

        // Those who were busy with an attraction have only now let go of it.
        AskCustomersToLeave();
        yield return Wait.Until(() => !HasLivingCustomers());

        ClearParkVisitors();
        AudioManager.Instance.StopBGMQueue(true);
        OnDayEnded?.Invoke(Data.TotalDays);
        yield return Wait.For(OfferNextDay());
    }

    private IEnumerator<Wait> OfferNextDay()
    {
        yield return Wait.For(WaitForPlayerToGoOn());
        UIManager.Instance.SummaryScreen.Show(Data.CurrentSummary, SkipToNextDay);
    }

    private IEnumerator<Wait> OfferFirstDay()
    {
        yield return Wait.For(WaitForPlayerToGoOn());
        StartNewDay();
    }

    private static IEnumerator<Wait> WaitForPlayerToGoOn()
    {
        var hasChosen = false;
        UIManager.Instance.SkipDialog.Show(() => hasChosen = true);
        yield return Wait.Until(() => hasChosen);
        UIManager.Instance.SkipDialog.Hide();
    }
}
