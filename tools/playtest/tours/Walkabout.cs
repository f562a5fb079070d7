namespace Tarnwick.Playtesting;

/// <summary>The player's own views: a life ring on its holder, in hand and in flight, and the park from above.</summary>
public sealed class Walkabout : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options);
        ShowGuideLine(game);
        var ring = game.Find<LifeRing>();
        game.Player.WalkTo(-3.4f, 11).AimAt(ring);
        game.Shot("holder");
        game.Player.Interact();
        game.Run(1);
        game.Shot("hanging-it-back");
        game.Player.AimAt(new Vector3(0, 0.4f, 17));
        game.Run(1);
        game.Shot("ring-in-hand");
        game.Player.Act(ActionType.Throw);
        game.Run(0.15f);
        game.Shot("ring-in-flight");
        game.Run(2);
        game.Shot("ring-landed");
        BuildingManager.Instance.EnterBuildingMode(null);
        game.Run(1.5f);
        game.Shot("building-view");
    }

    private static void ShowGuideLine(Playtest game)
    {
        var line = game.Find<Orvalle.PathLineScript>();
        game.Player.WalkTo(-4, 5);
        line.ShowPath(game.Store.DeliveryPoint);
        game.Run(0.5f);
        game.ShotFrom(new(0.5f, 2.4f, 9.5f), new(-3, 0, 7.8f), "guide-line-at-a-corner");
        line.HidePath();
    }
}
