namespace Quelbrook.Tarnwick;

/// <summary>Owns the current slot: loads and saves it, and is the one way to change money, prices and experience.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public event Action<decimal>? OnMoneyChanged;
    public event Action<int>? OnPriceChanged;
    public event Action<ExperienceData>? OnExperienceGain;
    public event Action<int>? OnLevelUp;

    /// <summary>The experience gathered in the current level, and what the level needs in all.</summary>
    public sealed record ExperienceData(int CurrentExperience, int ExperienceForNextLevel);

    public GameData Data { get; private set; } = null!;
    public bool IsLoaded { get; private set; }

    /// <summary>Every rise is booked as revenue of the day and every fall as spending. It may go below zero.</summary>
    public decimal PlayerMoney
    {
        get => Data.PlayerMoney;
        set
        {
            var change = value - Data.PlayerMoney;
            Data.PlayerMoney = value;
            OnMoneyChanged?.Invoke(value);
            if (change > 0)
                Data.CurrentSummary.TotalRevenues += change;
            else
                Data.CurrentSummary.TotalSpending -= change;
        }
    }

    /// <summary>Whether the player has the money. When not, the player is told so.</summary>
    public bool CheckFunds(decimal price)
    {
        if (PlayerMoney >= price)
            return true;
        UIManager.Instance.Message.Log("You don't have enough money!", Color.Red);
        return false;
    }

    public void AddCustomProductPrice(CustomPrice customPrice)
    {
        if (FindCustomPrice(customPrice.ProductId) is { } existing)
            existing.PriceInCents = customPrice.PriceInCents;
        else
            Data.CustomPrices.Add(customPrice);
        OnPriceChanged?.Invoke(customPrice.ProductId);
    }

    /// <summary>What a visitor pays for one unit: the player's price, or the purchase price until one is set.</summary>
    public decimal GetCustomProductPrice(Product product) =>
        FindCustomPrice(product.ProductID)?.PriceInCents / 100m ?? product.Price;

    public int CalculateExperienceForNextLevel() => GameConfig.Instance.ExperienceForLevel(Data.CurrentLevel);

    public void AddExperience(int amount)
    {
        Data.CurrentExperience += amount;
        while (Data.CurrentExperience >= CalculateExperienceForNextLevel())
        {
            Data.CurrentExperience -= CalculateExperienceForNextLevel();
            Data.CurrentLevel++;
            OnLevelUp?.Invoke(Data.CurrentLevel);
            UIManager.Instance.Message.Log("Level Up!", Color.Yellow);
            AudioManager.Instance.PlaySFX(AudioID.LevelUp);
        }
        OnExperienceGain?.Invoke(new ExperienceData(Data.CurrentExperience, CalculateExperienceForNextLevel()));
    }

    protected override void OnCreate()
    {
        LoadDatabases();
        LoadGameData();
        IsLoaded = true;
        playtimeCountedUntil = Time.RealNow;
    }

    private CustomPrice? FindCustomPrice(int productId)
    {
        foreach (var price in Data.CustomPrices)
            if (price.ProductId == productId)
                return price;
        return null;
    }
}
