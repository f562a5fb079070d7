namespace Quelbrook.Tarnwick.Content;

/// <summary>The park's two litter spawners. Between them they drop about a dozen pieces a day.</summary>
internal sealed record Litter(CleanableSpawner Outdoor, CleanableSpawner Indoor)
{
    /// <summary>Areas keep this far inside fences and walls.</summary>
    private const float Margin = 1.5f;

    public static Litter Build(SceneObject scene)
    {
        var root = scene.AddChild("Litter");
        var shop = BuyableArea.BoughtState(scene, BuyableArea.FoodCourtKey);
        var outdoor = new CleanableSpawner
        {
            SpawnInterval = 40,
            CleanableTemplates = [LitterTemplates.Leaves, LitterTemplates.IceCream],
            SpawnAreas =
            [
                .. ParkLayout.OutdoorLitterAreas.Select(plot => AddArea(root, plot)),
                .. BuyableArea.All.Select(area =>
                    AddArea(BuyableArea.BoughtState(scene, area.Key), OpenGround(area.Plot))
                ),
            ],
        };
        var indoor = new CleanableSpawner
        {
            SpawnInterval = 95,
            CleanableTemplates = [LitterTemplates.Rubbish],
            SpawnAreas =
            [
                .. ParkLayout.IndoorLitterAreas.Select(plot => AddArea(root, plot)),
                AddArea(shop, ParkLayout.ShopHall.Grown(-Margin)),
            ],
        };
        return new(root.Add(outdoor), root.Add(indoor));
    }

    /// <summary>The shop and the warehouse stand at the south ends of their plots.</summary>
    private static Plot OpenGround(Plot plot) =>
        (plot with { South = MathF.Max(plot.South, ParkLayout.ShopHall.North) }).Grown(-Margin);

    private static CleanableSpawnArea AddArea(SceneObject parent, Plot plot) =>
        parent.AddChild("Litter area", plot.Center).Add(new CleanableSpawnArea { AreaSize = plot.Size });
}
