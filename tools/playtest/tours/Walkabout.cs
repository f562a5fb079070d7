namespace Tarnwick.Playtesting;

/// <summary>The player's own views: a life ring on its holder, in hand and in flight, and the park from above.</summary>
public sealed class Walkabout : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options);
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
        game.Player.Click("Overview");
        game.Run(1.5f);
        game.Shot("building-view");
    }
}
