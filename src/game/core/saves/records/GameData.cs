namespace Quelbrook.Tarnwick;

/// <summary>Everything a save slot keeps. The order of the properties is the order in the file.</summary>
[Serializable]
public sealed class GameData : ICheckedRecord
{
    private const int HighestPlausibleCount = 1_000_000;

    public string StoreName { get; set; } = "";
    public string NameColor { get; set; } = "#FFFFFF";

    /// <summary>Change it through <c>DataManager.PlayerMoney</c>, which books the difference.</summary>
    public decimal PlayerMoney { get; set; }
    public int CurrentLevel { get; set; } = 1;
    public int CurrentExperience { get; set; }
    public List<FurnitureData> SavedFurnitures { get; set; } = [];
    public List<BoxData> SavedBoxes { get; set; } = [];
    public List<FurnitureBoxData> SavedFurnitureBoxes { get; set; } = [];
    public List<CustomPrice> CustomPrices { get; set; } = [];

    /// <summary>Orders paid for but not delivered; refunded at the next load.</summary>
    public decimal PendingOrdersValue { get; set; }

    /// <summary>Goods that visitors carried unpaid; refunded at the next load.</summary>
    public decimal UnpaidProductsValue { get; set; }
    public HashSet<int> LicensedProducts { get; set; } = [];
    public HashSet<int> LicensedFurniture { get; set; } = [];
    public HashSet<int> OwnedLicenses { get; set; } = [];

    /// <summary>The number of expansions bought, which is also the index of the next one.</summary>
    public int ExpansionLevel { get; set; }
    public bool IsWarehouseUnlocked { get; set; }
    public bool IsFoodCourtUnlocked { get; set; }

    /// <summary>The day number; 0 until the first day begins.</summary>
    public int TotalDays { get; set; }
    public int TotalMinutes { get; set; }
    public bool DayEndedDueToDrowning { get; set; }
    public SummaryData CurrentSummary { get; set; } = new(0);

    /// <summary>Null once the last mission has been claimed.</summary>
    public MissionData? CurrentMission { get; set; }
    public List<EmployeeData> HiredEmployees { get; set; } = [];
    public DateTime LastSaved { get; set; }
    public TimeSpan TotalPlaytime { get; set; }
    public List<Bill> Bills { get; set; } = [];
    public List<Loan> Loans { get; set; } = [];
    public List<CleanableData> SavedCleanables { get; set; } = [];

    bool ICheckedRecord.IsPlausible =>
        CurrentLevel is >= 1 and <= HighestPlausibleCount
        && CurrentExperience is >= 0 and <= HighestPlausibleCount
        && TotalDays is >= 0 and <= HighestPlausibleCount
        && TotalMinutes is >= 0 and < TimeRange.MinutesPerDay
        && ExpansionLevel >= 0
        && TotalPlaytime.TotalDays is >= 0 and <= HighestPlausibleCount;

    /// <summary>Turns a fresh record into a new game.</summary>
    public void Initialize()
    {
        var config = GameConfig.Instance;
        StoreName = config.DefaultStoreName;
        PlayerMoney = config.StartingMoney;
        TotalMinutes = config.OpenTime.Start;
        CurrentSummary = new SummaryData(PlayerMoney);
        CurrentMission = new MissionData(Mission.FirstId);
    }
}
