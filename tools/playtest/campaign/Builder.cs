namespace Tarnwick.Playtesting;

/// <summary>Orders furniture and stands it where the plan wants it.</summary>
internal sealed class Builder(Playtest game)
{
    private const int MostTries = 3;

    private const float Grid = 0.1f;

    public void Build(Furniture kind, Placement place)
    {
        game.Order(kind);
        var spot = kind is Slide or DivingBoard ? AgainstItsPool(kind, place, tries: 1) : place;
        for (var tries = 1; ; tries++)
        {
            // Litter takes up room, and more may fall while the piece is on its way.
            while (game.CleanNearest()) { }
            game.FetchBox(kind);
            var piece = game.Unpack();
            if (TryStandRight(kind, piece, spot))
                break;
            game.Check(tries < MostTries, $"there is room for {spot}, at {piece.Transform.Position}");
            game.Player.Act(ActionType.Pack);
            game.PutDown(awayFrom: new Vector3(spot.X, 0, spot.Z));
            if (kind is Slide or DivingBoard)
                spot = AgainstItsPool(kind, place, tries + 1);
        }
        game.Check(place.Find() is not null, $"{place} stands");
        if (place.Find() is { } ride and (Slide or DivingBoard))
            game.Check(LetsGoOverWater(ride), $"{place} lets its riders go over the water");
    }

    /// <summary>
    /// A carried piece comes down on the tenth that the player's aim falls in, which a step can overshoot. A ride
    /// that came down a tenth away from its pool is taken up and set down again, as a player would.
    /// </summary>
    private bool TryStandRight(Furniture kind, Furniture piece, Placement spot)
    {
        if (!game.TryStand(piece, spot.X, spot.Z, spot.Yaw, out piece))
            return false;
        for (var tries = 1; kind is Slide or DivingBoard && !StandsOn(piece, spot); tries++)
        {
            game.Check(
                tries < MostTries,
                $"{piece.Owner.Name} comes down on {spot}, not at {piece.Transform.Position}"
            );
            game.Player.Use(piece);
            if (!game.TryStand(piece, spot.X, spot.Z, spot.Yaw, out piece))
                return false;
        }
        return true;
    }

    private static bool StandsOn(Furniture piece, Placement spot) =>
        Vector3.Distance(piece.Transform.Position.Flatten(), new(spot.X, 0, spot.Z)) < Grid / 2;

    private static bool LetsGoOverWater(Furniture ride)
    {
        var lip = ride switch
        {
            Slide slide => slide.SlideSpline.WorldPointAt(slide.SlideSpline.Length),
            DivingBoard board => board.DivingSpline.WorldPointAt(board.DivingSpline.Length),
            _ => ride.Transform.Position,
        };
        return App
            .Scenes.FindAll<Pool>()
            .Any(pool => pool.GetPoolBounds() is var water && water.Contains(lip with { Y = water.Center.Y }));
    }

    /// <summary>
    /// Pushes a slide or a board up to the pool in front of it as it really stands, so that the chute's mouth or the
    /// plank's tip reaches over the water. A try that found the way blocked stands a step further back.
    /// </summary>
    private Placement AgainstItsPool(Furniture kind, Placement place, int tries)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotation.Yaw(place.Yaw));
        var shape = kind.Get<BoxCollider>();
        var front = shape.Center.Z + shape.Size.Z / 2;
        var spot = new Vector3(place.X, 0, place.Z);
        List<Bounds> ahead =
        [
            .. App
                .Scenes.FindAll<Pool>()
                .Select(pool => pool.Get<BoxCollider>().Bounds)
                .Where(water => water.Contains((spot + forward * (front + 1)) with { Y = water.Center.Y })),
        ];
        if (ahead is not [var pool])
            throw game.Failure($"{place} faces no pool.");
        var across = MathF.Abs(forward.X) * pool.Extents.X + MathF.Abs(forward.Z) * pool.Extents.Z;
        var nearSide = Vector3.Dot(forward, pool.Center) - across;
        // Edge to edge with the coping, on the tenths that a carried piece stands on.
        var reach = (MathF.Floor((nearSide - front) / Grid + 0.01f) - (tries - 1)) * Grid;
        var snug = spot - forward * (Vector3.Dot(forward, spot) - reach);
        return place with { X = snug.X, Z = snug.Z };
    }
}
