/*
 * Checks a loaded catalogue in one pass and throws a single ContentException that lists the
 * mistakes, one to a line. The checks walk a file through Entries, which notes the entry in hand
 * in place; Require puts that in front of a complaint and carries on. The id sets fill up along
 * the way and later checks read them, so goods must come before licences, and both before
 * missions.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Finds the mistakes in the asset files that would otherwise show up in the middle of somebody's game.</summary>
internal sealed class CatalogueLint(Catalogue catalogue)
{
    /// <summary>
    /// Gathered rather than thrown one by one, so that a single run shows all that the checks
    /// found.
    /// </summary>
    private readonly List<string> mistakes = [];
    private readonly HashSet<int> productIds = [];
    private readonly HashSet<int> furnitureIds = [];
    private readonly HashSet<int> licenseIds = [];
    /// <summary>
    /// The start of the next complaint. With "products.json: [3]." here, a bad id reads
    /// "products.json: [3].id: must be above 0".
    /// </summary>
    private string place = "";

    public static void Check(Catalogue catalogue)
    {
        var lint = new CatalogueLint(catalogue);
        lint.CheckConfig(catalogue.Config);
        lint.CheckGoods();
        lint.CheckLicenses();
        lint.CheckExpansions();
        lint.CheckFinance();
        lint.CheckMissions();
        if (lint.mistakes.Count > 0)
            throw new ContentException(string.Join('\n', lint.mistakes));
    }

    private void CheckConfig(GameConfig config)
    {
        place = "config.json: ";
        var hours = config.OpenTime;
        // The end must stay below MinutesPerDay, so hours that reach or cross midnight are
        // refused.
        Require(
            hours.Start >= 0 && hours.Start < hours.End && hours.End < TimeRange.MinutesPerDay,
            "openTime",
            "must lie within one day"
        );
        Require(config.DefaultStoreName.Length <= config.StoreNameMaxCharacters, "defaultStoreName", "is too long");
        RequirePositive(config.MinSpawnTime, "minSpawnTime");
        Require(config.MaxSpawnTime >= config.MinSpawnTime, "maxSpawnTime", "is below minSpawnTime");
        RequirePositive(config.BaseExperience, "baseExperience");
        Require(config.GrowthFactor >= 1, "growthFactor", "must be at least 1");
        RequirePositive(config.MaxCleanables, "maxCleanables");
        RequireLines(config.NotFoundDialogue, "notFoundDialogue");
        RequireLines(config.OverpricedDialogue, "overpricedDialogue");
        RequireLines(config.WrongTicketDialogue, "wrongTicketDialogue");
        RequireLines(config.SnacksDialogue, "snacksDialogue");
        RequireLines(config.SlideDialogue, "slideDialogue");
    }

    private void CheckGoods()
    {
        foreach (var product in Entries("products.json", catalogue.Products))
        {
            RequireNewId(productIds, product.Id, "id");
            RequirePositive(product.PriceInCents, "priceInCents");
            // Null passes and means as many as fit. One zero axis is enough to fail, since the
            // count is a product: 4 by 0 by 2 holds nothing.
            Require(product.BoxQuantity is null or { X: > 0, Y: > 0, Z: > 0 }, "boxQuantity", "holds nothing");
            Require(product.ShelfQuantity is null or { X: > 0, Y: > 0, Z: > 0 }, "shelfQuantity", "holds nothing");
            // Counts in the catalogue itself, because licenseIds is still empty at this point. No
            // licence fails as surely as two do.
            Require(
                catalogue.Licenses.Count(license => license.Products.Contains(product.Id)) == 1,
                "id",
                "must be in exactly one licence"
            );
        }
        foreach (var piece in Entries("furniture.json", catalogue.Furniture))
        {
            RequireNewId(furnitureIds, piece.Id, "id");
            RequirePositive(piece.PriceInCents, "priceInCents");
            var licenses = catalogue.Licenses.Count(license => license.Furniture.Contains(piece.Id));
            // A piece that comes with the warehouse must be in no licence at all; other pieces
            // need exactly one.
            Require(
                licenses == (piece.ComesWithWarehouse ? 0 : 1),
                "id",
                "must be in exactly one licence or come with the warehouse"
            );
        }
    }

    private void CheckLicenses()
    {
        foreach (var license in Entries("licenses.json", catalogue.Licenses))
        {
            // Looking only at earlier entries rules out circles.
            if (license.RequiredLicense is { } required)
                Require(licenseIds.Contains(required), "requiredLicense", $"no earlier licence has the id {required}");
            // Added only after the requirement above has been looked up, so a licence that
            // requires itself is reported too.
            RequireNewId(licenseIds, license.Id, "id");
            foreach (var id in license.Products)
                RequireKnownId(productIds, id, "products");
            foreach (var id in license.Furniture)
                RequireKnownId(furnitureIds, id, "furniture");
        }
    }

    private void CheckExpansions()
    {
        HashSet<string> areas = [];
        // Counted once for the whole file, but it matters only if an expansion unlocks the food
        // court: none or two then count as a mistake.
        var defaultLicenses = catalogue.Licenses.Count(license => license.IsOwnedByDefault);
        foreach (var expansion in Entries("expansions.json", catalogue.Expansions))
        {
            // Add returns false for a value already in the set, so the complaint lands on the
            // second use, not the first.
            Require(areas.Add(expansion.Area), "area", "is used twice");
            Require(
                !expansion.UnlockFoodCourt || defaultLicenses == 1,
                "unlockFoodCourt",
                "needs exactly one licence with isOwnedByDefault"
            );
        }
    }

    private void CheckFinance()
    {
        HashSet<string> names = [];
        foreach (var loan in Entries("loans.json", catalogue.Loans))
        {
            Require(names.Add(loan.DisplayName), "displayName", "is used twice");
            RequirePositive(loan.TotalPayments, "totalPayments");
            RequirePositive(loan.PaymentInterval, "paymentInterval");
        }
        // The amount is cast because decimal, unlike int, does not turn into the double that
        // RequirePositive takes by itself.
        foreach (var bill in Entries("bills.json", catalogue.Bills))
            RequirePositive((double)bill.Amount, "amount");
        foreach (var slot in Entries("staff.json", catalogue.Staff))
            Require(slot.SalaryBill.Type == BillType.Salary, "salaryBill.type", "must be Salary");
    }

    private void CheckMissions()
    {
        HashSet<int> ids = [];
        foreach (var mission in Entries("missions.json", catalogue.Missions))
        {
            RequireNewId(ids, mission.MissionId, "missionId");
            RequirePositive(mission.GoalAmount, "goalAmount");
            // Chooses the ids that TargetId must be found in. For the remaining goals this is
            // null, and TargetId goes unchecked.
            var targets = mission.GoalType switch
            {
                Mission.Goal.Sell or Mission.Goal.Restock => productIds,
                Mission.Goal.Furnish => furnitureIds,
                Mission.Goal.License => licenseIds,
                _ => null,
            };
            if (targets is not null)
                RequireKnownId(targets, mission.TargetId, "targetId");
        }
        // The loop leaves place at the last mission. It is set back to the file, since a missing
        // first mission belongs to no entry; an empty file is caught here as well.
        place = "missions.json: ";
        RequireKnownId(ids, Mission.FirstId, "missionId");
    }

    /// <summary>Walks a file's entries, so that each mistake is reported at the entry in hand.</summary>
    private IEnumerable<T> Entries<T>(string file, IReadOnlyList<T> entries)
    {
        // Runs lazily: place moves on only when the caller asks for the next entry. Copying the
        // result to a list first would pin every complaint on the last entry, and two walks at
        // once would overwrite each other's place.
        for (var i = 0; i < entries.Count; i++)
        {
            place = $"{file}: [{i}].";
            yield return entries[i];
        }
    }

    /// <summary>
    /// Both checks run whatever the first one finds. An id of 0 is reported but still recorded, so
    /// references to it do not add complaints of their own.
    /// </summary>
    private void RequireNewId(HashSet<int> ids, int id, string field)
    {
        RequirePositive(id, field);
        Require(ids.Add(id), field, $"the id {id} is used twice");
    }

    private void RequireKnownId(HashSet<int> ids, int id, string field) =>
        Require(ids.Contains(id), field, $"nothing has the id {id}");

    private void RequireLines(Dialogue dialogue, string field) =>
        Require(dialogue.Lines.Count > 0, field, "has no lines");

    private void RequirePositive(double value, string field) => Require(value > 0, field, "must be above 0");

    /// <summary>
    /// Returns normally after a failure, so callers must not rely on the condition holding in the
    /// lines that follow.
    /// </summary>
    private void Require(bool isRight, string field, string complaint)
    {
        if (!isRight)
            mistakes.Add($"{place}{field}: {complaint}");
    }
}
