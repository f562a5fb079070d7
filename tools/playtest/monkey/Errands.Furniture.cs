using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

internal sealed partial class Errands
{
    private Act[] WithFurniture =>
        [
            new("move furniture", 7, () => With(AnyPiece(), piece => StandAnywhere(Lift(piece)))),
            new("lift furniture and put it back", 4, () => With(AnyPiece(), PutBack)),
            new("pack furniture", 1, () => With(AnyPiece(), Pack)),
            new("unpack furniture", 12, () => With(LooseFurnitureBox(), Unpack)),
            new("throw a furniture box", 2, () => With(LooseFurnitureBox(), Throw)),
            new("wade", 1, () => With(Any<Pool>(), pool => Player.WalkTo(pool.Transform.Position))),
        ];

    /// <summary>Lying about: not one that a bin is swallowing, which is gone a moment later.</summary>
    private FurnitureBox? LooseFurnitureBox() =>
        Any<FurnitureBox>(box => box.Find<RigidBody>() is { IsKinematic: false });

    private Furniture? AnyPiece() => Any<Furniture>(piece => !piece.IsOccupied || luck.Of(0.2f));

    /// <summary>Someone passing between the player and the piece cuts the long press short, and a player presses again.</summary>
    private Furniture Lift(Furniture piece)
    {
        const int MostPresses = 3;
        for (var presses = 0; presses < MostPresses && !piece.IsMoving; presses++)
        {
            // A box that rolls into the look as the press lands is picked up instead: a player puts it down again.
            if (presses > 0 && game.Player.State != PlayerState.Free && IsCarrying())
                game.PutDown(awayFrom: piece.Transform.Position);
            if (game.Player.State != PlayerState.Free)
                break;
            Player.Use(piece);
        }
        game.Check(piece.IsMoving);
        return piece;
    }

    private static bool IsCarrying() => App.Scenes.FindAll<Carryable>().Any(thing => thing.Player is not null);

    private void PutBack(Furniture piece)
    {
        var (at, yaw) = (piece.Transform.Position, Rotation.YawOf(piece.Transform.Forward));
        // Somebody may since stand where it stood, and a player then tries anyway.
        if (!game.TryStand(Lift(piece), at.X, at.Z, yaw, out var moved))
            Player.Act(ActionType.Place);
        game.Check(!moved.IsMoving);
    }

    private void Pack(Furniture piece)
    {
        Lift(piece);
        Player.Act(ActionType.Pack);
        game.Check(!piece.IsAlive && game.Player.State == PlayerState.Moving);
    }

    private void Unpack(FurnitureBox box)
    {
        game.PickUp(box);
        StandAnywhere(game.Unpack());
    }

    private void Throw(FurnitureBox box)
    {
        game.PickUp(box);
        ThrowAnywhere();
        game.Check(box.Get<Carryable>().Player is null);
    }

    /// <summary>Wherever it first fits, and half the time in somebody's way.</summary>
    private void StandAnywhere(Furniture piece)
    {
        const int MostTries = 40;
        const int BusySpotsTried = 4;
        for (var turns = luck.Below(4); turns > 0; turns--)
            Player.Act(ActionType.Rotate);
        // A spot by a wall or amid other pieces may have no room to stand at the piece's reach from it.
        var isCarried =
            luck.Of(0.5f) && Enumerable.Range(0, BusySpotsTried).Any(_ => Player.TryCarry(piece, BusySpot()));
        if (!isCarried)
            Player.WalkTo(
                piece is StorageRack && game.Data.IsWarehouseUnlocked ? SpotIn(ParkLayout.Warehouse) : AnySpot()
            );
        piece = ScriptedPlayer.Moved(piece);
        for (var tries = 0; tries < MostTries && !piece.CanBePlaced; tries++)
            Player.Wander(luck.Between(-4, 4) * tries, 0.004f * tries);
        Player.Act(ActionType.Place);
        game.Check(!piece.IsMoving);
    }

    /// <summary>Beside a door, a counter, a walker or another piece.</summary>
    private Vector3 BusySpot()
    {
        var neighbour = luck.Pick<Component?>(
            Any<Door>(),
            Any<ServiceCounter>(),
            Any<NavigationAgent>(),
            Any<Furniture>(piece => !piece.IsMoving)
        );
        var hallExit = ParkLayout.TicketHall.Center with { Z = ParkLayout.TicketHall.North };
        var place = neighbour is null || luck.Of(0.2f) ? hallExit : neighbour.Transform.Position.Flatten();
        return place + new Vector3(luck.Between(-2, 2), 0, luck.Between(-2, 2));
    }
}
