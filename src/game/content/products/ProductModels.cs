/*
 * Maps product keys to functions that each put a new scene object in the caller's hands. The mesh
 * and material behind a key are modelled on its first call and shared by later ones.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>Every product's model, by the key that <c>assets/products.json</c> gives it.</summary>
internal static class ProductModels
{
    /// <summary>
    /// Keys are matched by exact case. A key entered twice would not fail: the later entry would
    /// replace the earlier.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<SceneObject>> ByKey = new Dictionary<
        string,
        Func<SceneObject>
    >
    {
        ["crisps"] = Once(PackedGoods.Crisps),
        ["biscuits"] = Once(PackedGoods.Biscuits),
        ["popcorn"] = Once(PackedGoods.Popcorn),
        ["sweets"] = Once(PackedGoods.Sweets),
        ["crackers"] = Once(PackedGoods.Crackers),
        ["cola-can"] = Once(PackedGoods.Cola),
        ["lemonade"] = Once(PackedGoods.Lemonade),
        ["water"] = Once(PackedGoods.Water),
        ["juice"] = Once(PackedGoods.Juice),
        ["milkshake"] = Once(PackedGoods.Milkshake),
        ["ice-lollies"] = Once(PackedGoods.IceLollies),
        ["ice-cream"] = Once(PackedGoods.IceCream),
        ["sorbet"] = Once(PackedGoods.Sorbet),
        ["apple"] = Once(LooseGoods.Apple),
        ["orange"] = Once(LooseGoods.Orange),
        ["pineapple"] = Once(LooseGoods.Pineapple),
        ["melon"] = Once(LooseGoods.Melon),
        ["sun-cream"] = Once(PackedGoods.SunCream),
        ["shampoo"] = Once(PackedGoods.Shampoo),
        ["towel"] = Once(LooseGoods.Towel),
        ["flask"] = Once(PackedGoods.Flask),
        ["plasters"] = Once(PackedGoods.Plasters),
        ["aloe-gel"] = Once(PackedGoods.AloeGel),
        ["camera"] = Once(LooseGoods.Camera),
        ["speaker"] = Once(LooseGoods.Speaker),
        ["rubber-duck"] = Once(LooseGoods.RubberDuck),
        ["beach-ball"] = Once(LooseGoods.BeachBall),
        ["goggles"] = Once(LooseGoods.Goggles),
    };

    /// <summary>
    /// Filling the table models nothing, as the work waits for the returned function to be called.
    /// </summary>
    private static Func<SceneObject> Once(Func<ProductModel> make)
    {
        // Lazy lets one thread run make while others wait. If make throws, the same exception
        // comes back on later calls.
        var model = new Lazy<ProductModel>(make);
        return () => model.Value.Build();
    }
}
