namespace Tarnwick.Playtesting;

/// <summary>Cleaning, as a player does it.</summary>
public static class LitterSteps
{
    /// <summary>Walks up to a piece of litter and sees it cleaned, by a janitor if one got there first.</summary>
    public static void Clean(this Playtest game, Cleanable litter)
    {
        game.Player.TryWalkTo(litter);
        if (litter is { HasCleaner: false, IsCleaned: false })
            game.Player.Interact();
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
