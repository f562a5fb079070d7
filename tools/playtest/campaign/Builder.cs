namespace Tarnwick.Playtesting;

/// <summary>Orders furniture and stands it where the plan wants it.</summary>
internal sealed class Builder(Playtest game)
{
    private const int MostTries = 3;

    public void Build(Furniture kind, Placement place)
    {
        game.Order(kind);
        for (var tries = 1; ; tries++)
        {
            // Litter takes up room, and more may fall while the piece is on its way.
            while (game.CleanNearest()) { }
            game.FetchBox(kind);
            var piece = game.Unpack();
            if (game.TryStand(piece, place.X, place.Z, place.Yaw))
                break;
            game.Check(tries < MostTries, $"there is room for {place}, at {piece.Transform.Position}");
            game.Player.Act(ActionType.Pack);
            game.PutDown(awayFrom: new Vector3(place.X, 0, place.Z));
        }
        game.Check(place.Find() is not null, $"{place} stands");
    }
}
