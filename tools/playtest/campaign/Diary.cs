namespace Tarnwick.Playtesting;

/// <summary>What happened each day of a campaign, printed as the rows of a Markdown table.</summary>
internal sealed class Diary
{
    private readonly Playtest game;
    private readonly List<string> purchases = [];
    private int missions;
    private decimal rewards;
    private decimal lastStock;
    private bool hasNews;
    private int missedRescues;
    private bool wasSwimmerLost;

    public Diary(Playtest game)
    {
        this.game = game;
        game.OnFrame += CountMissedRescues;
        Console.WriteLine(
            "| Day | Visitors | Rescues | Revenue | Spending | Profit | Money | Level | Missions | Bought |"
        );
        Console.WriteLine("|--:|--:|--:|--:|--:|--:|--:|--:|--:|---|");
    }

    public int Rescues { get; set; }

    /// <summary>What today's rent, electricity and wages came to.</summary>
    public decimal Bills { get; set; }

    /// <summary>What today's orders for the shop cost.</summary>
    public decimal Goods { get; set; }

    /// <summary>What visitors paid on the day last closed, less its bills and the cost of the goods that they took.</summary>
    public decimal Profit { get; private set; }

    /// <summary>The days running, up to the one last closed, with nothing new to buy or claim.</summary>
    public int DullDays { get; private set; }

    public void Bought(string name, bool isNew)
    {
        purchases.Add(name);
        hasNews |= isNew;
    }

    public void Claimed(Mission mission)
    {
        missions++;
        rewards += mission.Reward;
        hasNews = true;
    }

    public void CloseDay()
    {
        var (data, summary) = (game.Data, game.Data.CurrentSummary);
        var bought = purchases
            .CountBy(name => name)
            .Select(kind => kind.Value > 1 ? $"{kind.Key} ×{kind.Value}" : kind.Key);
        var missed = missedRescues > 0 ? $" ({missedRescues} missed)" : "";
        var stock = App.Scenes.FindAll<ProductContainer>().Sum(container => container.GoodsValue);
        Profit = summary.TotalRevenues - rewards - Bills - (lastStock + Goods - stock);
        lastStock = stock;
        Console.WriteLine(
            $"| {data.TotalDays} | {summary.TotalCustomers} | {Rescues}{missed} | {summary.TotalRevenues:F0} "
                + $"| {summary.TotalSpending:F0} | {Profit:F0} | {data.PlayerMoney:F0} | {data.CurrentLevel} | {missions} "
                + $"| {string.Join(", ", bought)} |"
        );
        DullDays = hasNews ? 0 : DullDays + 1;
        (Rescues, missedRescues, Goods, missions, rewards, hasNews) = (0, 0, 0, 0, 0, false);
        purchases.Clear();
    }

    private void CountMissedRescues()
    {
        var isSwimmerLost = UIManager.Exists && game.Ui.DrownedPopup.IsOpen;
        if (isSwimmerLost && !wasSwimmerLost)
            missedRescues++;
        wasSwimmerLost = isSwimmerLost;
    }
}
