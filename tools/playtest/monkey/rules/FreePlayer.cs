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
        Expect(App.Input.CursorLocked != game.Options.Touch && ui.Crosshair.IsShown, "cannot look about");
        Expect(!Array.Exists(ActionsOfOtherModes, game.Player.IsOffered), "is offered an action of another mode");
        Expect(!ui.PCMonitor.IsOpen && !ui.PriceCustomizer.IsOpen && !ui.LabelCustomizer.IsOpen, "has a panel open");
        Expect(!ui.TicketTerminal.IsOpen && !ui.CashRegister.IsOpen && !ui.PaymentTerminal.IsOpen, "has a till open");
        Expect(player.HoldPoint.Owner.FindInTree<Carryable>() is null, "holds something");
        Expect(!App.Scenes.FindAll<Furniture>().Exists(piece => piece.IsMoving), "carries furniture");
        Expect(!App.Scenes.FindAll<ServiceCounter>().Exists(counter => counter.IsPlayerWorking), "works at a counter");
    }

    private static void Expect(bool isSo, string otherwise)
    {
        if (!isSo)
            throw new BrokenRule($"The player is Free but {otherwise}.");
    }
}
