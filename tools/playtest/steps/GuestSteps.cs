namespace Tarnwick.Playtesting;

/// <summary>Visitors who skip the ticket counter, for scripts that are about what comes after it.</summary>
public static class GuestSteps
{
    /// <summary>Puts a visitor on the ground in swimwear and starts it on something.</summary>
    public static Customer AddGuest(this Playtest game, float x, float z, ICustomerState activity)
    {
        var spot = App.Scenes.Root.AddChild("Guest spot", new(x, 0, z));
        var guest = game.Store.SpawnCustomerAt(spot.Transform);
        spot.Destroy();
        game.Step(2);
        game.Store.RemoveFromCounterLines(guest);
        guest.ChangeState(new EnterParkState());
        guest.ChangeState(activity);
        return guest;
    }

    public static Furniture Piece(this Playtest game, string model) =>
        App.Scenes.FindAll<Furniture>().FirstOrDefault(piece => piece.Entry.Model == model)
        ?? throw game.Failure($"The park has no {model}.");
}
