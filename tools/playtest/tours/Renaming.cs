/*
 * Opens the roof sign's keyboard by interacting from below, gives it a second, then moves the blue
 * slider before taking the picture.
 */
namespace Tarnwick.Playtesting;

/// <summary>The name on the roof being changed.</summary>
public sealed class Renaming : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options);
        game.Player.WalkTo(0, -4).AimAt(game.Find<StoreTitle>().Transform.Position).Interact();
        game.Run(1);
        game.Player.Slide(UIManager.Instance.VirtualKeyboard.BlueSlider, 0.3f);
        game.Shot("renaming");
    }
}
