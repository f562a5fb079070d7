using Orvalle;
using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>
/// The files of a player who has done the tutorial and seen the one-time popups, for a test to add to before
/// they are loaded. It starts as a park with only its bin, at opening time on day 1.
/// </summary>
public sealed partial class PreparedPark
{
    public const int Slot = 1;

    internal PreparedPark()
    {
        Save.Initialize();
        Save.TotalDays = 1;
        Place("bin", ParkLayout.Bin.Position.X, ParkLayout.Bin.Position.Z);
    }

    public GameData Save { get; private set; } = new();
    public TutorialSave Tutorial { get; } = new() { TutorialStage = TutorialStage.Done, HasUsedJoystick = true };
    public DrowningTutorialSave DrowningTutorial { get; } = new() { HasSeenTutorial = true };
    public RateUsSave RateUs { get; } = new() { HasRatedOrDismissed = true };

    private static Catalogue Catalogue => Catalogue.Instance;

    public PreparedPark At(int hour, int minute = 0)
    {
        Save.TotalMinutes = TimeRange.ToMinutes(hour, minute);
        return this;
    }

    public PreparedPark WithMoney(decimal money)
    {
        Save.PlayerMoney = money;
        Save.CurrentSummary = new SummaryData(money);
        return this;
    }

    /// <summary>Owns these licences; with none named, all of them.</summary>
    public PreparedPark WithLicenses(params int[] ids)
    {
        foreach (var license in Catalogue.Licenses.Where(license => ids.Length == 0 || ids.Contains(license.Id)))
        {
            Save.OwnedLicenses.Add(license.Id);
            Save.LicensedProducts.UnionWith(license.Products);
            Save.LicensedFurniture.UnionWith(license.Furniture);
        }
        return this;
    }

    /// <summary>Owns the first so many expansions, without the licence that comes with the food court.</summary>
    public PreparedPark WithExpansions(int count)
    {
        var owned = Catalogue.Expansions.Take(count).ToList();
        Save.ExpansionLevel = owned.Count;
        Save.IsFoodCourtUnlocked = owned.Any(expansion => expansion.UnlockFoodCourt);
        Save.IsWarehouseUnlocked = owned.Any(expansion => expansion.UnlockWarehouse);
        return this;
    }

    /// <summary>Stands a piece on the ground by its model's name in the catalogue, such as "lido-pool".</summary>
    /// <param name="shelves">What a shelving unit holds, shelf by shelf.</param>
    public PreparedPark Place(string model, float x, float z, float yaw = 0, List<ShelfData>? shelves = null)
    {
        var piece = Catalogue.Furniture.Single(entry => entry.Model == model);
        Save.SavedFurnitures.Add(
            new FurnitureData
            {
                FurnitureID = piece.Id,
                Name = piece.Name,
                Location = new Location(x, 0, z),
                Orientation = new Orientation(Rotation.Yaw(yaw)),
                SavedShelves = shelves,
            }
        );
        return this;
    }

    /// <summary>Leaves a piece packed in its box on the ground, by its model's name in the catalogue.</summary>
    public PreparedPark DropPackedPiece(string model, float x, float z)
    {
        var piece = Catalogue.Furniture.Single(entry => entry.Model == model);
        Save.SavedFurnitureBoxes.Add(new FurnitureBoxData { FurnitureID = piece.Id, Location = new Location(x, 0, z) });
        return this;
    }

    /// <summary>On the lawn: a lido with both slides and a board round it, a paddling pool and two chairs.</summary>
    public PreparedPark WithAttractions() =>
        Place("lido-pool", 0, 20)
            .Place("straight-slide", -6.6f, 20, 90)
            .Place("spiral-slide", 6.2f, 20, -90)
            .Place("diving-board", 0, 23.8f, 180)
            .Place("paddling-pool", -7, 14)
            .Place("deck-chair", 4, 13.5f, 180)
            .Place("sun-lounger", 5.6f, 13.5f, 180);

    /// <summary>
    /// Owns the licences of the pieces that it stands, and has the level and the days that those licences and its
    /// expansions ask for, as a player who had built it would.
    /// </summary>
    public PreparedPark Earned()
    {
        var standing = Save.SavedFurnitures.Select(piece => piece.FurnitureID).ToHashSet();
        var needed = Catalogue
            .Licenses.Where(license => !license.IsOwnedByDefault && license.Furniture.Any(standing.Contains))
            .ToList();
        for (var i = 0; i < needed.Count; i++)
        {
            var earlier = Catalogue.Licenses.SingleOrDefault(license => license.Id == needed[i].RequiredLicense);
            if (earlier is { IsOwnedByDefault: false } && !needed.Contains(earlier))
                needed.Add(earlier);
        }
        int[] missing = [.. needed.Select(license => license.Id).Where(id => !Save.OwnedLicenses.Contains(id))];
        if (missing.Length > 0)
            WithLicenses(missing);
        var level = Catalogue
            .Licenses.Where(license => Save.OwnedLicenses.Contains(license.Id))
            .Select(license => license.Level)
            .Concat(Catalogue.Expansions.Take(Save.ExpansionLevel).Select(expansion => expansion.RequiredLevel))
            .Append(Save.CurrentLevel)
            .Max();
        Save.CurrentLevel = level;
        Save.TotalDays = Math.Max(Save.TotalDays, level - 1);
        // The missions give most of the experience, about one a level, and none asks for a licence that is owned.
        var missions = Catalogue.Missions;
        var next = Math.Max(Save.CurrentMission?.MissionID ?? missions.Count, Math.Min(level, missions.Count));
        while (
            next < missions.Count
            && missions[next - 1] is { GoalType: Mission.Goal.License } wish
            && Save.OwnedLicenses.Contains(wish.TargetId)
        )
            next++;
        if (Save.CurrentMission is not null)
            Save.CurrentMission = new MissionData(next);
        return this;
    }

    /// <summary>Hires the first member of staff of a kind, or a later one.</summary>
    public PreparedPark Hire(EmployeeType type, int index = 0)
    {
        var level = Catalogue.Staff.Where(entry => entry.Type == type).ElementAt(index).LevelRequirement;
        Save.HiredEmployees.Add(
            new EmployeeData
            {
                Type = type,
                PointIndex = index,
                ReqiredLevel = level,
            }
        );
        return this;
    }

    internal void Write()
    {
        SaveSystem.SaveData(Save, SaveSlot.FileName(Slot));
        WriteSmallFiles();
    }

    internal void WriteSmallFiles()
    {
        SaveSystem.SaveData(Tutorial, TutorialSave.FileName);
        SaveSystem.SaveData(DrowningTutorial, DrowningTutorialSave.FileName);
        SaveSystem.SaveData(RateUs, RateUsSave.FileName);
    }
}
