/*
 * Builds filled save records for the format tests, which write them, read them back and compare
 * the two. The values differ from the defaults where they can, so that a member lost on the way
 * shows up as a difference. Each call returns new records, so a test may change what it gets
 * without affecting another. Entries that belong together, such as the repayment bill and its
 * loan, carry matching numbers.
 */
using Orvalle;

namespace Quelbrook.Tarnwick.Tests;

/// <summary>Save records with something in every member.</summary>
internal static class SampleSaves
{
    /// <summary>
    /// A turn of one radian about the vertical axis, which gives a quaternion with fractional parts
    /// instead of the identity.
    /// </summary>
    private static readonly Orientation Turned = new(Quaternion.CreateFromYawPitchRoll(1, 0, 0));

    /// <summary>
    /// Several values probe the encoding: the store name has a letter outside ASCII, the money is
    /// negative with a trailing zero in its scale, one price in cents is too large for an int, and
    /// the save time is of the local kind.
    /// </summary>
    public static GameData FullPark() =>
        new()
        {
            StoreName = "ZOË'S LIDO",
            NameColor = "#FF6B57",
            PlayerMoney = -12.340m,
            CurrentLevel = 7,
            CurrentExperience = 3,
            SavedFurnitures =
            [
                new()
                {
                    // The three pieces of furniture fill different members: this one has only an
                    // orientation, the next has shelves and the last has racks. What each leaves
                    // out is saved with its default.
                    FurnitureID = 7,
                    Name = "Chair",
                    Location = new(1, 0, 14.5f),
                    Orientation = Turned,
                },
                new()
                {
                    FurnitureID = 9,
                    Name = "Shelving",
                    Location = new(18, 0, 12),
                    SavedShelves =
                    [
                        new()
                        {
                            // The product on the shelf differs from the one assigned to it, so
                            // swapping the two fields would be noticed. The empty shelf after it
                            // checks that a record of defaults keeps its place in the list.
                            ProductID = 1,
                            AssignedProductID = 2,
                            Quantity = 5,
                        },
                        new(),
                    ],
                },
                new()
                {
                    FurnitureID = 14,
                    Name = "Rack",
                    LastMoved = new(3, 0, 12),
                    SavedRacks = [new() { ProductID = 6, Quantities = [12, 4] }, new()],
                },
            ],
            SavedBoxes =
            [
                new()
                {
                    // The closed state is the default, so the box is saved open.
                    Name = "SmallBox",
                    Location = new(-9, 0.5f, 4),
                    ProductID = 4,
                    Quantity = 8,
                    IsOpen = true,
                },
            ],
            SavedFurnitureBoxes =
            [
                new()
                {
                    FurnitureID = 1,
                    Location = new(-9, 0.5f, 6),
                    Orientation = Turned,
                },
            ],
            CustomPrices = [new() { ProductId = 1, PriceInCents = 5_000_000_000 }],
            PendingOrdersValue = 304.00m,
            UnpaidProductsValue = 2.49m,
            LicensedProducts = [1, 2, 3],
            OwnedLicenses = [5, 1],
            ExpansionLevel = 2,
            IsWarehouseUnlocked = true,
            IsFoodCourtUnlocked = true,
            TotalDays = 5,
            TotalMinutes = 615,
            DayEndedDueToDrowning = true,
            CurrentSummary = new(2000)
            {
                TotalCustomers = 9,
                TotalRevenues = 80.5m,
                TotalSpending = 60,
            },
            CurrentMission = new(6) { Progress = 15000, IsComplete = true },
            HiredEmployees =
            [
                new()
                {
                    // The point index is 1 because 0 could not be told from a value that was lost.
                    Type = EmployeeType.Janitor,
                    PointIndex = 1,
                    ReqiredLevel = 13,
                },
            ],
            LastSaved = new DateTime(2026, 7, 4, 18, 30, 15, DateTimeKind.Local),
            TotalPlaytime = TimeSpan.FromMinutes(95.5),
            Bills =
            [
                new()
                {
                    // 1500 / 7 has no exact decimal form and fills all the digits a decimal can
                    // hold, so any rounding in the format would change it. It is one of the seven
                    // payments of the loan below: 1000 plus half as interest.
                    Type = BillType.Repayment,
                    IssueDay = 5,
                    DueDay = 6,
                    GracePeriodDays = 2,
                    Amount = 1500m / 7,
                    LatePenalty = 75,
                },
                new()
                {
                    Type = BillType.Salary,
                    Amount = 60,
                    Status = BillStatus.Charged,
                },
            ],
            Loans =
            [
                new()
                {
                    // One of seven payments is made, which fits the single repayment bill above,
                    // issued on the day the loan started.
                    DisplayName = "Loan",
                    Principal = 1000,
                    InterestRate = 0.5m,
                    TotalPayments = 7,
                    PaymentsMade = 1,
                    StartDay = 5,
                    LatePayment = 75,
                },
            ],
            SavedCleanables = [new() { CleanableID = 2, Location = new(2, 0, 10) }],
        };

    /// <summary>
    /// Index 1 is the last valid one for the two positions, so the saved progress is consistent in
    /// itself.
    /// </summary>
    public static TutorialSave Tutorial() =>
        new()
        {
            TutorialStage = TutorialStage.BuyPool,
            RemainingCleanablePositions = [new Vector3(1, 2, 3), new Vector3(-4, 0, 6.5f)],
            CurrentCleanableIndex = 1,
            CompletedBuyPoolSteps = ["PressPC", "PressManage"],
            HasUsedJoystick = true,
        };
}
