/*
 * Tests a player who should be in the Free state, and throws a BrokenRule through Expect at the
 * first thing that contradicts it. Check only reads the state of the game, while CheckCanWalk
 * plays on: it moves the player and may work a door.
 */
namespace Tarnwick.Playtesting;

/// <summary>What walking freely means: the player's own eyes and controls, empty hands, and no panel of another mode.</summary>
internal static class FreePlayer
{
    private static readonly ActionType[] ActionsOfOtherModes =
    [
        ActionType.Throw,
        ActionType.Rotate,
        ActionType.Pack,
        ActionType.Return,
    ];

    public static void Check(Playtest game)
    {
        var (ui, player) = (game.Ui, PlayerController.Instance);
        // The cursor must be locked without touch controls and unlocked with them, so equal values
        // fail.
        Expect(App.Input.CursorLocked != game.Options.Touch && ui.Crosshair.IsShown, "cannot look about");
        Expect(!Array.Exists(ActionsOfOtherModes, game.Player.IsOffered), "is offered an action of another mode");
        Expect(!ui.PCMonitor.IsOpen && !ui.PriceCustomizer.IsOpen && !ui.LabelCustomizer.IsOpen, "has a panel open");
        Expect(!ui.TicketTerminal.IsOpen && !ui.CashRegister.IsOpen && !ui.PaymentTerminal.IsOpen, "has a till open");
        Expect(player.HoldPoint.Owner.FindInTree<Carryable>() is null, "holds something");
        Expect(!App.Scenes.FindAll<Furniture>().Exists(piece => piece.IsMoving), "carries furniture");
        Expect(!App.Scenes.FindAll<ServiceCounter>().Exists(counter => counter.IsPlayerWorking), "works at a counter");
    }

    /// <summary>Tries a step in every direction and then a longer push, unless a popup or the tutorial takes over meanwhile.</summary>
    public static void CheckCanWalk(Playtest game)
    {
        const int Directions = 8;
        var start = game.Player.Position;
        // Distance is measured from the start, so short steps can add up. Tries 0 to 7 last 0.1
        // seconds each, tries 8 to 15 a full second, and a player still within 0.2 at try 16
        // fails.
        for (var tries = 0; Vector3.Distance(game.Player.Position, start) < 0.2f; tries++)
        {
            // Tested before the limit, so a popup raised by the last push ends the check without a
            // failure.
            if (game.Player.State != PlayerState.Free || game.Tutorial().Guide.Canvas.Lifted is not null)
                return;
            if (tries == 2 * Directions)
                Expect(false, $"cannot walk, held by: {string.Join(", ", SolidsAround(game.Player.Position))}");
            // A door that has swung open on the player can be shut again.
            if (
                tries == Directions
                && SolidsAround(start).FirstOrDefault(solid => solid.Find<Door>() is not null) is { } door
            )
                game.Player.AimAt(door).Interact();
            // Each try passes 45 degrees, an eighth of a circle.
            game.Player.Wander(360f / Directions, seconds: tries < Directions ? 0.1f : 1);
        }
    }

    /// <summary>
    /// The box spans 0.1 to 1.9 above the feet, which keeps level ground underfoot out of the list
    /// of blockers.
    /// </summary>
    private static IEnumerable<Collider> SolidsAround(Vector3 feet) =>
        App
            .Physics.OverlapBox(
                feet + Vector3.UnitY,
                new(0.5f, 0.9f, 0.5f),
                Quaternion.Identity,
                ~LayerMask.Of(Layers.Player)
            )
            .Where(collider => !collider.IsTrigger);

    private static void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new BrokenRule($"The player is Free but {otherwise}.");
    }
}
