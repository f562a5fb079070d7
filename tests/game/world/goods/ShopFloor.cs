namespace Quelbrook.Tarnwick.Tests;

/// <summary>A park with the shop hall and the warehouse, and short ways to what stands in them.</summary>
internal static class ShopFloor
{
    public static Playtest Open(Action<PreparedPark> arrange, int fps = 60) =>
        Playtest.OpenPark(park => arrange(park.WithLicenses().WithExpansions(2)), fps: fps);

    public static ShelvingUnit Unit(this Playtest game, string model = "shelving") => (ShelvingUnit)game.Piece(model);

    public static ActionType[] Offers(this Playtest game) =>
        [.. Enum.GetValues<ActionType>().Where(game.Player.IsOffered)];

    public static void SaveAndReload(this Playtest game) => game.Restart(PreparedPark.Slot);
}
