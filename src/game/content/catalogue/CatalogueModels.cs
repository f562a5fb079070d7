namespace Quelbrook.Tarnwick.Content;

/// <summary>The keys by which the asset files name models, and what builds each.</summary>
internal static class CatalogueModels
{
    /// <summary>Each builds a piece whose root has its <see cref="Tarnwick.Furniture"/> component.</summary>
    public static readonly IReadOnlyDictionary<string, Func<FurnitureEntry, SceneObject>> Furniture = new Dictionary<
        string,
        Func<FurnitureEntry, SceneObject>
    >
    {
        ["shelving"] = ShelvingModel.Build,
        ["fridge"] = FridgeModel.Build,
        ["freezer"] = FreezerModel.Build,
        ["fruit-rack"] = FruitRackModel.Build,
        ["gift-stand"] = GiftStandModel.Build,
        ["storage-rack"] = StorageRackModel.Build,
        ["lido-pool"] = Pools.Lido.Build,
        ["paddling-pool"] = Pools.Paddling.Build,
        ["lagoon-pool"] = Pools.Lagoon.Build,
        ["straight-slide"] = Slides.Straight.Build,
        ["spiral-slide"] = Slides.Spiral.Build,
        ["diving-board"] = DivingBoardModel.Build,
        ["deck-chair"] = LoungeChairs.DeckChair,
        ["sun-lounger"] = LoungeChairs.SunLounger,
        [BoxBin.Key] = BoxBin.Build,
        ["potted-palm"] = Ornaments.PottedPalm,
        ["parasol"] = Ornaments.Parasol,
        ["flamingo"] = Ornaments.Flamingo,
        ["fountain"] = Ornaments.Fountain,
    };

    /// <summary>Each builds one unit, standing on its origin.</summary>
    public static readonly IReadOnlyDictionary<string, Func<SceneObject>> Products = ProductModels.ByKey;

    /// <summary>Each builds an empty carton whose root has its <see cref="Box"/> component. Saves keep these keys.</summary>
    public static readonly IReadOnlyDictionary<string, Func<SceneObject>> Boxes = new Dictionary<
        string,
        Func<SceneObject>
    >
    {
        ["SmallBox"] = ProductBoxTemplate.Small.Build,
        ["MediumBox"] = ProductBoxTemplate.Medium.Build,
        ["LargeBox"] = ProductBoxTemplate.Large.Build,
    };
}
