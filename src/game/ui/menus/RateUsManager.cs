namespace Quelbrook.Tarnwick;

/// <summary>Asks for one to five stars, once on a device. Only a good rating is sent on to the store page.</summary>
public sealed class RateUsManager : PausingWindow
{
    private const int FewestStarsForStorePage = 4;
    private const float InterstitialHoldSeconds = 99999;

    private RateUsSave rateUsSave = new();
    private int selectedStars;

    public required Button ContinueButton { get; init; }
    public required Button RateUsButton { get; init; }

    /// <summary>From one star up; those that are on are drawn filled.</summary>
    public required IReadOnlyList<Toggle> Stars { get; init; }
    public required string StorePageURL { get; set; }

    public bool HasRatedOrDismissed() => rateUsSave.HasRatedOrDismissed;

    public void Show()
    {
        if (HasRatedOrDismissed())
            return;
        SelectStars(0);
        OpenAndPause();
        App.Ads.SetInterstitialDelay(GameConfig.Instance.InterstitialDelayTime);
        App.Analytics.Send("rateus_screen_shown");
    }

    public void OpenStorePage()
    {
        App.Analytics.Send($"rateus_stars_{selectedStars}");
        if (selectedStars >= FewestStarsForStorePage)
            App.OpenPage(StorePageURL);
        ClosePanel();
    }

    public void ClosePanel()
    {
        App.Analytics.Send("rateus_screen_closed");
        CloseAndResume();
        rateUsSave.HasRatedOrDismissed = true;
        SaveSystem.SaveData(rateUsSave, RateUsSave.FileName);
    }

    protected override void OnCreate()
    {
        rateUsSave = SaveSystem.LoadOrNew<RateUsSave>(RateUsSave.FileName);
        ContinueButton.OnClick = ClosePanel;
        RateUsButton.OnClick = OpenStorePage;
        foreach (var (index, star) in Stars.Index())
            star.OnClick = () => SelectStars(index + 1);

        // No advertisement should sour the player before the question is asked.
        if (HasRatedOrDismissed())
            return;
        Log.Info("Enabling Rate Us popup after 60 seconds");
        App.Ads.SetInterstitialDelay(InterstitialHoldSeconds);
    }

    private void SelectStars(int count)
    {
        selectedStars = count;
        RateUsButton.Visible = count > 0;
        foreach (var (index, star) in Stars.Index())
            star.IsOn = index < count;
    }
}
