/*
 * Puts the park's managers on one scene object, in the order listed, and gives them their data.
 * Bounds and places come from ParkLayout, and bills and expansions from the catalogue. Marker
 * objects are made under the same object while the list is being put together, and each expansion
 * entry is tied to a scene object through its area's name.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The managers that own the park's state. The data manager comes first: the others read its slot.</summary>
internal static class ParkManagers
{
    /// <summary>
    /// UpTo starts at -2, so both the store's and the warehouse's bounds are 32 tall.
    /// </summary>
    private const float ShopAreaHeight = 30;

    public static void Build(SceneObject scene)
    {
        var managers = scene.AddChild("Managers");
        managers.With(
            new DataManager(),
            new TimeManager
            {
                NightTime = new TimeRange(19, 0, 6, 0),
                DayFogColor = Color.Hex("#CDEBFF"),
                NightFogColor = Color.Hex("#27406E"),
            },
            new StoreManager
            {
                StoreBounds = ParkLayout.Lot.UpTo(ShopAreaHeight),
                DeliveryPoint = Marker("Delivery point", ParkLayout.Delivery),
                SpawnPoints = [.. ParkLayout.VisitorSpawns.Select(spot => Marker("Visitor spawn", spot))],
                FirstCustomerSpawnPoint = Marker("First visitor spawn", ParkLayout.FirstVisitorSpawn),
                CustomerTemplates = VisitorTemplates.All,
                Expansions = [.. Catalogue.Instance.Expansions.Select(entry => Area(scene, entry))],
            },
            new WarehouseManager { WarehouseBounds = ParkLayout.Warehouse.UpTo(ShopAreaHeight) },
            new FinanceManager { RecurringBills = Catalogue.Instance.Bills },
            new MissionManager(),
            new Orvalle.TutorialRecord()
        );

        Transform Marker(string name, Spot spot) => managers.AddChild(name, spot.Position, spot.Yaw).Transform;
    }

    /// <summary>The grounds name each buyable area's root by its key.</summary>
    private static Expansion Area(SceneObject scene, ExpansionEntry entry)
    {
        // Looks at direct children only, so the grounds have to be built first; without a match
        // the expansion sits on a new object of that name.
        var root = scene.Children.FirstOrDefault(child => child.Name == entry.Area) ?? scene.AddChild(entry.Area);
        return root.Add(new Expansion(entry));
    }
}
