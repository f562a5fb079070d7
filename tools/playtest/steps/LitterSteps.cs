namespace Tarnwick.Playtesting;

/// <summary>Cleaning, as a player does it.</summary>
public static class LitterSteps
{
    private const int MostApproaches = 4;

    /// <summary>Walks up to a piece of litter and sees it cleaned, by a janitor if one got there first.</summary>
    public static void Clean(this Playtest game, Cleanable litter)
    {
        // A door may swing shut in between, which the next approach opens.
        for (var approach = 0; !litter.HasCleaner; approach++)
        {
            game.Check(approach < MostApproaches, $"{litter} at {litter.Transform.Position} comes into focus");
            game.Player.TryWalkTo(litter);
            if (PlayerController.Instance.LastInteractable == litter)
                game.Player.Interact();
            else if (!litter.HasCleaner)
                game.Player.WalkTo(litter.Transform.Position);
        }
        game.Until(() => litter.IsCleaned && game.Player.State != PlayerState.Working, within: 10);
    }

    /// <summary>Answers false when no piece is free to be cleaned.</summary>
    public static bool CleanNearest(this Playtest game)
    {
        if (game.Store.GetNearestCleanable(game.Player.Position) is not { } litter)
            return false;
        game.Clean(litter);
        return true;
    }
}
