namespace Quelbrook.Tarnwick;

/// <summary>The day's figures, with the offer to double its revenue for a video.</summary>
public sealed class SummaryScreen : PausingWindow
{
    // Tells the answer to this showing's video from a repeated or late one.
    private object? showing;

    /// <summary>Five lines: visitors, opening balance, revenue, spending, money now.</summary>
    public required Label ValuesText { get; init; }
    public required Label TitleText { get; init; }
    public required Button ContinueButton { get; init; }
    public required Button DoubleProfitButton { get; init; }

    public void Show(SummaryData data, Action onContinue)
    {
        var thisShowing = showing = new object();
        TitleText.Text = $"Day {DataManager.Instance.Data.TotalDays} Summary";
        ShowValues(data);
        OpenAndPause();
        DoubleProfitButton.Interactable = true;
        DoubleProfitButton.OnClick = () => App.Ads.ShowRewardedVideo(Finish);
        ContinueButton.OnClick = () => Finish(isDoubled: false);

        void Finish(bool isDoubled)
        {
            if (showing != thisShowing)
                return;
            showing = null;
            if (isDoubled)
                DoubleRevenue(data);
            CloseAndResume();
            onContinue();
        }
    }

    private void DoubleRevenue(SummaryData data)
    {
        DataManager.Instance.PlayerMoney += data.TotalRevenues;
        ShowValues(data);
        DoubleProfitButton.Interactable = false;
        UIManager.Instance.Message.Log("Revenue doubled!", Color.Green);
    }

    private void ShowValues(SummaryData data) =>
        ValuesText.Text =
            $"{data.TotalCustomers}"
            + $"\n${data.PreviousBalance:N2}"
            + $"\n<color=green>+${data.TotalRevenues:N2}"
            + $"\n<color=red>-${data.TotalSpending:N2}"
            + $"\n<color=white>${DataManager.Instance.PlayerMoney:N2}";
}
