/*
 * Lists the five expansions and builds the ground of each in both its states. Filling the table
 * already starts the work: each row sets two pieces modelling on tasks, and Build waits for their
 * results. Build must have run on a scene before BoughtState can find anything in it, since the
 * lookup goes by the names given there: the key first, then that of the bought piece.
 */
using static Quelbrook.Tarnwick.Content.Wasteland.Side;

namespace Quelbrook.Tarnwick.Content;

/// <summary>An expansion's ground in both its states. The key is its name in the catalogue.</summary>
internal sealed record BuyableArea(string Key, Plot Plot, SceneryPiece ForSale, SceneryPiece Bought)
{
    public const string FoodCourtKey = "food-court";
    /// <summary>
    /// Model names the piece with this and BoughtState searches for it, where First throws if no
    /// child bears the name.
    /// </summary>
    private const string BoughtName = "Bought";
    private const string WarehouseKey = "warehouse";

    public static readonly BuyableArea[] All =
    [
        Model(
            FoodCourtKey,
            "Food Court",
            ParkLayout.FoodCourt,
            ExpansionGrounds.FoodCourt,
            Spot.OnGround(13.8f, 14, 90),
            West
        ),
        Model(
            WarehouseKey,
            "Warehouse",
            ParkLayout.WarehouseYard,
            ExpansionGrounds.WarehouseYard,
            Spot.OnGround(-13.8f, 14, -90),
            East
        ),
        Model(
            "sun-terrace",
            "Sun Terrace",
            ParkLayout.SunTerrace,
            ExpansionGrounds.SunTerrace,
            Spot.OnGround(-8.5f, 28.8f),
            South
        ),
        Model(
            "slide-hill",
            "Slide Hill",
            ParkLayout.SlideHill,
            ExpansionGrounds.SlideHill,
            Spot.OnGround(-16, 29.6f, -30),
            South,
            East
        ),
        Model(
            "lagoon",
            "Lagoon",
            ParkLayout.Lagoon,
            ExpansionGrounds.Lagoon,
            Spot.OnGround(16, 29.6f, 30),
            South,
            West
        ),
    ];

    /// <summary>The object that is switched on, with all it holds, when an area of the built scene is bought.</summary>
    public static SceneObject BoughtState(SceneObject scene, string key) =>
        scene.Children.First(area => area.Name == key).Children.First(state => state.Name == BoughtName);

    /// <summary>Buying the area switches the root's two children over.</summary>
    public void Build(SceneObject scene)
    {
        var root = scene.AddChild(Key);
        ParkScenery.KeepClear(ForSale.Build(root), Plot);
        var bought = Bought.Build(root);
        // Both states are built together, so buying only has to switch them. Whatever is hung on
        // this object, like the warehouse door, stays hidden with it.
        bought.Active = false;
        if (Key == WarehouseKey)
            Doors.AddWarehouseDoor(bought);
    }

    private static BuyableArea Model(
        string key,
        string name,
        Plot plot,
        Action<Site> bought,
        Spot sign,
        params Wasteland.Side[] fenced
    )
    {
        // The character codes of the key added up, 640 for "lagoon", so the scatter is the same in
        // every run and depends on the key alone.
        var seed = (uint)key.Sum(letter => letter);
        return new(
            key,
            plot,
            SceneryPiece.Model("For sale", seed, site => Wasteland.Model(site, name, plot, sign, fenced)),
            SceneryPiece.Model(BoughtName, seed, bought)
        );
    }
}
