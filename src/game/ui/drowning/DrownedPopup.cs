namespace Quelbrook.Tarnwick;

/// <summary>A drowning timer has run out: the player closes the park, or watches a video and saves everyone.</summary>
public sealed class DrownedPopup : PausingWindow
{
    public required Button CloseParkButton { get; init; }
    public required Button SaveCustomersButton { get; init; }

    public void Open()
    {
        if (IsOpen)
            return;
        OpenAndPause();
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    protected override void OnCreate()
    {
        CloseParkButton.OnClick += ClosePark;
        SaveCustomersButton.OnClick += () => App.Ads.ShowRewardedVideo(SaveCustomers);
    }

    /// <summary>Time stands still while the popup shows, so these are the ones it opened for.</summary>
    private static List<Customer> Drowning() =>
        [.. StoreManager.Instance.GetAllCustomers().Where(customer => customer.IsCustomerDrowning)];

    private void ClosePark()
    {
        Log.Info("[DrownedPopup] Closing park due to drowning");
        foreach (var customer in Drowning())
            ((PoolSwimState)customer.StateMachine.CurrentState!).KillDrowningCustomer();
        CloseAndResume();
        StoreManager.Instance.EndDay();
    }

    private void SaveCustomers(bool isRewarded)
    {
        if (!isRewarded || !IsOpen)
            return;
        foreach (var customer in Drowning())
            customer.IsImmuneFromDrowning = true;
        StoreManager.Instance.ResetDrowningFlag();
        CloseAndResume();
        UIManager.Instance.Message.Log("All drowning customers were saved!", Color.Green);
    }
}
