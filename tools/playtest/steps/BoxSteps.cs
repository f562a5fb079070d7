namespace Tarnwick.Playtesting;

/// <summary>Fetching, unpacking, putting down and binning boxes.</summary>
public static class BoxSteps
{
    private const float LongestDelivery = 300;
    private const float FallSeconds = 1.2f;
    private const int MostTries = 40;
    private const int MostThrows = 4;
    private const int TriesBeforeMovingWhatHides = 3;

    /// <summary>From here a box thrown at the bin's lid reaches it.</summary>
    private const float BinDistance = 1.9f;

    /// <summary>The product box in the player's hands.</summary>
    public static Box? HeldBox(this Playtest game) =>
        game.Store.Boxes.FirstOrDefault(box => box.Carry.Player is not null);

    /// <summary>Waits until every order has been delivered and has come to lie.</summary>
    public static void UntilDelivered(this Playtest game)
    {
        game.Until(() => !PC.Instance.IsDelivering, LongestDelivery);
        game.Run(FallSeconds);
    }

    /// <summary>Picks up the nearest loose box of a product, waiting for it if it is still on its way.</summary>
    public static Box FetchBox(this Playtest game, Product product) =>
        game.Fetch(() => game.Store.Boxes.Where(box => box.IsLoose && box.Product == product));

    /// <summary>Picks up the nearest packed piece of a kind, waiting for it if it is still on its way.</summary>
    public static FurnitureBox FetchBox(this Playtest game, Furniture kind) =>
        game.Fetch(() => App.Scenes.FindAll<FurnitureBox>().Where(box => box.FurnitureId == kind.FurnitureID));

    /// <summary>Picks up this very box, first clearing away any that cover it.</summary>
    public static void PickUp(this Playtest game, Component box)
    {
        if (!game.TryPickUp(box))
            throw game.Failure($"{box} went into a bin before the player could pick it up.");
    }

    /// <summary>As <see cref="PickUp"/>, but answers false if a bin swallows the box first.</summary>
    public static bool TryPickUp(this Playtest game, Component box)
    {
        var carry = box.Get<Carryable>();
        for (var tries = 0; carry.Player is null; tries++)
        {
            if (IsInABin(carry))
                return false;
            if (tries == MostTries || !box.IsAlive)
                throw game.Failure(
                    $"Cannot pick up {box} at {box.Transform.Position} from {game.Player.Position}, with {PlayerController.Instance.LastInteractable} in focus."
                );
            game.Player.TryWalkTo(box);
            // A box that covers it is in focus first; a ring is in focus by its own component.
            var focus = PlayerController.Instance.LastInteractable;
            if (focus is not (Box or FurnitureBox) && (focus as Component)?.Owner != box.Owner)
            {
                // A piece that hides the box from every spot in reach, as in a nook behind it, is packed and put aside.
                if (
                    tries >= TriesBeforeMovingWhatHides
                    && PlayerController.Instance.LastInteractable
                        is Furniture { IsStanding: true, IsOccupied: false } piece
                    && !ScriptedPlayer.HoldsAnything(piece)
                    && game.Player.State == PlayerState.Free
                )
                    game.Player.PackAside(piece);
                else
                    game.Run(FallSeconds);
                continue;
            }
            game.Player.HoldInteract(0);
            if (carry.Player is null && game.Player.State != PlayerState.Free)
                game.PutDown(awayFrom: box.Transform.Position);
        }
        return true;
    }

    /// <summary>Throws the box in the hands to the ground, by default straight ahead.</summary>
    public static void PutDown(this Playtest game, Vector3? awayFrom = null)
    {
        var player = game.Player;
        var way = awayFrom is { } pile
            ? (player.Position - pile).Flatten().Normalized()
            : PlayerController.Instance.Transform.Forward;
        // A furniture box is refused wherever it touches something, so turn until there is room.
        for (var turn = 0f; player.State != PlayerState.Free; turn += 45)
        {
            if (turn == 360)
                throw game.Failure($"There is no room for a box round {player.Position}.");
            player
                .AimAt(player.Position + Vector3.Transform(way, Rotation.Yaw(turn)) * 3 + Vector3.UnitY)
                .Act(ActionType.Throw);
        }
    }

    /// <summary>Fetches a delivered piece of furniture, unpacks it and stands it at a point.</summary>
    public static Furniture SetUp(this Playtest game, Furniture kind, float x, float z, float yaw = 0)
    {
        game.FetchBox(kind);
        return game.Stand(game.Unpack(), x, z, yaw);
    }

    /// <summary>Opens the furniture box in the hands, which leaves the piece being carried.</summary>
    public static Furniture Unpack(this Playtest game)
    {
        static Furniture? Carried() => App.Scenes.FindAll<Furniture>().FirstOrDefault(piece => piece.IsMoving);
        game.Player.Act(ActionType.Open);
        game.Until(() => Carried() is not null);
        return Carried()!;
    }

    /// <summary>Turns the piece that is being carried by quarters, takes it to a point and places it.</summary>
    /// <returns>The piece, or if it was packed to get it through a shut door, the one unpacked from its box.</returns>
    public static Furniture Stand(this Playtest game, Furniture piece, float x, float z, float yaw = 0) =>
        game.TryStand(piece, x, z, yaw, out var placed)
            ? placed
            : throw game.Failure($"There is no room for {piece.Name} at {placed.Transform.Position}.");

    /// <summary>As <see cref="Stand"/>, but answers false, with the piece still carried, when the place stays taken.</summary>
    public static bool TryStand(this Playtest game, Furniture piece, float x, float z, float yaw = 0) =>
        game.TryStand(piece, x, z, yaw, out _);

    /// <inheritdoc cref="TryStand(Playtest, Furniture, float, float, float)"/>
    /// <param name="moved">The piece, or if it was packed on the way, the one unpacked from its box.</param>
    public static bool TryStand(this Playtest game, Furniture piece, float x, float z, float yaw, out Furniture moved)
    {
        const float TurnSeconds = 0.6f;
        moved = piece = ScriptedPlayer.Moved(piece);
        game.Run(TurnSeconds);
        var quarters = (int)MathF.Round((yaw - Rotation.YawOf(piece.Transform.Forward)) / 90) & 3;
        for (var i = 0; i < quarters; i++)
            game.Player.Act(ActionType.Rotate);
        // A piece's position is rounded down to tenths. Someone passing by may be in the way for a moment.
        var middle = new Vector3(x + 0.05f, 0, z + 0.05f);
        game.Player.Carry(piece, middle);
        moved = piece = ScriptedPlayer.Moved(piece);
        for (var stride = 0; stride < 3 && !IsOverTenth(piece, x, z); stride++)
            game.Player.StrideToCarry(piece, middle);
        if (!game.RunUntil(() => piece.CanBePlaced, seconds: 20))
            return false;
        game.Player.Act(ActionType.Place);
        return !piece.IsMoving || game.TryStand(piece, x, z, yaw, out moved);
    }

    private static bool IsOverTenth(Furniture piece, float x, float z) =>
        Vector3.Distance(piece.Transform.Position.Flatten(), new(x, 0, z)) < 0.05f;

    /// <summary>Carries the box in the hands to the nearest bin and throws it in.</summary>
    public static void BinBox(this Playtest game)
    {
        if (!game.TryBinBox())
            throw game.Failure("Every bin is walled in: there is no spot to throw a box in from.");
    }

    /// <summary>
    /// As <see cref="BinBox"/>, but answers false, with the box still in the hands, when something stands between every
    /// spot in throwing range and every bin, as furniture placed round it may.
    /// </summary>
    public static bool TryBinBox(this Playtest game)
    {
        var player = game.Player;
        var box = App.Scenes.FindAll<Carryable>().Single(thing => thing.Player is not null);
        if (App.Scenes.FindAll<TrashCanLid>().Count == 0)
            throw game.Failure("The park has no bin.");
        for (var throws = 0; box.IsAlive; throws++)
        {
            if (throws == MostThrows)
                throw game.Failure($"{MostThrows} throws all missed the bin.");
            // A throw that seemed to miss may put the box in after all, as it rolls or is kicked into the mouth, or a
            // janitor may throw it in while the player goes to pick it up again.
            if (!game.TryPickUp(box))
                return true;
            var distance = BinDistance - 0.15f * throws;
            var lid = App
                .Scenes.FindAll<TrashCanLid>()
                .OrderBy(lid => Vector3.Distance(lid.Transform.Position, player.Position))
                .FirstOrDefault(lid =>
                    player.TryWalkAround(MouthOf(lid), distance, spot => IsClearThrow(game, spot, lid, box))
                );
            // Set down to clear the way there, it may have gone in already.
            if (IsInABin(box))
                return true;
            if (lid is null)
                return false;
            var mouth = MouthOf(lid);
            player.AimAt(mouth with { Y = 1.8f }).Act(ActionType.Throw);
            game.RunUntil(() => !box.IsAlive, 2);
        }
        return true;
    }

    /// <summary>Whether some bin can be thrown at, with a box, from a spot that the player can walk to.</summary>
    public static bool CanThrowIntoABin(this Playtest game, Carryable box) =>
        App
            .Scenes.FindAll<TrashCanLid>()
            .Any(lid =>
                game.Player.CanWalkAround(MouthOf(lid), BinDistance, spot => IsClearThrow(game, spot, lid, box))
            );

    /// <summary>Swallowed by a bin, or already gone from it.</summary>
    private static bool IsInABin(Carryable box) =>
        App.Scenes.FindAll<TrashCanLid>().Any(lid => box.Owner.Parent == lid.Owner.Parent);

    private static Vector3 MouthOf(TrashCanLid lid) => lid.Get<Collider>().Bounds.Center;

    /// <summary>Nothing solid but the bin and the box itself lies between the hands, standing here, and the bin's mouth.</summary>
    private static bool IsClearThrow(Playtest game, Vector3 spot, TrashCanLid lid, Carryable box)
    {
        var player = PlayerController.Instance;
        // Judged with the eyes as they will be at the spot, not as they are now in a pool the player wades in.
        var hands = spot + Vector3.UnitY * game.Player.HandsHeightAt(spot);
        // The box flies in an arc a little above the straight line.
        var (from, to) = (hands, MouthOf(lid) + Vector3.UnitY * 0.3f);
        var halfLength = Vector3.Distance(from, to) / 2;
        return App
            .Physics.OverlapBox(
                (from + to) / 2,
                new Vector3(0.3f, 0.35f, halfLength),
                Rotation.Look(to - from),
                ~LayerMask.Of(Layers.Player, Layers.HeldObject)
            )
            .All(collider =>
                collider.IsTrigger
                || collider.Owner.IsWithin(lid.Furniture.Owner)
                || collider.Owner.IsWithin(player.Owner)
                || collider.Owner.IsWithin(box.Owner)
            );
    }

    private static T Fetch<T>(this Playtest game, Func<IEnumerable<T>> candidates)
        where T : Component
    {
        if (!candidates().Any())
        {
            game.Until(() => candidates().Any() || !PC.Instance.IsDelivering, LongestDelivery);
            game.Run(FallSeconds);
        }
        var box = game.Nearest(candidates()) ?? throw game.Failure($"No such {typeof(T).Name} is lying about.");
        game.PickUp(box);
        return box;
    }

    private static T? Nearest<T>(this Playtest game, IEnumerable<T> things)
        where T : Component => things.MinBy(thing => Vector3.Distance(thing.Transform.Position, game.Player.Position));
}
