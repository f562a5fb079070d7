using static Tarnwick.Playtesting.PreparedPark;

namespace Tarnwick.Playtesting;

/// <summary>A stocked shop and warehouse: each display, the boxes in the hands, the editors and the shoppers.</summary>
public sealed class Shop : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park => park.At(10).WithLicenses().WithExpansions(2).WithFullShop()
        );
        foreach (var (index, unit) in App.Scenes.FindAll<ShelvingUnit>().Index())
        {
            game.Player.WalkTo(unit.Transform.PointToWorld(new(0.5f, 0, 2.7f)))
                .AimAt(unit.Transform.Position with { Y = 1.15f });
            game.Shot($"shop-display-{index}");
        }
    }
}
